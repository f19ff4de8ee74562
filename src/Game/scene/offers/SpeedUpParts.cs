namespace Sferix.Game.Scene;

/// <summary>The speed-up popup, and the button that the tutorial points at.</summary>
internal sealed record SpeedUpParts(SpeedUpPopup Popup, Button CrystalButton);
