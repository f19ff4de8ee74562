using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Sferix.Game;

namespace Sferix.Desktop;

/// <summary>Reads settings.json. A key is a property of <see cref="Settings"/> or of <see cref="BuildSettings"/>.</summary>
internal static class SettingsFile
{
    private const string Name = "settings.json";

    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>What is left out has its default, and so has everything when there is no file.</summary>
    /// <exception cref="StartException">The file or a setting in it is bad.</exception>
    public static Settings Load(string folder)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            return Path.Exists(path) ? Parse(File.ReadAllText(path)) : new Settings();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"{Name} cannot be read: {exception.Message}");
        }
    }

    public static Settings Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, Syntax);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new StartException($"{Name} must hold one JSON object.");

            var settings = new Settings();
            foreach (var entry in document.RootElement.EnumerateObject())
                Apply(entry, typeof(BuildSettings).GetProperty(entry.Name) is null ? settings : settings.Build);

            return settings;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new StartException(exception is JsonException { LineNumber: { } line }
                ? $"{Name} is not valid JSON (line {line + 1})."
                : $"{Name} is not valid JSON: {exception.Message}");
        }
    }

    private static void Apply(JsonProperty entry, object owner)
    {
        var property = owner.GetType().GetProperty(entry.Name, BindingFlags.Public | BindingFlags.Instance);
        if (property is null || property.PropertyType == typeof(BuildSettings))
            throw Bad(entry, "is not a setting");

        property.SetValue(owner, Read(entry, property.PropertyType));
    }

    private static object? Read(JsonProperty entry, Type type)
    {
        var (value, kind) = (entry.Value, entry.Value.ValueKind);
        var isFlag = kind is JsonValueKind.True or JsonValueKind.False;
        if (type == typeof(bool))
            return isFlag ? value.GetBoolean() : throw Bad(entry, "must be true or false");

        if (type == typeof(JsonObject))
            return kind is JsonValueKind.Object ? JsonObject.Create(value.Clone()) : throw Bad(entry, "must be a JSON object");

        var text = kind is JsonValueKind.String ? value.ToString() : throw Bad(entry, "must be a text in quotes");
        if (!type.IsEnum)
            return entry.Name.EndsWith("Url", StringComparison.Ordinal) ? ReadAddress(entry, text) : text;

        return Enum.IsDefined(type, text)
            ? Enum.Parse(type, text)
            : throw Bad(entry, $"must be one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private static string ReadAddress(JsonProperty entry, string text)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw Bad(entry, "must be an http or https address");

        if (entry.Name == nameof(BuildSettings.GameMasterUrl) && address.Scheme == "http" && !address.IsLoopback)
            throw Bad(entry, "must use https, unless the server is on this machine");

        // The game appends paths to most of these.
        return text.Trim().TrimEnd('/');
    }

    /// <summary>The value is not repeated: it may be a token.</summary>
    private static StartException Bad(JsonProperty entry, string fault) => new($"{Name}: \"{entry.Name}\" {fault}.");
}
