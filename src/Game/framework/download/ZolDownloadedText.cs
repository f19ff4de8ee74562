namespace Zolvarin;

/// <summary>A downloaded text.</summary>
internal sealed record ZolDownloadedText(string Text) : ZolDownloadedFile(FileTypes.Text);
