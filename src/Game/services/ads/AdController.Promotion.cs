namespace Zolvarin.Controllers;

// The banner makes room while the promotion panel shows.
internal sealed partial class AdController
{
    private bool _lastBannerState;

    private void OnCrossPromotionVisibilityChanged(bool isVisible)
    {
        if (isVisible)
        {
            _lastBannerState = false;
            KeepBannerAway();
            return;
        }

        Log.Debug($"Return back to last banner state: {_lastBannerState}", nameof(OnCrossPromotionVisibilityChanged));
        ToggleBannerVisibility(_lastBannerState);
    }

    private void ZolAdOnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        if (format == AdFormat.Banner && result == AdNetworkResult.Fill && ZolGmCrossPromotion.IsCrossPromotionVisible)
            KeepBannerAway();
    }

    private void KeepBannerAway()
    {
        // A banner that is hidden only because of the panel still has to come back.
        _lastBannerState |= ZolAd.IsBannerVisible;
        Log.Debug($"Last Banner State Set: {_lastBannerState}", nameof(OnCrossPromotionVisibilityChanged));
        _zolAd.ToggleBannerVisibility(false);
    }
}
