namespace GameMonetization.Controllers;

internal sealed partial class IapController
{
    /// <summary>An entry of the game's catalogue, and whether buying it switches the ads off.</summary>
    public sealed record IapProduct(string Id, StoreProductType Type, bool IsNoAds = false);
}
