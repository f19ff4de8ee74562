namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>For each panel that restricts popups, the ones that it allows.</summary>
internal sealed class PanelBlackListDictionary : SerializableDictionary<string, ListContainer>;
