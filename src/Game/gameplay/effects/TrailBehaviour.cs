namespace Game.Scripts.Behaviours;

/// <summary>Leads a trail after the pointer while the player swipes.</summary>
internal sealed class TrailBehaviour : Behaviour
{
    public required SceneObject TrailObject { get; init; }
    public required Camera TrailCamera { get; init; }

    protected override void OnEnable() => SwipeEventArea.Swiped += OnSwiped;

    protected override void OnDisable() => SwipeEventArea.Swiped -= OnSwiped;

    private void OnSwiped(Vector2 position) => TrailObject.Position = TrailCamera.ScreenToWorld(position);
}
