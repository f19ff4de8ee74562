using static System.FormattableString;

namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>
/// Trades sharpness for frame rate. A quality setting from 1 to 10 draws the game at half to all of its size; it comes from an
/// earlier session, from the game master or from measuring.
/// </summary>
internal sealed partial class ZolGmLiveTune
{
    private const string EnabledKey = "LiveTuneEnabled";

    /// <summary>The key in the answer and in the preferences alike.</summary>
    private const string QualitySettingKey = "qualitySetting";

    private const int LowestSetting = 1;
    private const int HighestSetting = 10;

    private static readonly ZolLog Log = new(nameof(ZolGmLiveTune), DebugLevels.Debug);

    private readonly int _initialWidth = Screen.Resolution.Width;
    private readonly int _initialHeight = Screen.Resolution.Height;
    private bool? _isLiveTuneEnabled;
    private bool _isConfigApplied;
    private int _previousQualitySetting = HighestSetting;
    private int _currentQualitySetting = HighestSetting;

    public ZolGmLiveTune()
    {
        if (IsLiveTuneEnabled)
            CoroutineController.DoAfterFixedUpdate(LoadConfig);
    }

    /// <summary>Raised with the final setting and the frame rate that it gave.</summary>
    public event Action<double, int>? TuningCompleted;

    public bool IsLiveTuneEnabled
    {
        get => _isLiveTuneEnabled ??= !SavedValue.TryRead<int>(EnabledKey, ReadSwitch, out var isEnabled) || isEnabled == 1;
        set
        {
            Preferences.SetInt(EnabledKey, value ? 1 : 0);
            _isLiveTuneEnabled = value;
        }
    }

    /// <summary>Whether a final or a stored setting is in force.</summary>
    public bool IsTuningCompleted { get; private set; }

    /// <summary>Whether the frame rate may yet be measured, which loading an ad would disturb.</summary>
    public bool IsTuning => IsLiveTuneEnabled && !IsTuningCompleted;

    public int TargetFps { get; private set; } = 60;

    public static int CalculateQualitySetting(float averageFps, float targetFps) =>
        (int)Math.Clamp(MathF.Round(averageFps * 9 / targetFps + 1), LowestSetting, HighestSetting);

    public void LoadConfig()
    {
        _isConfigApplied = ApplyLocalConfig();
        if (_isConfigApplied)
            return;

        if (!InternetConnectionController.HasConnection)
        {
            QuickTune();
            return;
        }

        ZolGm.DoAfterInitialized((parameters, _) =>
        {
            _isConfigApplied = ApplyRemoteConfig(parameters);
            if (!_isConfigApplied)
                QuickTune();
        });
    }

    public bool ApplyLocalConfig()
    {
        // Only a final setting is stored, and that lies within the range.
        if (!SavedValue.TryRead<int>(QualitySettingKey, ReadSetting, out var setting))
            return false;

        IsTuningCompleted = true;
        Log.Debug($"Local Config will be applied. QualitySetting: {setting}");
        return ApplyConfig(setting);
    }

    /// <summary>The game master's setting is only where tuning begins: it is neither final nor stored.</summary>
    public bool ApplyRemoteConfig(Dictionary<string, object?> parameters)
    {
        if (!parameters.TryGetValue(QualitySettingKey, out var value))
        {
            Log.Debug("Server did NOT return any QualitySetting");
            return false;
        }

        if (!ZolGmHelper.TryReadInt(value, out var setting))
        {
            Log.Error("Server returned MALFORMED QualitySetting");
            return false;
        }

        Log.Debug(Invariant($"Received QualitySetting from Server. QualitySetting: {setting}"));
        return ApplyConfig(setting);
    }

    public bool ApplyConfig(int qualitySetting)
    {
        Log.Info(Invariant($"Config will be applied. QualitySetting: {qualitySetting}"));
        SetQualitySetting(qualitySetting);
        return true;
    }

    /// <summary>Coming back to a setting that has been measured ends the tuning, with the best of those measured.</summary>
    public void SetQualitySetting(int qualitySetting)
    {
        var setting = Math.Clamp(qualitySetting, LowestSetting, HighestSetting);
        if (setting == _currentQualitySetting)
            return;

        var isLoop = _previousSamples.ContainsKey(setting);
        if (isLoop)
        {
            Log.Debug("We are in a loop, choose best sample and continue");
            (setting, _fpsOnlastSnapshot) = _previousSamples.MaxBy(static sample => sample.Value);
            Log.Debug(Invariant($"## BEST SAMPLE: QualitySetting: {setting}, FPS: {_fpsOnlastSnapshot}"));
        }

        Log.Debug($"Set QualitySetting: {setting}");
        (_previousQualitySetting, _currentQualitySetting) = (_currentQualitySetting, setting);
        ApplyQualitySetting(setting);
        if (isLoop)
            SetFinalQualitySetting(setting);
    }

    private static bool ReadSwitch(string key, out int value) => Preferences.TryGetInt(key, out value) && value is 0 or 1;

    private static bool ReadSetting(string key, out int value) =>
        Preferences.TryGetInt(key, out value) && value is >= LowestSetting and <= HighestSetting;

    public void ApplyQualitySetting(int qualitySetting)
    {
        var multiplier = (qualitySetting + 8) / 18f;
        Log.Debug(Invariant($"QualitySetting: {qualitySetting}Multiplier: {multiplier}"), "ApplyQualitySettings");
        Application.TargetFrameRate = TargetFps;
        Application.VSyncCount = 0;
        var (width, height) = ((int)MathF.Round(multiplier * _initialWidth), (int)MathF.Round(multiplier * _initialHeight));
        Screen.SetResolution(width, height);
        Log.Debug($"Resolution is set. W: {width}, H: {height}");
    }

    public void SetFinalQualitySetting(int qualitySetting)
    {
        IsTuningCompleted = true;
        Log.Info(Invariant($"Best value for Quality Setting is: {qualitySetting}, best FPS available: {_fpsOnlastSnapshot}"));
        Preferences.SetInt(QualitySettingKey, qualitySetting);
        var finalFps = (int)_fpsOnlastSnapshot;
        Application.TargetFrameRate = finalFps;
        ReportPerformance(qualitySetting, _initialFps, finalFps);
        TuningCompleted?.Invoke(qualitySetting, finalFps);
    }
}
