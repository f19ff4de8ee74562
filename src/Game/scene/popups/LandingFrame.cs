/*
 * Creates and arranges the widgets that the landing pages have in common, and wires their clicks.
 * A page is made in two steps: the caller first puts the frame's properties into the page's
 * fields, then passes the page to Around, which lays out the same widgets and adds the page to a
 * new scene object. The widgets are created once per frame and placed in one tree, so a second
 * page needs a frame of its own. Close, terms, restore and privacy clicks go to the popup,
 * subscription clicks to the page.
 */
namespace Sferix.Game.Scene;

/// <summary>What the landing pages share: the ribbon, the two offers, the small print and the close button.</summary>
internal sealed class LandingFrame(SubscriptionAsyncPopup popup)
{
    private const float ButtonWidth = 840;
    private const float TermsWidth = 980;

    private static readonly Color Lilac = Color.Hex(0xCDBEFF);

    public Button Close { get; } = Kit.CloseButton().OnClick(popup.CloseButtonClicked);

    public Text Benefits { get; } = Kit.Paragraph(size: 50, width: 620, lines: 4, color: Palette.Ink);

    public Text BenefitsInOneLine { get; } = Kit.Paragraph(size: 50, width: 620, lines: 4, color: Palette.Ink);

    /// <summary>
    /// Starts empty, because a property initialiser cannot refer to another instance property such
    /// as Offer. Around adds the price text later.
    /// </summary>
    public SceneObject PriceDetail { get; } = new("PriceDetail");

    public SubscriptionLandingElementBase.OfferWidgets Offer { get; } = new(
        _headerText: Kit.Label(size: 80, width: 730),
        _tryForFreeText: Kit.Label(size: 68, width: ButtonWidth - 80),
        _weeklyPriceText: Kit.Note(size: 38, color: Color.White),
        _durationText: Kit.Label("Yearly VIP", size: 44, width: ButtonWidth - 90),
        _priceText: Kit.Label(size: 44, width: 400, color: Palette.Yellow).Aligned(TextAlignment.MiddleRight));

    public SubscriptionLandingElementBase.SmallPrintWidgets SmallPrint { get; } = BuildSmallPrint();

    /// <summary>Gives a page its object, with the page's own content between the ribbon and the offers.</summary>
    public T Around<T>(T page, params SceneObject[] content) where T : SubscriptionLandingElementBase
    {
        var glitter = Effects.Sparkles(ButtonWidth, 130, Color.White);
        var weekly = Kit.Button(Palette.Gold, ButtonWidth, 164, glitter, Offer._tryForFreeText);
        var yearly = Kit.Button(Palette.Violet, ButtonWidth, 116, Offer._durationText, PriceDetail);
        PriceDetail.Add(Offer._priceText.Right(45));
        var links = Kit.Row(
            spacing: 10,
            Kit.Link(SmallPrint._termsOfUseText).Named("TermsOfUse").OnClick(popup.OnTermsOfUseClicked),
            SmallPrint._restoreButton.OnClick(popup.OnRestoreButtonClicked),
            Kit.Link(SmallPrint._privacyPolicyText).Named("PrivacyPolicy").OnClick(popup.OnPrivacyPolicyClicked));
        var offers = Kit.Column(
            spacing: 14,
            weekly.Named("Weekly").OnClick(page.OnWeeklySubscriptionClicked),
            Offer._weeklyPriceText,
            yearly.Named("Yearly").OnClick(page.OnYearlySubscriptionClicked),
            SmallPrint._line,
            SmallPrint._subscriptionDetailScrollView);
        // The page starts inactive, so several can lie in the same place until one is activated.
        // Its own content is added first and therefore lies beneath the ribbon, the offers and the
        // links.
        new SceneObject(typeof(T).Name) { page }.Inactive().With(content).With(
            Kit.Picture("Vip/ribbon", 980, 190).Top(622).With(Offer._headerText.Top(28)),
            offers.Sized(TermsWidth, 520).Bottom(80),
            links.Sized(1080, Kit.SmallestTarget).Bottom(0),
            Close.Right(28).Top(28));
        return page;
    }

    /// <summary>
    /// Has to be static, because a property initialiser calls it.
    /// </summary>
    private static SubscriptionLandingElementBase.SmallPrintWidgets BuildSmallPrint()
    {
        var detail = Kit.Paragraph(size: 20, width: TermsWidth - 40, lines: 7, color: Lilac);
        // The view is 98 high while its content is as tall as the text, so whatever does not fit
        // is reached by scrolling.
        var terms = new ScrollView("Terms") { ContentHeight = detail.Size.Y }.Sized(TermsWidth, 98);
        terms.Content.Add(detail.Aligned(TextAlignment.UpperCenter).Top(0));
        // Added to the view and not to its content, or the thumb would scroll away with the text.
        terms.Add(Kit.Plate(Lilac, 8, 48, radius: 4).Named("Thumb").Right(0).With(new ScrollThumb(terms)));
        // Kept in a variable because this one text is both the link's caption and a widget in the
        // record.
        var restore = LinkText();
        return new(
            _line: Kit.Plate(Lilac.WithAlpha(0.3f), TermsWidth, 4, radius: 2).Named("Line"),
            _subscriptionDetailScrollView: terms,
            SubscriptionDetailText: detail,
            _restoreButton: Kit.Link(restore).Named("Restore"),
            _restoreText: restore,
            _privacyPolicyText: LinkText(),
            _termsOfUseText: LinkText());
    }

    private static Text LinkText() => Kit.Note(size: 32, width: 320, color: Lilac);
}
