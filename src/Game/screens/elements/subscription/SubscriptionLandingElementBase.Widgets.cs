namespace Game.Scripts.Views.Elements;

internal abstract partial class SubscriptionLandingElementBase
{
    /// <summary>The header and the captions of the two subscriptions. Duration and price are those of the yearly one.</summary>
    internal sealed record OfferWidgets(
        Text HeaderText, Text TryForFreeText, Text WeeklyPriceText, Text DurationText, Text PriceText);

    /// <summary>The foot of a page. On Android only the two policies show.</summary>
    internal sealed record SmallPrintWidgets(
        SceneObject Line,
        SceneObject SubscriptionDetailScrollView,
        Text SubscriptionDetailText,
        Button RestoreButton,
        Text RestoreText,
        Text PrivacyPolicyText,
        Text TermsOfUseText);
}
