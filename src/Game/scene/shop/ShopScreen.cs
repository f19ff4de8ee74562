/*
 * Assembles the shop from two tabs and two panels, each panel holding a scrolling list and the
 * behaviour that fills it from a row template. TabControl pairs each panel with its tab, and the
 * panels start inactive. The helpers for rows, buttons and prices are shared with the row
 * builders, so that both lists keep the same measures. Build also returns the pieces that the
 * tutorial has to point at.
 */
namespace Sferix.Game.Scene;

/// <summary>The shop's card: two tabs over two lists.</summary>
internal static class ShopScreen
{
    public const float RowWidth = 880;
    public const float RowHeight = 210;
    public const float ButtonWidth = 304;

    private const float RowSpacing = 20;
    /// <summary>
    /// Five rows and the four gaps between them: 5 * 210 + 4 * 20 = 1130. A sixth row has to be
    /// scrolled to.
    /// </summary>
    private const float ListHeight = 5 * RowHeight + 4 * RowSpacing;
    private const int TabFontSize = 46;

    public static ShopParts Build(ShopBallCollection balls)
    {
        var (ballsTab, upgradesTab) = (Tab("Balls"), Tab("Upgrades"));
        var (ballList, upgradeList) = (List("BallList"), List("UpgradeList"));
        // The behaviour gets the method that builds a row, not a finished row, and the same list
        // that the panel shows. RowHeight must match the height that Row gives its tile.
        var ballPanel = Panel(ballList, new ShopBallPanelElement
        {
            ShopBalls = balls,
            RowTemplate = new(BallRow.Build),
            RowHeight = RowHeight,
            _scroller = ballList,
        });
        var upgradePanel = Panel(upgradeList, new ShopOtherPanelElement
        {
            RowTemplate = new(UpgradeRow.Build),
            RowHeight = RowHeight,
            _scroller = upgradeList,
        });
        var tabs = new TabControl
        {
            _entries = [new(ballPanel, ballsTab), new(upgradePanel, upgradesTab)],
            _tabContainer = new SceneObject("Tabs") { ballsTab.Left(0), upgradesTab.Right(0) }.Sized(RowWidth, 108).Top(104),
        };
        var close = Kit.CloseButton();
        var card = Kit.ShopDialog(Palette.Gold, "Shop", close, tabs._tabContainer, ballPanel, upgradePanel);
        // The tab control is both known to the popup and placed in its scene, since it is a
        // behaviour and needs an object to live on.
        var popup = new ShopPopup { CloseButton = close, _shopTabControl = tabs }.Showing(tabs, card);
        return new ShopParts(popup, upgradesTab, upgradeList, close);
    }

    /// <summary>The tile that every row is, with its picture in a white window on the left.</summary>
    public static Image Row(string name, Image picture, params IEnumerable<ScenePart> content) =>
        Kit.Tile(RowWidth, RowHeight).Named(name)
            .With(Kit.Plate(Color.White, 174, 174, radius: 30).Left(18).With(picture))
            .With(content);

    public static Button BuyButton(params IEnumerable<ScenePart> content) =>
        Kit.Button(Palette.Green, ButtonWidth, 126, content).Named("Buy").At(0, -4).Right(20);

    /// <summary>An icon and a figure, to stand on a <see cref="BuyButton"/>.</summary>
    public static LayoutGroup Price(string icon, Text figure) => Kit.Row(spacing: 8, Kit.Icon(icon, 60), figure);

    /// <summary>
    /// Its 196, the icon's 60 and the gap of 8 make 264, which leaves 40 of the button's 304 free.
    /// </summary>
    public static Text Figure(string text = "", float size = 44) => Kit.Label(text, size, width: 196);

    private static Toggle Tab(string name)
    {
        // Two tabs of 430 leave a gap of 20 in the row width of 880.
        const float Width = 430, Height = 108;
        var tab = Kit.Toggle(Palette.Grey, Width, Height, Kit.Label(name, TabFontSize, Width - 60)).Named($"{name}Tab");

        // The open tab takes no clicks, but must not look out of reach for that.
        tab.DisabledSprite = null;
        // The passive look is the grey sprite that the toggle has at this moment, so it must be
        // read before the face is ever given the blue one.
        return tab.With(new TabItem
        {
            HasTabBGImage = true,
            BackgroundImage = tab.Face,
            BackgroundOptions = TransitionOptions.SpriteSwap,
            ActiveTabBG = Shapes.Slab(Palette.Blue, Width, Height),
            PassiveTabBG = tab.Face.Sprite,
        });
    }

    /// <summary>
    /// Scrolling starts switched off, and as long as it is, ScrollThumb keeps the thumb invisible.
    /// </summary>
    private static ScrollList List(string name) => new(name) { Spacing = RowSpacing, ScrollEnabled = false };

    /// <summary>
    /// The negative margin puts the thumb outside the right edge, beside the rows and not on them.
    /// </summary>
    private static SceneObject Panel(ScrollList list, Behaviour source) => new SceneObject("Panel")
    {
        source, list, Kit.Plate(Palette.CreamLip, 12, 150, radius: 6).Named("Thumb").Right(-26).With(new ScrollThumb(list)),
    }.Sized(RowWidth, ListHeight).Top(240).Inactive();
}
