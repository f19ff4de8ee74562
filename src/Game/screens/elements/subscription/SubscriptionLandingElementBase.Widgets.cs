namespace Game.Scripts.Views.Elements;

internal abstract partial class SubscriptionLandingElementBase
{
    /// <summary>The header and the captions of the two subscriptions. Duration and price are those of the yearly one.</summary>
    internal sealed record OfferWidgets(
        Text _headerText, Text _tryForFreeText, Text _weeklyPriceText, Text _durationText, Text _priceText);

    /// <summary>The foot of a page. On Android only the two policies show.</summary>
    internal sealed record SmallPrintWidgets(
        SceneObject _line,
        SceneObject _subscriptionDetailScrollView,
        Text SubscriptionDetailText,
        Button _restoreButton,
        Text _restoreText,
        Text _privacyPolicyText,
        Text _termsOfUseText);
}
