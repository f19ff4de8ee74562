namespace Sferix.Tests;

/// <summary>A fact that starts real processes on a <see cref="VirtualDisplay"/>.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WindowTools.ReasonToSkip;
}
