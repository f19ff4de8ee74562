using System.Globalization;

namespace Sferix.Sandbox;

/// <summary>As much of an Android system as the game asks for, on top of the real device. It has no vibrator.</summary>
public sealed class SandboxAndroid : IAndroidBridge
{
    private const int FirstLevelWithEffects = 26;

    /// <summary>While set, every call throws, as it does on a system that is not Android.</summary>
    public bool Fails { get; set; }

    public int ApiLevel { get; set; } = 34;

    public Journal<string> SettingsRead { get; } = new();

    /// <summary>What a vibrator would have been told, such as "vibrate(createOneShot(50L, 64))".</summary>
    public Journal<string> Vibrations { get; } = new();

    public IAndroidObject CurrentActivity => Pretend("Activity", (method, arguments) =>
        (method, arguments) is ("getSystemService", ["vibrator"]) ? Pretend("Vibrator", AnswerAsVibrator) : null);

    private bool HasEffects => ApiLevel >= FirstLevelWithEffects;

    public string? GetSecureSetting(string name)
    {
        ThrowIfFailing();
        SettingsRead.Add(name);
        return name == "android_id" ? Platform.Device.UniqueId : null;
    }

    public IAndroidObject FindClass(string name) => name switch
    {
        "android.os.Build$VERSION" => Pretend(name, (field, _) => field == "SDK_INT" ? ApiLevel : null),
        "android.os.VibrationEffect" when HasEffects => Pretend(name, CreateEffect),
        _ => throw new InvalidOperationException($"The Android system has no class {name}."),
    };

    public void VibrateBriefly()
    {
        ThrowIfFailing();
        Vibrations.Add("vibrate()");
    }

    private static string Describe(string method, object[] arguments) =>
        $"{method}({string.Join(", ", arguments.Select(Describe))})";

    // The system tells its methods apart by the width of their numbers.
    private static string? Describe(object argument) => argument switch
    {
        Array items => $"[{string.Join(", ", items.Cast<object>().Select(Describe))}]",
        _ => Convert.ToString(argument, CultureInfo.InvariantCulture) + (argument is long ? "L" : ""),
    };

    private AndroidObject? CreateEffect(string method, object[] arguments) =>
        method is "createOneShot" or "createWaveform" ? Pretend(Describe(method, arguments), static (_, _) => null) : null;

    private object? AnswerAsVibrator(string method, object[] arguments)
    {
        if (method is not ("vibrate" or "cancel"))
            return method == "hasVibrator" || (method == "hasAmplitudeControl" && HasEffects) ? false : null;

        Vibrations.Add(Describe(method, arguments));
        return true;
    }

    private AndroidObject Pretend(string name, Func<string, object[], object?> answer) => new(name, (member, arguments) =>
    {
        ThrowIfFailing();
        return answer(member, arguments);
    });

    private void ThrowIfFailing()
    {
        if (Fails)
            throw new InvalidOperationException("The Android system does not answer.");
    }
}
