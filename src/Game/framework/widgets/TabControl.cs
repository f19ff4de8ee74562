namespace Zolvarin;

/// <summary>Shows one of several panels, chosen by a strip of tabs.</summary>
internal sealed class TabControl : Behaviour
{
    private readonly List<TabControlEntry> _disabledEntries = [];
    private bool _isRestyling;

    public event Action? TabChanged;

    public required List<TabControlEntry> _entries { get; init; }

    public required SceneObject _tabContainer { get; init; }

    /// <summary>The entry that is selected at the start; -1 selects none.</summary>
    public int _initialTabIndex { get; init; }

    public int LastTabIndex { get; private set; }

    public int EntryCount => _entries.Count;

    public bool TabsVisibility { get => _tabContainer.IsActive; set => _tabContainer.SetActive(value); }

    public List<TabControlEntry> GetTabControlEntries() => _entries;

    public void SelectTab(TabControlEntry? selectedEntry)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (entry == selectedEntry)
            {
                LastTabIndex = i;
                TabChanged?.Invoke();
            }

            Restyle(entry, isActive: entry == selectedEntry);
        }
    }

    /// <summary>Selects a fixed step later. An index that no entry has means the first.</summary>
    public void SelectTab(int index)
    {
        var position = OrFirst(index);
        CoroutineController.DoAfterFixedUpdate(() => SelectTab(_entries.ElementAtOrDefault(position)));
    }

    public void CloseAll() => SelectTab(selectedEntry: null);

    /// <summary>After the start, the entry's tab answers only once it is given to <see cref="AddButtonListener"/>.</summary>
    public void AddEntry(TabControlEntry entry) => _entries.Add(entry);

    public void RemoveEntry(int index)
    {
        if (_entries.ElementAtOrDefault(index) is not { } entry)
            return;

        SetShown(entry, false);
        _entries.RemoveAt(index);
    }

    public void DisableEntry(int index)
    {
        if (_entries.ElementAtOrDefault(index) is { } entry)
            _disabledEntries.Add(entry);

        RemoveEntry(index);
    }

    /// <summary>The entry comes back last, with its panel shown until the next selection.</summary>
    public void EnableEntry(TabControlEntry entry)
    {
        _disabledEntries.Remove(entry);
        SetShown(entry, true);
        _entries.Add(entry);
    }

    public void EnableAllEntries()
    {
        while (_disabledEntries is [var first, ..])
            EnableEntry(first);
    }

    public void AddButtonListener(TabControlEntry entry) => entry.Tab.ValueChanged += isOn =>
    {
        if (isOn && !_isRestyling)
            SelectTab(entry);
    };

    protected override void OnStart()
    {
        _entries.ForEach(AddButtonListener);
        if (_entries.Count > 0 && _initialTabIndex >= 0)
            SelectTab(_entries[OrFirst(_initialTabIndex)]);
    }

    private static void SetShown(TabControlEntry entry, bool isShown)
    {
        entry.Panel.SetActive(isShown);
        entry.Tab.SetActive(isShown);
    }

    private int OrFirst(int index) => index >= 0 && index < _entries.Count ? index : 0;

    private void Restyle(TabControlEntry entry, bool isActive)
    {
        entry.Panel.SetActive(isActive);
        entry.Tab.Get<TabItem>()?.ChangeState(isActive);

        // A passive tab whose toggle stayed on could not be switched on by a click.
        _isRestyling = true;
        entry.Tab.IsOn = isActive;
        _isRestyling = false;
    }
}
