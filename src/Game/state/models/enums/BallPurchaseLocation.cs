namespace Game.Scripts.Models.Enums;

/// <summary>Where a ball was bought.</summary>
internal enum BallPurchaseLocation
{
    ShopMenu,
    BallBuyButton,
}
