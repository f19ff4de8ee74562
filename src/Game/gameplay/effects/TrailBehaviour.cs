namespace Game.Scripts.Behaviours;

/// <summary>Leads a trail after the pointer while the player swipes.</summary>
internal sealed class TrailBehaviour : Behaviour
{
    public required SceneObject TrailObject { get; init; }
    public required Camera TrailCamera { get; init; }

    protected override void OnEnable() => SwipeEventArea.Swiped += OnSwiped;

    protected override void OnDisable() => SwipeEventArea.Swiped -= OnSwiped;

    /// <summary>The camera sees the whole screen, so a point of the screen is a point of its world.</summary>
    private void OnSwiped(Vector2 position) => TrailObject.Position = position;
}
