/*
 * Assembles the scene tree of the board and returns it with the parts that other screens work on.
 * Build first makes the parts that are needed twice, once in the tree and once in a controller or
 * in the Board record, and then lists the children from back to front. The trampoline, the grid,
 * the balls and the boxes come from their own classes, while the swipe trail and the two notices
 * are made here.
 */
namespace Sferix.Game.Scene;

/// <summary>The stage with its trampoline, the grid beneath it, and the balls in front of all else.</summary>
internal static class BoardScreen
{
    public static Board Build(ShopBallCollection balls)
    {
        // One image with two users: the trampoline shows it, and the in-game panel gets it through
        // Board.Cloth as its tilt image. A second piece made for either would part the two.
        var cloth = Trampoline.Piece("cloth-00");
        var jumpingArea = Trampoline.Build(cloth);
        var swipeArea = Trampoline.Airspace("SwipeArea").With(new SwipeEventArea());
        var useCounter = Kit.Note(size: 38, width: 140, color: Color.White).Named("UseCounter");
        var (grid, gridPlate) = Grid.Build();
        // The idle area gets this same object as its content root, so what it puts there is under
        // the BallOrderController too.
        var contents = new SceneObject("Contents") { new BallOrderController() };
        var effects = new SceneObject("Effects");
        var idleArea = new IdleAreaController { _idleArea = grid, _contentRoot = contents };
        var factory = new ContentFactory { ContentPrefabs = Templates(balls) };
        var (noParking, noJumpingArea) = (new NoParkingOverlayElement(), new NoJumpingAreaOverlayElement());
        // Contents comes after the plate, the swipe area and the effects so that balls are drawn
        // over them.
        var board = new SceneObject("Board")
        {
            idleArea,
            factory,
            new PoolingController
            {
                ScrollingCombatTextPrefab = RewardEffects.FloatingText,
                TrashParticlePrefab = new Template(BoardEffects.TrashSmoke),
                UIParent = effects,
            },
            Kit.Picture("Stage/backdrop", Screen.Width, Screen.Height),
            jumpingArea.SceneObject,
            Kit.Pill(160, 60).CenteredAt(540, 908).With(useCounter),
            gridPlate.CenteredAt(540, Grid.Line),
            swipeArea,
            effects,
            contents,
            SwipeTrail(),
            Notice("ball-slot", "No free cell!").CenteredAt(540, Grid.Line).With(noParking),
            Notice("jump-slot", "Trampoline is full!").CenteredAt(540, 560).With(noJumpingArea),
        };
        // The board and the swipe area have the same type, so the compiler would not notice if
        // these two arguments changed places.
        return new Board(board, idleArea, jumpingArea, swipeArea, factory, cloth, useCounter, noParking, noJumpingArea);
    }

    /// <summary>
    /// The entries hold functions, not finished objects, so a ball or box is built when its
    /// template is asked for one. A content type without an entry here has no template.
    /// </summary>
    private static ContentPrefabDictionary Templates(ShopBallCollection balls) => new()
    {
        [BallModel.BallType] = new(() => BallTemplate.Build(balls)),
        [BallModel.GoldenRewardType] = new(() => BoxTemplate.Build("golden", Palette.Yellow)),
        [BallModel.RandomRewardType] = new(() => BoxTemplate.Build("random", Palette.Ice)),
        [BallModel.SpecialRewardType] = new(() => BoxTemplate.Build("special", Palette.Pink.Top)),
    };

    /// <summary>Costs nothing between swipes: a camera that sees nothing is neither drawn nor shown.</summary>
    private static SceneObject SwipeTrail()
    {
        var trail = new Trail { Width = 26, Lifetime = 0.22f, TailColor = Palette.Blue.Top }.Sized(0);
        var camera = new Camera("TrailCamera") { trail };
        // The trail, its camera and the image form one chain: both behaviours must get the camera
        // that holds this trail. The image starts with zero alpha, so it is unseen at first.
        return new SceneObject("SwipeTrail")
        {
            new TrailBehaviour { TrailObject = trail, TrailCamera = camera },
            camera,
            new RawImage { Color = Color.White.WithAlpha(0) }.With(new CanvasTrailRenderer { TrailCamera = camera }),
        };
    }

    /// <summary>Above the popups, for the shop too can find the grid full.</summary>
    private static SceneObject Notice(string icon, string words) =>
        Kit.RimmedPlate(Palette.Night, rim: Palette.Red.Top, 700, 150, radius: 75)
            .With(Kit.Row(spacing: 20, Kit.Icon(icon, 100), Kit.Label(words, size: 56, width: 490)), new PopIn())
            .Named("Notice").AtDepth(Depth.FlyingRewards).Inactive();
}
