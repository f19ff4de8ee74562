/*
 * Lets the player bring back earlier purchases. RestorePurchases asks the store, whose answer
 * starts WaitForRestoration; that routine shows a loading overlay and waits until the deliveries
 * that ProcessPurchase queued have been taken off _waitingPurchaseProductsQueue. The flag
 * _isRestoreInProgress is up from the request to the end of that wait, so a second request in
 * between returns at once.
 */
namespace GameMonetization.Controllers;

internal sealed partial class IapController
{
    private bool _isRestoreInProgress;

    /// <summary>
    /// Raised when the store has answered, not when it is asked.
    /// </summary>
    public static event Action? RestorationStarted;

    public static event Action? RestorationFinished;

    /// <summary>Asks the store for what the player has bought before. Only an iPhone's store can do that.</summary>
    public void RestorePurchases()
    {
        if (_isRestoreInProgress)
            return;

        if (_store is null)
        {
            Log.Warning("RestorePurchases FAIL. Not initialized.");
            return;
        }

        if (Platform.Device.Kind != PlatformKind.IPhone)
        {
            Log.Info("RestorePurchases FAIL. Not supported on this platform. Current = " + Platform.Device.Kind);
            OnPurchaseFailed("", StorePurchaseFailure.ExistingPurchasePending);
            return;
        }

        Log.Info("RestorePurchases started ...");
        _isRestoreInProgress = true;
        _store.Restore(isSuccess =>
        {
            // Runs after a failed restore as well, since only this routine clears the flag and
            // raises RestorationFinished.
            WaitForRestoration().StartCoroutine();
            Log.Info($"RestorePurchases continuing: {isSuccess}. If no further messages, no purchases available to restore.");
        });
    }

    private IEnumerator<Wait> WaitForRestoration()
    {
        var loading = Nav.Overlay.Open(ContentTypes.LoadingOverlay);
        RestorationStarted?.Invoke();
        while (_waitingPurchaseProductsQueue.Count > 0)
            yield return Wait.Frame;

        _isRestoreInProgress = false;
        if (loading is not null)
            Nav.Overlay.Close();

        RestorationFinished?.Invoke();
    }
}
