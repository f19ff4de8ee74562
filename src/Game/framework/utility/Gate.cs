namespace Zolvarin;

/// <summary>
/// Runs an action once something is ready: at once if it is, else at its event. A waiting action is a handler like any other,
/// so it keeps its place in the order of subscription.
/// </summary>
/// <example><c>Gate.DoAfter(IsReady, action, handler => Ready += handler, handler => Ready -= handler);</c></example>
internal static class Gate
{
    /// <param name="opensWhen">Tested at each raise; while it is false the action goes on waiting.</param>
    public static void DoAfter(
        bool isOpen, Action action, Action<Action> subscribe, Action<Action> unsubscribe, Func<bool>? opensWhen = null) =>
        Hold(isOpen, action, subscribe, unsubscribe, release => () => release(opensWhen?.Invoke() ?? true));

    /// <param name="opensWhen">Tests each raise's argument; while it says false the action goes on waiting.</param>
    public static void DoAfter<T>(
        bool isOpen, Action action, Action<Action<T>> subscribe, Action<Action<T>> unsubscribe, Predicate<T>? opensWhen = null) =>
        Hold(isOpen, action, subscribe, unsubscribe, release => value => release(opensWhen?.Invoke(value) ?? true));

    public static void DoAfter<T1, T2>(
        bool isOpen, Action action, Action<Action<T1, T2>> subscribe, Action<Action<T1, T2>> unsubscribe) =>
        Hold(isOpen, action, subscribe, unsubscribe, release => (_, _) => release(true));

    private static void Hold<THandler>(
        bool isOpen, Action action, Action<THandler> subscribe, Action<THandler> unsubscribe, Func<Action<bool>, THandler> adapt)
        where THandler : Delegate
    {
        if (isOpen)
        {
            action();
            return;
        }

        THandler? waiting = null;
        waiting = adapt(Release);
        subscribe(waiting);

        // A raise from within a raise still reaches handlers that have unsubscribed, hence the test of `waiting`.
        void Release(bool opens)
        {
            if (!opens || waiting is null)
                return;

            unsubscribe(waiting);
            waiting = null;
            action();
        }
    }
}
