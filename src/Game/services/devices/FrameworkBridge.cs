namespace Plugins.iOS.UserAgentBridge;

/// <summary>The way to an iPhone's web user agent. This build has no native side, so no answer ever comes.</summary>
internal static class FrameworkBridge
{
    public static event Action<string, string>? UserAgentInfoReceived
    {
        add { }
        remove { }
    }

    public static void AskUserAgentInfo() { }
}
