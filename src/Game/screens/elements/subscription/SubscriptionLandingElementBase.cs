/*
 * Runs the opening of a subscription page in a fixed order. The subclass first chooses the
 * localization paths, then the app name and store prices are set as parameters, and only after
 * that are the benefits, the offer and the small print translated and shown. The close button
 * starts hidden and a routine brings it in later. The two purchase handlers pass their product to
 * the IAP controller, and a deep link changes the texts, the layout and the delay.
 */
using static Sferix.Engine.Localization;

namespace Game.Scripts.Views.Elements;

/// <summary>What every page that sells VIP has: the offer with its prices, the benefits, the small print and a way out.</summary>
internal abstract partial class SubscriptionLandingElementBase : Behaviour
{
    private const string Root = "SubscriptionLandingBase/";
    private const string BenefitsDeeplinkPath = Root + "BenefitsDeeplink";

    /// <summary>
    /// True keeps the full list on a deep link's page; false puts the single line there instead. An
    /// ordinary page shows the list either way.
    /// </summary>
    private readonly RemoteBool _showBenefitsDeepLink = new("deepShowBenefits", true);
    private readonly RemoteFloat _closeButtonDuration = new("vipIntroCloseButtonDuration", 0);
    /// <summary>
    /// In seconds, like the ordinary delay. The default comes to nearly 2.8 hours, so unless the
    /// remote value is lower, a visitor from a deep link will hardly see the button.
    /// </summary>
    private readonly RemoteFloat _closeButtonDurationDeeplink = new("deepVipIntroCloseButtonDuration", 9999);

    private string _headerPath = "";
    private string _weeklyPricePath = "";
    private string _yearlyPricePath = "";
    private string _tryForFreePath = "";
    private string _tryForFreeDeeplinkPath = "";

    public required SceneObject _closeButton { get; init; }
    public required Text BenefitsText { get; init; }

    /// <summary>The one line that a deep link's page may show in place of the list.</summary>
    public required Text BenefitsDeeplinkText { get; init; }

    public required OfferWidgets Offer { get; init; }
    public required SmallPrintWidgets SmallPrint { get; init; }

    /// <summary>
    /// These three serve a subclass that sets none of its own. A replacement has to be made in
    /// InitializeLocalizationPaths, which runs before the list is built.
    /// </summary>
    protected IReadOnlyList<string> BenefitsPaths { get; set; } = [Root + "Benefits1", Root + "Benefits2", Root + "Benefits3"];

    /// <param name="landingPageName">The name under which the page's texts are found.</param>
    public virtual void Open(bool isDeeplink, string landingPageName)
    {
        // The paths must come first, as the Show methods read them, and the parameters next,
        // because the translations below insert them into their texts.
        InitializeLocalizationPaths(landingPageName);
        SetParameter("AppName", GameConfig.Instance.AppName);
        SetParameter("WeeklyPrice", PriceOf(IapProductTypes.Group1Weekly));
        SetParameter("YearlyPrice", PriceOf(IapProductTypes.Group1Yearly));
        SetParameter("FreeContentDuration", "7");
        ShowBenefits(asList: !isDeeplink || _showBenefitsDeepLink);
        ShowOffer(isDeeplink);
        ShowSmallPrint();
        // The page object is reused, so a button left visible by an earlier opening has to be
        // hidden again before the new delay begins.
        _closeButton.SetActive(false);
        SceneObject.SetActive(true);
        // While a subscription is forced, the routine is not started and the close button stays
        // hidden for this opening.
        if (!GameMonetizationController.Instance.ForceSubscription)
            StartRoutine(ShowCloseButtonAfter(isDeeplink ? _closeButtonDurationDeeplink : _closeButtonDuration));
    }

    public virtual void Close() => SceneObject.SetActive(false);

    public void OnWeeklySubscriptionClicked() => IapController.Instance.BuyItem(IapProductTypes.Group1Weekly);

    public void OnYearlySubscriptionClicked() => IapController.Instance.BuyItem(IapProductTypes.Group1Yearly);

    protected static void SetParameter(string name, string value) =>
        GameController.Instance.LocalizationParamsManager.SetParameterValue(name, value);

    /// <summary>
    /// Called at the start of each Open. An implementation has to call SetOfferPaths, since the
    /// offer's paths are empty until then, and may also replace BenefitsPaths or set parameters of
    /// its own.
    /// </summary>
    protected abstract void InitializeLocalizationPaths(string landingPageName);

    /// <param name="tryForFreeTerm">What the caption of the weekly button is called among the landing's terms.</param>
    protected void SetOfferPaths(string landingPageName, string tryForFreeTerm)
    {
        // For the page name SubscriptionLanding1 and the term Subscribe, the header is read from
        // SubscriptionLanding1/Header and the weekly button's caption from
        // SubscriptionLanding1/Subscribe.
        _headerPath = $"{landingPageName}/Header";
        _weeklyPricePath = $"{landingPageName}/WeeklyPrice";
        _yearlyPricePath = $"{landingPageName}/YearlyPrice";
        _tryForFreePath = $"{landingPageName}/{tryForFreeTerm}";
        _tryForFreeDeeplinkPath = $"{landingPageName}/TryForFreeDeeplink";
    }

    /// <summary>
    /// Gives an empty text when the store has no such product, so the page still opens, only
    /// without that price.
    /// </summary>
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

    private void ShowOffer(bool isDeeplink)
    {
        var tryForFreePath = isDeeplink ? _tryForFreeDeeplinkPath : _tryForFreePath;
        Offer._headerText.Value = Translate(_headerPath).ToUpperInvariant();
        Offer._tryForFreeText.Value = Translate(tryForFreePath, applyParameters: false).ToUpperInvariant();
        // A deep link's page hides both prices and centres the duration caption, which otherwise
        // stands to the left.
        Offer._weeklyPriceText.Value = isDeeplink ? "" : Translate(_weeklyPricePath).ToLowerInvariant();
        Offer._weeklyPriceText.SetActive(!isDeeplink);
        Offer._durationText.Alignment = isDeeplink ? TextAlignment.MiddleCenter : TextAlignment.MiddleLeft;
        Offer._priceText.Value = Translate(_yearlyPricePath).ToLowerInvariant();
        Offer._priceText.SetActive(!isDeeplink);
    }

    private void ShowSmallPrint()
    {
        var hasTerms = Platform.Device.Kind != PlatformKind.Android;
        SmallPrint._line.SetActive(hasTerms);
        SmallPrint._restoreButton.SetActive(hasTerms);
        SmallPrint._subscriptionDetailScrollView.SetActive(hasTerms);
        // These captions are set before the early return because the two policies are shown on
        // Android as well.
        SmallPrint._termsOfUseText.Value = Translate(Root + "TermsOfUse", applyParameters: false);
        SmallPrint._privacyPolicyText.Value = Translate(Root + "PrivacyPolicy", applyParameters: false);
        SmallPrint._restoreText.Value = Translate(Root + "RestorePurchases", applyParameters: false);
        if (!hasTerms)
            return;

        // For Japanese and Chinese the smallest and the normal size are both 25, which leaves no
        // room to shrink; other languages have the range from 10 to 20.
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
