/*
 * Builds the popup, a video handler and two alternative pages, stored in _landingElements under
 * their LandingNames keys. The player draws the clip into a render texture, and a raw image in the
 * popup shows it. PerksPage and ClubPage take a frame of their own, fill a page's fields from it
 * and let the frame's Around lay the page out. Both pages and the clip's image start inactive, so
 * they have to be activated to be seen.
 */
namespace Sferix.Game.Scene;

/// <summary>The popup that sells VIP. It fills the screen: the clip above, and one of two pages on the velvet below.</summary>
internal static class SubscriptionScreen
{
    private const int ClipWidth = 1080;
    private const int ClipHeight = 720;

    /// <param name="video">Has to be in the scene from the start, outside the popup, to prepare the clip early.</param>
    public static SubscriptionAsyncPopup Build(out VideoHandler video)
    {
        // Player and image must share this one texture, or the image would not show the clip.
        var texture = new RenderTexture(ClipWidth, ClipHeight);
        // Just the handler's image is added to the popup below; the handler itself goes out to the
        // caller, who has to put it in the scene.
        video = new VideoHandler
        {
            Image = new RawImage(texture).Named("Clip").Sized(ClipWidth, ClipHeight).Top(0).Inactive(),
            Video = new VideoPlayer { TargetTexture = texture, IsLooping = true },
            _videoClipDictionary = new()
            {
                [LandingNames.First] = VideoClip.FromAsset("clips/landing-a.json"),
                [LandingNames.Second] = VideoClip.FromAsset("clips/landing-b.json"),
            },
        };
        // Starts empty because of a cycle: the frames need the popup for their click handlers, and
        // the popup needs the pages.
        var popup = new SubscriptionAsyncPopup { _landingElements = [] };
        popup._landingElements[LandingNames.First] = PerksPage(new LandingFrame(popup));
        popup._landingElements[LandingNames.Second] = ClubPage(new LandingFrame(popup));
        // From back to front. The clip takes the top 720 and the velvet the bottom 1320, so the
        // velvet covers the clip's lower edge on a screen less than 2040 high.
        return popup.Showing(
        [
            Kit.Dim().Tinted(Palette.Night),
            video.Image,
            Kit.Picture("Vip/velvet", 1080, 1320).Bottom(0),
            Effects.Sparkles(1040, 700).Top(620),
            .. popup._landingElements.Values.Select(page => page.SceneObject),
        ]);
    }

    private static SubscriptionLandingElement1 PerksPage(LandingFrame frame)
    {
        // Created empty, since the page holds the column in a field while the cards in it need the
        // page's texts. Two rows of 236 and a gap of 18 make exactly 490.
        var perks = Kit.Column(spacing: 18).Named("Perks").Sized(1000, 490);
        var page = new SubscriptionLandingElement1
        {
            _closeButton = frame.Close,
            Offer = frame.Offer,
            SmallPrint = frame.SmallPrint,
            BenefitsText = frame.Benefits,
            BenefitsDeeplinkText = frame.BenefitsInOneLine,
            _priceDetailContainer = frame.PriceDetail,
            _benefitsSharedParent = perks,
            _benefitSharedWithoutDeeplinkPosition = new Vector2(0, -100),
            _benefitsSharedDeeplinkPosition = new Vector2(0, -112),
            _removeAds = PerkText(),
            _jumpSlots = PerkText(),
            _ballSlots = PerkText(),
            _ballSpeeds = PerkText(),
            _offlineEarnings = PerkText(),
            _crystalsEveryday = PerkText(),
        };
        // Has to follow the page's creation, because the captions are read from its fields.
        perks.With(
            PerkRow(Perk("no-ads", page._removeAds), Perk("jump-slot", page._jumpSlots), Perk("ball-slot", page._ballSlots)),
            PerkRow(
                Perk("speed", page._ballSpeeds), Perk("moon", page._offlineEarnings), Perk("crystal", page._crystalsEveryday)));
        return frame.Around(page, perks, frame.Benefits, frame.BenefitsInOneLine);
    }

    private static SubscriptionLandingElement2 ClubPage(LandingFrame frame)
    {
        var page = new SubscriptionLandingElement2
        {
            _closeButton = frame.Close,
            Offer = frame.Offer,
            SmallPrint = frame.SmallPrint,
            BenefitsText = frame.Benefits,
            BenefitsDeeplinkText = frame.BenefitsInOneLine,
        };
        string[] perks = ["no-ads", "jump-slot", "ball-slot", "speed", "moon", "crystal"];
        // The two benefit texts lie in the same corner of the card, so showing both would print
        // one over the other. The six tiles take 6 × 136 + 5 × 14 = 886.
        var memberCard = Kit.Card(Kit.CardWidth, 470).Named("MemberCard").With(
            new SceneObject("Crown") { Effects.Rays(290), Kit.Icon("crown", 190) }.Sized(290).Left(14).Top(8),
            frame.Benefits.Aligned(TextAlignment.MiddleLeft).Right(30).Top(40),
            frame.BenefitsInOneLine.Right(30).Top(40),
            Kit.Row(14, perks.Select(icon => Kit.Tile(136, 128).With(Kit.Icon(icon, 100)))).Sized(Kit.CardWidth, 128).Bottom(48));
        // The benefit texts are already inside the card, so they are not passed on as they are for
        // the other page.
        return frame.Around(page, memberCard.At(0, -104));
    }

    /// <summary>
    /// Three cards of 316 and two gaps of 18 take 984 of the 1000.
    /// </summary>
    private static LayoutGroup PerkRow(params SceneObject[] perks) => Kit.Row(spacing: 18, perks).Sized(1000, 236);

    private static Image Perk(string icon, Text caption) => Kit.RimmedPlate(Palette.Cream, rim: Palette.Gold.Top, 316, 236)
        .Named("Perk").With(Kit.Icon(icon, 112).Top(18), caption.Bottom(16));

    private static Text PerkText() => Kit.Paragraph(size: 35, width: 280, lines: 2, color: Palette.Ink);
}
