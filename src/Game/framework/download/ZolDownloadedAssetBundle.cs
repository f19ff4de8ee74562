namespace Zolvarin;

/// <summary>A downloaded bundle of assets.</summary>
internal sealed record ZolDownloadedAssetBundle(AssetBundle AssetBundle) : ZolDownloadedFile(FileTypes.AssetBundle);
