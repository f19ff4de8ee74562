/*
 * Tests how presses, moves and wheel turns find their target, and how buttons, drags, scroll lists
 * and colliders respond. Input calls stand for the player's hand, and the tests run frames
 * afterwards so that the handlers get to act; hit tests and collider distances are asked for
 * directly. Targets sit in the middle of the screen unless moved, so that they overlap under the
 * pointer. The drag test collects its callbacks in a shared diary and compares their order.
 */
namespace Sferix.Tests;

public class PointerTests
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly List<string> _diary = [];

    [GameFact]
    public void The_hit_is_the_topmost_target_by_canvas_order_and_then_tree_order()
    {
        var (low, high) = (Target("Low"), Target("High"));
        World.Root.With(low, high);
        Assert.Same(high, Input.HitTest(Middle));

        var canvas = new Canvas { OverrideSorting = true, SortingOrder = 1 };
        low.Add(canvas);
        // A sorting order alone does not lift Low for input; its canvas also needs the raycaster
        // added next.
        Assert.Same(high, Input.HitTest(Middle));

        low.Add(new GraphicRaycaster());
        Assert.Same(low, Input.HitTest(Middle));

        // With equal sorting orders the tree decides again, and High comes later.
        high.With(new Canvas { OverrideSorting = true, SortingOrder = 1 }, new GraphicRaycaster());
        Assert.Same(high, Input.HitTest(Middle));

        // The child's offset cancels that of its window, so Clipped lies under the pointer but
        // outside the 10 units its parent lets through.
        World.Root.Add(
            new SceneObject("Window") { ClipsChildren = true }.Sized(10).At(0, 500).With(Target("Clipped").At(0, -500)));
        (low.Get<Canvas>()!.OverrideSorting, high.Get<Canvas>()!.OverrideSorting) = (false, false);
        // With both overrides off only tree order counts, and Clipped, being last, would win if it
        // were not cut off.
        Assert.Same(high, Input.HitTest(Middle));
    }

    [GameTheory]
    [InlineData(0, true, true, 1)]
    [InlineData(15, true, true, 1)]
    [InlineData(40, true, true, 0)]
    [InlineData(0, false, true, 0)]
    [InlineData(0, true, false, 0)]
    public void A_press_and_release_within_one_frame_is_a_click_for_the_nearest_handler(
        float slip, bool interactable, bool acceptsInput, int expected)
    {
        var clicks = 0;
        // The caption takes the hit but handles no click, so the click has to climb to the button
        // above it.
        var button = new Button { Interactable = interactable }.Sized(300).With(Target("Caption"));
        button.Clicked += () => clicks++;
        World.Root.Add(new SceneObject("Screen") { AcceptsInput = acceptsInput }.With(button));
        Input.Press(Middle);
        // A slip of 15 is still a click and 40 is not, though 40 is still over the caption:
        // distance decides, not leaving the target.
        Input.Release(Middle + new Vector2(slip, 0));
        Frames.Run(2);
        Assert.Equal(expected, clicks);
    }

    [GameTheory]
    [InlineData("moves away", 1)]
    [InlineData("moves away over its card", 1)]
    [InlineData("is covered", 0)]
    [InlineData("stops taking input", 0)]
    [InlineData("goes", 0)]
    public void A_tap_belongs_to_what_it_pressed_while_that_takes_input_and_is_not_covered(string meanwhile, int expected)
    {
        var clicks = 0;
        var button = new Button().Sized(300);
        var card = Target("Card").Sized(1000).With(button);
        var screen = new SceneObject("Screen").With(card);
        button.Clicked += () => clicks++;
        World.Root.Add(screen);
        Input.Press(Middle);
        // The press has to be handled before the change, or there would be no pressed button for
        // the tap to belong to.
        Frames.Run();
        // After the second change the pointer is over the card, the button's own parent, which
        // does not count as a cover; the unrelated Blocker does.
        Action change = meanwhile switch
        {
            "moves away" => () => card.At(1000, 0),
            "moves away over its card" => () => button.At(400, 0),
            "is covered" => () => World.Root.Add(Target("Blocker")),
            "stops taking input" => () => screen.AcceptsInput = false,
            _ => () => button.SetActive(false),
        };
        change();
        Input.Release(Middle);
        Frames.Run(2);
        Assert.Equal(expected, clicks);
    }

    [GameFact]
    public void A_drag_ends_where_it_began_also_when_it_is_released_outside_the_window()
    {
        World.Root.With(Target("Source").With(new DragProbe(_diary)), Target("Other").At(300, 0));
        Input.Press(Middle);
        Input.Move(Middle + new Vector2(300, 0));
        Frames.Run();
        Input.Release(new Vector2(-50, 960));
        Frames.Run(2);
        // Source hears everything, even while the pointer is over Other or over nothing, where the
        // name stays empty. The drag begins at the place of the press, 540, and leaves no click.
        Assert.Equal(["begin 540 Source", "drag 840 Other", "drag -50 ", "end -50 "], _diary);
        Assert.Equal(0, Input.TouchCount);
    }

    [GameFact]
    public void A_list_scrolls_by_wheel_and_by_drag_with_inertia_and_reuses_its_views()
    {
        var source = new Numbers();
        var list = new ScrollList("List") { Source = source, Spacing = 20 }.Sized(400, 500);
        World.Root.Add(list);
        Frames.Run();
        // A row and its gap take 120, so rows start at 0, 120, 240, 360 and 480, and five of them
        // reach into the 500 units.
        Assert.Equal(["0", "1", "2", "3", "4"], list.VisibleViews.Select(view => view.Name));

        Input.Scroll(Middle, notches: -2);
        Frames.Wait(seconds: 1);
        Assert.InRange(list.Offset, 290, 300);

        Input.Press(Middle);
        // The drag adds 300 to an offset of nearly 300; whatever lies beyond 600 comes from
        // inertia after the release.
        for (var step = 1; step <= 10; step++)
        {
            Input.Move(Middle + new Vector2(0, 30 * step));
            Frames.Run();
        }

        Input.Release(Middle + new Vector2(0, 300));
        Frames.Wait(seconds: 2);
        Assert.InRange(list.Offset, 900, 1200);

        // Far more than the list holds, so it must stop with the lower edge of row 49 on its own.
        Input.Scroll(Middle, notches: -100);
        Frames.Wait(seconds: 1);
        Assert.Equal(("49", list.WorldBounds.Min.Y), (list.VisibleViews.Last().Name, list.VisibleViews.Last().WorldBounds.Min.Y));
        // Only the views in sight exist, not one for each of the 50 rows.
        Assert.InRange(list.Content.Children.Count, 5, 6);
    }

    /// <summary>
    /// Scale 2 makes the radius 50, and the box reaches 60 by 40 from its centre. At 100, 0 the gap
    /// is 100 - 60 - 50 = -10; at 90, 80 the corner is 30 and 40 away, which is 50, so they just
    /// touch.
    /// </summary>
    [GameTheory]
    [InlineData(100, 0, -10)]
    [InlineData(130, 0, 20)]
    [InlineData(90, 80, 0)]
    [InlineData(0, 0, -90)]
    public void Colliders_tell_their_gap_or_the_depth_of_their_overlap(float x, float y, float expected)
    {
        var (circle, box) = (new CircleCollider(25), new BoxCollider(120, 80));
        World.Root.With(new SceneObject("Ball") { Scale = new Vector2(2) }.At(x, y).With(circle), new SceneObject("Box") { box });
        Assert.Equal(expected, circle.DistanceTo(box), tolerance: 0.01f);

        box.SceneObject.SetActive(false);
        Assert.False(circle.Overlaps(box));
    }

    private static SceneObject Target(string name) => new SceneObject(name) { RaycastTarget = true }.Sized(200);

    private sealed class DragProbe(List<string> diary)
        : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IClickHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => Note("begin", pointer);

        public void OnDrag(PointerEvent pointer) => Note("drag", pointer);

        public void OnEndDrag(PointerEvent pointer) => Note("end", pointer);

        public void OnClick(PointerEvent pointer) => Note("click", pointer);

        /// <summary>
        /// Writes NaN unless exactly one touch is down, so the diary also proves that the touch
        /// lasts through the end of the drag.
        /// </summary>
        private void Note(string what, PointerEvent pointer) =>
            diary.Add($"{what} {(Input.TouchCount == 1 ? Input.TouchPosition.X : float.NaN)} {pointer.Hit?.Name}");
    }

    private sealed class Numbers : IScrollListSource
    {
        private readonly Template _row = new(() => new SceneObject("Row").Sized(400, 100));

        public int GetNumberOfCells() => 50;

        public float GetCellViewSize(int dataIndex) => 100;

        /// <summary>
        /// A reused view still bears the name of its former row, so it is named anew each time.
        /// </summary>
        public SceneObject GetCellView(ScrollList list, int dataIndex) => list.TakeView(_row).Named($"{dataIndex}");
    }
}
