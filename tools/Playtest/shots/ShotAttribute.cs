namespace Sferix.Playtest;

/// <summary>
/// Marks a static method without parameters that launches the game and plays it to a moment worth a picture. The picture is
/// named after the class, less "Shots", and the method.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute : Attribute;
