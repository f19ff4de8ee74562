/*
 * Reaches the system's vibrator through Android objects that are fetched on first use and kept in
 * static fields. From API level 26 on, a request becomes a VibrationEffect with a duration and an
 * amplitude; below that, the older vibrate calls get the timing alone. Vibrate turns an intensity
 * into such a request, using durations that callers can change for the whole process. The player's
 * switch is read at the time of sending, so a change counts from the next vibration on.
 */
namespace Zolvarin.Controllers;

/// <summary>Vibrates an Android phone in the way that its API level offers, unless the player has switched that off.</summary>
internal static class VibrationController
{
    private const int Oreo = 26;
    private const int Unspecified = -1;

    /// <summary>
    /// Default has no entry, and looking it up would throw, so Vibrate handles it before it comes
    /// here.
    /// </summary>
    private static readonly Dictionary<Intensity, int> _androidVibrationDurations = new()
    {
        [Intensity.Soft] = 50,
        [Intensity.Normal] = 125,
        [Intensity.Hard] = 250,
    };

    private static IAndroidObject? _vibratorservice;
    private static IAndroidObject? _vibrationEffectClass;

    /// <summary>
    /// The numeric values matter: Vibrate multiplies them by half the default amplitude, so
    /// reordering the members changes the strength.
    /// </summary>
    public enum Intensity
    {
        Default,
        Soft,
        Normal,
        Hard,
    }

    public static int SDKVersion => Platform.Android.FindClass("android.os.Build$VERSION").Get<int>("SDK_INT");

    public static bool OreoOrHigher => SDKVersion >= Oreo;

    public static int DefaultAmplitude => OreoOrHigher ? 127 : Unspecified;

    /// <summary>
    /// The level is tested first because hasAmplitudeControl came with API level 26; an older
    /// system gives false without the call.
    /// </summary>
    public static bool HasAmplituideControl => OreoOrHigher && VibratorService.Call<bool>("hasAmplitudeControl");

    public static bool HasVibrator => VibratorService.Call<bool>("hasVibrator");

    public static IAndroidObject VibratorService =>
        _vibratorservice ??= Platform.Android.CurrentActivity.Call<IAndroidObject>("getSystemService", "vibrator");

    /// <summary>Null on a system that is too old to have it.</summary>
    public static IAndroidObject? VibrationEffectClass =>
        _vibrationEffectClass ??= OreoOrHigher ? Platform.Android.FindClass("android.os.VibrationEffect") : null;

    private static bool IsSwitchedOn => PlayerData.Instance.Vibration;

    public static void Vibrate(Intensity intensity = Intensity.Default)
    {
        if (!IsSwitchedOn)
            return;

        // With a default amplitude of 127, Soft (1) gives 63.5, rounded up to 64, Normal (2) gives
        // 127, and Hard (3) gives 190.5, rounded up to 191. Below level 26 the amplitude is
        // dropped further on.
        if (intensity == Intensity.Default)
            Platform.Android.VibrateBriefly();
        else
            VibrateOneShot(_androidVibrationDurations[intensity], (int)MathF.Ceiling((int)intensity * 0.5f * DefaultAmplitude));
    }

    public static void VibrateOneShot(long milliseconds, int amplitude = Unspecified)
    {
        if (OreoOrHigher)
            SendVibration("createOneShot", [milliseconds, amplitude == Unspecified ? DefaultAmplitude : amplitude]);
        else
            SendOldVibration(milliseconds);
    }

    /// <param name="repeat">The index from which the pattern repeats, or -1 to play it once.</param>
    public static void VibrateWaveform(long[] timings, int repeat)
    {
        if (OreoOrHigher)
            SendVibration("createWaveform", [timings, repeat]);
        else
            SendOldVibration(timings, repeat);
    }

    /// <inheritdoc cref="VibrateWaveform(long[], int)"/>
    public static void VibrateWaveform(long[] timings, int[] amplitudes, int repeat)
    {
        // The two arrays pair up by index, so they need the same length. An older system gets no
        // amplitudes and reads the timings as pauses and pulses in turn, beginning with a pause.
        if (OreoOrHigher)
            SendVibration("createWaveform", [timings, amplitudes, repeat]);
        else
            SendOldVibration(timings, repeat);
    }

    /// <summary>
    /// Ignores the player's switch, so a repeating pattern can still be stopped after vibration has
    /// been turned off.
    /// </summary>
    public static void Cancel() => VibratorService.Call("cancel");

    public static int GetSoftDuration() => _androidVibrationDurations[Intensity.Soft];

    public static int GetNormalDuration() => _androidVibrationDurations[Intensity.Normal];

    public static int GetHardDuration() => _androidVibrationDurations[Intensity.Hard];

    public static void SetSoftDuration(int softDuration) => _androidVibrationDurations[Intensity.Soft] = softDuration;

    public static void SetNormalDuration(int normalDuration) => _androidVibrationDurations[Intensity.Normal] = normalDuration;

    public static void SetHardDuration(int hardDuration) => _androidVibrationDurations[Intensity.Hard] = hardDuration;

    private static void SendVibration(string function, object[] args)
    {
        if (IsSwitchedOn && VibrationEffectClass is { } effects)
            VibratorService.Call("vibrate", effects.Call<IAndroidObject>(function, args));
    }

    private static void SendOldVibration(long milliseconds)
    {
        if (IsSwitchedOn)
            VibratorService.Call("vibrate", milliseconds);
    }

    private static void SendOldVibration(long[] pattern, int repeat)
    {
        if (IsSwitchedOn)
            VibratorService.Call("vibrate", pattern, repeat);
    }
}
