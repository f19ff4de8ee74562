namespace Game.Scripts.Models;

/// <summary>The levels of one upgrade, in order.</summary>
internal sealed class ShopUpgradeCollection
{
    public required List<OtherItem> List { get; init; }

    /// <summary>Hands each level its price and its strength.</summary>
    public void Initialize(List<UpgradeObjectModel> upgradeDataList)
    {
        foreach (var model in upgradeDataList)
            List[model.Level - 1].Initialize(model);
    }

    /// <summary>The strength of a level in percent; 0 while none is bought.</summary>
    public int ValueAt(int level) => level > 0 ? List[level - 1].Value : 0;
}
