namespace Sferix.Game.Scene;

/// <summary>The shop, and those of its pieces that the tutorial points at.</summary>
internal sealed record ShopParts(ShopPopup Popup, Toggle UpgradesTab, ScrollList UpgradeList, Button Close);
