namespace Zolvarin.Plugins.ZolAd;

/// <summary>How the showing of an ad ended.</summary>
internal enum AdUserResult
{
    Watched,
    Aborted,
    NotAvailable,
    Error,
}
