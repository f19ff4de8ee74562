namespace Zolvarin.Plugins.ZolNavigation;

/// <summary>
/// The way to the three managers. They are in the scene for as long as the game runs, so only code that runs while the scene
/// is taken down has to expect null.
/// </summary>
internal sealed class Nav : ZolNavigation
{
    private static readonly TimeSpan DoublePress = TimeSpan.FromSeconds(1);

    private static DateTime _lastQuitRequested;

    public static PanelManager Panel => SceneLookup<PanelManager>.Find()!;

    public static PopupManager Popup => SceneLookup<PopupManager>.Find()!;

    public static OverlayManager Overlay => SceneLookup<OverlayManager>.Find()!;

    /// <summary>The back button: closes the popup, else goes to the main menu, where a double press quits.</summary>
    public static void HandleEscapeButton()
    {
        if (Popup.ActivePopupView is { HasCloseButton: true })
            Popup.Close();
        else if (Panel.ActivePanelView is { ContentType: ContentTypes.MainMenuPanel })
            QuitOnSecondPress();
        else if (Panel.ActivePanelView is not null)
            Panel.ChangePanel(ContentTypes.MainMenuPanel);
    }

    private static void QuitOnSecondPress()
    {
        if (Time.UtcNow - _lastQuitRequested < DoublePress)
            Application.RequestQuit();
        else
            _lastQuitRequested = Time.UtcNow;
    }
}
