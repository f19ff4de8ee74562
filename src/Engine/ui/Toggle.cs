namespace Sferix.Engine;

/// <summary>A button that a click switches on or off.</summary>
public sealed class Toggle(Sprite? sprite = null) : Button(sprite)
{
    public event Action<bool>? ValueChanged;

    /// <summary>Switching a toggle on switches the others of its group off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Group?.SwitchOff(except: this);

            ValueChanged?.Invoke(value);
        }
    }

    private protected override void Activate()
    {
        if (!IsOn || Group is not { AllowSwitchOff: false })
            IsOn = !IsOn;

        base.Activate();
    }
}
