using System.Text.RegularExpressions;

namespace Sferix.Engine;

/// <summary>The game's texts by term, from the asset "texts/(language).txt". English fills a language's gaps.</summary>
public static partial class Localization
{
    private const string DefaultLanguage = "English";

    private static readonly Dictionary<string, TermTable> Tables = [];

    /// <summary>A language by its English name.</summary>
    public static string CurrentLanguage { get; set; } = DefaultLanguage;

    internal static Dictionary<string, string> Parameters { get; } = [];

    /// <summary>The text of a term such as "RateUs/SubTitle". A term without a text is logged and stands for itself.</summary>
    public static string Translate(string term, bool applyParameters = true)
    {
        if (TextOf(term) is { } text)
            return applyParameters ? ApplyParameters(text) : text;

        Log.Warning($"There is no text for the term \"{term}\".");
        return term;
    }

    public static bool HasTerm(string term) => TextOf(term) is not null;

    private static string? TextOf(string term) => TableOf(CurrentLanguage)[term] ?? TableOf(DefaultLanguage)[term];

    /// <summary>Fills in each {Name} that has a value.</summary>
    private static string ApplyParameters(string text) =>
        Placeholder().Replace(text, static match => Parameters.GetValueOrDefault(match.Groups[1].Value, match.Value));

    private static TermTable TableOf(string language)
    {
        if (Tables.TryGetValue(language, out var table))
            return table;

        var path = $"texts/{language}.txt";
        return Tables[language] = new(Assets.Exists(path) ? Assets.ReadText(path) : "");
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder();
}
