namespace Zolvarin;

/// <summary>What a downloaded file holds.</summary>
internal enum FileTypes
{
    AssetBundle = 0,
    AudioClip = 1,
    MovieTexture = 2,
    Texture2D = 3,
    Bytes = 4,
    Text = 5,
}
