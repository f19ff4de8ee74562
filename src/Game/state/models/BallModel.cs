using System.Globalization;

namespace Game.Scripts.Models;

/// <summary>The saved state of one content of the grid: what it is, its cell and, while it bounces, its jumping slot.</summary>
internal sealed class BallModel : ObservableModel
{
    public const char BallType = 'B';
    public const char EmptyType = 'E';
    public const char GoldenRewardType = 'G';
    public const char RandomRewardType = 'R';
    public const char SpecialRewardType = 'S';

    private const int NoSlot = -1;

    // The save holds these fields under their names.
    [Serialized] private char type;
    [Serialized] private int level;
    [Serialized] private int idleIndexX;
    [Serialized] private int idleIndexY;
    [Serialized] private int jumpingIndexX;
    [Serialized] private int jumpingIndexY;

    public BallModel() { }

    public BallModel(int level, int idleIndexX, int idleIndexY, int jumpingIndexX = NoSlot, int jumpingIndexY = NoSlot)
    {
        Level = level;
        ChangeIdleIndex(idleIndexX, idleIndexY);
        ChangeJumpIndex(jumpingIndexX, jumpingIndexY);
    }

    public char Type { get => type; set => Change(ref type, value); }
    public int Level { get => level; set => Change(ref level, value); }
    public int IdleIndexX { get => idleIndexX; set => Change(ref idleIndexX, value); }
    public int IdleIndexY { get => idleIndexY; set => Change(ref idleIndexY, value); }
    public int JumpingIndexX { get => jumpingIndexX; set => Change(ref jumpingIndexX, value); }
    public int JumpingIndexY { get => jumpingIndexY; set => Change(ref jumpingIndexY, value); }

    /// <summary>The cell as text, such as "1,2".</summary>
    public string Id => string.Create(CultureInfo.InvariantCulture, $"{idleIndexX},{idleIndexY}");

    /// <summary>Whether the ball is in the jumping area.</summary>
    public bool IsPaired => jumpingIndexX != NoSlot && jumpingIndexY != NoSlot;

    public void ChangeIdleIndex(int x, int y) => (IdleIndexX, IdleIndexY) = (x, y);

    public void ChangeJumpIndex(int x, int y) => (JumpingIndexX, JumpingIndexY) = (x, y);

    public void ClearJumpIndex() => ChangeJumpIndex(NoSlot, NoSlot);
}
