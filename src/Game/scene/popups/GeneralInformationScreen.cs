/*
 * Builds a dialog with an icon, a message and MaxButtons choice buttons, created up front and
 * handed to the popup. Choice makes a button but returns its element, through whose scene object
 * the column gets the button.
 */
namespace Sferix.Game.Scene;

/// <summary>A card with a message, over the buttons that come with it.</summary>
internal static class GeneralInformationScreen
{
    private const float ButtonWidth = 620;
    private const float ButtonHeight = 140;

    public static GeneralInformationPopup Build()
    {
        var (icon, close) = (Kit.Frame(220), Kit.CloseButton());
        var title = Kit.Paragraph(size: 48, width: 740, lines: 5);
        // The list is built once, since both the column and the popup read it; a lazy sequence
        // would give the popup other buttons than those on the card.
        var buttons = Enumerable.Range(1, GeneralInformationPopupParams.MaxButtons).Select(Choice).ToList();
        var column = Kit.Column(spacing: 30, [icon, title, .. buttons.Select(button => button.SceneObject)])
            .Inset(50, 130, 50, 92);
        var card = Kit.Dialog(Palette.Blue, Kit.Title("Please note"), height: 600, close, column);
        return new GeneralInformationPopup
        {
            CloseButton = close,
            _title = title,
            _icon = icon,
            _buttons = buttons,
            _layoutRectTransform = column,
            _wrapperRectTransform = card,
        }.Showing(card);
    }

    /// <summary>Built of white plates rather than a slab, so that it takes any colour.</summary>
    private static CustomizableButtonElement Choice(int number)
    {
        // Fill and border have this same height, but one sits at the top and the other at the
        // bottom, so the border shows below the fill by Shapes.Lip.
        const float FaceHeight = ButtonHeight - Shapes.Lip;
        var caption = Kit.Label(size: 58, width: ButtonWidth - 60);
        var gloss = Kit.Plate(Color.White.WithAlpha(0.22f), ButtonWidth - 28, 46, radius: 23).Top(8);
        var fill = Kit.Plate(Color.White, ButtonWidth, FaceHeight).Top(0).With(gloss, caption);
        var border = Kit.Plate(Color.White, ButtonWidth, FaceHeight).Bottom(0);
        var element = new CustomizableButtonElement { _buttonText = caption, _fillImage = fill, _borderImage = border };
        // The border goes first, or it would cover the fill with its gloss and caption.
        new Button { element }.Sized(ButtonWidth, ButtonHeight).Named($"Choice{number}").Face.With(border, fill);
        return element;
    }
}
