/*
 * Forwards to the static ZolObjectPoolManager with the receiver as the first argument, and holds
 * no state of its own. A template's pool should exist before its first Spawn, since copies made
 * without one are not tracked. Spawned copies then go back through Recycle or RecycleAll.
 */
namespace Zolvarin;

/// <summary><see cref="ZolObjectPoolManager"/>'s operations, called on the template or on the copy.</summary>
internal static class ObjectPoolExtensions
{
    public static void Recycle(this SceneObject obj) => ZolObjectPoolManager.Recycle(obj);

    public static void Recycle(this Behaviour component) => ZolObjectPoolManager.Recycle(component);

    extension(Template template)
    {
        public void CreatePool(int initialPoolSize = 0) => ZolObjectPoolManager.CreatePool(template, initialPoolSize);

        public SceneObject Spawn(SceneObject? parent = null, Vector2 position = default, float rotation = 0) =>
            ZolObjectPoolManager.Spawn(template, parent, position, rotation);

        public T Spawn<T>(SceneObject? parent = null, Vector2 position = default, float rotation = 0) where T : class =>
            ZolObjectPoolManager.Spawn<T>(template, parent, position, rotation);

        // Reaches only tracked copies; those spawned before the pool existed are left alone.
        public void RecycleAll() => ZolObjectPoolManager.RecycleAll(template);

        public int CountPooled() => ZolObjectPoolManager.CountPooled(template);

        public int CountSpawned() => ZolObjectPoolManager.CountSpawned(template);

        public List<SceneObject> GetPooled() => template.GetPooled<SceneObject>();

        // A list passed in is cleared before it is filled, unless appendList is true.
        public List<T> GetPooled<T>(List<T>? list = null, bool appendList = false) where T : class =>
            ZolObjectPoolManager.GetPooled(template, list, appendList);

        public List<SceneObject> GetSpawned() => template.GetSpawned<SceneObject>();

        public List<T> GetSpawned<T>(List<T>? list = null, bool appendList = false) where T : class =>
            ZolObjectPoolManager.GetSpawned(template, list, appendList);

        public void DestroyPooled() => ZolObjectPoolManager.DestroyPooled(template);

        // Spawned copies are recycled first and then destroyed with the idle ones. The empty pool
        // remains usable.
        public void DestroyAll() => ZolObjectPoolManager.DestroyAll(template);
    }
}
