/*
 * Answers questions about the pools from the two dictionaries that spawning and recycling keep up
 * to date. Counts and lists for a template go through IdleCopies or SpawnedCopies, and Fill turns
 * the copies into the requested type.
 */
namespace Zolvarin;

internal sealed partial class ZolObjectPoolManager
{
    public static bool IsSpawned(SceneObject obj) => Instance._spawnedObjects.ContainsKey(obj);

    public static int CountPooled(Template template) => IdleCopies(template).Count;

    public static int CountSpawned(Template template) => SpawnedCopies(template).Count();

    public static int CountAllPooled() => Instance._pooledObjects.Values.Sum(pool => pool.Count);

    /// <summary>Lists the idle copies, oldest first, or a part of each.</summary>
    public static List<T> GetPooled<T>(Template template, List<T>? list = null, bool appendList = false) where T : class =>
        Fill(list ?? [], IdleCopies(template), appendList);

    /// <summary>Lists the spawned copies, or a part of each.</summary>
    public static List<T> GetSpawned<T>(Template template, List<T>? list = null, bool appendList = false) where T : class =>
        Fill(list ?? [], SpawnedCopies(template), appendList);

    /// <summary>
    /// A template without a pool gets a fresh empty queue that is not stored, so anything added to
    /// it would be lost.
    /// </summary>
    private static Queue<SceneObject> IdleCopies(Template template) => Instance._pooledObjects.GetValueOrDefault(template) ?? [];

    /// <summary>
    /// Evaluated lazily over the live dictionary, so take a snapshot before changing it. A null
    /// template selects the copies of all templates.
    /// </summary>
    private static IEnumerable<SceneObject> SpawnedCopies(Template? template) =>
        Instance._spawnedObjects.Where(spawned => template is null || spawned.Value == template).Select(spawned => spawned.Key);

    private static List<T> Fill<T>(List<T> list, IEnumerable<SceneObject> copies, bool append) where T : class
    {
        if (!append)
            list.Clear();

        // Copies without a T are skipped, so the list can be shorter than the matching count.
        list.AddRange(copies.Select(copy => copy.Get<T>()).OfType<T>());
        return list;
    }
}
