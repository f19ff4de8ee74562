using System.Text.Json;

namespace Zolvarin.Plugins.ZolStats;

/// <summary>The form that each kind of statistic has in the save.</summary>
internal static class StatStorage
{
    public static void Write(string key, BaseStat stat)
    {
        if (stat is IntStat number)
            Preferences.SetInt(key, number.Current);
        else if (stat is FloatStat fraction)
            Preferences.SetFloat(key, fraction.Current);
        else if (stat is BoolStat flag)
            Preferences.SetInt(key, flag.Current ? 1 : 0);
        else if (stat is RangeStat<long> longOrTicks)
            Preferences.SetLong(key, longOrTicks.Current);
        else if (stat is StringStat text)
            Preferences.SetString(key, text.Current);
        else
            throw new InvalidCastException();
    }

    /// <summary>The statistic with its saved value, or null when that cannot be read.</summary>
    public static BaseStat? Read(string key, BaseStat stat, ZolLog log) => stat switch
    {
        IntStat old => Preferences.TryGetInt(key, out var value) ? new IntStat(old.Min, old.Max, value) : null,
        LongStat old => Preferences.TryGetLong(key, out var value) ? new LongStat(old.Min, old.Max, value) : null,
        FloatStat old => Preferences.TryGetFloat(key, out var value) ? new FloatStat(old.Min, old.Max, value) : null,
        BoolStat => Preferences.TryGetInt(key, out var value) && value is 0 or 1 ? new BoolStat(value == 1) : null,
        DateStat => Preferences.TryGetLong(key, out var value) ? ReadDate(value, log) : null,
        StringStat old => Preferences.TryGetString(key, out var value) ? ReadText(old, value) : null,
        _ => throw new InvalidCastException($"Wrong Type {stat.GetStatType().Name} in default player data dictionary "),
    };

    /// <summary>Copies an unreadable value to a key of its own, next to any that were set aside before.</summary>
    public static void SetAside(string key)
    {
        var text = Preferences.GetRawText(key);
        var spareKey = $"{key}.damaged";
        for (var count = 2; Preferences.GetRawText(spareKey) is { } earlier && earlier != text; count++)
            spareKey = $"{key}.damaged{count}";

        Preferences.SetString(spareKey, text);
        Log.Error($"The saved \"{key}\" cannot be read and takes its default. Its text is kept as \"{spareKey}\".");
    }

    /// <summary>Plain ticks are the binary form of a date without a kind, so this reads both.</summary>
    private static DateStat? ReadDate(long value, ZolLog log)
    {
        if (value < 0 || value > DateTime.MaxValue.Ticks)
            log.Debug("Incoming value was saved as Binary");

        try
        {
            return new(DateTime.FromBinary(value).Ticks);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static StringStat? ReadText(StringStat stat, string text)
    {
        if (stat.GetStatType() == typeof(string))
            return new(text);

        try
        {
            stat.Reconstruct(text);
            return stat;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
