namespace Sferix.Game.Scene;

/// <summary>A spinner on a plate of its own, because the screen behind it is not always dimmed.</summary>
internal static class LoadingScreen
{
    public static LoadingOverlay Build() => new LoadingOverlay().Showing(
        Kit.RimmedPlate(Palette.Ink, rim: Palette.Muted, 420, 380, radius: 60).With(
            Wheel(),
            Kit.Label("Loading...", size: 54, width: 340).Bottom(44)));

    public static Image Wheel() => Kit.Icon("spinner", 180).At(0, 44).With(new Spinner(-300));
}
