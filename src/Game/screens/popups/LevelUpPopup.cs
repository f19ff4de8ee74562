using static System.FormattableString;

namespace Game.Scripts.Views.Popups;

/// <summary>
/// Announces a player level. It grants its slots once it has opened and pays its coins and crystals as it closes; until then
/// the level is owed in the save, and announced again at the next start.
/// </summary>
internal sealed partial class LevelUpPopup : PopupView
{
    private const float StepSeconds = 0.25f;

    private OwedLevelUp _owed = new();
    private bool _jumpSlotEarned;
    private bool _ballSlotEarned;
    private ScientificFloat _levelUpCoinEarning = ScientificFloat.Zero;
    private int _levelUpCrystalEarning;
    private Sequence? _popIn;

    public required Text _levelText { get; init; }
    public required Text _descText { get; init; }
    public required SceneObject _ballSlotContainer { get; init; }
    public required SceneObject _jumpSlotContainer { get; init; }
    public required SceneObject _crystalContainer { get; init; }
    public required SceneObject _coinContainer { get; init; }
    public required Text _earnedCrystalText { get; init; }
    public required Text _earnedCoinText { get; init; }
    public required ParticleSystem _glowParticle { get; init; }
    public required ParticleSystem _backgroundParticle { get; init; }
    public required ParticleSystem _starParticle { get; init; }
    public required ParticleSystem _confettiParticle { get; init; }
    public required ParticleSystem _leftConfetti { get; init; }
    public required ParticleSystem _rightParticle { get; init; }

    private static PlayerData Player => PlayerData.Instance;

    private static RewardsController Rewards => GameController.Instance.RewardsController;

    private bool IsSlotEarned => _jumpSlotEarned || _ballSlotEarned;

    private ParticleSystem[] Particles =>
        [_glowParticle, _backgroundParticle, _starParticle, _confettiParticle, _leftConfetti, _rightParticle];

    /// <summary>In the order in which they pop in.</summary>
    private (SceneObject Row, bool IsEarned)[] RewardRows =>
    [
        (_ballSlotContainer, _ballSlotEarned),
        (_jumpSlotContainer, _jumpSlotEarned),
        (_crystalContainer, _levelUpCrystalEarning > 0),
        (_coinContainer, _levelUpCoinEarning > ScientificFloat.Zero),
    ];

    /// <summary>Notes a level that has just been reached as owed, and queues its popup.</summary>
    public static void Announce(int level)
    {
        Player.OwedLevelUps.Add(new OwedLevelUp { Level = level });
        Nav.Popup.Register(new LevelUpPopupParams(level));
    }

    /// <summary>Queues the popups that an earlier run of the game did not see to their end.</summary>
    public static void AnnounceOwed()
    {
        foreach (var owed in Player.OwedLevelUps)
            Nav.Popup.Register(new LevelUpPopupParams(owed.Level));
    }

    public override void Open(PopupParams popupParams)
    {
        var level = (popupParams as LevelUpPopupParams)?.Level ?? Player.PlayerLevel;
        _owed = Player.OwedLevelUps.FirstOrDefault(owed => owed.Level == level) ?? new();
        HideRewardRows();
        CalculateRewards();
        ShowMilestones();
        _levelText.Value = Invariant($"{level}");
        _descText.Value = IsSlotEarned ? "Get New" : "Rewards";
        base.Open(popupParams);
        foreach (var particles in Particles)
            particles.Play();
    }

    protected override void OnOpened()
    {
        GrantSlots();
        FillRewardContainer();
        FillCrystalProgressContainer();

        // Last, so that a listener that closes the popup finds it ready to pay.
        base.OnOpened();
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        if (_popIn is not null && Nav.Panel.ActivePanelView is InGamePanel)
            Pay();

        foreach (var particles in Particles)
            particles.Stop();
    }

    protected override void OnClosed()
    {
        _popIn?.Kill();
        _popIn = null;
        HideRewardRows();
        ClearMilestones();
        base.OnClosed();
    }

    private static bool IsBelowLimit(string statKey, int vipShare) =>
        PlayerStats.Get<int>(statKey) < PlayerStats.GetMax<int>(statKey) - (ZolPlayerData.IsVip ? 0 : vipShare);

    private void CalculateRewards()
    {
        var config = GameConfig.Instance;
        (_jumpSlotEarned, _ballSlotEarned) = _owed.SlotsGiven
            ? (_owed.JumpSlotGiven, _owed.BallSlotGiven)
            : (IsBelowLimit(StatKeys.JumpingCellCount, config.VipJumpingAreaSlots),
                IsBelowLimit(StatKeys.IdleAreaCount, config.VipIdleAreaBonus));
        _levelUpCoinEarning = IsSlotEarned ? ScientificFloat.Zero : Calculations.CalculateLevelUpCoinEarning();
        _levelUpCrystalEarning = Calculations.CalculateLevelUpCrystalEarning();
        _earnedCoinText.Value = _levelUpCoinEarning.Beautify();
        _earnedCrystalText.Value = Invariant($"+{_levelUpCrystalEarning}");
    }

    private void GrantSlots()
    {
        if (_owed.SlotsGiven)
            return;

        (_owed.JumpSlotGiven, _owed.BallSlotGiven) = (_jumpSlotEarned, _ballSlotEarned);
        if (_jumpSlotEarned)
            Rewards.AddJumpingArea();

        if (_ballSlotEarned)
            Rewards.AddIdleArea();
    }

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
