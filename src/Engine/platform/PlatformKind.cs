namespace Sferix.Engine;

/// <summary>What the device presents itself as.</summary>
public enum PlatformKind
{
    Android,
    IPhone,
    Desktop,
}
