namespace Sferix.Playtest;

// What a player does with the panel around the board, and with the popups that celebrate.
internal sealed partial class Play
{
    /// <summary>Presses the buy button, and returns once a ball that was bought can be picked up.</summary>
    public void BuyBall()
    {
        Click("BuyButton");
        Wait(SettlingTime);
    }

    /// <summary>Waits until a popup of this kind has opened.</summary>
    public T AwaitPopup<T>() where T : PopupView
    {
        WaitUntil(() => Nav.Popup.ActivePopupView is T { IsOpen: true }, within: 5, what: $"the {typeof(T).Name}");
        return Find<T>();
    }

    /// <summary>Waits for a popup of this kind, presses its close button and returns once it has gone.</summary>
    public void Dismiss<T>() where T : PopupView
    {
        var popup = AwaitPopup<T>();
        Click(popup.CloseButton ?? throw new PlaytestException($"The {typeof(T).Name} has no close button."));
        WaitUntil(() => !popup.SceneObject.IsActive, within: 1, what: $"the {typeof(T).Name} to close");
        Frames.Run(2);
    }
}
