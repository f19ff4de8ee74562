namespace Game.Scripts.Views.Elements;

/// <summary>Says that no cell is free for another ball.</summary>
internal sealed class NoParkingOverlayElement : NoticeElement;
