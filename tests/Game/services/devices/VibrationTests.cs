/*
 * Checks which calls reach the Android vibrator below and from API level 26, where vibration
 * effects with amplitudes came in, and with the setting off. VibrateInEveryWay makes the same
 * calls in both tests, and the sandbox records them as text in order.
 */
using static Zolvarin.Controllers.VibrationController;

namespace Sferix.Tests;

public sealed class VibrationTests
{
    /// <summary>
    /// Level 25 gets bare durations and loses the amplitudes 9 and 90; level 26 gets the same
    /// vibrations as effects.
    /// </summary>
    [GameTheory]
    [InlineData(25, "50L; 200L; 250L; 30L; [0L, 40L], 1; [0L, 40L], -1")]
    [InlineData(
        26,
        "createOneShot(50L, 64); createOneShot(200L, 127); createOneShot(250L, 191); createOneShot(30L, 127); "
        + "createWaveform([0L, 40L], 1); createWaveform([0L, 40L], [9, 90], -1)")]
    public void The_vibrator_is_spoken_to_as_its_api_level_demands(int apiLevel, string calls)
    {
        var android = Play.FirstLaunch().Sandbox.Android;
        android.ApiLevel = apiLevel;
        SetNormalDuration(200);

        VibrateInEveryWay();

        // The first intensity yields a call without arguments, which the case strings leave out,
        // as they do the final cancel.
        Assert.Equal(["vibrate()", .. calls.Split("; ").Select(call => $"vibrate({call})"), "cancel()"], android.Vibrations);
        Assert.Equal((false, false), (HasVibrator, HasAmplituideControl));
    }

    [GameTheory]
    [InlineData(25)]
    [InlineData(26)]
    public void With_the_setting_off_only_the_cancelling_gets_through(int apiLevel)
    {
        var android = Play.From(new Save().With(StatKeys.Vibration, false)).Sandbox.Android;
        android.ApiLevel = apiLevel;

        VibrateInEveryWay();

        // Cancelling ignores the setting, so a vibration already running can still be stopped.
        Assert.Equal(["cancel()"], android.Vibrations);
    }

    private static void VibrateInEveryWay()
    {
        // The order here must match the expected lists, which are compared in sequence.
        foreach (var intensity in Enum.GetValues<Intensity>())
            Vibrate(intensity);

        VibrateOneShot(30);
        VibrateWaveform([0, 40], repeat: 1);
        VibrateWaveform([0, 40], [9, 90], repeat: -1);
        Cancel();
    }
}
