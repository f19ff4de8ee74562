/*
 * Creates the GameController, hands it the board, balls and hints that were built elsewhere, and
 * gathers it with its helper controllers under one scene object.
 */
namespace Sferix.Game.Scene;

/// <summary>The game's root, with the controllers that belong to no screen.</summary>
internal static class GameRoot
{
    public static SceneObject Build(Board board, ShopBallCollection balls, HintController hints)
    {
        var game = new GameController
        {
            _idleAreaController = board.IdleArea,
            _jumpingAreaElement = board.JumpingArea,
            _contentFactory = board.ContentFactory,
            _rewardsController = new() { _trashCoinParticle = RewardEffects.Burst("coin", speed: 700) },
            _hintController = hints,
            _speedUpController = new(),
            _earningController = new(),
            _ballCollection = balls,
            _discounts = ShopCatalogue.Discounts(),
            _canvases = ShopCatalogue.Canvases(),
        };
        // Setting a controller as a property does not place it in the scene, so those created
        // above are listed here as well. The board's parts are left out, since the board's own
        // object carries them.
        return new SceneObject("Game")
        {
            Simulation(BuildSettings.Current),
            game,
            game.RewardsController,
            game.RewardsController._trashCoinParticle,
            hints.SceneObject,
            game.SpeedUpController,
            game.EarningController,
        };
    }

    /// <summary>
    /// The values are copied once, so BuildSettings.Current must be set before the scene is built,
    /// as GameScene.Load does.
    /// </summary>
    private static SimulationConfig Simulation(BuildSettings settings) => new()
    {
        SimulateFirstSession = settings.SimulateFirstSession,
        SimulateDeeplink = settings.SimulateDeeplink,
        SimulateRateUs = settings.SimulateRateUs,
    };
}
