namespace Sferix.Engine;

/// <summary>Whether the attribution service writes a log of its own.</summary>
public enum AttributionLogLevel
{
    Normal,
    Suppressed,
}
