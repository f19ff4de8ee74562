namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>
/// A statistic that callers change through a live object, and whose text follows that object as JSON. Text that cannot be
/// read fails with a JSON error and changes nothing.
/// </summary>
internal abstract class JsonStat<TLive> : StringStat, IDisposable
    where TLive : class, new()
{
    private bool _isTextStale;

    protected JsonStat(string? current) : base(current)
    {
        Live = Parse(current);
        Watch(Live);
    }

    /// <summary>The JSON of the live object, written when read, so that a change costs alike in a list of any size.</summary>
    public override string? Current
    {
        get
        {
            FreshenText();
            return base.Current;
        }
        protected set
        {
            base.Current = value;
            _isTextStale = false;
        }
    }

    protected TLive Live { get; private set; }

    public override Type GetStatType() => typeof(TLive);

    public override T Get<T>() => FromOwnType<TLive, T>(Live);

    /// <summary>Replaces the live object, so that a reference taken earlier no longer follows the statistic.</summary>
    public override void Reconstruct(string value)
    {
        Hold(Parse(value));
        Current = value;
    }

    /// <summary>Stops following the live object. The text stays as the object was.</summary>
    public void Dispose()
    {
        FreshenText();
        Unwatch(Live);
    }

    protected virtual TLive Parse(string? text) => string.IsNullOrEmpty(text) ? new() : Json.Read<TLive>(text);

    protected abstract void Watch(TLive live);

    protected abstract void Unwatch(TLive live);

    protected void Hold(TLive live)
    {
        Unwatch(Live);
        Live = live;
        Watch(live);
    }

    /// <summary>The text is stale first: a listener that saves, or one that fails, must not leave the old text behind.</summary>
    protected void OnLiveChanged()
    {
        _isTextStale = true;
        IsDirty = true;
    }

    private void FreshenText()
    {
        if (_isTextStale)
            Current = Json.Write(Live);
    }
}
