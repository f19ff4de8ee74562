namespace Sferix.Game.Scene;

/// <summary>The way into the game: builds and wires the whole scene, and only then brings it to life.</summary>
public static class GameScene
{
    public static void Load(BuildSettings settings)
    {
        BuildSettings.Current = settings;
        ZolLog.IsDebugModeOn = settings.DebugLog;
        MountAssets();
        Renderer.BarColor = Palette.Dark;
        World.Root.Add(Build());
    }

    /// <summary>Every save of the game holds some of these keys.</summary>
    public static IReadOnlyCollection<string> SaveKeys => StatKeys.All;

    /// <summary>Makes the art and the texts available, to a host that needs some before the scene is loaded.</summary>
    public static void MountAssets() => Assets.Mount(typeof(GameScene).Assembly);

    private static SceneObject Build()
    {
        var balls = ShopCatalogue.Balls();
        var board = BoardScreen.Build(balls);
        var monetization = Monetization.Build();
        var (bottomBar, shop, speedUp) = (BottomBar.Build(balls), ShopScreen.Build(balls), SpeedUpScreen.Build());
        return new SceneObject("Sferix")
        {
            board.SceneObject,
            GameRoot.Build(board, balls, Hints.Build(balls, bottomBar.Buy)),
            Navigation.Build(
                panels: new() { [ContentTypes.InGamePanel] = InGameScreen.Build(board, bottomBar) },
                popups: Screens.Popups(balls, shop, speedUp),
                monetization),
            TutorialScene.Build(Lessons.Build(board, bottomBar, shop, speedUp)),
            Curtain.Build(),
            Advertising.Build(),
            monetization.SceneObject,
        };
    }
}
