namespace Game.Scripts.Views.Overlays;

/// <summary>Says that there is no connection, and goes when one returns.</summary>
internal sealed class NoInternetOverlay : GameOverlay
{
    // Bound to the object's activity, so that a second request while it shows does not subscribe twice.
    protected override void OnEnable() => InternetConnectionController.StatusChanged += ControllerOnStatusChanged;

    protected override void OnDisable() => InternetConnectionController.StatusChanged -= ControllerOnStatusChanged;

    private void ControllerOnStatusChanged(bool hasConnection)
    {
        if (hasConnection)
            CloseOverlay();
    }
}
