/*
 * Builds the level badge and the coin and crystal counters, without placing them on the screen.
 * Coins and Crystals each return their counter element together with the flight that ends at its
 * icon, because the two share the icon, the glow and the burst. All three counters rest at the
 * same depth, but only the level carries the AbovePopups behaviour here, tied to the shop popup.
 */
namespace Sferix.Game.Scene;

/// <summary>The level and the two balances along the top. A balance comes with the reward that flies to it.</summary>
internal static class Counters
{
    /// <summary>From the top of the screen to their middle.</summary>
    public const float Line = 90;

    /// <summary>
    /// Shared by both balances, so that they count at the same pace.
    /// </summary>
    private const float CountingSeconds = 0.4f;

    /// <summary>The badge, which is where experience flies to, with the bar sticking out to its right.</summary>
    public static SceneObject Level()
    {
        var level = new LevelContainerElement
        {
            _levelText = Kit.Label(size: 54, width: 80),
            _levelSlider = Kit.Bar(Palette.Green, 164, 54, Palette.Ink, padding: 8),
            _expExplosionParticleSystem = Effects.StarBurst(reach: 110, colors: [Palette.Ice, Color.White, Palette.Green.Top]),
        };
        // The badge follows the bar so that it covers the bar's left end: the bar starts at 140 -
        // 82 = 58 and the badge reaches to 66. The object has the size of the badge alone, so
        // centring it centres the badge, and the bar sticks out beyond its bounds.
        return new SceneObject("Level")
        {
            level,
            new AbovePopups(ContentTypes.ShopPopup),
            Kit.Pill(120, 54).At(40, 0),
            level._levelSlider.At(140, 0),
            Kit.Icon("level-badge", 132),
            level._levelText,
            level._expExplosionParticleSystem,
        }.Sized(132).AtDepth(Depth.RestingCounters);
    }

    public static (CoinElement Counter, MovingParticleElement Flight) Coins(SceneObject flightStart)
    {
        // Made ahead of the rest because it is both a child of the counter and the target of the
        // flight.
        var icon = Kit.Icon("coin", 112).At(-152, 0);
        var (glow, burst) = (Effects.Ripple(240, color: Palette.Yellow), RewardEffects.Burst("coin"));
        var coins = new CoinElement
        {
            _coinAmountText = Kit.Note(size: 56, width: 250, color: Color.White).Named("Amount"),
            _coinEarningRateText = Kit.Label(size: 38, width: 340, color: Palette.Yellow).Named("Rate"),
            _coinAnimationDuration = CountingSeconds,
            _glowParticle = glow,
            _coinExplosionParticle = burst,
        };
        // The new object is not kept in a variable; callers reach it as the SceneObject of the
        // element that is added to it.
        new SceneObject("Coins")
        {
            coins,
            Kit.Pill(344, 92).At(18, 0),
            coins._coinAmountText.At(40, 0),
            coins._coinEarningRateText.At(18, -78),
            icon.With(glow, burst),
        }.Sized(410, 112).AtDepth(Depth.RestingCounters);
        return (coins, RewardEffects.Flight("coin", Palette.Yellow, flightStart, icon, glow, burst));
    }

    /// <summary>
    /// Works as Coins does, but there is no earning rate, and the glow and the burst go to the
    /// flight alone, not to the counter element.
    /// </summary>
    public static (CrystalResourceElement Counter, MovingParticleElement Flight) Crystals(SceneObject flightStart)
    {
        var icon = Kit.Icon("crystal", 108).At(-108, 0);
        var (glow, burst) = (Effects.Ripple(240, color: Palette.Pink.Top), RewardEffects.Burst("crystal"));
        // The element needs the button and its face, and the button needs the element's click
        // method. So the button is made first and gets its handler below, once the element exists.
        var add = Kit.Button(Palette.Green, 74, 82, Kit.Icon("plus", 52)).Named("AddCrystals");
        var crystals = new CrystalResourceElement
        {
            _crystalAmountText = Kit.Note(size: 50, width: 116, color: Color.White).Named("Amount"),
            _buyImage = add.Face,
            _button = add,
            _valueIncreaseAnimationDuration = CountingSeconds,
        };
        new SceneObject("Crystals")
        {
            crystals,
            Kit.Pill(240, 72).At(8, 0),
            crystals._crystalAmountText.At(6, 0),
            add.OnClick(crystals.OnAddCrystalsButtonClicked).At(108, -2),
            icon.With(glow, burst),
        }.Sized(320, 112).AtDepth(Depth.RestingCounters);
        return (crystals, RewardEffects.Flight("crystal", Palette.Pink.Top, flightStart, icon, glow, burst));
    }
}
