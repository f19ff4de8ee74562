namespace Sferix.Playtest;

/// <summary>The game did not do what its driver expected.</summary>
internal sealed class PlaytestException(string message) : Exception(message);
