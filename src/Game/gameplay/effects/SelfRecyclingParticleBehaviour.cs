namespace Game.Scripts.Behaviours;

/// <summary>Returns a pooled particle system to its pool once it has played.</summary>
internal sealed class SelfRecyclingParticleBehaviour : Behaviour
{
    protected override void OnCreate() => SceneObject.Get<ParticleSystem>()?.Stopped += SceneObject.Recycle;
}
