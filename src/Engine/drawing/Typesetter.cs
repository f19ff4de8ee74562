using SkiaSharp;

namespace Sferix.Engine;

/// <summary>Breaks text into lines and sets it in the game's font: the one TrueType file among its assets.</summary>
internal static class Typesetter
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.18f;

    /// <summary>The height of a capital, in font sizes. Text is centred by its capitals.</summary>
    public const float CapHeight = 0.7f;

    private const float ReferenceSize = 100;

    private static readonly SKFont Font = LoadFont();

    /// <summary>The width of one line, in font sizes.</summary>
    public static float Measure(ReadOnlySpan<char> line)
    {
        Font.Size = ReferenceSize;
        return Font.MeasureText(line) / ReferenceSize;
    }

    /// <summary>Breaks at line ends, and between words where a line would pass the width, given in font sizes.</summary>
    public static List<string> Break(string text, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var words = paragraph.Split(' ');
            lines.Add(words[0]);
            foreach (var word in words.Skip(1))
            {
                var longer = $"{lines[^1]} {word}";
                if (Measure(longer) <= width)
                    lines[^1] = longer;
                else
                    lines.Add(word);
            }
        }

        return lines;
    }

    /// <summary>Sets lines beneath one another, from the top of the first line's capitals.</summary>
    /// <param name="alignment">The point of each line, from 0 (its start) to 1 (its end), that lies at x = 0.</param>
    public static SKTextBlob? Set(IReadOnlyList<string> lines, float size, float alignment)
    {
        using var builder = new SKTextBlobBuilder();
        for (var i = 0; i < lines.Count; i++)
        {
            var origin = new SKPoint(-Measure(lines[i]) * size * alignment, (CapHeight + i * LineHeight) * size);
            Font.Size = size;
            if (lines[i].Length > 0)
                builder.AddRun(Font.GetGlyphs(lines[i]), Font, origin);
        }

        return builder.Build();
    }

    private static SKFont LoadFont()
    {
        using var file = Assets.Open(Assets.Paths.First(path => path.EndsWith(".ttf", StringComparison.Ordinal)));
        using var data = SKData.Create(file);
        return new SKFont(SKTypeface.FromData(data)) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }
}
