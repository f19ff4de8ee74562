namespace Game.Scripts.Views.Popups;

/// <summary>How the parts of a <see cref="GameInfoPopup"/> make their entrance.</summary>
internal interface IAnimationMode
{
    void AnimateElements(SceneObject[] uiElements);

    void CancelAnimations();
}
