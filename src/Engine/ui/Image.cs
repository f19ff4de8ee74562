using SkiaSharp;

namespace Sferix.Engine;

/// <summary>Shows a sprite, tinted by its colour. A sliced one fills the rectangle; any other keeps its proportions.</summary>
public class Image(Sprite? sprite = null) : Graphic(sprite?.Name ?? "Image")
{
    private const int OutlineCopies = 8;

    /// <summary>Without a sprite nothing is drawn.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The part that is shown, from the left. A sliced sprite is shortened to it and keeps both its ends.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Stands in for <see cref="Sprite"/> while a button is disabled.</summary>
    internal Sprite? OverrideSprite { get; set; }

    internal override int ContentState => HashCode.Combine(OverrideSprite ?? Sprite, FillAmount);

    private protected override bool HasContent => FillAmount > 0;

    internal override void Draw(Painter painter)
    {
        if ((OverrideSprite ?? Sprite) is not { } shown || Size.X <= 0 || Size.Y <= 0)
            return;

        if (this.Get<Outline>() is { Enabled: true } outline)
        {
            for (var i = 0; i < OutlineCopies; i++)
            {
                var offset = Angle.ToDirection(360f * i / OutlineCopies) * outline.EffectDistance;
                Draw(painter, shown, new Rect(Rect.Min + offset, Rect.Max + offset), outline.EffectColor, SKBlendMode.SrcIn);
            }
        }

        Draw(painter, shown, Rect, Color, SKBlendMode.Modulate);
    }

    private static Rect WithWidth(Rect area, float width) => area with { Max = area.Max with { X = area.Min.X + width } };

    private void Draw(Painter painter, Sprite shown, Rect area, Color color, SKBlendMode tinting)
    {
        var filled = WithWidth(area, area.Width * FillAmount);

        // Squeezed to less than its two ends, a sliced sprite would no longer fit the groove that it lies in.
        var shortest = shown.Border > 0 ? Math.Min(2 * shown.Border, area.Width) : area.Width;
        var isCut = filled.Width < shortest && FillAmount < 1;
        if (isCut)
            painter.PushClip(filled.Transform(LocalToWorld));

        if (shown.Border > 0)
        {
            var drawn = isCut ? WithWidth(area, shortest) : filled;
            var raster = shown.Rasterise(shown.Size, painter);
            var rim = Vector2.Min(new Vector2(shown.Border) / drawn.Size, new Vector2(0.5f));
            painter.DrawSliced(raster, new Vector2(shown.Border) / shown.Size, drawn, rim, color, tinting);
        }
        else
        {
            var size = shown.Size * Math.Min(area.Width / shown.Size.X, area.Height / shown.Size.Y);
            painter.Draw(shown.Rasterise(size, painter), Rect.Around(area.Center, size), color, tinting);
        }

        if (isCut)
            painter.PopClip();
    }
}
