namespace Game.Scripts.Models;

/// <summary>The balance of the game: its tables, its constants and the values that the game master may override.</summary>
internal sealed partial class GameConfig : ZolGameConfig
{
    private GameConfig()
    {
        TakeEventTokens();
        ZolGm.DoAfterInitialized(OnZolGmInitialized);
    }

    public static GameConfig Instance { get; } = new();

    /// <summary>The game's token at the attribution service.</summary>
    public static string AppToken => BuildSettings.Current.AttributionAppToken;

    public override int GameId => 11;

    public override string StoreUrl => AppStore.PageOf(RemoteGameSettings.AppStoreId);

    public ZolGmGameSettings RemoteGameSettings { get; } = new(
        BuildSettings.Current.SocialAppId,
        BuildSettings.Current.FirstSessionEventToken,
        BuildSettings.Current.PaymentInitializedEventToken,
        BuildSettings.Current.RateUsGiftEventToken,
        minClientVersion: 0.1f,
        appStoreId: "com.lumavale.sferix");

    /// <summary>The token of each event that the attribution service is told of.</summary>
    public Dictionary<string, string> AdjustEventDictionary { get; } = [];

    public int VipJumpingAreaSlots => IsSubscriptionModeActive ? 2 : 0;

    public int VipIdleAreaBonus => 2;

    public int BuyWithCrystalQuantity => 2;

    /// <summary>The strength of the weakest bounce effect.</summary>
    public float MinBounceEffectFactor => 0.05f;

    /// <summary>What the fastest fall adds to that.</summary>
    public float BounceEffectFactorRange => 0.15f;

    public int BallUnlockRequirement =>
        PlayerData.Instance.HighestBall < GameController.Instance.BallCollection.Balls.Length - 3 ? 4 : 2;

    public IReadOnlyList<OfflineEarningModel> OfflineEarningModels { get; } =
    [
        new(0, 1, 50), new(1, 2, 30), new(2, 3, 20), new(3, 4, 15), new(4, 5, 10),
        new(5, 6, 5), new(6, 7, 3), new(7, 8, 2), new(8, 24, 1),
    ];

    public void OnZolGmInitialized(Dictionary<string, object?> dictionary, ZolGmGameSettings gameSettings)
    {
        RemoteGameSettings.CopyFrom(gameSettings);
        TakeEventTokens();
    }

    private void TakeEventTokens()
    {
        Take("Payment Initialized", RemoteGameSettings.AdjustPaymentInitEventToken);
        Take("FirstSession", RemoteGameSettings.AdjustFirstOpenEventToken);
        Take("RateUsGift", RemoteGameSettings.AdjustGiftEventToken);

        void Take(string eventName, string? token)
        {
            if (!string.IsNullOrEmpty(token))
                AdjustEventDictionary[eventName] = token;
        }
    }
}
