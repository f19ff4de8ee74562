namespace Sferix.Engine;

/// <summary>Chained calls that size, place and fill an object while a scene is built. Give the size before the place.</summary>
public static class Placement
{
    private static readonly Vector2 Middle = new(0.5f);

    extension<T>(T self) where T : SceneObject
    {
        /// <summary>A fixed size, in the middle of the parent.</summary>
        public T Sized(float width, float height)
        {
            self.AnchorMin = self.AnchorMax = Middle;
            self.SizeDelta = new Vector2(width, height);
            return self;
        }

        public T Sized(float side) => self.Sized(side, side);

        /// <summary>Fills the parent, short of the given margins.</summary>
        public T Inset(float left, float top, float right, float bottom)
        {
            (self.AnchorMin, self.AnchorMax) = (Vector2.Zero, Vector2.One);
            self.SizeDelta = new Vector2(-left - right, -top - bottom);
            self.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
            return self;
        }

        public T Inset(float margin) => self.Inset(margin, margin, margin, margin);

        /// <summary>Right of and above the middle of the parent.</summary>
        public T At(float x, float y)
        {
            self.AnchoredPosition = new Vector2(x, y);
            return self;
        }

        /// <summary>Puts the middle of a sized object where a drawing would: from the parent's top left corner.</summary>
        public T CenteredAt(float fromLeft, float fromTop)
        {
            self.AnchorMin = self.AnchorMax = Vector2.UnitY;
            return self.At(fromLeft, -fromTop);
        }

        /// <summary>Leaves a gap between the left edge of a sized object and its parent's.</summary>
        public T Left(float gap) => Dock(self, axis: 0, side: 0, gap);

        public T Right(float gap) => Dock(self, axis: 0, side: 1, gap);

        public T Bottom(float gap) => Dock(self, axis: 1, side: 0, gap);

        public T Top(float gap) => Dock(self, axis: 1, side: 1, gap);

        public T Rotated(float degrees)
        {
            self.Rotation = degrees;
            return self;
        }

        public T Named(string name)
        {
            self.Name = name;
            return self;
        }

        public T Inactive()
        {
            self.SetActive(false);
            return self;
        }

        /// <summary>Adds children and behaviours.</summary>
        public T With(params IEnumerable<ScenePart> parts)
        {
            foreach (var part in parts)
                self.Add(part);

            return self;
        }
    }

    private static T Dock<T>(T self, int axis, int side, float gap) where T : SceneObject
    {
        var offset = self.SizeDelta[axis] * (self.Pivot[axis] - side) + (side == 0 ? gap : -gap);
        self.AnchorMin = self.AnchorMin.WithElement(axis, side);
        self.AnchorMax = self.AnchorMax.WithElement(axis, side);
        self.AnchoredPosition = self.AnchoredPosition.WithElement(axis, offset);
        return self;
    }
}
