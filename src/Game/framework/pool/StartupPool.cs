namespace Zolvarin;

/// <summary>A pool that the scene asks for, and how many copies it begins with.</summary>
internal sealed record StartupPool(Template? Template, int Size);
