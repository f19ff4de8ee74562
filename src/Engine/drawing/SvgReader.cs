using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Sferix.Engine;

/// <summary>Reads SVG assets. A picture may use the definitions of a file beside it: href="shading.svg#gloss".</summary>
internal static partial class SvgReader
{
    public static SKPicture Read(string path) => Parse(WithSharedDefinitions(path));

    public static SKPicture Parse(string text)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(text) ?? throw new InvalidDataException("A picture is not valid SVG.");

        // A recording of its own outlives the reader, and lets go of the document.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static string WithSharedDefinitions(string path)
    {
        var text = Assets.ReadText(path);
        var folder = path[..(path.LastIndexOf('/') + 1)];
        var definitions = Reference().Matches(text)
            .Select(match => match.Groups["file"].Value)
            .Distinct()
            .Select(file => Definitions().Match(Assets.ReadText(folder + file)).Value);
        return Reference().Replace(text.Replace("</svg>", string.Concat(definitions) + "</svg>"), "#");
    }

    [GeneratedRegex(@"(?<file>[\w-]+\.svg)#")]
    private static partial Regex Reference();

    [GeneratedRegex("<defs>.*</defs>", RegexOptions.Singleline)]
    private static partial Regex Definitions();
}
