/*
 * Turns the hooks of a behaviour into lines of name and hook in a list that the test passes in, so
 * probes that share one list show their order across objects.
 */
namespace Sferix.Tests;

/// <summary>Writes each hook that it hears into a shared diary.</summary>
internal class Probe(string name, List<string> diary) : Behaviour
{
    public Action? Updating { get; init; }

    protected internal override void OnCreate() => Note("create");

    protected internal override void OnEnable() => Note("enable");

    protected internal override void OnStart() => Note("start");

    /// <summary>
    /// Updates leave no line in the diary, so the number of frames run does not change an expected
    /// list.
    /// </summary>
    protected internal override void OnUpdate() => Updating?.Invoke();

    protected internal override void OnDisable() => Note("disable");

    protected internal override void OnDestroy() => Note("destroy");

    protected internal override void OnPause(bool paused) => Note($"{(paused ? "pause" : "resume")} {Time.UtcNow:HH:mm}");

    private void Note(string hook) => diary.Add($"{name} {hook}");
}
