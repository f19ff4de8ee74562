namespace Zolvarin;

/// <summary>A downloaded picture.</summary>
internal sealed record ZolDownloadedTexture2D(ImageTexture Texture) : ZolDownloadedFile(FileTypes.Texture2D);
