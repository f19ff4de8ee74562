namespace Zolvarin;

/// <summary>A downloaded sound. The engine plays none, so it stays encoded.</summary>
internal sealed record ZolDownloadedAudioClip(byte[] AudioClip) : ZolDownloadedFile(FileTypes.AudioClip);
