namespace Zolvarin;

/// <summary>What all the scene's lookup tables are, whatever their keys and values.</summary>
internal abstract class DrawableDictionary;
