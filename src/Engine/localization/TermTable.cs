/*
 * Parses the source once into a dictionary, where a repeated term keeps its last text and an
 * absent one gives null.
 */
namespace Sferix.Engine;

/// <summary>The texts of one language, read from lines of the form <c>Term/Path = text</c>.</summary>
internal sealed class TermTable
{
    private readonly Dictionary<string, string> _texts = [];

    public TermTable(string source)
    {
        foreach (var line in source.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line[0] == '#')
                continue;

            // Only the first = separates, so "A = b=c" gives the term "A" the text "b=c".
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var term, var text])
                _texts[term] = text.Replace(@"\n", "\n");
            else
                Log.Warning($"This line of the texts names no term: {line}");
        }
    }

    public string? this[string term] => _texts.GetValueOrDefault(term);
}
