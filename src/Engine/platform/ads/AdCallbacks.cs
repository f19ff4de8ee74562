namespace Sferix.Engine;

/// <summary>Where the ad service reports on one kind of ad. It may call on any thread.</summary>
public sealed record AdCallbacks
{
    /// <summary>Gets the network's name and what a thousand showings earn, in cents.</summary>
    public required Action<string, double> Ready { get; init; }

    /// <summary>Gets an error message.</summary>
    public required Action<string> Failed { get; init; }

    public Action? Shown { get; init; }

    /// <summary>A rewarded video has played to its end. It is dismissed afterwards.</summary>
    public Action? Completed { get; init; }

    public Action? Dismissed { get; init; }

    /// <summary>Gets the network's name, the currency and the amount that an offer of the wall has paid.</summary>
    public Action<string, string, double>? CurrencySpent { get; init; }

    /// <summary>The same callbacks, each run on the main thread in the order of arrival.</summary>
    public AdCallbacks OnMainThread() => new()
    {
        Ready = (network, ecpm) => Dispatcher.Post(() => Ready(network, ecpm)),
        Failed = message => Dispatcher.Post(() => Failed(message)),
        Shown = Posted(Shown),
        Completed = Posted(Completed),
        Dismissed = Posted(Dismissed),
        CurrencySpent = (network, currency, amount) => Dispatcher.Post(() => CurrencySpent?.Invoke(network, currency, amount)),
    };

    private static Action? Posted(Action? callback) => callback is null ? null : () => Dispatcher.Post(callback);
}
