namespace Zolvarin;

/// <summary>What an image of a tab changes between active and passive.</summary>
internal enum TransitionOptions
{
    ColorTint = 0,
    SpriteSwap = 1,
}
