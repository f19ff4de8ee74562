/*
 * Every scenario is a first launch without a save; Curtain cuts the lead-in to 0.05 to catch the
 * curtain before it has gone.
 */
namespace Sferix.Playtest;

/// <summary>The game as it first comes up.</summary>
internal static class StartShots
{
    [Shot]
    public static void Curtain() => Play.FirstLaunch(new() { LeadIn = 0.05 });

    [Shot]
    public static void FirstLaunch() => Play.FirstLaunch();

    [Shot]
    public static void PageNotice()
    {
        var game = Play.FirstLaunch();
        game.Device.OpenPage(BuildSettings.Current.PrivacyPolicyUrl);
        game.Wait(seconds: 0.5);
    }
}
