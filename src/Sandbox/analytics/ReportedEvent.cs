namespace Sferix.Sandbox;

/// <summary>An event as the game reported it.</summary>
public sealed record ReportedEvent(string Name, IReadOnlyDictionary<string, object> Parameters);
