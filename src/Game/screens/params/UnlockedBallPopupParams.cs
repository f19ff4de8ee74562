namespace Game.Scripts.Models.NavParams;

/// <summary>Asks for the popup that celebrates a new highest ball.</summary>
internal sealed class UnlockedBallPopupParams(
    int mergedBallsLevel,
    string contentType,
    NavigationType navigationType = NavigationType.Queue,
    Action<SceneObject, Action>? customOpeningAnimation = null,
    bool forceShow = false,
    bool showBackgroundImage = true)
    : PopupParams(contentType, navigationType, customOpeningAnimation, forceShow, showBackgroundImage)
{
    /// <summary>The new ball is one level higher.</summary>
    public int MergedBallsLevel { get; } = mergedBallsLevel;
}
