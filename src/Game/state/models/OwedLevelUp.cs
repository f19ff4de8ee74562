namespace Game.Scripts.Models;

/// <summary>A level whose popup has yet to pay. Its slots come before the rest, so it remembers which it has given.</summary>
internal sealed class OwedLevelUp : ObservableModel
{
    [Serialized] private int _level;
    [Serialized] private bool _jumpSlotGiven;
    [Serialized] private bool _ballSlotGiven;

    public int Level { get => _level; init => _level = value; }

    public bool JumpSlotGiven { get => _jumpSlotGiven; set => Change(ref _jumpSlotGiven, value); }

    public bool BallSlotGiven { get => _ballSlotGiven; set => Change(ref _ballSlotGiven, value); }

    public bool SlotsGiven => JumpSlotGiven || BallSlotGiven;
}
