using System.Reflection;

namespace Sferix.Tests;

/// <summary>
/// The saves that the tools and the tests start from hold only what play can make: a value that the rules mend on loading
/// would have the game show another scene than the one meant. Each picture of <c>shots</c> is checked as it is taken. Saves that
/// are damaged on purpose, such as those of DamagedSaveTests, are made from these and are not among them.
/// </summary>
public class SoundSaveTests
{
    private static readonly DateTime Now = ManualClock.DefaultStart;

    /// <summary>By name, what launches the game on each save as the one that starts from it does.</summary>
    private static readonly SortedDictionary<string, Func<Play>> Launches = new(StringComparer.Ordinal)
    {
        ["bench"] = () => Play.From(FullBoard.At(Now), new() { RemoteSettings = FullBoard.RemoteSettings }),
        ["kill"] = () => Play.From(Saves.LateGameAt(Now)),
        ["Shopping.Customer"] = () => Play.From(Shopping.Customer),
    };

    static SoundSaveTests()
    {
        foreach (var member in typeof(Saves).GetProperties(BindingFlags.Public | BindingFlags.Static))
            Launches[$"Saves.{member.Name}"] = () => Play.From((Save)member.GetValue(null)!);

        foreach (var career in Enum.GetValues<Career>())
        {
            // The careless begin from one of five saves by their seed.
            foreach (var seed in Enumerable.Range(1, career == Career.Careless ? 5 : 1))
            {
                var run = new Run(career, seed);
                if (SimulatedPlayer.Of(run, new Dice(seed), new Diary(run)).FirstSave is { } save)
                    Launches[$"play {run.Name}"] = () => Play.From(save);
            }
        }
    }

    public static TheoryData<string> Names => [.. Launches.Keys];

    [GameTheory]
    [MemberData(nameof(Names))]
    public void A_save_that_a_tool_or_a_test_starts_from_breaks_no_rule(string name)
    {
        Launches[name]();
        var damage = Play.SaveDamage;
        Assert.True(damage is [], $"The save \"{name}\" is damaged at {string.Join(", ", damage)}.");
    }
}
