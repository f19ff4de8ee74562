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

    /// <summary>Whether some active text holds these words.</summary>
    public bool Shows(string words) => Texts().Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>What the active texts say, on the whole screen or below one object.</summary>
    public List<string> Texts(SceneObject? within = null) => [.. ShownTexts(within ?? World.Root).Select(text => text.Value)];

    /// <summary>The active text that says just this, else one that holds it; of several, the last in the tree.</summary>
    public Text FindText(string words) =>
        ShownTexts(World.Root).LastOrDefault(text => text.Value == words)
        ?? ShownTexts(World.Root).LastOrDefault(text => text.Value.Contains(words, StringComparison.Ordinal))
        ?? throw new PlaytestException($"No text says \"{words}\". The screen shows: {string.Join(" | ", Texts())}");

    private static IEnumerable<Text> ShownTexts(SceneObject top) =>
        top.GetAllInChildren<Text>().Where(text => text is { IsActiveInTree: true, Enabled: true, Value.Length: > 0 });

    private static IEnumerable<SceneObject> AllNamed(string path) =>
        path.Split('/').Aggregate<string, IEnumerable<SceneObject>>([World.Root], static (above, name) =>
            above.SelectMany(each => each.GetAllInChildren<SceneObject>().Skip(1)).Where(each => each.Name == name));
}
