namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>A text, and the base of the statistics that are saved as one.</summary>
internal class StringStat(string? current) : ValueStat<string?>(current)
{
    /// <summary>Rebuilds what the saved text stands for, without reporting a change. A plain text stands for nothing.</summary>
    public virtual void Reconstruct(string value) { }
}
