namespace Zolvarin.Plugins.ZolNavigation;

/// <summary>The overlay layer, which lies over panels and popups and shows one overlay at a time.</summary>
internal sealed class OverlayManager : ContentManagerBase
{
    private static readonly ZolLog Log = new(nameof(ContentManagerBase), DebugLevels.Debug);

    private readonly Stack<(ContentParams? Request, OverlayView View)> _covered = [];

    /// <summary>Covers the screen behind the overlays. It begins inactive.</summary>
    public required Graphic BackgroundImage { get; init; }

    public OverlayView? ActiveOverlayView => ActiveView as OverlayView;

    /// <summary>The overlay that closed last.</summary>
    public OverlayView? PreviousOverlayView { get; private set; }

    public OverlayView? GetOverlayView(string contentType) => GetView<OverlayView>(contentType);

    /// <summary>Opens an overlay unless one is open.</summary>
    public OverlayView? Open(string contentType)
    {
        if (ActiveOverlayView is not { } open)
            return Open(new OverlayParams(contentType));

        Log.Error($"Can NOT open {contentType} overlay because {open.ContentType} is ALREADY active!");
        return null;
    }

    /// <summary>Opens an overlay, if need be over the open one.</summary>
    public OverlayView? Open(OverlayParams overlayParams)
    {
        Log.Debug("Opening Overlay: " + overlayParams.ContentType);
        var (request, open) = (ActiveParams, ActiveOverlayView);
        if (Initialize(overlayParams) is not OverlayView overlay)
            return null;

        if (open is not null && open != overlay)
            _covered.Push((request, open));

        UpdateBackground(overlayParams.ShowBackgroundImage);
        overlay.OpenOverlay(overlayParams);
        return overlay;
    }

    public override void Close()
    {
        base.Close();
        if (ActiveOverlayView is not { } overlay)
            return;

        Log.Debug("Closing Overlay: " + overlay.ContentType);
        overlay.CloseOverlay();
    }

    public void UpdateBackground(bool showBackgroundImage = true)
    {
        if (ActiveOverlayView is null)
            BackgroundImage.SetActive(false);
        else
            LayerWidgets.ShowBackground(BackgroundImage, showBackgroundImage);
    }

    protected override void ContentClosed(bool isSuccess)
    {
        if (ActiveOverlayView is { } overlay)
        {
            PreviousOverlayView = overlay;
            Log.Debug("Overlay Closed: " + overlay.ContentType);
        }

        base.ContentClosed(isSuccess);
        CloseCovered();
        UpdateBackground();
    }

    /// <summary>An overlay that another opened over goes with it: nobody can reach it, so it would stay for ever.</summary>
    private void CloseCovered()
    {
        while (ActiveView is null && _covered.TryPop(out var covered))
        {
            if (!covered.View.SceneObject.IsActive)
                continue;

            Track(covered.Request, covered.View);
            Close();
        }
    }
}
