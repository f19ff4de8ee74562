namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>A layer of the interface: its screens and which of them is open. Its events carry the content type.</summary>
internal abstract class ContentManagerBase : Behaviour
{
    private static readonly ZolLog Log = new(nameof(ContentManagerBase), DebugLevels.Info);

    private readonly Dictionary<Type, string> _typeDictionary = [];
    private Action? _doAfterCloseAction;

    public event Action<string>? Opening;

    public event Action<string>? Opened;

    public event Action<string>? Closing;

    public event Action<string>? Closed;

    public event Action<string>? ActiveViewChanged;

    public ContentDefinitionDictionary Definitions { get; init; } = [];

    public ContentParams? ActiveParams { get; private set; }

    public ContentBase? ActiveView { get; private set; }

    /// <exception cref="ArgumentException">The content type has a screen already.</exception>
    public void AddDefinition(string contentType, ContentBase content) => Definitions.Add(contentType, content);

    /// <summary>The screen of exactly this class, provided that it was defined before the manager started.</summary>
    public T? GetDefinition<T>() where T : ContentBase =>
        _typeDictionary.TryGetValue(typeof(T), out var contentType) ? GetView<T>(contentType) : null;

    public virtual void Close()
    {
        if (ActiveView is not null)
            Closing?.Invoke(ActiveView.ContentType);
    }

    /// <summary>Closes the open screen and runs the action a fixed step after it has gone; with none open, at once.</summary>
    public void CloseAndDo(Action? onClosed)
    {
        if (ActiveView is null)
        {
            onClosed?.Invoke();
            return;
        }

        _doAfterCloseAction = onClosed ?? _doAfterCloseAction;
        Closed += OnPreviousContentClosed;
        Close();
    }

    protected override void OnStart()
    {
        foreach (var (contentType, content) in Definitions)
            _typeDictionary.TryAdd(content.GetType(), contentType);
    }

    protected T? GetView<T>(string contentType) where T : ContentBase =>
        Definitions.TryGetValue(contentType, out var content) ? content as T : null;

    /// <summary>Makes the requested screen the active one. One that was active before is not closed.</summary>
    protected virtual ContentBase? Initialize(ContentParams? contentParams)
    {
        if (contentParams is null)
        {
            Log.Error("Content Params could NOT be found!");
            return null;
        }

        if (!Definitions.TryGetValue(contentParams.ContentType, out var content))
        {
            Log.Error("Content Definition could NOT be found!");
            return null;
        }

        Opening?.Invoke(contentParams.ContentType);
        Track(contentParams, content);
        ActiveViewChanged?.Invoke(contentParams.ContentType);
        return content;
    }

    protected virtual void ContentOpened()
    {
        if (ActiveContentType() is not { } contentType)
            return;

        ActiveView?.Opened -= ContentOpened;
        Opened?.Invoke(contentType);
        Log.Info("Content Opened: " + contentType);
    }

    protected virtual void ContentClosed(bool isSuccess)
    {
        if (ActiveContentType() is not { } contentType)
            return;

        Track(null, null);
        Closed?.Invoke(contentType);
    }

    /// <summary>Listens to one screen only, so that a replaced one cannot be taken for its successor when it closes.</summary>
    protected void Track(ContentParams? contentParams, ContentBase? content)
    {
        ActiveView?.Opened -= ContentOpened;
        ActiveView?.Closed -= ContentClosed;
        (ActiveParams, ActiveView) = (contentParams, content);
        ActiveView?.Opened += ContentOpened;
        ActiveView?.Closed += ContentClosed;
    }

    private string? ActiveContentType()
    {
        if (ActiveView is null)
            Log.Error("ActiveView is NULL!");

        return ActiveParams?.ContentType;
    }

    private void OnPreviousContentClosed(string contentType)
    {
        Closed -= OnPreviousContentClosed;
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            var action = _doAfterCloseAction;
            _doAfterCloseAction = null;
            action?.Invoke();
        });
    }
}
