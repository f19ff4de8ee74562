namespace Zolvarin;

/// <summary>A model that says when one of its stored values has changed.</summary>
internal interface IObservableModel
{
    event Action? PropertyChanged;
}
