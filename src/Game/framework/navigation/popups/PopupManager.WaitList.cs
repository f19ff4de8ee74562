namespace Zolvarin.Plugins.ZolNavigation;

internal sealed partial class PopupManager
{
    private readonly StackQueue<PopupParams> _waitStackQueue = new();
    private IEnumerator<Wait>? _openFromQueueCoroutine;

    /// <summary>A request has been accepted.</summary>
    public event Action? IncomingPopupScreen;

    public event Action? AllPopupsClosed;

    public PanelBlackListDictionary _panelBlackListDictionary { get; init; } = [];

    /// <summary>The popups that are not registered again while they wait or are open.</summary>
    public ListContainer _noDuplicateList { get; init; } = new();

    public bool BlockedByTutorial { get; set; }

    /// <summary>False while one panel gives way to another.</summary>
    public bool ShouldOpenPopup { get; set; } = true;

    public bool IsQueueStackEmpty => _waitStackQueue.Count == 0;

    /// <summary>No popup is open and none waits.</summary>
    public bool IsIdle => ActivePopupView is null && IsQueueStackEmpty;

    private bool ArePopupsHeld => BlockedByTutorial || !ShouldOpenPopup;

    private static IPanelAnimationsHandler? AnimatedPanel => Nav.Panel.ActivePanelView as IPanelAnimationsHandler;

    public bool ExistsInQueue(string contentType) => _waitStackQueue.CheckIfExists(new PopupParams(contentType));

    public void EmptyQueue() => _waitStackQueue.Clear();

    public void Register(
        string contentType,
        NavigationType navigationType = NavigationType.Stack,
        Action<SceneObject, Action>? customOpenningAnimation = null) =>
        Register(new PopupParams(contentType, navigationType, customOpenningAnimation));

    /// <summary>Adds a request to the wait list; to its front, whatever it asks for, while the list cannot move.</summary>
    public void Register(PopupParams popupToBeOpened)
    {
        Log.Debug("REGISTER POPUP: " + popupToBeOpened);
        var contentType = popupToBeOpened.ContentType;
        var isDuplicate = ActiveParams?.ContentType == contentType || ExistsInQueue(contentType);
        if (isDuplicate && _noDuplicateList.List.Contains(contentType))
        {
            Log.Error($"Same content with type {contentType} exists in queue. Discarding...");
            return;
        }

        IncomingPopupScreen?.Invoke();
        if (IsBlacklisted(popupToBeOpened) || !ShouldOpen())
            popupToBeOpened.NavigationType = NavigationType.Stack;

        if (popupToBeOpened.NavigationType == NavigationType.Stack)
            _waitStackQueue.Push(popupToBeOpened);
        else
            _waitStackQueue.Enqueue(popupToBeOpened);

        RestartOpenFromQueue();
    }

    /// <summary>Whether the open panel restricts popups and does not allow this one.</summary>
    public bool IsBlacklisted(PopupParams? popupParams) => IsBlacklisted(popupParams?.ContentType);

    /// <summary>Whether the front of the wait list may open, as soon as no popup is open.</summary>
    /// <param name="shouldRegisterForPanelOpen">When the panel is what forbids it, rest until the next one opens.</param>
    public bool ShouldOpen(bool shouldRegisterForPanelOpen = false)
    {
        var front = _waitStackQueue.PeekStack();
        if (!ArePopupsHeld && front is { ForceShow: true })
            return true;

        if (!IsBlacklisted(ActiveParams?.ContentType) && !IsBlacklisted(front))
            return !ArePopupsHeld;

        if (shouldRegisterForPanelOpen)
            WaitForNextPanel();

        return false;
    }

    public IEnumerator<Wait> OpenFromQueue(bool skipAnimations = false)
    {
        while (!ShouldOpen(shouldRegisterForPanelOpen: true))
            yield return Wait.Frame;

        yield return Wait.EndOfFrame;
        if (ActivePopupView is not null)
            yield break;

        if (!skipAnimations && AnimatedPanel is { } panel && !panel.IsAnimationsFinished())
        {
            panel.AllAnimationsFinished -= OnAllPanelAnimationsFinished;
            panel.AllAnimationsFinished += OnAllPanelAnimationsFinished;
            yield break;
        }

        SetRaycastBlockerActive(!IsQueueStackEmpty);
        if (IsQueueStackEmpty)
            AllPopupsClosed?.Invoke();
        else
            OpenFront();
    }

    public void PanelOnOpened(string contentType)
    {
        Nav.Panel.Opened -= PanelOnOpened;
        RestartOpenFromQueue();
    }

    public void OnAllPanelAnimationsFinished(bool isSkipped)
    {
        AnimatedPanel?.AllAnimationsFinished -= OnAllPanelAnimationsFinished;
        RestartOpenFromQueue(skipAnimations: true);
    }

    private bool IsBlacklisted(string? contentType) =>
        contentType is not null
        && Nav.Panel.ActivePanelView is { } panel
        && _panelBlackListDictionary.TryGetValue(panel.ContentType, out var allowed)
        && !allowed.List.Contains(contentType);

    private void OpenFront()
    {
        // A request without a screen never closes, and would leave the blocker up and the list standing.
        if (Open(_waitStackQueue.Pop()) is null && ActiveView is null)
            GoOnWithWaitList();
    }

    private void GoOnWithWaitList()
    {
        UpdateBackground();
        RestartOpenFromQueue();
    }

    private void WaitForNextPanel()
    {
        SetRaycastBlockerActive(false);
        Nav.Panel.Opened -= PanelOnOpened;
        Nav.Panel.Opened += PanelOnOpened;
        _openFromQueueCoroutine.StopCoroutine();
    }

    private void RestartOpenFromQueue(bool skipAnimations = false)
    {
        _openFromQueueCoroutine = OpenFromQueue(skipAnimations);
        _openFromQueueCoroutine.StartCoroutine(overrideIfExists: true);
    }
}
