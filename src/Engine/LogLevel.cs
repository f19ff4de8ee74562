namespace Sferix.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
