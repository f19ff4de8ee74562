/*
 * Works out whether a free ball is on offer and tells listeners when that may have changed. A
 * saved date says when the next offer is due, and a coroutine checks once a second until all
 * conditions hold. Changes of network and video state lead to a fresh announcement, while a free
 * purchase moves the date on and restarts the wait. Initialize must be paired with Dispose, since
 * the instance outlives the scene.
 */
using static System.FormattableString;

namespace Game.Scripts.Controllers;

/// <summary>Decides when the shop gives a ball away for a video, and which.</summary>
internal sealed class FreePurchaseController : Singleton<FreePurchaseController>
{
    public const string TimerRoutineKey = "TimerRoutine";

    private static readonly ZolLog Log = new(nameof(FreePurchaseController), DebugLevels.Debug);

    /// <summary>
    /// Zero ticks mark a date that was never set.
    /// </summary>
    private readonly DateTime _nullDate = new(ticks: 0);

    /// <summary>Raised with the availability whenever it may have changed.</summary>
    public static event Action<bool>? FreePurchaseStateChanged;

    public bool IsFreePurchaseAvailable
    {
        get
        {
            var isOnline = InternetConnectionController.HasConnection
                && InternetConnectionController.InternetReachability != Reachability.NotReachable;
            Log.Debug($"DateWasSet : {DateWasSet}\nConnectivity : {isOnline}\n"
                + $"RewardedVideoWatchable : {ZolAd.IsRewardedVideoWatchable}\n"
                + $"RequiredBallLevelReached : {RequiredBallLevelReached}");
            // The second test matters because an unset date lies in the past and would otherwise
            // pass the third. The date itself must be strictly before now.
            return isOnline
                && DateWasSet
                && Player.NextFreePurchaseAvailable < Time.UtcNow
                && ZolAd.IsRewardedVideoWatchable
                && RequiredBallLevelReached;
        }
    }

    /// <summary>
    /// The table is read at the highest ball itself, without an offset.
    /// </summary>
    public int FreePurchasableBallLevel => Config.FreeBallLevels[Player.HighestBall];

    /// <summary>
    /// Strictly above: with a threshold of 5, ball 6 is the first that qualifies.
    /// </summary>
    public bool RequiredBallLevelReached => Player.HighestBall > Config.FreePurchaseUnlockedAfterLevel;

    public bool DateWasSet => Player.NextFreePurchaseAvailable.Ticks != _nullDate.Ticks;

    private static PlayerData Player => PlayerData.Instance;

    private static GameConfig Config => GameConfig.Instance;

    public void Initialize()
    {
        ShopBallElement.BallPurchased += OnBallPurchased;
        ShopBallElement.BallPurchaseCancelled += OnBallPurchaseCancelled;
        BottomBarElement.BallPurchased += OnBallPurchased;
        PlayerData.Stats[StatKeys.HighestBall].Changed += OnHighestBallChanged;
        InternetConnectionController.StatusChanged += OnNetworkStateChanged;
        ZolAd.RewardedVideoWatchableStateChanged += OnRewardedVideoWatchableStateChanged;
        Log.Debug("Initializing...");
        // The date is not started during the tutorials. A player still below the level gets no
        // timer here; a later change of the highest ball starts one.
        TutorialController.DoAfterTutorialsComplete(() =>
        {
            if (!RequiredBallLevelReached)
                return;

            Log.Debug("Required highest ball level reached!", "Initialize.DoAfterTutorialsComplete");
            InitializeInternal();
        });
    }

    /// <summary>
    /// Takes off each handler that Initialize added. The singleton is never replaced, so handlers
    /// left behind would run twice after the next Initialize.
    /// </summary>
    public void Dispose()
    {
        ShopBallElement.BallPurchased -= OnBallPurchased;
        ShopBallElement.BallPurchaseCancelled -= OnBallPurchaseCancelled;
        BottomBarElement.BallPurchased -= OnBallPurchased;
        PlayerData.Stats[StatKeys.HighestBall].Changed -= OnHighestBallChanged;
        InternetConnectionController.StatusChanged -= OnNetworkStateChanged;
        ZolAd.RewardedVideoWatchableStateChanged -= OnRewardedVideoWatchableStateChanged;
        CoroutineController.StopIfRunning(TimerRoutineKey);
    }

    private static void SetNextFreePurchaseDate(int seconds)
    {
        // Counts from now, not from the previous date: 60 seconds set at 12:00:00 give 12:01:00,
        // however long the last offer lay unused.
        var date = Player.NextFreePurchaseAvailable = Time.UtcNow.PlusSeconds(seconds);
        Log.Debug(Invariant($"Updating next free purchase date: {date} ({seconds})"), "SetNextFreePurchase");
    }

    private void InitializeInternal()
    {
        Log.Debug($"DateWasSet : {DateWasSet}", nameof(InitializeInternal));
        // A date from an earlier session stays, so restarting the game does not begin the wait
        // anew.
        if (!DateWasSet)
        {
            Log.Debug("Setting free purchase date for the first time", nameof(InitializeInternal));
            SetNextFreePurchaseDate(Config.FreePurchaseAvailableCooldown);
        }

        RestartTimer();
    }

    private void UpdateFreePurchaseDate()
    {
        // The date moves first, so that a listener that asks finds the offer gone.
        SetNextFreePurchaseDate(DateWasSet ? Config.FreePurchaseInterval : Config.FreePurchaseAvailableCooldown);
        FreePurchaseStateChanged.SafeInvoke(false);
        // Comes after the date has moved; otherwise the first check could still find the old offer
        // and announce it again.
        RestartTimer();
    }

    /// <summary>
    /// The shared key and the override keep it to one timer, as a new one takes the place of the
    /// old.
    /// </summary>
    private void RestartTimer() => CoroutineController.StartCoroutine(TimerRoutine(), TimerRoutineKey, overrideIfExists: true);

    private IEnumerator<Wait> TimerRoutine()
    {
        Log.Debug("Started awaiter");
        // Polls because the passing of the date raises no event. The routine ends at the first
        // success, and later changes are announced by the event handlers.
        while (!IsFreePurchaseAvailable)
            yield return Wait.Seconds(1);

        Announce("Wait complete");
    }

    private void Announce(string cause)
    {
        // Asks for the whole condition instead of passing on the event's own argument: a network
        // that returns while the date is still ahead announces false.
        var isAvailable = IsFreePurchaseAvailable;
        Log.Debug($"{cause}, raise free purchase state changed with parameter : {isAvailable}");
        FreePurchaseStateChanged.SafeInvoke(isAvailable);
    }

    private void OnNetworkStateChanged(bool networkAvailable) => Announce("Network state changed");

    private void OnRewardedVideoWatchableStateChanged(bool watchable) => Announce("Rewarded video watchable state changed");

    /// <summary>
    /// Replaces a running timer. If the last one had finished and the offer still stands, the new
    /// one announces it again.
    /// </summary>
    private void OnHighestBallChanged()
    {
        Log.Debug("Invoke Initialize internal!", nameof(OnHighestBallChanged));
        InitializeInternal();
    }

    private void OnBallPurchased(BallTransactionEventParams purchase)
    {
        // Balls bought with any other currency leave the offer and its date untouched.
        if (purchase.Currency == CurrencyType.Free)
            UpdateFreePurchaseDate();
    }

    /// <summary>An aborted video uses the offer up just as a watched one does.</summary>
    private void OnBallPurchaseCancelled(BallTransactionEventParams purchase) => OnBallPurchased(purchase);
}
