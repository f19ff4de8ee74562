namespace Zolvarin;

/// <summary>A toggle group that says which of its toggles was switched on.</summary>
internal sealed class ZolToggleGroup : ToggleGroup
{
    /// <summary>The index is the toggle's place in the list at the time when the group was created.</summary>
    public event Action<Toggle?, int>? OnChange;

    public required List<Toggle> ToggleList { get; init; }

    public Toggle? ActiveToggle => ActiveToggles.FirstOrDefault();

    /// <summary>Counts the active toggles below the group in tree order, not those of the list.</summary>
    public void SelectToggle(int index)
    {
        var toggle = SceneObject.GetAllInChildren<Toggle>()[index];
        SetAllTogglesOff();
        toggle.IsOn = true;
    }

    public Toggle GetToggle(int index) => ToggleList[index];

    public void RemoveToggle(int index)
    {
        ToggleList[index].Interactable = false;
        ToggleList[index].Group = null;
        ToggleList.RemoveAt(index);
    }

    protected override void OnCreate()
    {
        foreach (var (index, toggle) in ToggleList.Index())
        {
            toggle.ValueChanged += isOn =>
            {
                if (isOn)
                    OnChange?.Invoke(ActiveToggle, index);
            };
        }
    }
}
