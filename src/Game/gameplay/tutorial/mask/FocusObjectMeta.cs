namespace Game.Scripts.Behaviours;

/// <summary>What lifting an object above the mask has changed on it.</summary>
internal sealed record FocusObjectMeta(
    Canvas Canvas, bool CanvasAttached, bool RaycasterAttached, bool OriginalOverride, int OriginalSorting);
