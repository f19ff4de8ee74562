namespace Sferix.Playtest;

internal sealed partial class Play
{
    /// <summary>Every active object or behaviour of a type, in tree order.</summary>
    public List<T> All<T>() where T : class => World.Root.GetAllInChildren<T>();

    public bool Has<T>() where T : class => All<T>().Count > 0;

    public bool Has(string path) => AllNamed(path).Any();

    /// <summary>The first active object or behaviour of a type.</summary>
    public T Find<T>() where T : class => World.Find<T>() ?? throw new PlaytestException($"No {typeof(T).Name} is active.");

    /// <summary>The first active object of a name. "Shop/Close" is a "Close" anywhere below a "Shop".</summary>
    public SceneObject Find(string path) =>
        AllNamed(path).FirstOrDefault() ?? throw new PlaytestException($"No object \"{path}\" is active.");

    private static IEnumerable<SceneObject> AllNamed(string path) =>
        path.Split('/').Aggregate<string, IEnumerable<SceneObject>>([World.Root], static (above, name) =>
            above.SelectMany(each => each.GetAllInChildren<SceneObject>().Skip(1)).Where(each => each.Name == name));
}
