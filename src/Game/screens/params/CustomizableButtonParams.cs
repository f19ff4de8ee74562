namespace Game.Scripts.Models;

/// <summary>A button of the <see cref="GeneralInformationPopup"/>: what it says, its colour and what it does.</summary>
internal sealed class CustomizableButtonParams(string text, Color color, Action action)
{
    public string Text { get; } = text;

    public Color Color { get; } = color;

    public Action Action { get; } = action;
}
