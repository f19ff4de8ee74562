namespace Sferix.Engine;

/// <summary>Lines up its active children, from left to right or from the top down, each in the room that it prefers.</summary>
public sealed class LayoutGroup(string name, Axis axis, float spacing) : SceneObject(name), ILayout
{
    private readonly int _along = (int)axis;

    /// <summary>Where the line lies when there is room to spare: 0 at the left or the top, 1 at the other end.</summary>
    public float Alignment { get; init; } = 0.5f;

    /// <summary>The room that the children take together.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var (length, largest) = (-spacing, Vector2.Zero);
            for (var i = 0; i < Children.Count; i++)
            {
                if (!Children[i].IsActive)
                    continue;

                var size = RoomFor(Children[i]);
                length += size[_along] + spacing;
                largest = Vector2.Max(largest, size);
            }

            return largest.WithElement(_along, Math.Max(0, length));
        }
    }

    /// <summary>Places the children now rather than at the end of the frame.</summary>
    public void LayOut()
    {
        var direction = axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        var offset = (Size[_along] - PreferredSize[_along]) * Alignment - Size[_along] / 2;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.IsActive)
                continue;

            var length = RoomFor(child)[_along];
            child.LocalPosition = Rect.Center + direction * (offset + length / 2) - child.Rect.Center;
            offset += length + spacing;
        }
    }

    private static Vector2 RoomFor(SceneObject child) => child.Get<LayoutElement>() is { } element
        ? Vector2.Max(child.PreferredSize, new Vector2(element.MinWidth, element.MinHeight))
        : child.PreferredSize;
}
