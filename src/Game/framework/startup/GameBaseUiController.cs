/*
 * Registers the views it is given with the popup and overlay navigation when it is created, so
 * that other code can ask for them by content type alone.
 */
namespace Zolvarin.Controllers;

/// <summary>Makes the framework's own four screens known to the navigation.</summary>
internal sealed class GameBaseUiController : Behaviour
{
    public required PopupView GeneralInformationPopup { get; init; }

    public required PopupView UpdateRequiredPopup { get; init; }

    public required OverlayView LoadingOverlay { get; init; }

    public required OverlayView NoInternetOverlay { get; init; }

    protected override void OnCreate()
    {
        Nav.Popup.AddDefinition(ContentTypes.GeneralInfoPopup, GeneralInformationPopup);
        // GameBaseController asks for this one when the client is older than the remote minimum
        // version.
        Nav.Popup.AddDefinition(ContentTypes.UpdateRequiredPopup, UpdateRequiredPopup);
        Nav.Overlay.AddDefinition(ContentTypes.LoadingOverlay, LoadingOverlay);
        Nav.Overlay.AddDefinition(ContentTypes.NoInternetOverlay, NoInternetOverlay);
    }
}
