/// <summary>Asks for the popup that sells what the super ball has brought.</summary>
internal sealed class RandomOfferPopupParams(
    OfferTypes offerType,
    string contentType = ContentTypes.RandomOfferPopup,
    NavigationType navigationType = NavigationType.Queue,
    Action<SceneObject, Action>? customOpeningAnimation = null,
    bool forceShow = false,
    bool showBackgroundImage = true)
    : PopupParams(contentType, navigationType, customOpeningAnimation, forceShow, showBackgroundImage)
{
    public OfferTypes OfferType { get; } = offerType;
}
