using static Sferix.Engine.Localization;

namespace Game.Scripts.Views.Elements;

/// <summary>What every page that sells VIP has: the offer with its prices, the benefits, the small print and a way out.</summary>
internal abstract partial class SubscriptionLandingElementBase : Behaviour
{
    private const string Root = "SubscriptionLandingBase/";
    private const string BenefitsDeeplinkPath = Root + "BenefitsDeeplink";

    private readonly RemoteBool _showBenefitsDeepLink = new("deepShowBenefits", true);
    private readonly RemoteFloat _closeButtonDuration = new("vipIntroCloseButtonDuration", 0);
    private readonly RemoteFloat _closeButtonDurationDeeplink = new("deepVipIntroCloseButtonDuration", 9999);

    public required SceneObject _closeButton { get; init; }
    public required Text BenefitsText { get; init; }

    /// <summary>The one line that a deep link's page may show in place of the list.</summary>
    public required Text BenefitsDeeplinkText { get; init; }

    public required OfferWidgets Offer { get; init; }
    public required SmallPrintWidgets SmallPrint { get; init; }

    protected IReadOnlyList<string> BenefitsPaths { get; set; } = [Root + "Benefits1", Root + "Benefits2", Root + "Benefits3"];

    /// <summary>What the caption of the weekly button is called among the landing's terms.</summary>
    protected abstract string TryForFreeTerm { get; }

    /// <param name="landingPageName">The name under which the page's texts are found.</param>
    public virtual void Open(bool isDeeplink, string landingPageName)
    {
        InitializeLocalizationPaths(landingPageName);
        SetParameter("AppName", GameConfig.Instance.AppName);
        SetParameter("WeeklyPrice", PriceOf(IapProductTypes.Group1Weekly));
        SetParameter("YearlyPrice", PriceOf(IapProductTypes.Group1Yearly));
        SetParameter("FreeContentDuration", "7");
        ShowBenefits(asList: !isDeeplink || _showBenefitsDeepLink);
        ShowOffer(isDeeplink, landingPageName);
        ShowSmallPrint();
        _closeButton.SetActive(false);
        SceneObject.SetActive(true);
        if (!GameMonetizationController.Instance.ForceSubscription)
            StartRoutine(ShowCloseButtonAfter(isDeeplink ? _closeButtonDurationDeeplink : _closeButtonDuration));
    }

    public virtual void Close() => SceneObject.SetActive(false);

    public void OnWeeklySubscriptionClicked() => IapController.Instance.BuyItem(IapProductTypes.Group1Weekly);

    public void OnYearlySubscriptionClicked() => IapController.Instance.BuyItem(IapProductTypes.Group1Yearly);

    protected static void SetParameter(string name, string value) =>
        GameController.Instance.LocalizationParamsManager.SetParameterValue(name, value);

    protected abstract void InitializeLocalizationPaths(string landingPageName);

    private static string PriceOf(string productId) => IapController.GetStoreProduct(productId)?.Metadata.PriceText ?? "";

    private void ShowBenefits(bool asList)
    {
        BenefitsText.SetActive(asList);
        BenefitsDeeplinkText.SetActive(!asList);
        if (asList)
            BenefitsText.Value = string.Join('\n', BenefitsPaths.Select(static path => "- " + Translate(path)));
        else
            BenefitsDeeplinkText.Value = Translate(BenefitsDeeplinkPath);
    }

    private void ShowOffer(bool isDeeplink, string landing)
    {
        var tryForFree = isDeeplink ? "TryForFreeDeeplink" : TryForFreeTerm;
        Offer.HeaderText.Value = Translate($"{landing}/Header").ToUpperInvariant();
        Offer.TryForFreeText.Value = Translate($"{landing}/{tryForFree}", applyParameters: false).ToUpperInvariant();
        Offer.WeeklyPriceText.Value = isDeeplink ? "" : Translate($"{landing}/WeeklyPrice").ToLowerInvariant();
        Offer.WeeklyPriceText.SetActive(!isDeeplink);
        Offer.DurationText.Alignment = isDeeplink ? TextAlignment.MiddleCenter : TextAlignment.MiddleLeft;
        Offer.PriceText.Value = Translate($"{landing}/YearlyPrice").ToLowerInvariant();
        Offer.PriceText.SetActive(!isDeeplink);
    }

    private void ShowSmallPrint()
    {
        var hasTerms = Platform.Device.Kind != PlatformKind.Android;
        SmallPrint.Line.SetActive(hasTerms);
        SmallPrint.RestoreButton.SetActive(hasTerms);
        SmallPrint.SubscriptionDetailScrollView.SetActive(hasTerms);
        SmallPrint.TermsOfUseText.Value = Translate(Root + "TermsOfUse", applyParameters: false);
        SmallPrint.PrivacyPolicyText.Value = Translate(Root + "PrivacyPolicy", applyParameters: false);
        SmallPrint.RestoreText.Value = Translate(Root + "RestorePurchases", applyParameters: false);
        if (!hasTerms)
            return;

        var detail = SmallPrint.SubscriptionDetailText;
        (detail.MinFontSize, detail.FontSize) = CurrentLanguage is "Japanese" or "Chinese" ? (25, 25) : (10, 20);
        detail.Value = Translate(Root + "SubscriptionDetail");
    }

    private IEnumerator<Wait> ShowCloseButtonAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        _closeButton.SetActive(true);
    }
}
