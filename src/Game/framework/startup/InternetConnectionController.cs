/*
 * Polls the device's reachability and turns it into two levels of events. Each poll sets
 * InternetReachability, whose setter raises ConnectionSourceChanged and then derives
 * HasConnection, whose own setter raises StatusChanged; both ignore an unchanged value. A switch
 * between two reachable kinds therefore raises only the first event. Both start as offline, so an
 * offline start raises nothing.
 */
namespace Zolvarin.Controllers;

/// <summary>Asks the device once a second whether it has a path to the network, and announces changes.</summary>
internal static class InternetConnectionController
{
    private const float PollInterval = 1;

    public static event Action<bool>? StatusChanged;

    /// <summary>Raised when the reachability changes, with <see cref="HasConnection"/> as it was before.</summary>
    public static event Action<bool>? ConnectionSourceChanged;

    public static Reachability InternetReachability
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            ConnectionSourceChanged?.Invoke(HasConnection);
            HasConnection = value != Reachability.NotReachable;
        }
    } = Reachability.NotReachable;

    public static bool HasConnection
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            StatusChanged?.Invoke(value);
        }
    }

    public static void Initialize()
    {
        // Read at once, ahead of the routine's first pass, so that HasConnection already holds
        // when Initialize returns.
        InternetReachability = Platform.Device.Reachability;
        CheckInternetConnectionRoutine().StartCoroutine();
    }

    /// <summary>
    /// Going offline raises false, which does not release the action.
    /// </summary>
    public static void DoAfterConnectionAvailable(Action action) =>
        Gate.DoAfter<bool>(HasConnection, action, h => StatusChanged += h, h => StatusChanged -= h, isOnline => isOnline);

    private static IEnumerator<Wait> CheckInternetConnectionRoutine()
    {
        while (true)
        {
            InternetReachability = Platform.Device.Reachability;
            yield return Wait.RealSeconds(PollInterval);
        }
    }
}
