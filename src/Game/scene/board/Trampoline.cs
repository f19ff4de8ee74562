namespace Sferix.Game.Scene;

/// <summary>The trampoline with its twelve slots. Places are measured from the top left corner of the screen.</summary>
internal static class Trampoline
{
    private const float JumpingHeight = 300;

    /// <summary>Front row first, each row from its middle outwards. Staggered, so that no ball hides another.</summary>
    private static readonly Vector2[] SlotPlaces =
    [
        new(440, 812), new(640, 812), new(240, 812), new(840, 812),
        new(565, 760), new(370, 760), new(760, 760), new(210, 760),
        new(495, 708), new(685, 708), new(305, 708), new(815, 708),
    ];

    public static JumpingAreaElement Build(Image cloth)
    {
        var slots = SlotPlaces.Select(Slot).ToList();
        var snapArea = new BoxCollider(Screen.Width, 240);
        var area = new JumpingAreaElement
        {
            _cells = slots,
            _orderedCells = [.. slots.OrderByDescending(slot => slot.SceneObject.AnchoredPosition.Y)],
            _instantSnapArea = snapArea,
            _jumpStartPoint = Point("JumpStart", 760),
            _jumpEndPoint = Point("JumpEnd", 760 - JumpingHeight),
        };
        new SceneObject("JumpingArea").With(
            area,
            Piece("trampoline"),
            cloth,
            DropHint(),
            new SceneObject("Slots").With(slots.Select(slot => slot.SceneObject)),
            Point("SnapArea", 830).With(snapArea),
            area._jumpStartPoint,
            area._jumpEndPoint,
            Airspace("Surface").AsSurfaceOf(area, radius: 240));
        return area;
    }

    /// <summary>One of the pictures that are drawn to lie over one another.</summary>
    public static Image Piece(string name) => Kit.Picture($"Stage/{name}", 1000, 320).CenteredAt(540, 780);

    /// <summary>Takes the pointer on the trampoline and as high above it as balls fly.</summary>
    public static SceneObject Airspace(string name) =>
        new SceneObject(name) { RaycastTarget = true }.Sized(Screen.Width, 700).CenteredAt(540, 600);

    private static SceneObject Point(string name, float fromTop) => new SceneObject(name).Sized(0).CenteredAt(540, fromTop);

    private static JumpingAreaCellElement Slot(Vector2 place)
    {
        var slot = new JumpingAreaCellElement();
        var shadow = Kit.Picture("Effects/shadow", 144, 45).At(0, 12).With(new BallShadow(slot));
        new SceneObject("Slot") { slot, shadow }.Sized(0).CenteredAt(place.X, place.Y).Inactive();
        return slot;
    }

    private static SceneObject DropHint()
    {
        var hint = new DropAreaNotifierElement { _hintDark = Hint("drop-hint", 0.45f), _hintLight = Hint("drop-hint-lit", 1) };
        return new SceneObject("DropHint") { hint, hint._hintDark, hint._hintLight };

        static Image Hint(string picture, float strength)
        {
            var sheet = Piece(picture).Tinted(Color.Clear);
            var caption = Kit.Note("Drop balls here", size: 50, color: Color.White.WithAlpha(strength));
            return sheet.With(caption.At(0, 32).With(new FadesWith(sheet)));
        }
    }
}
