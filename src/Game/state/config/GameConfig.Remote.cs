/*
 * Declares the settings that can be changed from outside the build, each with its key, the default
 * and, for some, the demand that it be positive. The key is a string of its own and differs from
 * the property's name in places, so renaming a property must leave the key alone. LongestSpeedUp
 * is worked out anew at each read and so follows SpeedUpDuration; it multiplies as double, so that
 * a huge duration does not wrap around as an int would.
 */
namespace Game.Scripts.Models;

internal sealed partial class GameConfig
{
    // The game divides by these.
    public RemoteFloat VipBallSpeedMutiplier { get; } = new("vipBallSpeedMultiplier", 1.5f, mustBePositive: true);
    public RemoteInt SpeedUpModifier { get; } = new("speedUpModifier", 2, mustBePositive: true);
    public RemoteInt EarningModifier { get; } = new("earningModifier", 5, mustBePositive: true);
    /// <summary>
    /// Dividing by the default of 0.5 doubles a value, so a smaller setting has the larger effect.
    /// </summary>
    public RemoteFloat BallSpeedModifier { get; } = new("ballSpeedModifier", 0.5f, mustBePositive: true);

    // The player pays for these multiples.
    public RemoteFloat VipOfflineEarningMultiplier { get; } = new("vipOfflineEarningMultiplier", 1.2f, mustBePositive: true);
    public RemoteInt OfflineEarningCrystalMultiplier { get; } = new("offlineEarningCrystalMultiplier", 4, mustBePositive: true);

    // An offer that these leave at 0 or below gives nothing, and is not sold.
    public RemoteInt SpeedUpDuration { get; } = new("speedUpDuration", 150);
    public RemoteInt EarningDuration { get; } = new("earningDuration", 60);
    public RemoteInt GoldenBoxCount { get; } = new("goldenBoxCount", 4);

    /// <summary>The most speed-up that can be bought ahead: so many durations.</summary>
    public TimeSpan LongestSpeedUp => Saturating.Seconds((double)SpeedUpDuration * SpeedUpPopup._barSize);

    /// <summary>
    /// Neither this setting nor those below ask for a positive value, so code that reads them has
    /// to cope with 0 and less.
    /// </summary>
    public RemoteInt DailyVipCrystalReward { get; } = new("dailyVipCrystalReward", 10);
    public RemoteInt OfflineEarningBonusCrystalPrice { get; } = new("offlineEarningCrystalPrice", 5);
    public RemoteInt SpeedUpWithCrystalPrice { get; } = new("speedUpCrystalPrice", 3);
    public RemoteInt SuperBallRewardCrystalPrice { get; } = new("superBallRewardCrystalPrice", 3);
    public RemoteInt FreeUpgradeCrystalPrice { get; } = new("freeUpgradeCrystalPrice", 3);
    public RemoteInt FreePurchaseUnlockedAfterLevel { get; } = new("freePurchaseUnlockedAfterLevel", 5);
    public RemoteFloat BallTapCooldown { get; } = new("ballTapCooldown", 0.5f);
    /// <summary>
    /// The key speaks of a count where the property's name speaks of a time.
    /// </summary>
    public RemoteInt InterstitialAfterShopCloseTime { get; } = new("interstitialCountAfterShopClose", 3);
    public RemoteFloat HintPeriod { get; } = new("hintPeriod", 15);
    public RemoteFloat BoxAutoOpenInterval { get; } = new("boxAutoOpenInterval", 10);
    public RemoteInt FreePurchaseAvailableCooldown { get; } = new("freePurchaseAvailableCooldown", 60);
    public RemoteInt FreePurchaseInterval { get; } = new("freePurchaseInterval", 300);
    public RemoteInt FreeUpgradeInterval { get; } = new("freeUpgradeInterval", 50);
}
