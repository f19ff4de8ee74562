/*
 * Holds the rating prompt's facts in one immutable record and mirrors them to a JSON file. The
 * first use of Past reads the file or begins a new record. Each change then copies the record with
 * one value altered and hands it to Keep, which replaces it in memory and writes the file.
 */
using System.Text.Json.Nodes;

namespace Sferix.Sandbox;

/// <summary>What the rating prompt remembers between launches. A file that cannot be read starts anew.</summary>
internal sealed class RatingHistory(string path)
{
    public Facts Past { get => field ??= Read() ?? new(InstalledAt: Time.UtcNow); private set; }

    public void CountSession() => Keep(Past with { Sessions = Past.Sessions + 1 });

    public void Postpone() => Keep(Past with { PostponedAt = Time.UtcNow });

    public void Reject() => Keep(Past with { IsRejected = true });

    private Facts? Read()
    {
        // A missing file, or a root that is not an object, gives null without a warning. A missing
        // field falls back alone, so {"Sessions": 3} keeps its 3 and counts as installed now,
        // while a value of the wrong kind throws and discards the whole record.
        try
        {
            return File.Exists(path) && JsonNode.Parse(File.ReadAllText(path)) is JsonObject stored
                ? new Facts(
                    (DateTime?)stored[nameof(Facts.InstalledAt)] ?? Time.UtcNow,
                    (int?)stored[nameof(Facts.Sessions)] ?? 0,
                    (DateTime?)stored[nameof(Facts.PostponedAt)] ?? default,
                    (bool?)stored[nameof(Facts.IsRejected)] ?? false)
                : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Warning($"The rating prompt starts anew, because its file cannot be read: {exception.Message}");
            return null;
        }
    }

    private void Keep(Facts facts)
    {
        // Memory changes before the file, so an answer holds for this run even when the write
        // fails.
        Past = facts;
        var stored = new JsonObject
        {
            [nameof(Facts.InstalledAt)] = facts.InstalledAt,
            [nameof(Facts.Sessions)] = facts.Sessions,
            [nameof(Facts.PostponedAt)] = facts.PostponedAt,
            [nameof(Facts.IsRejected)] = facts.IsRejected,
        };
        try
        {
            WholeFile.Write(path, stored.ToJsonString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The rating prompt could not write its file: {exception.Message}");
        }
    }

    public sealed record Facts(DateTime InstalledAt, int Sessions = 0, DateTime PostponedAt = default, bool IsRejected = false);
}
