namespace Sferix.Engine;

/// <summary>Whether the attribution service counts what it is sent.</summary>
public enum AttributionEnvironment
{
    Test,
    Production,
}
