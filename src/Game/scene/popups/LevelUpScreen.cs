/*
 * Builds the level-up popup in two passes. First the popup is created with its texts, reward
 * tiles, progress bar and particle effects in fields; then the same objects are read back from
 * those fields and arranged as a badge, a row of rewards and a progress bar, stacked in a dialog.
 * The level, the description and the earned amounts get no text here.
 */
namespace Sferix.Game.Scene;

/// <summary>The level's badge in a shower of confetti, over its rewards and the road to the next crystals.</summary>
internal static class LevelUpScreen
{
    private const float TileWidth = 252;
    private const float TileHeight = 230;
    private const float BarWidth = 780;

    public static LevelUpPopup Build()
    {
        // The two captions are shared: each sits in its reward tile and is also a field of the
        // popup, through which the amount can be set. The slot rewards have fixed captions
        // instead.
        var (crystals, coins, close) = (Caption(size: 44), Caption(size: 44), Kit.CloseButton());
        var popup = new LevelUpPopup
        {
            CloseButton = close,
            _levelText = Kit.Label(size: 128, width: 170),
            _descText = Kit.Note(size: 54, color: Palette.Ink),
            _ballSlotContainer = Reward("ball-slot", Caption("Ball slot")),
            _jumpSlotContainer = Reward("jump-slot", Caption("Jump slot")),
            _crystalContainer = Reward("crystal", crystals),
            _coinContainer = Reward("coin-pile", coins),
            _earnedCrystalText = crystals,
            _earnedCoinText = coins,
            _crystalProgressBar = Kit.Bar(Palette.Pink, BarWidth, 36),
            _crystalProgressMilestoneContainer = new SceneObject("Milestones"),
            _crystalProgressMilestone = new Template(Milestone),
            _glowParticle = Effects.Ripple(620, color: Palette.Yellow),
            _backgroundParticle = Effects.Sparkles(640, 300, Palette.Gold.Bottom),
            _starParticle = Effects.StarBurst(320, colors: [Palette.Yellow, Palette.Gold.Bottom, Palette.Blue.Top]),
            _confettiParticle = Effects.Confetti().At(0, 580),
            _leftConfetti = Effects.Confetti(direction: 65).At(-440, 500),
            _rightParticle = Effects.Confetti(direction: 115).At(440, 500),
        };
        // Order is depth: rays and particles go first, so that the badge and the level number stay
        // on top.
        var badge = new SceneObject("Badge")
        {
            Effects.Rays(480, Palette.Yellow), popup._glowParticle, popup._backgroundParticle, popup._starParticle,
            Kit.Icon("level-badge", 290), popup._levelText,
        }.Sized(330);
        var rewards = Kit.Row(spacing: 32, new LayoutElement { MinHeight = TileHeight }).Sized(Kit.ContentWidth, TileHeight)
            .With(popup._ballSlotContainer, popup._jumpSlotContainer, popup._crystalContainer, popup._coinContainer);
        // The bar is just 36 high but asks the column for at least 170, which leaves room for the
        // milestones' icons of 92 and the notes 70 below their centres.
        var road = popup._crystalProgressBar
            .With(popup._crystalProgressMilestoneContainer, new LayoutElement { MinHeight = 170 });
        var content = Kit.Column(spacing: 22, badge, popup._descText, rewards, road).Inset(0, 90, 0, 60);
        // The confetti comes before the dialog, so it falls behind the card.
        return popup.Showing(
            popup._confettiParticle,
            popup._leftConfetti,
            popup._rightParticle,
            Kit.Dialog(Palette.Blue, Kit.Title("Level up!"), height: 1010, close, content));
    }

    private static Text Caption(string text = "", float size = 38) => Kit.Note(text, size, TileWidth - 28, Palette.Ink);

    private static Image Reward(string icon, Text caption) =>
        Kit.Tile(TileWidth, TileHeight).Named(icon).With(Kit.Icon(icon, 146).Top(16), caption.Bottom(16));

    /// <summary>
    /// Handed to Template as a method rather than a finished object, so a call gives a new
    /// milestone. It has no size and starts at its parent's left edge, so its position is that of
    /// the icon's centre.
    /// </summary>
    private static SceneObject Milestone() =>
        new SceneObject("Milestone") { Kit.Icon("crystal", 92), Kit.Note(size: 32, width: 130).At(0, -70) }.Sized(0).Left(0);
}
