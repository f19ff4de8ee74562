/*
 * Plays the part of an ad network for the game. Start stores the unit ids, SetCallbacks the
 * listeners, and Load starts a timer that ends in FinishLoad, which marks the kind as loaded or
 * reports why not. Show does nothing until then, and afterwards passes the kind to Present, which
 * opens the ad. The test suite calls Present directly, so it needs no load and uses none up.
 */
namespace Sferix.Sandbox;

/// <summary>An ad service whose ads are made up. A load takes a moment, and it needs the network and a unit id.</summary>
public sealed class SandboxAds : IAdService
{
    public const string Network = "Sandbox";

    /// <summary>In cents.</summary>
    public const double Ecpm = 250;

    private readonly Dictionary<AdKind, AdCallbacks> _callbacks = [];
    private readonly HashSet<AdKind> _loading = [];
    private readonly HashSet<AdKind> _loaded = [];
    private BannerAd? _banner;

    /// <summary>Seconds of real time that a load takes.</summary>
    public float LoadDelay { get; set; } = 0.3f;

    /// <summary>The kinds whose loads end without an ad.</summary>
    public HashSet<AdKind> Failing { get; } = [];

    public AdConfig? Config { get; private set; }

    public bool IsInitialized => Config is not null;

    public Journal<AdKind> Loads { get; } = new();

    public Journal<AdLifecycleNotice> Notices { get; } = new();

    private AdAccount? Account => Platform.Device.Kind == PlatformKind.IPhone ? Config?.IPhone : Config?.Android;

    public void Start(AdConfig config) => Config = config;

    public void SetCallbacks(AdKind kind, AdCallbacks callbacks) => _callbacks[kind] = callbacks;

    public void Load(AdKind kind)
    {
        Loads.Add(kind);
        // While a load of this kind is under way, another call is journaled but starts no second
        // timer, so one result answers both.
        if (_loading.Add(kind))
            Routines.After(Wait.RealSeconds(LoadDelay), () => FinishLoad(kind));
    }

    public bool IsReady(AdKind kind) => _loaded.Contains(kind);

    public void Show(AdKind kind)
    {
        if (!IsReady(kind))
            return;

        // A full-screen ad is used up by its showing and must be loaded again. A banner stays
        // ready, so it can be hidden and shown repeatedly.
        if (kind != AdKind.Banner)
            _loaded.Remove(kind);

        Present(kind, _callbacks.GetValueOrDefault(kind));
    }

    public void HideBanner() => _banner?.SetActive(false);

    public void Notify(AdLifecycleNotice notice) => Notices.Add(notice);

    /// <summary>What is tried out there is none of the game's business, so it hears no callback.</summary>
    public void OpenTestSuite(IReadOnlyList<string> unitIds) =>
        new AdTestSuite([.. unitIds.Select(id => (id, KindOf(id)))], kind => Present(kind, callbacks: null)).Open();

    /// <summary>
    /// The cast to a nullable kind makes an unknown id give null; without it, FirstOrDefault would
    /// return the enum's zero value.
    /// </summary>
    private AdKind? KindOf(string unitId) =>
        Enum.GetValues<AdKind>().Where(kind => Config?.Android?.UnitId(kind) == unitId).Cast<AdKind?>().FirstOrDefault();

    private void FinishLoad(AdKind kind)
    {
        // Cleared before the callbacks run, so that a listener can call Load again from within
        // them.
        _loading.Remove(kind);
        var callbacks = _callbacks.GetValueOrDefault(kind);
        // Checked when the delay ends, not when the load began, so a connection lost in between
        // fails the load.
        if (Obstacle(kind) is not { } error)
        {
            _loaded.Add(kind);
            callbacks?.Ready(Network, Ecpm);
            return;
        }

        // A failed load also discards an ad of this kind that was loaded earlier.
        _loaded.Remove(kind);
        if (kind == AdKind.Banner)
            HideBanner();

        callbacks?.Failed(error);
    }

    private string? Obstacle(AdKind kind)
    {
        if (string.IsNullOrEmpty(Account?.UnitId(kind)))
            return "There is no such ad unit.";

        if (Platform.Device.Reachability == Reachability.NotReachable)
            return "There is no connection.";

        return Failing.Contains(kind) ? "No network has an ad." : null;
    }

    private void Present(AdKind kind, AdCallbacks? callbacks)
    {
        if (kind == AdKind.Banner)
        {
            if (_banner is null)
                World.Root.Add(_banner = new BannerAd());

            _banner.SetActive(true);
            return;
        }

        // Banners have returned above, so the default case serves the offer wall.
        FullScreenAd ad = kind switch
        {
            AdKind.Interstitial => new InterstitialAd(callbacks),
            AdKind.RewardedVideo => new VideoAd(callbacks),
            _ => new OfferWallAd(callbacks),
        };
        ad.Open();
        callbacks?.Shown?.Invoke();
    }
}
