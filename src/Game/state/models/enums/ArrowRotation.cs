namespace Game.Scripts.Models.Enums;

/// <summary>Where the tutorial hand's arrow points.</summary>
internal enum ArrowRotation
{
    Up,
    Right,
    Down,
    Left,
}
