namespace Game.Scripts.Views.Elements;

/// <summary>One slot of the trampoline. It is in use while its object is active.</summary>
internal sealed class JumpingAreaCellElement : Behaviour
{
    /// <summary>The ball that was last placed here, which may have left since.</summary>
    public BallContent? Content { get; set; }

    public bool IsInUse => SceneObject.IsActive;

    /// <param name="cellIndex">The slot's place in the drawing order.</param>
    public void InitializeCell(BallContent content, int cellIndex, bool instaSnap)
    {
        Content = content;
        SceneObject.SetActive(true);
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            if (content.IsDestroyed)
                return;

            BallOrderController.Instance.SetOrder(cellIndex, content);
            Content?.StartJumping(SceneObject.Position, instaSnap);
        });
    }

    public void Deinit() => SceneObject.SetActive(false);

    protected override void OnUpdate() => Content?.UpdateJumpPosition(SceneObject.Position);
}
