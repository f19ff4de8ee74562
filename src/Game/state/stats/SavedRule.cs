namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>
/// What the game's rules allow of one saved statistic. A value that breaks the rule is damaged, like one that cannot be read.
/// </summary>
/// <param name="IsSound">Reads the statistics as loaded, those of earlier rules already mended.</param>
/// <param name="Imply">Sets a damaged value, which holds its default, from what the other statistics say of it.</param>
internal sealed record SavedRule(string Key, Func<bool> IsSound, Action? Imply = null);
