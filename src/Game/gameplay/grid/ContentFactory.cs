namespace Game.Scripts.Behaviours;

/// <summary>Turns a model into the content that sits in a cell.</summary>
internal sealed class ContentFactory : Behaviour
{
    public required ContentPrefabDictionary ContentPrefabs { get; init; }

    /// <summary>A type without a template leaves the cell empty.</summary>
    public IContent CreateContent(BallModel model)
    {
        if (!ContentPrefabs.TryGetValue(model.Type, out var template))
            return EmptyContent.New();

        var content = template.Instantiate<IContent>();
        content.Create(model);
        return content;
    }
}
