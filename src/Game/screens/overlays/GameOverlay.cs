namespace Game.Scripts.Views.Overlays;

/// <summary>The frame that the game's overlays share: each is open, or gone, within the call that asks for it.</summary>
internal abstract class GameOverlay : OverlayView
{
    public sealed override void Open(OverlayParams overlayParams)
    {
        base.Open(overlayParams);
        OnShown();
        OnOpened();
    }

    public sealed override void Close()
    {
        base.Close();
        OnHidden();
        OnClosed();
    }

    /// <summary>The overlay's own steps, before it reports that it has opened.</summary>
    protected virtual void OnShown() { }

    /// <summary>The overlay's own steps, before it reports that it has closed.</summary>
    protected virtual void OnHidden() { }
}
