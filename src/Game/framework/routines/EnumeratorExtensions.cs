/*
 * Lets a routine be started or stopped by a call on the routine itself, passing everything on to
 * CoroutineController and keeping no state.
 */
namespace Zolvarin;

/// <summary><see cref="CoroutineController"/>'s operations, called on the routine.</summary>
internal static class EnumeratorExtensions
{
    extension(IEnumerator<Wait>? routine)
    {
        public void StartCoroutine(bool overrideIfExists = false, Action<bool>? onFinished = null) =>
            CoroutineController.StartCoroutine(routine, overrideIfExists, onFinished);

        public void StartCoroutine(string? key, bool overrideIfExists = false, Action<bool>? onFinished = null) =>
            CoroutineController.StartCoroutine(routine, key, overrideIfExists, onFinished);

        public void StopCoroutine() => CoroutineController.StopCoroutine(routine);

        // Only the key is passed on, so the routine that this is called on has no effect.
        public void StopCoroutine(string key) => CoroutineController.StopCoroutine(key);
    }
}
