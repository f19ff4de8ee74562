namespace Game.Scripts.Controllers;

/// <summary>Keeps the earnings multiplied until the bonus's finish time. Unlike the speed, the multiplier is saved.</summary>
internal sealed class EarningController : Behaviour
{
    private const string TimerKey = "EarningTimerRoutineKey";

    /// <summary>Raised again whenever the finish time moves.</summary>
    public static event Action? EarningStart;

    public static event Action? EarningFinish;

    /// <summary>Raised at the start and then once a second.</summary>
    public static event Action? EarningTimeDecreased;

    public bool IsEarningActive => Player.EarningBonusFinishTime > Time.UtcNow;

    private static PlayerData Player => PlayerData.Instance;

    public void Initialize()
    {
        PlayerData.Stats[StatKeys.EarningBonusFinishTime].Changed += OnTimeChanged;
        OnTimeChanged();
    }

    /// <summary>Lowers the multiplier of a bonus whose time has passed, which may have been while the game was closed.</summary>
    public void FinishIfOver()
    {
        if (!IsEarningActive)
            Player.EarningMultiplier = 1;
    }

    protected override void OnDestroy()
    {
        PlayerData.Stats[StatKeys.EarningBonusFinishTime].Changed -= OnTimeChanged;
        CoroutineController.StopIfRunning(TimerKey);
    }

    private void OnTimeChanged()
    {
        FinishIfOver();
        if (IsEarningActive)
            CoroutineController.StartCoroutine(SetTimer(), TimerKey, overrideIfExists: true);
    }

    private IEnumerator<Wait> SetTimer()
    {
        EarningStart.SafeInvoke();
        if (Player.EarningMultiplier <= 1)
            Player.EarningMultiplier = GameConfig.Instance.EarningModifier;

        while (IsEarningActive)
        {
            EarningTimeDecreased.SafeInvoke();
            yield return Wait.Seconds(1);
        }

        Player.EarningMultiplier = 1;
        EarningFinish.SafeInvoke();
    }
}
