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
internal sealed record SavedRule(string Key, Func<bool> IsSound, Action? Imply = null, bool ReadsTheClock = false);
