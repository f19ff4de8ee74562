/*
 * Assembles a ball's scene object from its picture, effects, level chips and trash can. The
 * behaviours are created first and refer to one another, and the tree at the end gives each its
 * place. What hangs under the content root moves with the visual, while the placeholder, the merge
 * and arrival effects and the trash can stay outside it.
 */
namespace Sferix.Game.Scene;

/// <summary>A ball: the visual that moves, the pale copy that keeps its cell, and its trash can.</summary>
internal static class BallTemplate
{
    private const float PictureSize = 136;
    /// <summary>
    /// Ten less than half the picture's 136, so the collider ends inside the picture's edge.
    /// </summary>
    private const float Radius = 58;

    public static SceneObject Build(ShopBallCollection balls)
    {
        var picture = Kit.Frame(PictureSize).Named("Picture");
        var outline = new Outline { EffectDistance = new Vector2(4, -4) };
        var throb = new OutlineAnimationBehaviour { _outline = outline, _maxSpan = 12, _time = 0.25f };
        // Starts disabled, since a new ball is not on the trampoline; BallShadow reads the same
        // flag.
        var jumping = new JumpingBallBehaviour { _renderer = picture, Enabled = false };
        var bounce = new BallBounceEffectsBehaviour
        {
            _jumpingBallBehaviour = jumping,
            _ballBounceParticle = BoardEffects.BounceDust(),
            _ballSpeedUpParticle = BoardEffects.SpeedStreaks().Inactive(),
        };
        // The fields only refer to these objects. Each of them must also appear in the tree below,
        // or it would never be part of the scene. The ring's corner radius of 62 is half its side
        // of 124, which makes it a circle.
        var ball = new BallContent
        {
            _ballCollection = balls,
            _contentRoot = new SceneObject("Visual").Sized(PictureSize),
            _contentImage = picture,
            _contentCollider = new CircleCollider(Radius),
            _placeHolderImage = Kit.Frame(PictureSize).Named("Placeholder").Tinted(Color.White.WithAlpha(0.35f)).Inactive(),
            _jumpingNotifier = Kit.Icon("chevrons", 60).At(-42, 36).Inactive(),
            _jumpingBall = jumping,
            _outlineComponent = outline,
            _outlineImage = Kit.Plate(Color.White, 124, 124, radius: 62).Named("TrashRing").Inactive(),
            _trashHoverColor = Palette.Red.Bottom,
            _trashHoverImageColor = Color.White,
            _mergeParticle = BoardEffects.MergeBurst(),
            _addBallJumpingAreaParticle = BoardEffects.Arrival(),
            Trash = new Image().Named("Trash").Sized(164, 240).Inactive(),
        };
        // An object has one parent, so the visual and the placeholder need a number each.
        // BallLevelLabel writes the level to both, but hides only the worn chip.
        var (worn, left) = (Kit.ChipNumber(), Kit.ChipNumber());
        var wornChip = Chip(worn);

        // A dragged ball passes over the buttons. During the tutorial there is no trash can, and the steps do the lifting.
        var layer = new Canvas { SortingOrder = Depth.DraggedBall };
        // The canvas gives the ball a sorting order of its own, and a nested canvas needs its own
        // raycaster to receive input.
        return new SceneObject("Ball")
        {
            ball,
            layer,
            new GraphicRaycaster(),
            new BallLevelLabel(ball, wornChip, worn, left),
            ball._placeHolderImage.With(Chip(left)),
            ball._jumpingNotifier,
            bounce._ballBounceParticle,
            ball._contentRoot.With(
                ball._contentCollider,
                jumping,
                bounce,
                bounce._ballSpeedUpParticle,
                ball._outlineImage.With(outline, throb),
                picture,
                wornChip),
            ball._addBallJumpingAreaParticle,
            ball._mergeParticle,
            TrashOf(ball).With(new Lifter(layer)),
        }.Sized(Grid.CellSize);
    }

    /// <summary>
    /// Both chips use this offset, so the number on the pale copy sits just where the ball wears
    /// its own.
    /// </summary>
    private static Image Chip(Text number) => Kit.LevelChip(number).At(43, -41);

    /// <summary>
    /// The trash behaviour refers back to the ball as its root container, so the ball must exist
    /// before its can is filled.
    /// </summary>
    private static Image TrashOf(BallContent ball)
    {
        var (trash, can) = (new TrashBehaviour { _rootContainerBehaviour = ball }, Kit.Icon("trash", 140));
        return ball.Trash.With(trash, new TrashCan(ball, can), can.With(new PopIn())).AsSurfaceOf(trash);
    }
}
