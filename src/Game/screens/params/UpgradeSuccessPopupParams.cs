/*
 * Carries the bought item from the code that queues the popup to the popup itself. The other
 * arguments go to the base request unchanged, and the item is fixed at construction.
 */
namespace Game.Scripts.Models.NavParams;

/// <summary>Asks for the popup that shows an upgrade just bought.</summary>
internal sealed class UpgradeSuccessPopupParams(
    OtherItem otherItem,
    string contentType = ContentTypes.UpgradeSuccessPopup,
    NavigationType navigationType = NavigationType.Queue,
    Action<SceneObject, Action>? customOpeningAnimation = null,
    bool forceShow = false,
    bool showBackgroundImage = true)
    : PopupParams(contentType, navigationType, customOpeningAnimation, forceShow, showBackgroundImage)
{
    public OtherItem OtherItem { get; } = otherItem;
}
