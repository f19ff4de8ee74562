namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>What popups and overlays have in common: a dimmed background and a close button.</summary>
internal static class LayerWidgets
{
    private const float Dim = 0.8f;

    /// <summary>A background that is shown already keeps its dim.</summary>
    public static void ShowBackground(Graphic background, bool isDimmed)
    {
        if (background.IsActive)
            return;

        background.Color = Color.Black.WithAlpha(isDimmed ? Dim : 0);
        background.SetActive(true);
    }

    public static void SetCloseButton(Button? button, bool isShown, Action onClick)
    {
        if (button is null)
            return;

        button.SetActive(isShown);
        button.Clicked -= onClick;
        if (isShown)
            button.Clicked += onClick;
    }
}
