namespace Game.Scripts.Behaviours;

/// <summary>What a cell of the grid holds: a ball, a reward box or nothing.</summary>
internal interface IContent
{
    BallModel Model { get; }

    Sprite? ContentSprite { get; set; }

    /// <summary>One of the type codes of <see cref="BallModel"/>.</summary>
    char Type { get; set; }

    /// <summary>A busy content can be tapped, but neither dragged nor dropped on.</summary>
    bool IsBusy { get; }

    /// <summary>Binds the content to its saved state.</summary>
    void Create(BallModel model);

    /// <summary>Puts the content at its cell's position and lets it appear.</summary>
    void Initialize(Vector2 position);

    /// <summary>Makes sure that the save holds the model.</summary>
    void Persist();

    /// <summary>Answers a tap.</summary>
    void UseContent();

    /// <summary>Takes the content out of the game for good.</summary>
    void Dispose();
}
