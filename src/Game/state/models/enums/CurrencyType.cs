namespace Game.Scripts.Models.Enums;

/// <summary>What a ball was paid with.</summary>
internal enum CurrencyType
{
    Free,
    Coin,
    Crystal,
}
