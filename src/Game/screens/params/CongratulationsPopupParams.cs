namespace Game.Scripts.Models.NavParams;

/// <summary>Asks for the popup that shows a ball given for free.</summary>
internal sealed class CongratulationsPopupParams(
    int index,
    string contentType,
    NavigationType navigationType = NavigationType.Queue,
    Action<SceneObject, Action>? customOpeningAnimation = null,
    bool forceShow = false,
    bool showBackgroundImage = true)
    : PopupParams(contentType, navigationType, customOpeningAnimation, forceShow, showBackgroundImage)
{
    /// <summary>The ball's place in the collection: its level less one.</summary>
    public int FreeBallIndex { get; } = index;
}
