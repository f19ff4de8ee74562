namespace Game.Scripts.Behaviours;

/// <summary>The template of each type of content.</summary>
internal sealed class ContentPrefabDictionary : SerializableDictionary<char, Template>;
