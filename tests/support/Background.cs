using System.Runtime.CompilerServices;

namespace Sferix.Tests;

/// <summary>Waits for what takes real time whatever the game's clock says: the disk, the wire, a decoder.</summary>
internal static class Background
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Runs frames of no length until the condition holds, so that no time passes in the game.</summary>
    public static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(SpinWait.SpinUntil(() => condition() || RunEmptyFrame(), Patience), $"Waited in vain for {what}.");

    private static bool RunEmptyFrame()
    {
        Frames.RunOne(TimeSpan.Zero);
        return false;
    }
}
