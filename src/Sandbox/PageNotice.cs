/*
 * Shows a page's address on a card near the top of the screen. Show is the only way to make one:
 * it destroys a notice that is still up, adds the new one to the root and starts its timer. A tap
 * anywhere on the card ends it sooner.
 */
namespace Sferix.Sandbox;

/// <summary>Stands in for a page of the sandbox, which no browser could open. It goes after a while or at a tap.</summary>
public sealed class PageNotice : SceneObject, IClickHandler
{
    private const float Seconds = 4;

    private static readonly Sprite Card = Sprite.FromShapes(100, 100, border: 44,
        new RoundedRect(0, 0, 100, 100, 40, Color.Hex(0xFFC933)),
        new RoundedRect(6, 6, 88, 88, 34, Color.Hex(0x1B1140)));

    private PageNotice(Uri page) : base(nameof(PageNotice))
    {
        RaycastTarget = true;
        this.Sized(980, 230).Top(40).With(
            new Canvas { OverrideSorting = true, SortingOrder = int.MaxValue },
            new GraphicRaycaster(),
            new Image(Card),
            new Text("Test page") { FontSize = 54, Color = Color.Hex(0xFFC933) }.Sized(900, 64).Top(26),
            new Text("With a real address, this would open in your browser:") { FontSize = 34 }.Sized(900, 44).Top(98),
            new Text(page.AbsoluteUri) { FontSize = 34, Color = Color.Hex(0xB9A8FF) }.Sized(900, 44).Top(150));
    }

    public static void Show(Uri page)
    {
        World.Find<PageNotice>()?.Destroy();
        var notice = new PageNotice(page);
        World.Root.Add(notice);
        // The timer is bound to this notice, so one left over from an earlier notice cannot cut a
        // later one short.
        Routines.After(Wait.RealSeconds(Seconds), notice.Destroy);
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Destroy();
}
