namespace Zolvarin.Plugins.ZolAd;

// The banner is loaded or not, shown or not, and wanted or not, each on its own.
internal sealed partial class ZolAd
{
    private const string BannerNotLoaded = "Banner Ad is NOT available yet!";

    private static bool _waitForBannerReady;
    private static bool _isBannerVisible;

    public static bool IsBannerReady { get; private set; }

    /// <summary>Whether the banner is shown, or will be as soon as one is loaded.</summary>
    public static bool IsBannerVisible => _waitForBannerReady || _isBannerVisible;

    public void ShowBanner()
    {
        Sdk.Show(AdKind.Banner);
        _isBannerVisible = true;
    }

    public void HideBanner()
    {
        Sdk.HideBanner();
        _isBannerVisible = false;
    }

    public void StartBannerAd()
    {
        if (!IsBannerActive)
        {
            Log.Warning(Banner.InactiveLine);
        }
        else if (!IsBannerReady)
        {
            Log.Debug(BannerNotLoaded);
            _waitForBannerReady = true;
        }
        else if (Banner.IsCaching)
        {
            Log.Debug("Wait for Banner Ready", nameof(StartBannerAd));
            _waitForBannerReady = true;
        }
        else
        {
            Log.Debug("Show Banner", nameof(StartBannerAd));
            ShowBanner();
        }
    }

    public void ToggleBannerVisibility(bool show)
    {
        Log.Debug($"Show Banner: {show}", nameof(ToggleBannerVisibility));
        if (show && !IsBannerActive)
        {
            Log.Warning(Banner.InactiveLine);
            return;
        }

        // The wish outlasts the showing, so that a banner that has to be loaded anew comes back.
        _waitForBannerReady = show;
        if (!IsBannerReady)
        {
            Log.Debug(BannerNotLoaded);
        }
        else if (!show)
        {
            Log.Debug("Hide Banner!");
            HideBanner();
        }
        else if (Banner.IsCaching)
        {
            Log.Debug("Waiting for banner ready");
        }
        else
        {
            Log.Debug("Show Banner!");
            ShowBanner();
        }
    }
}
