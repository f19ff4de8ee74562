namespace Sferix.Game.Scene;

/// <summary>The way into the game: builds and wires the whole scene, and only then brings it to life.</summary>
public static class GameScene
{
    public static void Load(BuildSettings settings)
    {
        BuildSettings.Current = settings;
        ZolLog.IsDebugModeOn = settings.DebugLog;
        MountAssets();
        Renderer.BarColor = Palette.Night;
        World.Root.Add(Build(ShopCatalogue.Balls()));
    }

    /// <summary>Makes the art and the texts available, to a host that needs some before the scene is loaded.</summary>
    public static void MountAssets() => Assets.Mount(typeof(GameScene).Assembly);

    private static SceneObject Build(ShopBallCollection balls) => new("Sferix")
    {
        new SimulationConfig
        {
            SimulateFirstSession = BuildSettings.Current.SimulateFirstSession,
            SimulateDeeplink = BuildSettings.Current.SimulateDeeplink,
            SimulateRateUs = BuildSettings.Current.SimulateRateUs,
        },
        new GameController
        {
            _ballCollection = balls,
            _discounts = ShopCatalogue.Discounts(),
            _canvases = ShopCatalogue.Canvases(),
        },
        Navigation.Build(panels: [], balls),
        TutorialScene.Build(),
        Advertising.Build(),
        new GameMonetizationController(),
    };
}
