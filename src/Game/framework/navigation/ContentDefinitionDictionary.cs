namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>The screen for each content type.</summary>
internal sealed class ContentDefinitionDictionary : SerializableDictionary<string, ContentBase>;
