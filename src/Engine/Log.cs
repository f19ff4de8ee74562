namespace Sferix.Engine;

/// <summary>The engine's log. The host decides where the lines go; any thread may write.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public static void Exception(Exception exception) => Written?.Invoke(LogLevel.Exception, exception.ToString());
}
