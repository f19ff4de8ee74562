namespace Game.Scripts.Views.Elements;

/// <summary>The landing page that sums VIP up in three lines of its own.</summary>
internal sealed class SubscriptionLandingElement2 : SubscriptionLandingElementBase
{
    protected override void InitializeLocalizationPaths(string landingPageName)
    {
        SetOfferPaths(landingPageName, tryForFreeTerm: "TryForFree");
        BenefitsPaths = [$"{landingPageName}/Benefits1", $"{landingPageName}/Benefits2", $"{landingPageName}/Benefits3"];
    }
}
