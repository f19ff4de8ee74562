namespace Sferix.Sandbox;

/// <summary>The sorting orders of what the sandbox shows, all of them in front of the game.</summary>
internal enum SandboxDepth
{
    Banner = 1000,
    Dialog = 1100,
    Notice = 1200,
}
