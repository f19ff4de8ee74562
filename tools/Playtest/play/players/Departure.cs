namespace Sferix.Playtest;

/// <summary>How a player ends a launch.</summary>
/// <param name="Away">How far the calendar has moved by the next one.</param>
internal readonly record struct Departure(TimeSpan Away, bool IsCrash = false);
