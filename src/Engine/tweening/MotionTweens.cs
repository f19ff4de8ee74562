namespace Sferix.Engine;

/// <summary>Tweens of an object's place, scale and rotation. The object is their target.</summary>
public static class MotionTweens
{
    extension(SceneObject self)
    {
        public Tween MoveTo(Vector2 position, float duration) =>
            Tweens.To(self, () => self.Position, value => self.Position = value, position, duration);

        public Tween MoveXTo(float x, float duration) =>
            Tweens.To(self, () => self.Position.X, value => self.Position = self.Position with { X = value }, x, duration);

        public Tween LocalMoveTo(Vector2 position, float duration) =>
            Tweens.To(self, () => self.LocalPosition, value => self.LocalPosition = value, position, duration);

        public Tween AnchoredMoveTo(Vector2 position, float duration) =>
            Tweens.To(self, () => self.AnchoredPosition, value => self.AnchoredPosition = value, position, duration);

        public Tween AnchoredMoveXTo(float x, float duration) => Tweens.To(
            self, () => self.AnchoredPosition.X, value => self.At(value, self.AnchoredPosition.Y), x, duration);

        public Tween ScaleTo(Vector2 scale, float duration) =>
            Tweens.To(self, () => self.Scale, value => self.Scale = value, scale, duration);

        public Tween ScaleTo(float scale, float duration) => self.ScaleTo(new Vector2(scale), duration);

        public Tween ScaleYTo(float y, float duration) =>
            Tweens.To(self, () => self.Scale.Y, value => self.Scale = self.Scale with { Y = value }, y, duration);

        public Tween RotateTo(float degrees, float duration) =>
            Tweens.To(self, () => self.Rotation, value => self.Rotation = value, degrees, duration);

        /// <summary>Fades the object together with everything below it.</summary>
        public Tween AlphaTo(float alpha, float duration) =>
            Tweens.To(self, () => self.Alpha, value => self.Alpha = value, alpha, duration);

        /// <summary>Strikes the scale like a spring, which swings ever less until it is back where it began.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween PunchScale(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1)
        {
            var swings = Math.Max(2, (int)(vibrato * duration));
            return new Tween(self, duration, Begin).WithEase(Ease.Linear);

            Action<float> Begin()
            {
                var rest = self.Scale;
                return progress => self.Scale = rest + Swing(progress);
            }

            Vector2 Swing(float progress)
            {
                var swing = MathF.Sin(progress * swings * MathF.PI) * (1 - progress);
                return punch * (swing < 0 ? swing * elasticity : swing);
            }
        }
    }
}
