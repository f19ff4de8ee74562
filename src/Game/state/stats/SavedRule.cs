namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>
/// What the game's rules allow of one saved statistic. A value that breaks the rule is damaged, like one that cannot be read.
/// </summary>
/// <param name="IsSound">Reads the statistics as loaded, those of earlier rules already mended.</param>
/// <param name="Imply">Sets a damaged value, which holds its default, from what the other statistics say of it.</param>
/// <param name="ReadsTheClock">
/// Whether the rule holds a time against the clock. A player can set the clock back, and then sound times break it too: a value
/// that breaks only such a rule is mended where it is, since the backup, older, would lose the last of the player's progress.
/// </param>
/// <param name="HeldAgainst">
/// The other statistics that <paramref name="IsSound"/> reads. While one of them is missing from the save, or holds the default
/// that it took for damage, the rule is not applied: a default says nothing of what the key was, so it condemns no other.
/// </param>
/// <param name="ImpliesAbsence">Whether a value that the save lacks is implied too, instead of taking its default.</param>
internal sealed record SavedRule(
    string Key,
    Func<bool> IsSound,
    Action? Imply = null,
    bool ReadsTheClock = false,
    IReadOnlyList<string>? HeldAgainst = null,
    bool ImpliesAbsence = false)
{
    public IReadOnlyList<string> HeldAgainst { get; } = HeldAgainst ?? [];
}
