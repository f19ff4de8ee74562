namespace GameMonetization.Controllers;

/// <summary>Starts the store once the game has started, and then offers VIP or shows the banner.</summary>
internal sealed class GameMonetizationController : SingletonBehaviour<GameMonetizationController>
{
    /// <summary>Pushes the subscription harder: also in a first session, and on a page that cannot be closed.</summary>
    public RemoteBool ForceSubscription { get; } = new("forceSubscription", false);

    /// <summary>Makes every deep-link session eligible for the rating gift.</summary>
    public static bool SimulateRateUs { get; set; }
}
