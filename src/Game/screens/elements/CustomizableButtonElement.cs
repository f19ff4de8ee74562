namespace Game.Scripts.Views.Elements;

/// <summary>A button whose caption and colour are set from code.</summary>
internal sealed class CustomizableButtonElement : Behaviour
{
    private const float BorderShade = 0.7f;

    public required Text _buttonText { get; init; }
    public required Image _fillImage { get; init; }
    public required Image _borderImage { get; init; }

    public Button Button => (Button)SceneObject;

    public string Text { get => _buttonText.Value; set => _buttonText.Value = value; }

    /// <summary>The fill, which is always opaque. The border is a darker shade of it.</summary>
    public Color Color
    {
        get => _fillImage.Color;
        set
        {
            _fillImage.Color = value.WithAlpha(1);
            _borderImage.Color = new Color(value.R * BorderShade, value.G * BorderShade, value.B * BorderShade);
        }
    }
}
