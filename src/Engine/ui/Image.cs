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

    private void Draw(Painter painter, Sprite shown, Rect area, Color color, SKBlendMode tinting)
    {
        var filled = area with { Max = area.Max with { X = area.Min.X + area.Width * FillAmount } };
        if (shown.Border > 0)
        {
            var raster = shown.Rasterise(shown.Size, painter.Viewport.Scale);
            var rim = Vector2.Min(new Vector2(shown.Border) / filled.Size, new Vector2(0.5f));
            painter.DrawSliced(raster, new Vector2(shown.Border) / shown.Size, filled, rim, color, tinting);
            return;
        }

        if (FillAmount < 1)
            painter.PushClip(filled.Transform(LocalToWorld));

        var size = shown.Size * Math.Min(area.Width / shown.Size.X, area.Height / shown.Size.Y);
        painter.Draw(shown.Rasterise(size, painter.Viewport.Scale), Rect.Around(area.Center, size), color, tinting);
        if (FillAmount < 1)
            painter.PopClip();
    }
}
