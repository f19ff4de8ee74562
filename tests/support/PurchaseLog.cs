/*
 * Subscribes to the store's events on construction and adds each one to itself as text, so create
 * it before the purchase under test; the lines then stand in the order of the announcements.
 */
namespace Sferix.Tests;

/// <summary>Notes what the store layer announces, one line an event.</summary>
internal sealed class PurchaseLog : List<string>
{
    public PurchaseLog()
    {
        IapController.PurchaseItemStarted += product => Add($"started {product.Id}");
        IapController.SubscriptionStarted += (metadata, isOwn) => Add($"subscribed {metadata.Title} {Whose(isOwn)}");
        IapController.PurchaseItemSuccessful += (purchase, isOwn) => Add($"bought {purchase.IapProduct.Id} {Whose(isOwn)}");
        // A failure may come without a product, which leaves the id blank.
        IapController.PurchaseItemFailed += (product, reason, isOwn) => Add($"failed {product?.Id} {reason} {Whose(isOwn)}");
    }

    private static string Whose(bool userInitiated) => userInitiated ? "asked" : "unasked";
}
