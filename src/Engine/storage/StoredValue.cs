namespace Sferix.Engine;

/// <summary>One value of the save: a string, or the JSON text of anything else, so that a number keeps its every digit.</summary>
internal readonly record struct StoredValue(string Text, bool IsString);
