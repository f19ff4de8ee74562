namespace Sferix.Game.Scene;

/// <summary>The demand to update. It has no close button: the only way on is the store.</summary>
internal static class UpdateRequiredScreen
{
    public static UpdateRequiredPopup Build()
    {
        var popup = new UpdateRequiredPopup();
        return popup.Showing(Kit.Message(
            Palette.Blue,
            "Update required",
            Kit.Icon("update", 260),
            "A new version is waiting for you.\nPlease update to keep playing.",
            Kit.TextButton(Palette.Green, "Update").OnClick(popup.OnOkButtonClick)));
    }
}
