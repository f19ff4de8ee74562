namespace Game.Scripts.Behaviours;

/// <summary>Swallows every touch that is not on a lifted object, also before a step has put up its dim.</summary>
internal sealed class FullScreenBlockerOverlay : SingletonBehaviour<FullScreenBlockerOverlay>
{
    public required SceneObject FullScreenBlocker { get; init; }

    public void Block(bool state) => FullScreenBlocker.SetActive(state);

    protected override void OnStart() => Block(false);
}
