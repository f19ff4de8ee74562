/*
 * Restyles a tab when TabControl selects or deselects it. TabControl calls ChangeState for each of
 * its entries at every selection, which picks the active or the passive set of values and applies
 * it to background, icon, text and size in turn. An aspect is left alone if its switch is off or
 * its target is missing.
 */
namespace Zolvarin;

/// <summary>Gives the tab that carries it its active or its passive look. Each aspect changes only if its switch is on.</summary>
internal sealed class TabItem : Behaviour
{
    public bool HasTabBGImage { get; init; }
    public Image? BackgroundImage { get; init; }
    /// <summary>
    /// Left unset, this is ColorTint, the enum's zero value, so the colours apply and the sprites
    /// are ignored.
    /// </summary>
    public TransitionOptions BackgroundOptions { get; init; }
    public Sprite? ActiveTabBG { get; init; }
    public Sprite? PassiveTabBG { get; init; }
    public Color ActiveTabBGColor { get; init; }
    public Color PassiveTabBGColor { get; init; }

    public bool HasTabIconImage { get; init; }
    public Image? TabIconImage { get; init; }
    public TransitionOptions IconOptions { get; init; }
    public Sprite? ActiveTabIcon { get; init; }
    public Sprite? PassiveTabIcon { get; init; }
    public Color ActiveTabIconColor { get; init; }
    public Color PassiveTabIconColor { get; init; }

    public bool HasTabText { get; init; }
    public Text? TabText { get; init; }
    public int ActiveFontSize { get; init; }
    public int PassiveFontSize { get; init; }
    public Color ActiveFontColor { get; init; }
    public Color PassiveFontColor { get; init; }

    /// <summary>
    /// The sizes become the minimum width and height of the tab's LayoutElement. With the switch
    /// on, a size left unset is applied as 0.
    /// </summary>
    public bool HasChangeTabSize { get; init; }
    public float ActiveWidth { get; init; }
    public float ActiveHeight { get; init; }
    public float PassiveWidth { get; init; }
    public float PassiveHeight { get; init; }

    /// <summary>The active tab cannot be clicked.</summary>
    public void ChangeState(bool isActive)
    {
        // The toggle is looked up on the tab's own object, and a tab without one is still
        // restyled.
        SceneObject.Get<Toggle>()?.Interactable = !isActive;
        var background = Pick((ActiveTabBG, ActiveTabBGColor), (PassiveTabBG, PassiveTabBGColor));
        if (HasTabBGImage)
            Restyle(BackgroundImage, BackgroundOptions, background);

        var icon = Pick((ActiveTabIcon, ActiveTabIconColor), (PassiveTabIcon, PassiveTabIconColor));
        if (HasTabIconImage)
            Restyle(TabIconImage, IconOptions, icon);

        // Size and colour change together. With sizes 24 and 18, an active tab gets 24 and the
        // active colour.
        if (HasTabText && TabText is { } text)
            (text.FontSize, text.Color) = Pick((ActiveFontSize, ActiveFontColor), (PassiveFontSize, PassiveFontColor));

        if (HasChangeTabSize && SceneObject.Get<LayoutElement>() is { } layout)
            (layout.MinWidth, layout.MinHeight) = Pick((ActiveWidth, ActiveHeight), (PassiveWidth, PassiveHeight));

        T Pick<T>(T active, T passive) => isActive ? active : passive;
    }

    private static void Restyle(Image? image, TransitionOptions options, (Sprite? Sprite, Color Color) look)
    {
        // Only one of the two is written: with SpriteSwap the image keeps its present colour,
        // otherwise its present sprite. A null sprite is assigned like any other.
        if (options == TransitionOptions.SpriteSwap)
            image?.Sprite = look.Sprite;
        else
            image?.Color = look.Color;
    }
}
