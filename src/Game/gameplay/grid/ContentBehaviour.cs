namespace Game.Scripts.Behaviours;

/// <summary>What balls and boxes share: each is an object in the scene, bound to a model in the save.</summary>
internal abstract class ContentBehaviour : Behaviour, IContent
{
    /// <summary>That of an empty cell until <see cref="Create"/> binds another.</summary>
    public BallModel Model { get; private set; } = new(0, 0, 0) { Type = BallModel.EmptyType };

    public char Type { get => Model.Type; set => Model.Type = value; }

    public abstract Sprite? ContentSprite { get; set; }

    public abstract bool IsBusy { get; }

    public virtual void Create(BallModel model) => Model = model;

    public abstract void Initialize(Vector2 position);

    /// <summary>Looks for the model itself: during a merge the save still has the dragged ball in the freed cell.</summary>
    public void Persist()
    {
        if (!PlayerData.Instance.Balls.Contains(Model))
            PlayerData.Instance.Balls.Add(Model);
    }

    /// <summary>Cells move when the grid grows or shrinks.</summary>
    public virtual void FollowCell(Vector2 position) => SceneObject.Position = position;

    public abstract void UseContent();

    public abstract void Dispose();

    protected void Appear(float duration)
    {
        SceneObject.Scale = Vector2.Zero;
        SceneObject.ScaleTo(1, duration).WithEase(Ease.OutBack);
    }
}
