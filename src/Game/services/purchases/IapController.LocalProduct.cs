namespace GameMonetization.Controllers;

internal sealed partial class IapController
{
    /// <summary>A purchase that the store has completed.</summary>
    /// <param name="IsNewPayment">1 when the player started it in this run, else 0.</param>
    public sealed record LocalProduct(StoreProduct PurchaseProduct, IapProduct IapProduct, int IsNewPayment)
    {
        public StoreProductDefinition Definition => PurchaseProduct.Definition;
        public StoreProductMetadata Metadata => PurchaseProduct.Metadata;
        public string Receipt => PurchaseProduct.Receipt;
        public string TransactionId => PurchaseProduct.TransactionId;
    }
}
