/*
 * Keeps one pool of floating texts and one of trash particles, so that frequent effects reuse
 * their objects. Initialize creates both pools and has to come before the first spawn. Both spawn
 * methods go through SpawnAt, which puts the object under UIParent and then places it.
 */
namespace Game.Scripts.Controllers;

/// <summary>Hands out the two effects that are needed often and briefly. Each returns to its pool by itself.</summary>
internal sealed class PoolingController : SingletonBehaviour<PoolingController>
{
    private const int TextPoolSize = 48;
    private const int TrashPoolSize = 16;

    public required Template ScrollingCombatTextPrefab { get; init; }
    public required Template TrashParticlePrefab { get; init; }
    public required SceneObject UIParent { get; init; }

    public void Initialize()
    {
        ScrollingCombatTextPrefab.CreatePool(TextPoolSize);
        TrashParticlePrefab.CreatePool(TrashPoolSize);
    }

    public ScrollingCombatTextElement SpawnScrollingCombatText(Vector2 position) =>
        SpawnAt<ScrollingCombatTextElement>(ScrollingCombatTextPrefab, position);

    public SelfRecyclingParticleBehaviour SpawnTrashAnimation(Vector2 position) =>
        SpawnAt<SelfRecyclingParticleBehaviour>(TrashParticlePrefab, position);

    private T SpawnAt<T>(Template template, Vector2 position) where T : Behaviour
    {
        var spawned = template.Spawn<T>(UIParent);
        // A reused object may still stand where it last ran, so its position is set on every
        // spawn.
        spawned.SceneObject.Position = position;
        return spawned;
    }
}
