namespace Zolvarin;

/// <summary>A collection that reports every change, also those within the observable models that it holds.</summary>
internal abstract class ObservableCollectionBase : IDisposable
{
    public event Action? Changed;

    public bool IsReadOnly => false;

    public abstract void Clear();

    /// <summary>Empties the collection, so that its elements no longer refer to it. Nobody hears of that.</summary>
    public void Dispose()
    {
        Changed = null;
        Clear();
    }

    protected void RaiseChanged() => Changed?.Invoke();

    protected void Watch<T>(T element) => (element as IObservableModel)?.PropertyChanged += RaiseChanged;

    protected void Unwatch<T>(T element) => (element as IObservableModel)?.PropertyChanged -= RaiseChanged;
}
