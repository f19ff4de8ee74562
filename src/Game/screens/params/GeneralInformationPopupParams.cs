/*
 * Carries a title, an optional icon, a closable flag and the buttons to the general information
 * popup, checking the number of buttons as it is built.
 */
namespace Game.Scripts.Models.NavParams;

/// <summary>Asks for a plain message with up to three buttons.</summary>
internal sealed class GeneralInformationPopupParams : PopupParams
{
    public const int MaxButtons = 3;

    public GeneralInformationPopupParams(
        string title, Sprite? icon, bool isClosable, params CustomizableButtonParams[] buttonsParams)
        : base(ContentTypes.GeneralInfoPopup)
    {
        // None to three buttons pass and a fourth throws. The array is copied, so later changes to
        // it do not reach the popup.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(buttonsParams.Length, MaxButtons);
        (Title, Icon, IsClosable, Buttons) = (title, icon, isClosable, [.. buttonsParams]);
    }

    public string Title { get; }

    public Sprite? Icon { get; }

    public bool IsClosable { get; }

    public IReadOnlyList<CustomizableButtonParams> Buttons { get; }
}
