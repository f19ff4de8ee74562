namespace Game.Scripts.Models;

/// <summary>The figures of one shop ball as plain data.</summary>
internal sealed record ShopBallModel(Sprite BallSprite, int BallLevel, float BasePrice, float BallSpeed, float BallEarning);
