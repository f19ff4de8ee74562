/*
 * Reuses copies of templates through one shared manager, which the static methods reach by way of
 * Instance. CreatePool registers a queue for a template; Spawn takes a copy from it or
 * instantiates one, and records the copy with its template. Recycle uses that record to find the
 * way back to the queue, and destroys objects that have none. Idle copies sit under an inactive
 * container, which is made again if it has been destroyed.
 */
namespace Zolvarin;

/// <summary>Keeps idle copies of templates under an inactive object, so that short-lived things are reused.</summary>
internal sealed partial class ZolObjectPoolManager : Behaviour
{
    /// <summary>
    /// Scratch list for RecycleAll, which empties it again after use.
    /// </summary>
    private static readonly List<SceneObject> TempList = [];

    private static ZolObjectPoolManager? _instance;

    /// <summary>
    /// Idle copies by template. Having an entry here, even an empty queue, is what makes Spawn
    /// track a template's copies.
    /// </summary>
    private readonly Dictionary<Template, Queue<SceneObject>> _pooledObjects = [];
    private readonly Dictionary<SceneObject, Template> _spawnedObjects = [];
    private SceneObject? _pooledObjectsContainer;
    private bool _startupPoolsCreated;

    /// <summary>The scene's manager. When the scene has none, one is made.</summary>
    public static ZolObjectPoolManager Instance
    {
        get
        {
            // The pattern fails for null and for a destroyed manager alike, so a stale reference
            // leads to a new search before one is created.
            if (_instance is not { IsDestroyed: false })
                _instance = World.Find<ZolObjectPoolManager>() ?? Create();

            _instance.EnsureContainer();
            return _instance;
        }
    }

    public StartupPoolModes StartupPoolMode { get; init; }

    public StartupPool[] StartupPools { get; init; } = [];

    public static void CreateStartupPools()
    {
        // The flag belongs to the manager, so its pools are created once however often this is
        // called.
        if (Instance._startupPoolsCreated)
            return;

        Instance._startupPoolsCreated = true;
        foreach (var pool in Instance.StartupPools)
            CreatePool(pool.Template, pool.Size);
    }

    /// <summary>Does nothing for a template that has a pool.</summary>
    public static void CreatePool(Template? template, int initialPoolSize = 0)
    {
        var pool = new Queue<SceneObject>();
        // TryAdd keeps an existing queue and its copies. A null template, which StartupPool
        // permits, is ignored.
        if (template is null || !Instance._pooledObjects.TryAdd(template, pool))
            return;

        // A size of 3 instantiates three idle copies; 0 leaves an empty queue that Spawn fills on
        // demand.
        while (pool.Count < initialPoolSize)
            pool.Enqueue(template.Instantiate(Instance.EnsureContainer()));
    }

    /// <summary>Takes the copy that has been idle longest, or makes one. Without a pool the copy is not tracked.</summary>
    /// <param name="position">From the parent's pivot.</param>
    public static SceneObject Spawn(Template template, SceneObject? parent = null, Vector2 position = default, float rotation = 0)
    {
        var pool = Instance._pooledObjects.GetValueOrDefault(template);
        // Null stands for no pool as well as for a pool with no live copy; either way a new copy
        // is made, at first under the inactive container.
        var copy = TakeLiveCopy(pool) ?? template.Instantiate(Instance.EnsureContainer());
        if (pool is not null)
            Instance._spawnedObjects[copy] = template;

        // The parent comes before the position, which is local to it. Position, rotation and scale
        // are then all reset, so a reused copy keeps nothing of its last placement.
        copy.SetParent(parent ?? World.Root, keepWorldPosition: false);
        (copy.LocalPosition, copy.Rotation, copy.Scale) = (position, rotation, Vector2.One);
        return copy;
    }

    /// <summary>Spawns, and returns the <typeparamref name="T"/> on the copy.</summary>
    public static T Spawn<T>(Template template, SceneObject? parent = null, Vector2 position = default, float rotation = 0)
        where T : class => PartOf<T>(Spawn(template, parent, position, rotation));

    /// <summary>Returns a spawned copy to its pool, and destroys anything else.</summary>
    public static void Recycle(SceneObject obj)
    {
        if (Instance._spawnedObjects.TryGetValue(obj, out var template))
            Recycle(obj, template);
        else
            obj.Destroy();
    }

    public static void Recycle(Behaviour component) => Recycle(component.SceneObject);

    /// <summary>Recycles the spawned copies of a template, or those of all templates.</summary>
    public static void RecycleAll(Template? template = null)
    {
        // Copied to a list first, because Recycle removes entries from the dictionary that
        // SpawnedCopies is still reading.
        TempList.AddRange(SpawnedCopies(template));
        TempList.ForEach(Recycle);
        TempList.Clear();
    }

    /// <summary>Destroys the idle copies. The pool stays.</summary>
    public static void DestroyPooled(Template template)
    {
        var pool = IdleCopies(template);
        while (pool.TryDequeue(out var copy))
            copy.Destroy();
    }

    public static void DestroyAll(Template template)
    {
        // This order matters: recycling moves the spawned copies into the queue that DestroyPooled
        // then empties.
        RecycleAll(template);
        DestroyPooled(template);
    }

    protected override void OnCreate()
    {
        // Set before the startup pools are created, since CreateStartupPools finds its manager
        // through Instance.
        _instance = this;
        if (StartupPoolMode == StartupPoolModes.OnCreate)
            CreateStartupPools();
    }

    protected override void OnStart()
    {
        if (StartupPoolMode == StartupPoolModes.OnStart)
            CreateStartupPools();
    }

    private static ZolObjectPoolManager Create()
    {
        // A manager made here has an empty StartupPools list, so its templates need explicit
        // CreatePool calls.
        var manager = new ZolObjectPoolManager();
        World.Root.Add(new SceneObject(nameof(ZolObjectPoolManager)) { manager });
        return manager;
    }

    private static void Recycle(SceneObject obj, Template template)
    {
        // The record goes first, also for a destroyed copy, which is then not queued. Recycling
        // the same copy again finds no record and destroys it.
        Instance._spawnedObjects.Remove(obj);
        if (obj.IsDestroyed)
            return;

        IdleCopies(template).Enqueue(obj);
        obj.SetParent(Instance.EnsureContainer(), keepWorldPosition: false);
    }

    private static SceneObject? TakeLiveCopy(Queue<SceneObject>? pool)
    {
        // Copies destroyed while idle are dropped on the way: with a dead copy ahead of a live
        // one, the live one is returned and both have left the queue.
        while (pool is not null && pool.TryDequeue(out var copy))
        {
            if (!copy.IsDestroyed)
                return copy;
        }

        return null;
    }

    private static T PartOf<T>(SceneObject copy) where T : class =>
        copy.Get<T>() ?? throw new InvalidOperationException($"\"{copy.Name}\" has no {typeof(T).Name}.");

    private SceneObject EnsureContainer()
    {
        if (_pooledObjectsContainer is not { IsDestroyed: false })
        {
            _pooledObjectsContainer = new SceneObject("PooledObjects");
            _pooledObjectsContainer.SetActive(false);
            World.Root.Add(_pooledObjectsContainer);
        }

        return _pooledObjectsContainer;
    }
}
