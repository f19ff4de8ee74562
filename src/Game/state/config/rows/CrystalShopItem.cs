using static System.Globalization.CultureInfo;

namespace Game.Scripts.Models;

/// <summary>A pack of crystals in the crystal shop.</summary>
internal sealed record CrystalShopItem
{
    public string ProductId { get; set; } = "";
    public int CrystalAmount { get; set; }

    /// <summary>The percentage on the pack's badge.</summary>
    public int BonusAmount { get; set; }

    public bool NoAds { get; set; }
    public bool Hot { get; set; }

    /// <summary>Takes all five values from the server's description of a pack, or fails and takes none.</summary>
    public void Overwrite(Dictionary<string, object?> serializedData)
    {
        var reward = Read("reward").ToInt32(InvariantCulture);
        if (reward <= 0)
            throw new FormatException("It would be paid for and give no crystals.");

        (ProductId, CrystalAmount, BonusAmount, NoAds, Hot) = (
            Read("productId").ToString(InvariantCulture),
            reward,
            Read("bonus").ToInt32(InvariantCulture),
            Read("noAds").ToBoolean(InvariantCulture),
            Read("hot").ToBoolean(InvariantCulture));

        IConvertible Read(string key) =>
            serializedData[key] as IConvertible ?? throw new InvalidCastException($"\"{key}\" is not a plain value.");
    }
}
