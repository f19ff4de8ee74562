namespace Sferix.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public class ToggleGroup : Behaviour
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowSwitchOff { get; init; }

    public IEnumerable<Toggle> ActiveToggles => Members.Where(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    public void SetAllTogglesOff() => SwitchOff(except: null);

    internal void SwitchOff(Toggle? except)
    {
        foreach (var toggle in Members.Where(toggle => toggle != except).ToList())
            toggle.IsOn = false;
    }
}
