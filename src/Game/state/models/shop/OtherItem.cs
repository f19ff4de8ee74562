namespace Game.Scripts.Views.Elements;

/// <summary>One level of an upgrade in the shop.</summary>
internal sealed class OtherItem
{
    public required UpgradeTypes UpgradeType { get; init; }
    public required Sprite OtherImage { get; init; }
    public required int Level { get; init; }

    /// <summary>A canvas as it lies on the trampoline, where <see cref="OtherImage"/> is its sample in the shop.</summary>
    public Sprite? Cloth { get; init; }

    public ScientificFloat OtherPrice { get; private set; } = ScientificFloat.Zero;

    /// <summary>Percent more earnings for a canvas, percent off for a discount.</summary>
    public int Value { get; private set; }

    public void Initialize(UpgradeObjectModel model) => (OtherPrice, Value) = (model.Price, model.Value);
}
