namespace Sferix.Desktop;

/// <summary>The game cannot start. The message is the one line that tells the player why.</summary>
internal sealed class StartException(string message) : Exception(message.ReplaceLineEndings(" "));
