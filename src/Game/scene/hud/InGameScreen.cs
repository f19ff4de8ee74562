/*
 * Puts together the in-game panel from the counters, the side buttons, the super ball strip and a
 * bottom bar that the caller has built. The InGamePanel element is filled with the parts it
 * drives, some of which lie in the board's tree and are only referred to here. The whole tree
 * starts inactive, so nothing of it shows until the panel is activated.
 */
namespace Sferix.Game.Scene;

/// <summary>All that lies over the board: the counters at the top, the side buttons and the bar at the bottom.</summary>
internal static class InGameScreen
{
    public static InGamePanel Build(Board board, BottomBarParts bottomBar)
    {
        // Created empty because the counters need it as the start of their flights, and filled
        // with those flights only when the tree is built. Its depth carries the flying rewards
        // above popups.
        var flights = new SceneObject("Flights").AtDepth(Depth.FlyingRewards);
        var level = Counters.Level();
        var (coins, coinFlight) = Counters.Coins(flightStart: flights);
        var (crystals, crystalFlight) = Counters.Crystals(flightStart: flights);
        // The cloth, the use counter and the two overlay elements stay children of the board. The
        // coin rain plays whenever it is enabled, so it must start inactive or it would fall as
        // soon as the panel shows.
        var panel = new InGamePanel
        {
            LevelContainer = level,
            CoinContainer = coins.SceneObject,
            CoinElement = coins,
            CoinMoveParticle = coinFlight,
            CrystalMoveParticle = crystalFlight,
            _tiltImage = board.Cloth,
            _totalBallUsageText = board.UseCounter,
            _multiplyEarningParticle = RewardEffects.CoinRain().Inactive(),
            _noParkingOverlayElement = board.NoParking,
            _noJumpingAreaOverlayElement = board.NoJumpingArea,
        };
        new SceneObject(ContentTypes.InGamePanel)
        {
            panel,
            panel._multiplyEarningParticle,
            VipButton().CenteredAt(94, 276),
            Multipliers().Right(32).Top(206),
            SuperBallStrip.Build().Top(200),
            bottomBar.SceneObject,
            level.CenteredAt(84, Counters.Line),
            coins.SceneObject.CenteredAt(540, Counters.Line),
            crystals.SceneObject.CenteredAt(910, Counters.Line),
            flights.With(coinFlight.SceneObject, crystalFlight.SceneObject),
        }.Inactive();
        // Callers reach the finished tree through the panel's SceneObject.
        return panel;
    }

    /// <summary>
    /// The click goes to a static method, so it does not depend on the element attached to the
    /// button.
    /// </summary>
    private static Button VipButton()
    {
        var vip = new VIPButtonElement();
        var caption = Kit.Label("VIP", size: 38, width: 100);
        return Kit.Button(Palette.Gold, 128, 132, Kit.Icon("crown", 84).At(0, 18), caption.At(0, -33))
            .Named("VipButton").With(vip).OnClick(VIPButtonElement.VIPButtonClicked);
    }

    /// <summary>
    /// The height fits exactly two pills and the gap between them: 56 + 10 + 56 = 122. A third line
    /// would need more.
    /// </summary>
    private static LayoutGroup Multipliers()
    {
        var multipliers = new MultiplierElement
        {
            _speedMultiplierText = Kit.Note(size: 34, width: 250, color: Palette.Ice),
            _earningMultiplierText = Kit.Note(size: 34, width: 250, color: Palette.Yellow),
        };
        return new LayoutGroup("Multipliers", Axis.Vertical, spacing: 10) { Alignment = 0 }.Sized(286, 122).With(
            multipliers,
            Kit.Pill(286, 56).With(multipliers._speedMultiplierText),
            Kit.Pill(286, 56).With(multipliers._earningMultiplierText));
    }
}
