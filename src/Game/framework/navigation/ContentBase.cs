namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>A screen: an object of the scene that is activated to show it and deactivated to hide it.</summary>
internal abstract class ContentBase : Behaviour
{
    public event Action? Opening;

    public event Action? Opened;

    /// <summary>Carries <see cref="IsSuccess"/>.</summary>
    public event Action<bool>? Closed;

    /// <summary>What the screen was last opened as.</summary>
    public string ContentType { get; private set; } = "";

    public Action? OpenCallback { get; set; }

    public Action<bool>? CloseCallback { get; set; }

    /// <summary>The outcome that the screen reports when it closes. It is not reset between showings.</summary>
    protected bool IsSuccess { get; set; }

    public virtual void Open(ContentParams contentParams)
    {
        Initialize(contentParams);
        SceneObject.SetActive(true);
        OnOpening();
    }

    public virtual void Close() => SceneObject.SetActive(false);

    protected void Initialize(ContentParams contentParams)
    {
        OpenCallback = contentParams.OpenCallback;
        CloseCallback = contentParams.CloseCallback;
        ContentType = contentParams.ContentType;
    }

    protected void OnOpening() => Opening?.Invoke();

    /// <summary>To be called once, when the screen is fully shown.</summary>
    protected virtual void OnOpened()
    {
        Opened?.Invoke();
        OpenCallback?.Invoke();
    }

    /// <summary>To be called once, when the screen is gone. Its layer is empty by the time the callback runs.</summary>
    protected virtual void OnClosed()
    {
        // A listener may open this screen again, which replaces the callback.
        var (callback, isSuccess) = (CloseCallback, IsSuccess);
        Closed?.Invoke(isSuccess);
        callback?.Invoke(isSuccess);
    }
}
