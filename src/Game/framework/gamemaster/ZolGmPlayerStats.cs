namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>Loads the player's statistics, which are local only, and is the gate for all that touches them.</summary>
internal sealed class ZolGmPlayerStats
{
    private static readonly ZolLog Log = new(nameof(ZolGmPlayerStats), DebugLevels.Info);

    public ZolGmPlayerStats()
    {
        TempStats.Initialize(PlayerData.TmpStats);
        if (!InternetConnectionController.HasConnection)
            Log.Warning("No Internet Connection! The statistics come from the local store.");

        InitializeInOfflineMode();
    }

    public static event Action? Updated;

    public static bool IsInitialized { get; private set; }

    public static void DoAfterInitialized(Action action) =>
        Gate.DoAfter(IsInitialized, action, h => Updated += h, h => Updated -= h);

    public static void InitializeInOfflineMode()
    {
        PlayerStats.Initialize(PlayerData.Stats, PlayerData.Rules);
        IsInitialized = true;
        Updated?.Invoke();
    }
}
