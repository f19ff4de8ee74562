namespace Game.Scripts.Models.NavParams;

/// <summary>Asks for a message in one of the layouts of the <see cref="GameInfoPopup"/>.</summary>
internal sealed class GameInfoPopupParams(string mode, string title, string info, IAnimationMode? animationMode = null)
    : PopupParams(ContentTypes.GameInfoPopup)
{
    public string InfoMode { get; } = mode;

    public string Title { get; } = title;

    public string Info { get; } = info;

    public IAnimationMode AnimationMode { get; } = animationMode ?? new GameInfoPopup.DefaultAnimationMode();
}
