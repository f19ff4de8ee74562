namespace Game.Scripts.Models.NavParams;

/// <summary>Asks for the shop.</summary>
internal sealed class ShopPopupParams(
    int activeTabIndex = 0,
    string contentType = ContentTypes.ShopPopup,
    NavigationType navigationType = NavigationType.Queue,
    Action<SceneObject, Action>? customOpeningAnimation = null,
    bool forceShow = false,
    bool showBackgroundImage = true)
    : PopupParams(contentType, navigationType, customOpeningAnimation, forceShow, showBackgroundImage)
{
    /// <summary>0 for the balls, 1 for the upgrades.</summary>
    public int ActiveTabIndex { get; } = activeTabIndex;
}
