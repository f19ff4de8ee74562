/*
 * Works out, shows and hands over what a level brings. CalculateRewards runs while the popup opens
 * and sets the fields that the other steps read; GrantSlots and FillRewardContainer follow once it
 * has opened, and Pay as it closes. Slots and coins exclude each other, while crystals can
 * accompany either. The owed record remembers which slots were given, and is removed when coins
 * and crystals are paid.
 */
using static System.FormattableString;

namespace Game.Scripts.Views.Popups;

// What a level brings: slots while the player has room for more and else coins, and at some levels crystals.
internal sealed partial class LevelUpPopup
{
    private OwedLevelUp _owed = new();
    private bool _jumpSlotEarned;
    private bool _ballSlotEarned;
    private bool _coinEarned;
    private bool _crystalEarned;
    private ScientificFloat _levelUpCoinEarning = ScientificFloat.Zero;
    private int _levelUpCrystalEarning;
    /// <summary>
    /// Also the sign that the popup has opened: OnClosing pays only when this is set, and OnClosed
    /// clears it.
    /// </summary>
    private Sequence? _popIn;

    public required SceneObject _ballSlotContainer { get; init; }
    public required SceneObject _jumpSlotContainer { get; init; }
    public required SceneObject _crystalContainer { get; init; }
    public required SceneObject _coinContainer { get; init; }
    public required Text _earnedCrystalText { get; init; }
    public required Text _earnedCoinText { get; init; }

    private static RewardsController Rewards => GameController.Instance.RewardsController;

    private bool IsSlotEarned => _jumpSlotEarned || _ballSlotEarned;

    /// <summary>In the order in which they pop in.</summary>
    private (SceneObject Row, bool IsEarned)[] RewardRows =>
    [
        (_ballSlotContainer, _ballSlotEarned),
        (_jumpSlotContainer, _jumpSlotEarned),
        (_crystalContainer, _crystalEarned),
        (_coinContainer, _coinEarned),
    ];

    /// <summary>The VIP's share is left out for every player, so that a level pays a VIP coins where it pays anybody else.</summary>
    private static bool IsBelowLimit(string statKey, int vipShare) =>
        PlayerStats.Get<int>(statKey) < PlayerStats.GetMax<int>(statKey) - vipShare;

    /// <summary>
    /// A slot is earned while the count is below the maximum less the VIP share: with 12 and 2, a
    /// count of 9 earns one and 10 does not. Slots already given are read from the record instead,
    /// because a new count could include them and turn the slot into coins.
    /// </summary>
    private void CalculateRewards()
    {
        var config = GameConfig.Instance;
        (_jumpSlotEarned, _ballSlotEarned) = _owed.SlotsGiven
            ? (_owed.JumpSlotGiven, _owed.BallSlotGiven)
            : (IsBelowLimit(StatKeys.JumpingCellCount, config.VipJumpingAreaSlots),
                IsBelowLimit(StatKeys.IdleAreaCount, config.VipIdleAreaBonus));
        _levelUpCoinEarning = IsSlotEarned ? ScientificFloat.Zero : Calculations.CalculateLevelUpCoinEarning();
        _levelUpCrystalEarning = Calculations.CalculateLevelUpCrystalEarning();
        (_coinEarned, _crystalEarned) = (_levelUpCoinEarning > ScientificFloat.Zero, _levelUpCrystalEarning > 0);
        _earnedCoinText.Value = _levelUpCoinEarning.Beautify();
        _earnedCrystalText.Value = Invariant($"+{_levelUpCrystalEarning}");
    }

    private void GrantSlots()
    {
        // A level announced again after its slots were given still shows their rows, but adds
        // nothing.
        if (_owed.SlotsGiven)
            return;

        (_owed.JumpSlotGiven, _owed.BallSlotGiven) = (_jumpSlotEarned, _ballSlotEarned);
        TryAddJumpSlot();
        TryAddBallSlot();
    }

    private void TryAddJumpSlot()
    {
        if (_jumpSlotEarned)
            Rewards.AddJumpingArea();
    }

    private void TryAddBallSlot()
    {
        if (_ballSlotEarned)
            Rewards.AddIdleArea();
    }

    /// <summary>
    /// Pays the amounts that CalculateRewards stored, so the player gets what the rows showed.
    /// </summary>
    private void Pay()
    {
        Player.OwedLevelUps.Remove(_owed);
        Rewards.RewardMoney(_levelUpCoinEarning);
        Rewards.RewardCrystal(CrystalEarnSource.LevelUp, _levelUpCrystalEarning);
    }

    private void FillRewardContainer()
    {
        _popIn = new Sequence(SceneObject);
        foreach (var (row, _) in RewardRows.Where(reward => reward.IsEarned))
        {
            // Shrunk before it is shown, so that the row does not flash at full size. Three earned
            // rows take 0.75 seconds in all.
            row.Scale = Vector2.Zero;
            row.SetActive(true);
            _popIn.Append(row.ScaleTo(1, StepSeconds).WithEase(Ease.OutBack));
        }
    }

    private void HideRewardRows()
    {
        foreach (var (row, _) in RewardRows)
            row.SetActive(false);
    }
}
