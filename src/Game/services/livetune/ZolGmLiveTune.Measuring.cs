/*
 * Measures the frame rate and moves the quality setting until the target is met or further change
 * stops paying. QuickTune jumps straight to an estimated setting, while TakeSnapshot only stores
 * its figure and leaves the decision to ApplyResult, which compares the last two snapshots. The
 * flag _waitingForApplyResult keeps those two calls alternating. Measured settings collect in
 * _previousSamples, where SetQualitySetting looks to notice that the search has come back to one
 * of them.
 */
using static System.FormattableString;

namespace Zolvarin.Plugins.ZolGameMaster;

// One quick look at the start; after it, whoever drives the tuning takes a snapshot and applies its result in turns.
internal sealed partial class ZolGmLiveTune
{
    public const int SampleRate = 10;

    private const int _minInitialFpsLimit = 20;
    private const int SlowDeviceFps = 30;
    /// <summary>
    /// Has to be negative, since tests for a missing snapshot compare with zero.
    /// </summary>
    private const int NotMeasured = -1;
    private const string AlreadyCompleted = "Tuning is already completed";

    private readonly OrderedDictionary<int, float> _previousSamples = [];
    private readonly ZolGmFpsSampler _fpsSampler = new();
    private int _initialFps = NotMeasured;
    private float _fpsOnPreviousSnapshot = NotMeasured;
    private float _fpsOnlastSnapshot = NotMeasured;
    private bool _waitingForApplyResult;

    public bool CanBeTuned()
    {
        if (!IsLiveTuneEnabled)
            Log.Debug("LiveTune is DISABLED");
        else if (IsTuningCompleted)
            Log.Debug(AlreadyCompleted);
        else if (_waitingForApplyResult)
            Log.Warning("There is unapplied results. Snapshot will NOT be taken");

        return IsTuning && !_waitingForApplyResult;
    }

    /// <summary>
    /// Takes 30 samples at 15 a second, so about two seconds; the result arrives later in
    /// OnQuickSampleTaken.
    /// </summary>
    public void QuickTune()
    {
        if (!CanBeTuned())
            return;

        Log.Debug("QuickTune is started. Taking sample");
        _fpsSampler.TakeSample(sampleCount: 30, sampleRate: 15, OnQuickSampleTaken);
    }

    /// <param name="duration">Seconds of real time.</param>
    public void TakeSnapshot(int duration)
    {
        if (!CanBeTuned())
            return;

        // A duration of 3 asks for 30 samples. A duration of 0 asks for none, and the sampler then
        // logs an error without calling back, so no result is left waiting.
        Log.Debug("Taking Snapshot");
        _fpsSampler.TakeSample(duration * SampleRate, SampleRate, OnSnapshotTaken);
    }

    public void RecordSample(int qualitySetting, float averageFps)
    {
        // The first figure for a setting stands; a later one is logged and dropped.
        if (!_previousSamples.TryAdd(qualitySetting, averageFps))
            Log.Warning("Sample is ALREADY recorded");
    }

    public void ApplyResult()
    {
        if (IsTuningCompleted || !_waitingForApplyResult)
        {
            Log.Debug(IsTuningCompleted ? AlreadyCompleted : "No Snapshot to Apply");
            return;
        }

        // Cleared before the early return below as well, or the next snapshot would be refused.
        _waitingForApplyResult = false;
        // With a setting from the game master, the first snapshot is only a baseline. After a
        // quick tune _isConfigApplied is false, and the first snapshot is judged at once.
        if (_isConfigApplied && _fpsOnPreviousSnapshot < 0)
        {
            Log.Debug("Config applied but previous snapshot is NOT available. Wait for next capture.");
            return;
        }

        // Must precede the ratios, which divide by the target. At setting 4 the limit is 40, so 36
        // FPS lowers the target to 30 and counts as 1.2 of it instead of 0.6; at setting 6 the
        // limit is 20 and the target stays.
        if (_fpsOnlastSnapshot <= (_currentQualitySetting <= 5 ? 2 * _minInitialFpsLimit : _minInitialFpsLimit))
            TargetFps = SlowDeviceFps;

        var fpsToTarget = _fpsOnlastSnapshot / TargetFps;
        var increase = (_fpsOnlastSnapshot - _fpsOnPreviousSnapshot) / TargetFps;
        Log.Debug(string.Join(
            ",\n",
            Invariant($"FpsToTarget: {fpsToTarget}"),
            Invariant($"IncreaseInLastTry: {increase}"),
            Invariant($"FpsOnPreviousSnapshot: {_fpsOnPreviousSnapshot}"),
            $"CurrentQualitySetting: {_currentQualitySetting}"));
        ChooseNextSetting(fpsToTarget, increase);
    }

    private void OnQuickSampleTaken(float averageFps)
    {
        RecordSample(_currentQualitySetting, averageFps);
        // With a target of 60, more than 45 FPS leaves the setting alone. _initialFps then stays
        // unmeasured, and the first snapshot fills it in.
        if (averageFps / TargetFps > 0.75f)
        {
            Log.Debug(Invariant($"Average FPS: {averageFps}, No need to QuickTune!"));
            return;
        }

        _initialFps = (int)averageFps;
        // For 24 FPS and a target of 60 this is 24 * 9 / 60 + 1 = 4.6, rounded to 5.
        var setting = CalculateQualitySetting(averageFps, TargetFps);
        Log.Debug(Invariant($"QuickTune is finished. Average FPS: {averageFps}, QualitySetting: {setting}"));
        SetQualitySetting(setting);
    }

    private void OnSnapshotTaken(float averageFps)
    {
        Log.Debug(Invariant($"## Average FPS: {averageFps}"));
        RecordSample(_currentQualitySetting, averageFps);
        if (_fpsOnlastSnapshot < float.Epsilon && _initialFps == NotMeasured)
        {
            _initialFps = (int)averageFps;
            Log.Debug($"Initial FPS: {_initialFps}");
        }

        (_fpsOnPreviousSnapshot, _fpsOnlastSnapshot) = (_fpsOnlastSnapshot, averageFps);
        _waitingForApplyResult = true;
    }

    /// <param name="increase">What the last change gained, as a share of the target.</param>
    private void ChooseNextSetting(float fpsToTarget, float increase)
    {
        // Without the last condition, the -1 of a missing snapshot would pass for a huge gain: a
        // first 58 FPS would count as (58 + 1) / 60.
        if (fpsToTarget > 0.95f && increase > 0.3f && _fpsOnPreviousSnapshot >= 0)
        {
            Log.Debug("Target FPS is reached. But There was too big difference try higher value");
            GoHalfwayBack(orStep: 1);
        }
        else if (fpsToTarget > 0.9f)
        {
            Log.Debug("Target FPS is reached");
            SetFinalQualitySetting(_currentQualitySetting);
        }
        else if (Math.Abs(increase) < 0.05f)
        {
            Log.Debug(Invariant($"Nothing changed on last try, stay! targetFrameRate:{_fpsOnlastSnapshot}"));
            SetFinalQualitySetting(_currentQualitySetting);
        }
        else if (increase < -0.2f)
        {
            Log.Debug("Gone too bad, try lower value");
            GoHalfwayBack(orStep: -1);
        }
        else if (increase < -0.05f)
        {
            Log.Debug("Gone a little bad, go back and stay");
            SetQualitySetting(_previousQualitySetting);
            SetFinalQualitySetting(_currentQualitySetting);
        }
        else
        {
            Log.Debug("Got better");
            // Goes down by at least one step. 40 FPS of 60 suggests 7, but from a current 7 it
            // moves on to 6.
            SetQualitySetting(Math.Min(CalculateQualitySetting(_fpsOnlastSnapshot, TargetFps), _currentQualitySetting - 1));
        }
    }

    private void GoHalfwayBack(int orStep)
    {
        // Halves round to the even number: 10 and 5 give 7.5, so 8, but previous 7 and current 6
        // give 6.5, so 6. That is the current setting, which SetQualitySetting would ignore, hence
        // the extra step.
        var middle = (int)MathF.Round((_previousQualitySetting + _currentQualitySetting) * 0.5f);
        SetQualitySetting(middle == _currentQualitySetting ? middle + orStep : middle);
    }
}
