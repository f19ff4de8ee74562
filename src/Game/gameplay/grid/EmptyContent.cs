namespace Game.Scripts.Behaviours;

/// <summary>The content of a free cell, so that every cell has one to ask.</summary>
internal sealed class EmptyContent : IContent
{
    private static readonly ZolLog Log = new(nameof(EmptyContent), DebugLevels.Info);

    private EmptyContent() { }

    public BallModel Model { get; } = new() { Type = BallModel.EmptyType };

    public Sprite? ContentSprite { get; set; }

    /// <summary>Stays empty, whatever is assigned.</summary>
    public char Type { get => BallModel.EmptyType; set { } }

    public bool IsBusy => false;

    public static EmptyContent New() => new();

    public void Create(BallModel model) => Log.Debug("Create EmptyContent");

    public void Initialize(Vector2 position) => Log.Debug("Initialize EmptyContent");

    public void Persist() => Log.Debug("Persist EmptyContent");

    public void UseContent() => Log.Debug("Use EmptyContent");

    public void Dispose() => Log.Debug("Dispose EmptyContent");
}
