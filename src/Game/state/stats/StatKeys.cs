/*
 * Gives statistics the texts that serve both as keys of the dictionary in PlayerStats and, through
 * StatStorage, as entry names in Preferences. All is filled once by reflection over the public
 * constants, so a new one joins it without another edit, while a public constant of another type
 * than string would make the cast fail. Two constants with equal texts would share one saved
 * entry. A text must also not equal another key followed by StatStorage.SetAsideMark, since
 * damaged values are kept under such names.
 */
namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>The keys of the statistics. Saves are stored under these texts, so they never change.</summary>
internal static class StatKeys
{
    /// <summary>Every key above. They come from the constants, so that nothing of the statistics is made for them.</summary>
    public static IReadOnlyList<string> All { get; } = [.. typeof(StatKeys).GetFields()
        .Where(static field => field.IsLiteral)
        .Select(static field => (string)field.GetRawConstantValue()!)];

    public const string HighestBall = "HighestBall";
    public const string Ball = "Ball";
    public const string Coin = "Coin";
    public const string UpgradeCurrency = "UpgradeCurrency";
    public const string Experience = "Experience";
    public const string PlayerLevel = "PlayerLevel";
    public const string OwedLevelUps = "OwedLevelUps";
    public const string PlayerName = "PlayerName";
    public const string DiscountLevel = "DiscountLevel";
    public const string EarningLevel = "EarningLevel";
    public const string JumpingCellCount = "JumpingCellCount";
    public const string FirstStart = "FirstStart";
    public const string IdleAreaCount = "IdleAreaCount";
    public const string OfflineEarning = "OfflineEarning";
    public const string OwnedDiscountAmount = "OwnedDiscountAmount";
    public const string SpeedUpFinishTime = "SpeedUpFinishTime";
    public const string EarningBonusFinishTime = "EarningBonusFinishTime";
    public const string BallPrices = "BallPrices";
    public const string JumpingAreaDropFieldHint = "JumpingAreaDropFieldHint";
    public const string TutorialData = "TutorialData";
    public const string Tutorials = "Tutorials";
    public const string EarningMultiplier = "EarningMultiplier";
    public const string FreeBallUpgradeFinishTime = "FreeBallUpgradeFinishTime";
    public const string NextFreePurchaseAvailable = "NextFreePurchaseAvailable";
    public const string Crystal = "Crystal";
    public const string DailyVIPBonusReceived = "DailyVIPBonusReceived";
    public const string PlayerSwiped = "PlayerSwiped";
    public const string BallSpeedMultiplier = "BallSpeedMultiplier";
    /// <summary>
    /// The text ends in "Balls", unlike the constant's name, and the save entry goes by the text.
    /// </summary>
    public const string ShopUnlockedHighLevelBall = "ShopUnlockedHighLevelBalls";
    public const string OrderedPacks = "OrderedPacks";
    public const string PackTransactions = "PackTransactions";
    public const string IsVip = "IsVip";
    /// <summary>
    /// Saved as "FirstSession", without the "Is"; FirstStart is a separate entry.
    /// </summary>
    public const string IsFirstSession = "FirstSession";
    /// <summary>
    /// Saved as plain "Ads", so matching the constant's name to the text would lose the stored
    /// value.
    /// </summary>
    public const string IsAdsActive = "Ads";
    public const string InitialLaunchTime = "InitialLaunchTime";
    public const string LastActiveAt = "LastActiveAt";
    public const string TotalPlayCount = "TotalPlayCount";
    public const string TotalInterstitialCount = "TotalInterstitialCount";
    public const string AdjustIdKey = "AdjustId";
    /// <summary>
    /// The text drops "ExpireKey", so a search of the save must look for "RateUsGift".
    /// </summary>
    public const string RateUsGiftExpireKey = "RateUsGift";
    public const string Vibration = "Vibration";
    public const string WaitingRewards = "WaitingRewards";
    public const string OwedAmounts = "OwedAmounts";
}
