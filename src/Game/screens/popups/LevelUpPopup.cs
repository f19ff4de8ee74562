using static System.FormattableString;

namespace Game.Scripts.Views.Popups;

/// <summary>
/// Announces a player level. It grants its slots once it has opened and pays its coins and crystals as it closes; until then
/// the level is owed in the save, and announced again at the next start.
/// </summary>
internal sealed partial class LevelUpPopup : PopupView
{
    private const float StepSeconds = 0.25f;

    public required Text _levelText { get; init; }
    public required Text _descText { get; init; }
    public required ParticleSystem _glowParticle { get; init; }
    public required ParticleSystem _backgroundParticle { get; init; }
    public required ParticleSystem _starParticle { get; init; }
    public required ParticleSystem _confettiParticle { get; init; }
    public required ParticleSystem _leftConfetti { get; init; }
    public required ParticleSystem _rightParticle { get; init; }

    private static PlayerData Player => PlayerData.Instance;

    private ParticleSystem[] Particles =>
        [_glowParticle, _backgroundParticle, _starParticle, _confettiParticle, _leftConfetti, _rightParticle];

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
}
