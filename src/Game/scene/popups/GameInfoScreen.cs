/*
 * Builds the popup with one content object, inactive at first and registered in ModeContents under
 * the claim-crystals mode together with its parts and its two texts.
 */
namespace Sferix.Game.Scene;

/// <summary>The message popup, with its one layout: a heap of crystals to claim.</summary>
internal static class GameInfoScreen
{
    public static GameInfoPopup Build()
    {
        var (title, amount, close) = (Kit.Title(), Kit.Label(size: 110, color: Palette.Pink.Top), Kit.CloseButton());
        var heading = Kit.Heading(Palette.Pink, title);
        var crystals = new SceneObject("Crystals")
        {
            Effects.Rays(500, Palette.Pink.Top.WithAlpha(0.45f)),
            Kit.Picture("Packs/crystals-2", 340, 340),
            Effects.Sparkles(420, 340, Palette.Pink.Top),
        }.Sized(500).Top(80);
        var claim = Kit.TextButton(Palette.Green, "Claim").AtFoot();
        var content = new SceneObject("ClaimCrystals") { crystals, heading, amount.Top(540), claim }.Inactive();
        var popup = new GameInfoPopup
        {
            CloseButton = close,
            ModeContents = new()
            {
                [GameInfoPopup.ClaimCrystalsMode] = new(content, [heading, crystals, amount, claim], title, amount),
            },
        };
        // Claiming has no handler of its own here: it runs the popup's close handler, so a change
        // to closing also changes claiming.
        claim.Clicked += popup.CloseButtonClicked;
        // The close button lies beside the content, not in it, so it stays on the card while the
        // content is inactive.
        return popup.Showing(Kit.Card(Kit.CardWidth, 930).With(content, close.OnCorner()));
    }
}
