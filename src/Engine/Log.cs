using System.Globalization;

namespace Sferix.Engine;

/// <summary>The engine's log. The host decides where the lines go; any thread may write.</summary>
public static class Log
{
    /// <summary>How much of a text from outside a line shows.</summary>
    public const int ExcerptLength = 300;

    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public static void Exception(Exception exception) => Written?.Invoke(LogLevel.Exception, exception.ToString());

    /// <summary>
    /// The start of a text that came from outside, such as the body of an answer, which may be of any length. A longer text
    /// ends in an ellipsis and says how long it was.
    /// </summary>
    public static string Excerpt(this string? text)
    {
        if (text is null || text.Length <= ExcerptLength)
            return text ?? "";

        var length = char.IsHighSurrogate(text[ExcerptLength - 1]) ? ExcerptLength - 1 : ExcerptLength;
        return string.Create(CultureInfo.InvariantCulture, $"{text.AsSpan(0, length)}… ({text.Length:N0} characters in all)");
    }
}
