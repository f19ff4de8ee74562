using static System.FormattableString;

namespace Game.Scripts.Views.Elements;

/// <summary>The picture of a ball and the level that it wears.</summary>
internal sealed record BallPortrait(Image Picture, Text Level)
{
    public void Show(ShopBall ball) => (Picture.Sprite, Level.Value) = (ball.BallImage, Invariant($"{ball.Level}"));
}
