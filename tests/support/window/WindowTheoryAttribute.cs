namespace Sferix.Tests;

/// <summary>A theory that starts real processes on a <see cref="VirtualDisplay"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowTools.ReasonToSkip;
}
