namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>A statistic that holds a live collection. It can be set only from text, which refills that collection.</summary>
internal abstract class CollectionStat<TCollection, TItem> : JsonStat<TCollection>
    where TCollection : ObservableCollectionBase, ICollection<TItem>, new()
{
    protected CollectionStat(string? current) : base(current) => Current = Json.Write(Live);

    public override bool Set<T>(T value)
    {
        if (typeof(T) != typeof(string))
            throw new InvalidCastException();

        var text = value as string;
        if (text == Current)
            return false;

        var items = base.Parse(text);
        Live.Clear();
        foreach (var item in items)
            Live.Add(item);

        IsDirty = true;
        return true;
    }

    protected override TCollection Parse(string? text) => Copy(base.Parse(text));

    /// <summary>A collection read from JSON does not watch its elements; its copy does.</summary>
    protected abstract TCollection Copy(TCollection collection);

    protected override void Watch(TCollection live) => live.Changed += OnLiveChanged;

    protected override void Unwatch(TCollection live) => live.Changed -= OnLiveChanged;
}
