namespace Sferix.Game.Scene;

internal static partial class Kit
{
    /// <summary>Nothing that can be tapped is smaller.</summary>
    public const float SmallestTarget = 96;

    /// <summary>A chunky button that greys while it is not interactable. The content stands on its face, above the lip.</summary>
    public static Button Button(Swatch swatch, float width, float height, params IEnumerable<ScenePart> content) =>
        Dress(new Button(), swatch, width, height, content);

    public static Button TextButton(Swatch swatch, string caption, float width = 480, float height = 140) =>
        Button(swatch, width, height, Label(caption, size: height * 0.42f, width - 60)).Named(caption);

    /// <summary>A button that shows an icon and a caption side by side, such as a price.</summary>
    public static Button IconButton(Swatch swatch, string icon, Text caption, float width = 480, float height = 140)
    {
        var iconSize = height * 0.56f;
        caption.Sized(width - iconSize - 56, caption.Size.Y);
        return Button(swatch, width, height, Row(spacing: 12, Icon(icon, iconSize), caption));
    }

    /// <summary>A plain line of text that can be tapped, such as "No thanks".</summary>
    public static Button Link(Text caption)
    {
        var link = new Button().Sized(caption.Size.X, SmallestTarget).Named("Link");
        link.Face.Add(caption);
        return link;
    }

    public static Button CloseButton() => Button(Palette.Red, 104, 112, Icon("close", 68)).Named("Close");

    /// <summary>What closes a celebration.</summary>
    public static Button ContinueButton() => TextButton(Palette.Green, "Continue").Named("Close");

    public static Toggle Toggle(Swatch swatch, float width, float height, params IEnumerable<ScenePart> content) =>
        Dress(new Toggle(), swatch, width, height, content);

    /// <summary>What a button looks like, for things that are not to be tapped, such as titles.</summary>
    public static Image Slab(Swatch swatch, float width, float height, params IEnumerable<ScenePart> content) =>
        new Image(Shapes.Slab(swatch, width, height)).Sized(width, height).Named("Slab").With(AboveLip(content));

    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }

    private static T Dress<T>(T button, Swatch swatch, float width, float height, IEnumerable<ScenePart> content) where T : Button
    {
        button.Face.Sprite = Shapes.Slab(swatch, width, height);
        button.DisabledSprite = Shapes.Slab(Palette.Grey, width, height);
        button.Face.Sized(width, height).Add(AboveLip(content));
        return button.Sized(Math.Max(width, SmallestTarget), Math.Max(height, SmallestTarget));
    }

    private static SceneObject AboveLip(IEnumerable<ScenePart> content) =>
        new SceneObject("Content").Inset(0, 0, 0, Shapes.Lip).With(content);
}
