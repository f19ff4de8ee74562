namespace Game.Scripts.Views.Overlays;

/// <summary>Says that a purchase went through.</summary>
internal sealed class PurchaseSuccessOverlay : GameOverlay;
