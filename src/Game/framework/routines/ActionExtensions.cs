/*
 * Hands the action to CoroutineController: without a key any number of actions can wait at once,
 * while a key that is already in use is refused with a logged error.
 */
namespace Zolvarin;

/// <summary><see cref="CoroutineController"/>'s delays, called on the action. They count real time.</summary>
internal static class ActionExtensions
{
    extension(Action action)
    {
        public void DoAfterFixedUpdate(string? key = null) => CoroutineController.DoAfterFixedUpdate(action, key);

        public void DoAfterCondition(Func<bool> predicate, string? key = null) =>
            CoroutineController.DoAfterCondition(predicate, action, key);

        public void DoAfterGivenTime(float time, string? key = null) => CoroutineController.DoAfterGivenTime(time, action, key);
    }
}
