namespace Zolvarin;

/// <summary>A download as it came.</summary>
internal sealed record ZolDownloadedBytes(byte[] Bytes) : ZolDownloadedFile(FileTypes.Bytes);
