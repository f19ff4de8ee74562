using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using static System.FormattableString;

namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>The one reader of the game master's answers.</summary>
internal static class ZolGmHelper
{
    private const string ReturnCodeKey = "ServerReturnCode";

    private static readonly ZolLog Log = new(nameof(ZolGmHelper), DebugLevels.Debug);

    /// <summary>Whether the response is a JSON object that reports success. Any other object is given too.</summary>
    public static bool GetServerResult(string response, [NotNullWhen(true)] out Dictionary<string, object?>? result)
    {
        var isJson = Json.TryParse(response, out var parsed);
        result = parsed as Dictionary<string, object?>;
        if (!isJson)
        {
            Log.Error($"Response CAN NOT be parsed: {response.Excerpt()}");
            return false;
        }

        if (result is null || !result.TryGetValue(ReturnCodeKey, out var value))
        {
            Log.Error("Server Error! ServerReturnCode: -1");
            return false;
        }

        if (TryReadInt(value, out var code) && code == 0)
            return true;

        var text = Json.TextOf(value).Excerpt();
        Log.Error(Invariant($"Server Error! ServerReturnCode: {code} result[\"{ReturnCodeKey}\"] = {text}"));
        return false;
    }

    public static bool TryReadInt(object? value, out int number) =>
        int.TryParse(Json.TextOf(value), NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
}
