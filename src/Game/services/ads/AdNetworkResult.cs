namespace Zolvarin.Plugins.ZolAd;

/// <summary>How the loading of an ad ended.</summary>
internal enum AdNetworkResult
{
    Fill,
    NoFill,
    Fail,
}
