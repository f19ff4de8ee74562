namespace Game.Scripts.Models;

internal sealed partial class PlayerData
{
    /// <summary>For each product, the crystals that its row showed when the player last asked for it.</summary>
    public ObservableDict<string, int> OrderedPacks => Get<ObservableDict<string, int>>(StatKeys.OrderedPacks);

    /// <summary>The store's transactions whose crystals have been granted.</summary>
    public ObservableList<string> PackTransactions => Get<ObservableList<string>>(StatKeys.PackTransactions);
}
