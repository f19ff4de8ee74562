using System.Runtime.InteropServices;

namespace Sferix.Desktop;

/// <summary>
/// Ends the process where it stands. An ordinary exit runs the clean-up of the native libraries while the game's thread may still
/// be inside one of them, drawing, and that crashes the process now and then instead of ending it.
/// </summary>
internal static partial class ProcessEnd
{
    public static void Now(int exitCode)
    {
        if (OperatingSystem.IsWindows())
            Environment.Exit(exitCode);

        Exit(exitCode);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void Exit(int status);
}
