namespace Game.Scripts.Views.Overlays;

/// <summary>Says that a purchase did not go through.</summary>
internal sealed class PurchaseFailedOverlay : GameOverlay;
