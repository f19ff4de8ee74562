/// <summary>Asks for the offer to turn a ball that is being bought into a better one.</summary>
internal sealed class FreeUpgradePopupParams(
    int currentBallLevel,
    int rewardBallLevel,
    string contentType = ContentTypes.FreeUpgradePopup,
    NavigationType navigationType = NavigationType.Queue,
    Action<SceneObject, Action>? customOpeningAnimation = null,
    bool forceShow = false,
    bool showBackgroundImage = true)
    : PopupParams(contentType, navigationType, customOpeningAnimation, forceShow, showBackgroundImage)
{
    public int CurrentBallLevel { get; } = currentBallLevel;

    public int RewardBallLevel { get; } = rewardBallLevel;
}
