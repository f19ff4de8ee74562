namespace Zolvarin.Plugins.ZolGameMaster.CrossPromotion.Models;

/// <summary>The index of the cache: every promotion received, in the order of first arrival.</summary>
internal sealed class CrossPromotionCacheInfo
{
    public List<CrossPromotionData> Promotions = [];
}
