namespace Sferix.Sandbox;

/// <summary>An app event as the game logged it with the social service.</summary>
public sealed record LoggedAppEvent(string Name, float ValueToSum, IReadOnlyDictionary<string, object> Parameters);
