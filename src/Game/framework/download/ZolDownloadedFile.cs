namespace Zolvarin;

/// <summary>What a download has brought.</summary>
internal abstract record ZolDownloadedFile(FileTypes FileType);
