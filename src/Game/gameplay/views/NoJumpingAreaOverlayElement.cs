namespace Game.Scripts.Views.Elements;

/// <summary>Says that every slot of the trampoline is in use.</summary>
internal sealed class NoJumpingAreaOverlayElement : NoticeElement;
