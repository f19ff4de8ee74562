/*
 * Carries a player level to its popup and hands the other arguments to the base class unchanged,
 * so that an ordinary queued popup needs only the level.
 */
namespace Game.Scripts.Models.NavParams;

/// <summary>Asks for the popup that announces a player level.</summary>
internal sealed class LevelUpPopupParams(
    int level,
    string contentType = ContentTypes.LevelUpPopup,
    NavigationType navigationType = NavigationType.Queue,
    Action<SceneObject, Action>? customOpeningAnimation = null,
    bool forceShow = false,
    bool showBackgroundImage = true)
    : PopupParams(contentType, navigationType, customOpeningAnimation, forceShow, showBackgroundImage)
{
    public int Level { get; } = level;
}
