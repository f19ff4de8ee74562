/*
 * Replaces the base page's joined benefit list with six separate texts. Open lets the base class
 * do its work first, and that calls InitializeLocalizationPaths here, which extends the benefit
 * paths to six and stores the bonus figures as localization parameters. Only then does Open
 * translate the paths into the texts, matching them by position.
 */
using System.Globalization;

namespace Game.Scripts.Views.Elements;

/// <summary>The landing page that shows the six benefits of VIP one by one, each with its figure.</summary>
internal sealed class SubscriptionLandingElement1 : SubscriptionLandingElementBase
{
    private static readonly string[] ExtraBenefitsPaths =
        ["SubscriptionLanding1/Benefits4", "SubscriptionLanding1/Benefits5", "SubscriptionLanding1/Benefits6"];

    public required SceneObject _priceDetailContainer { get; init; }
    public required SceneObject _benefitsSharedParent { get; init; }
    public required Vector2 _benefitsSharedDeeplinkPosition { get; init; }
    public required Vector2 _benefitSharedWithoutDeeplinkPosition { get; init; }
    public required Text _removeAds { get; init; }
    public required Text _jumpSlots { get; init; }
    public required Text _ballSlots { get; init; }
    public required Text _ballSpeeds { get; init; }
    public required Text _offlineEarnings { get; init; }
    public required Text _crystalsEveryday { get; init; }

    public override void Open(bool isDeeplink, string landingPageName)
    {
        base.Open(isDeeplink, landingPageName);
        _priceDetailContainer.SetActive(!isDeeplink);
        // The base Open has just switched one of these two texts on, so they can be hidden only
        // after it has run.
        BenefitsText.SetActive(false);
        BenefitsDeeplinkText.SetActive(false);
        _benefitsSharedParent.AnchoredPosition =
            isDeeplink ? _benefitsSharedDeeplinkPosition : _benefitSharedWithoutDeeplinkPosition;
        _removeAds.Value = Localization.Translate(BenefitsPaths[0], applyParameters: false);
        // The order must follow BenefitsPaths from its second entry on, since Zip pairs by
        // position: the jump slots take Benefits2 and the daily crystals Benefits6.
        Text[] gains = [_jumpSlots, _ballSlots, _ballSpeeds, _offlineEarnings, _crystalsEveryday];
        foreach (var (text, path) in gains.Zip(BenefitsPaths.Skip(1)))
            text.Value = "+" + Localization.Translate(path);
    }

    protected override void InitializeLocalizationPaths(string landingPageName)
    {
        var config = GameConfig.Instance;
        SetOfferPaths(landingPageName, tryForFreeTerm: "Subscribe");
        // Union drops paths already present and keeps the order, so opening the page a second time
        // still leaves six entries instead of nine.
        BenefitsPaths = [.. BenefitsPaths.Union(ExtraBenefitsPaths)];
        SetFigure("JumpSlotBonus", config.VipIdleAreaBonus);
        SetFigure("BallSlotBonus", config.VipJumpingAreaSlots);
        SetFigure("BallSpeedBonus", PercentGained(config.VipBallSpeedMutiplier));
        SetFigure("OfflineEarningBonus", PercentGained(config.VipOfflineEarningMultiplier));
        SetFigure("DailyCrystalBonus", config.DailyVipCrystalReward);
    }

    /// <summary>
    /// A multiplier of 1.5 gives 50 and one of 1 gives 0. The cast cuts off fractions: 1.255 gives
    /// 25.
    /// </summary>
    private static int PercentGained(float multiplier) => (int)(multiplier * 100 - 100);

    private static void SetFigure(string name, int value) => SetParameter(name, value.ToString(CultureInfo.InvariantCulture));
}
