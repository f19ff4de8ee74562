namespace Sferix.Tests;

/// <summary>
/// A game test that starts from a save beyond the rules, or breaks one, on purpose. Every other game test must leave no value
/// that the game had to mend: a fixture that play cannot make would test a scene other than the one that it means.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class DamagesTheSaveAttribute : Attribute;
