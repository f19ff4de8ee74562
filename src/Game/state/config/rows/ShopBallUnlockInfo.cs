namespace Game.Scripts.Models;

/// <summary>From which highest ball on the shop sells or shows a ball, and which balls the player must own for it.</summary>
internal sealed record ShopBallUnlockInfo(
    int BuyWithCoinLevel,
    int BuyWithCrystalLevel,
    int SneakPeekLevel,
    int RequiredBallLevel,
    int RequiredQuantity,
    int DependsOnLevel);
