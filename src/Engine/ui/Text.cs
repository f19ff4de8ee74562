using SkiaSharp;

namespace Sferix.Engine;

/// <summary>Text that shrinks until it fits its rectangle. It is set anew only when it is needed after a change.</summary>
public sealed class Text(string value = "") : Graphic("Text")
{
    private static readonly SKPaint FillPaint = new() { IsAntialias = true };
    private static readonly SKPaint OutlinePaint = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    private (string?, float, float, TextAlignment, bool, Vector2) _fittedFor;
    private IReadOnlyList<string> _lines = [];
    private float _fittedSize;
    private Vector2 _extent;
    private SKTextBlob? _blob;

    public string Value { get; set; } = value;

    /// <summary>The size at which text that fits is set.</summary>
    public float FontSize { get; set; } = 40;

    public float MinFontSize { get; set; } = 8;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Whether a long line is broken between words before the text shrinks.</summary>
    public bool Wraps { get; set; }

    /// <summary>The colour around the letters; transparent for none.</summary>
    public Color OutlineColor { get; set; }

    /// <summary>How far the outline reaches beyond the letters, in font sizes.</summary>
    public float OutlineWidth { get; set; } = 0.085f;

    /// <summary>The room that the text takes as it is set.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            Fit();
            return _extent;
        }
    }

    internal override int ContentState => HashCode.Combine(Value, FontSize, Alignment);

    private protected override bool HasContent => Value.Length > 0;

    /// <summary>The alignment as fractions from the left and from the top.</summary>
    private Vector2 Anchor => new Vector2((int)Alignment % 3, (int)Alignment / 3) / 2;

    /// <summary>The room on each side of a line that its outline needs, in font sizes.</summary>
    private float Margin => OutlineColor.A > 0 ? OutlineWidth : 0;

    internal override void Draw(Painter painter)
    {
        Fit();
        if ((_blob ??= Typesetter.Set(_lines, _fittedSize, Anchor.X)) is null)
            return;

        var margin = Margin * _fittedSize;
        var aboveCapitals = (Typesetter.LineHeight - Typesetter.CapHeight) / 2 * _fittedSize;
        painter.UseTextSpace(new Vector2(
            float.Lerp(Rect.Min.X + margin, Rect.Max.X - margin, Anchor.X),
            Rect.Max.Y - (Size.Y - _extent.Y) * Anchor.Y - aboveCapitals));
        if (margin > 0)
        {
            // Squared, so that fading letters do not turn into a blot of their outline.
            OutlinePaint.Color = painter.Faded(OutlineColor.WithAlpha(OutlineColor.A * Color.A * Color.A));
            OutlinePaint.StrokeWidth = 2 * margin;
            painter.Canvas.DrawText(_blob, 0, 0, OutlinePaint);
        }

        FillPaint.Color = painter.Faded(Color);
        painter.Canvas.DrawText(_blob, 0, 0, FillPaint);
    }

    private void Fit()
    {
        var wanted = (Value, FontSize, MinFontSize, Alignment, Wraps, Size);
        if (wanted == _fittedFor)
            return;

        _fittedFor = wanted;
        FrameProfile.NoteText();
        _blob?.Dispose();
        _blob = null;
        SetAt(FontSize);
        while (_fittedSize > MinFontSize && (_extent.X > Size.X || _extent.Y > Size.Y + _fittedSize * 0.2f))
            SetAt(Math.Max(MinFontSize, _fittedSize - 2));
    }

    private void SetAt(float size)
    {
        _fittedSize = size;
        _lines = Wraps ? Typesetter.Break(Value, Size.X / size - 2 * Margin) : Value.Split('\n');
        var width = _lines.Max(static line => Typesetter.Measure(line)) + 2 * Margin;
        _extent = new Vector2(width, _lines.Count * Typesetter.LineHeight) * size;
    }
}
