namespace GameMonetization.Models.NavParams;

/// <summary>A request for the popup that offers VIP for a rating.</summary>
internal sealed class RateUsPopupParams(
    int rateUsRewardSubscriptionDuration,
    string contentType,
    NavigationType navigationType = NavigationType.Queue,
    Action<SceneObject, Action>? customOpeningAnimation = null,
    bool forceShow = false) : PopupParams(contentType, navigationType, customOpeningAnimation, forceShow)
{
    /// <summary>The minutes of VIP that are offered.</summary>
    public int RateUsRewardSubscriptionDuration => rateUsRewardSubscriptionDuration;
}
