using SkiaSharp;

namespace Sferix.Engine;

/// <summary>A tapering ribbon along the way that the object has lately come.</summary>
public sealed class Trail() : Graphic("Trail"), IAnimated
{
    private static readonly SKPaint Stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };

    private readonly List<(Vector2 Position, double Time)> _points = [];
    private Vector2? _lastPosition;

    /// <summary>Seconds for which a point of the way stays.</summary>
    public float Lifetime { get; init; } = 0.25f;

    public float Width { get; init; } = 24;

    /// <summary>The colour of the thin end; the thick one has <see cref="Graphic.Color"/>.</summary>
    public Color TailColor { get; init; } = Color.White;

    private protected override bool HasContent => _points.Count > 1;

    void IAnimated.Animate()
    {
        while (_points.Count > 0 && Time.Now - _points[0].Time > Lifetime)
            _points.RemoveAt(0);

        if (_lastPosition is { } last && last != Position)
            _points.Add((Position, Time.Now));

        _lastPosition = Position;
    }

    internal override void Draw(Painter painter)
    {
        painter.LocalToWorld = Matrix3x2.Identity;
        painter.UseLocalSpace(default);
        for (var i = 1; i < _points.Count; i++)
        {
            var (from, to) = (_points[i - 1].Position, _points[i].Position);
            var freshness = 1 - (float)(Time.Now - _points[i].Time) / Lifetime;
            Stroke.Color = painter.Faded(Color.Lerp(TailColor, Color, freshness));
            Stroke.StrokeWidth = Width * freshness;
            painter.Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Stroke);
        }
    }
}
