namespace Game.Scripts.Views.Overlays;

/// <summary>Shows that something is being prepared. Whoever opened it closes it.</summary>
internal sealed class LoadingOverlay : GameOverlay;
