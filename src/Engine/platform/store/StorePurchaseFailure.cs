/*
 * Gives the reason that a store session's failed purchase carries to
 * IStoreObserver.OnPurchaseFailed.
 */
namespace Sferix.Engine;

/// <summary>Why a purchase failed.</summary>
public enum StorePurchaseFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
