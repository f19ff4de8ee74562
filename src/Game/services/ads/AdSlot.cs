namespace Zolvarin.Plugins.ZolAd;

/// <summary>The loading of one format: its stored switch, its lines in the log, and whether it is under way.</summary>
internal sealed record AdSlot(
    AdKind Kind, string SwitchKey, string LoadedLine, string InactiveLine, string LoadingLine, string LoadLine)
{
    public AdFormat Format => Kind switch
    {
        AdKind.Banner => AdFormat.Banner,
        AdKind.Interstitial => AdFormat.Interstitial,
        AdKind.RewardedVideo => AdFormat.RewardedVideo,
        _ => AdFormat.OfferWall,
    };

    /// <summary>Runs whenever <see cref="IsCaching"/> is set, also without a change.</summary>
    public Action? CachingSet { get; init; }

    public bool IsCaching
    {
        get;
        set
        {
            field = value;
            CachingSet?.Invoke();
        }
    }
}
