namespace Game.Scripts.Models;

/// <summary>A saved record that reports each real change of one of its fields.</summary>
internal abstract class ObservableModel : IObservableModel
{
    public event Action? PropertyChanged;

    protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        PropertyChanged.SafeInvoke();
    }
}
