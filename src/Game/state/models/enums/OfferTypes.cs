namespace Game.Scripts.Models.Enums;

/// <summary>What the super ball can offer.</summary>
internal enum OfferTypes
{
    Balls,
    EarningMultiplier,
}
