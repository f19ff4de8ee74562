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

    /// <summary>The statistic with its saved value, or null when that cannot be read or lies outside the bounds.</summary>
    public static BaseStat? Read(string key, BaseStat stat, ZolLog log) => stat switch
    {
        IntStat old => Preferences.TryGetInt(key, out var value) && IsWithin(old, value)
            ? new IntStat(old.Min, old.Max, value)
            : null,
        LongStat old => Preferences.TryGetLong(key, out var value) && IsWithin(old, value)
            ? new LongStat(old.Min, old.Max, value)
            : null,
        FloatStat old => Preferences.TryGetFloat(key, out var value) && float.IsFinite(value) && IsWithin(old, value)
            ? new FloatStat(old.Min, old.Max, value)
            : null,
        BoolStat => Preferences.TryGetInt(key, out var value) && value is 0 or 1 ? new BoolStat(value == 1) : null,
        DateStat => Preferences.TryGetLong(key, out var value) ? ReadDate(value, log) : null,
        StringStat old => Preferences.TryGetString(key, out var value) ? ReadText(old, value) : null,
        _ => throw new InvalidCastException($"Wrong Type {stat.GetStatType().Name} in default player data dictionary "),
    };

    /// <summary>Makes what rebuilds a statistic as it is now. A live kind is rebuilt in place, from its text.</summary>
    public static Func<BaseStat> Restorer(BaseStat stat)
    {
        switch (stat)
        {
            case IntStat number:
                var (intMin, intMax, intCurrent) = (number.Min, number.Max, number.Current);
                return () => new IntStat(intMin, intMax, intCurrent);
            case LongStat number:
                var (longMin, longMax, longCurrent) = (number.Min, number.Max, number.Current);
                return () => new LongStat(longMin, longMax, longCurrent);
            case FloatStat number:
                var (floatMin, floatMax, floatCurrent) = (number.Min, number.Max, number.Current);
                return () => new FloatStat(floatMin, floatMax, floatCurrent);
            case BoolStat flag:
                var isSet = flag.Current;
                return () => new BoolStat(isSet);
            case DateStat date:
                var ticks = date.Current;
                return () => new DateStat(ticks);
            case StringStat text when text.GetStatType() == typeof(string):
                var plain = text.Current;
                return () => new StringStat(plain);
            case StringStat live:
                var json = live.Current ?? "";
                return () =>
                {
                    live.Reconstruct(json);
                    return live;
                };
            default:
                throw new InvalidCastException($"Wrong Type {stat.GetStatType().Name} in default player data dictionary ");
        }
    }

    /// <summary>What the key of a value that was set aside adds to the key that it was damaged at, before any count.</summary>
    public const string SetAsideMark = ".damaged";

    /// <summary>Copies a damaged value to a key of its own, next to any that were set aside before.</summary>
    public static void SetAside(string key)
    {
        var text = Preferences.GetRawText(key);
        var spareKey = key + SetAsideMark;
        for (var count = 2; Preferences.GetRawText(spareKey) is { } earlier && earlier != text; count++)
            spareKey = $"{key}{SetAsideMark}{count}";

        Preferences.SetString(spareKey, text);
        Log.Error($"The saved \"{key}\" is damaged and is replaced. Its text is kept as \"{spareKey}\".");
    }

    /// <summary>A value that only a rule broken elsewhere, or a damaged file, can have put outside the bounds.</summary>
    private static bool IsWithin<T>(RangeStat<T> stat, T value) where T : INumber<T> => value >= stat.Min && value <= stat.Max;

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
