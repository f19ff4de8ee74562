namespace Game.Scripts.Controllers;

/// <summary>Keeps the balls' speed multiplied until the speed-up's finish time, which the screens that sell it write.</summary>
internal sealed class SpeedUpController : Behaviour
{
    public const string SetTimerRoutineKey = "SetTimerRoutineKey";

    public static event Action? SpeedUpStart;

    public static event Action? SpeedUpFinish;

    /// <summary>Raised at the start and then once a second.</summary>
    public static event Action? SpeedUpTimeDecreased;

    public bool IsSpeedUpActive => Player.SpeedUpFinishTime > Time.UtcNow;

    private static PlayerData Player => PlayerData.Instance;

    public void Initialize()
    {
        PlayerData.Stats[StatKeys.SpeedUpFinishTime].Changed += OnChanged;
        StartTimer();
    }

    /// <summary>Ends a speed-up whose time has passed, without waiting for the timer's next look.</summary>
    public void FinishIfOver()
    {
        if (IsSpeedUpActive || Player.BallSpeedMultiplier == 1)
            return;

        CoroutineController.StopIfRunning(SetTimerRoutineKey);
        Finish();
    }

    protected override void OnDestroy()
    {
        PlayerData.Stats[StatKeys.SpeedUpFinishTime].Changed -= OnChanged;
        CoroutineController.StopIfRunning(SetTimerRoutineKey);
    }

    private static void Finish()
    {
        Player.BallSpeedMultiplier = 1;
        SpeedUpFinish.SafeInvoke();
    }

    private void OnChanged()
    {
        // A running timer reads the new finish time by itself.
        if (!CoroutineController.IsCoroutineRunning(SetTimerRoutineKey))
            StartTimer();
    }

    private void StartTimer() => CoroutineController.StartCoroutine(SetTimer(), SetTimerRoutineKey, overrideIfExists: true);

    private IEnumerator<Wait> SetTimer()
    {
        if (!IsSpeedUpActive)
            yield break;

        SpeedUpStart.SafeInvoke();
        Player.BallSpeedMultiplier = GameConfig.Instance.SpeedUpModifier;
        while (IsSpeedUpActive)
        {
            SpeedUpTimeDecreased.SafeInvoke();
            yield return Wait.Seconds(1);
        }

        Finish();
    }
}
