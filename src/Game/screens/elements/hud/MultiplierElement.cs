/*
 * Keeps two multiplier labels current by redrawing each when a stat behind it changes, and both
 * once at the start. Earnings depend on one stat, but the speed is a product of the ball and VIP
 * multipliers, so a VIP change also redraws the speed.
 */
using static System.FormattableString;

namespace Game.Scripts.Views.Elements;

/// <summary>Shows the speed and earning multipliers, each with its parent and only while it is above 1.</summary>
internal sealed class MultiplierElement : Behaviour
{
    public required Text _speedMultiplierText { get; init; }
    public required Text _earningMultiplierText { get; init; }

    private static PlayerData Player => PlayerData.Instance;

    protected override void OnStart()
    {
        PlayerData.TmpStats[StatKeys.BallSpeedMultiplier].Changed += OnSpeedChanged;
        PlayerData.Stats[StatKeys.EarningMultiplier].Changed += OnEarningChanged;
        PlayerData.Stats[StatKeys.IsVip].Changed += OnPlayerVipStateChanged;
        OnEarningChanged();
        OnSpeedChanged();
    }

    protected override void OnDestroy()
    {
        PlayerData.TmpStats[StatKeys.BallSpeedMultiplier].Changed -= OnSpeedChanged;
        PlayerData.Stats[StatKeys.EarningMultiplier].Changed -= OnEarningChanged;
        PlayerData.Stats[StatKeys.IsVip].Changed -= OnPlayerVipStateChanged;
    }

    private static void Show(Text text, string name, float multiplier)
    {
        // At exactly 1 the parent is hidden along with the text. Without a parent only the value
        // changes.
        text.Parent?.SetActive(multiplier > 1);
        text.Value = Invariant($"{name} x{multiplier:0.00}");
    }

    private void OnEarningChanged() => Show(_earningMultiplierText, "Earnings", Player.EarningMultiplier);

    private void OnPlayerVipStateChanged() => OnSpeedChanged();

    /// <summary>
    /// A ball multiplier of 1.5 and a VIP multiplier of 2 show as "Speed x3.00".
    /// </summary>
    private void OnSpeedChanged() =>
        Show(_speedMultiplierText, "Speed", Player.BallSpeedMultiplier * Player.VipBallSpeedMultiplier);
}
