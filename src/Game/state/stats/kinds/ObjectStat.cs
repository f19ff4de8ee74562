/*
 * Holds a model and takes a new one through Set, which sends a model to one Adopt and a text to
 * the other. Both return false when given what is already held, the same instance or the same
 * text. Watch and Unwatch tie OnLiveChanged to the property changes of a model.
 */
namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>A live model. It can be set from another model, which it adopts, or from text.</summary>
internal sealed class ObjectStat<T1>(string? current) : JsonStat<T1>(current)
    where T1 : class, IObservableModel, new()
{
    public T1 ObjectModel => Live;

    public override Type GetStatType() => typeof(IObservableModel);

    public override void ValidateType(Type type)
    {
        if (type != typeof(T1))
            throw new InvalidCastException();
    }

    /// <summary>
    /// A null matches neither pattern, so it throws as a wrong type does.
    /// </summary>
    public override bool Set<T>(T value) => value switch
    {
        T1 model => Adopt(model),
        string text => Adopt(text),
        _ => throw new InvalidCastException($"Cannot cast value of type {typeof(T).Name} to type {typeof(T1).Name}"),
    };

    protected override void Watch(T1 live) => live.PropertyChanged += OnLiveChanged;

    protected override void Unwatch(T1 live) => live.PropertyChanged -= OnLiveChanged;

    private bool Adopt(T1 model)
    {
        if (ReferenceEquals(model, Live))
            return false;

        Hold(model);
        OnLiveChanged();
        return true;
    }

    private bool Adopt(string text)
    {
        if (text == Current)
            return false;

        Reconstruct(text);
        // Reconstruct reports no change, so the mark is set here.
        IsDirty = true;
        return true;
    }
}
