namespace Sferix.Sandbox;

/// <summary>Stands in for a page of the sandbox, which no browser could open. It goes by itself, or at a tap.</summary>
public sealed class PageNotice : SceneObject, IClickHandler
{
    private const float Seconds = 4;

    private PageNotice(Uri page) : base(nameof(PageNotice))
    {
        RaycastTarget = true;
        this.Sized(980, 230).Top(40).AtDepth(SandboxDepth.Notice).With(
            Look.Card(),
            Look.Line("Test page", 54, Look.Yellow).Top(26),
            Look.Line("With a real address, this would open in your browser:", 34, width: 900).Top(100),
            Look.Line(page.AbsoluteUri, 34, Look.Lilac, width: 900).Top(152));
    }

    public static void Show(Uri page)
    {
        World.Find<PageNotice>()?.Destroy();
        var notice = new PageNotice(page);
        World.Root.Add(notice);
        Routines.After(Wait.RealSeconds(Seconds), notice.Destroy);
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Destroy();
}
