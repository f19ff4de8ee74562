using System.Text.Json;
using static System.FormattableString;

namespace Sferix.Sandbox;

/// <summary>The store's record of every purchase, in a file beside the save. A change holds only once it is on disk.</summary>
internal sealed class StoreLedger
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string _path;

    private StoreLedger(string folder)
    {
        _path = Path.Combine(folder, "sandbox-store.json");
        Transactions = Load();
    }

    public IReadOnlyList<StoreTransaction> Transactions { get; private set; }

    /// <summary>Null when the file is there but out of reach. Selling on would write over what it holds.</summary>
    public static StoreLedger? Open(string folder)
    {
        try
        {
            return new(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The test store cannot read its ledger. {exception.Message}");
            return null;
        }
    }

    /// <summary>Null when the purchase could not be recorded, and so has not been charged.</summary>
    public StoreTransaction? Charge(string productId, DateTime? endsAt)
    {
        // The time keeps the ids apart from those of a ledger that has been lost.
        var id = Invariant($"TEST-{Time.UtcNow:yyyyMMdd-HHmmssfff}-{Transactions.Count + 1}");
        var transaction = new StoreTransaction(id, productId, Time.UtcNow, endsAt);
        return TrySave([.. Transactions, transaction]) ? transaction : null;
    }

    public void Confirm(string transactionId)
    {
        if (Transactions.Any(each => each.Id == transactionId && !each.IsConfirmed))
            TrySave([.. Transactions.Select(each => each.Id == transactionId ? each with { IsConfirmed = true } : each)]);
    }

    private StoreTransaction[] Load()
    {
        if (!File.Exists(_path))
            return [];

        try
        {
            var entries = JsonSerializer.Deserialize<StoreTransaction?[]>(File.ReadAllBytes(_path), Format);
            return [.. entries?.OfType<StoreTransaction>() ?? []];
        }
        catch (JsonException)
        {
            var aside = Path.ChangeExtension(_path, Invariant($"damaged-{Time.UtcNow:yyyyMMdd-HHmmss}.json"));
            File.Move(_path, aside, overwrite: true);
            Log.Warning($"The test store's ledger is damaged and has been kept as \"{aside}\".");
            return [];
        }
    }

    private bool TrySave(StoreTransaction[] transactions)
    {
        try
        {
            WholeFile.Write(_path, file => JsonSerializer.Serialize(file, transactions, Format));
            Transactions = transactions;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The test store cannot write its ledger. {exception.Message}");
            return false;
        }
    }
}
