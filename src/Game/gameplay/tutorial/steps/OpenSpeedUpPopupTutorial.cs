namespace Game.Scripts.Behaviours;

/// <summary>Has the player open the speed-up, as soon as the crystals suffice for one and no popup is in the way.</summary>
internal sealed class OpenSpeedUpPopupTutorial : ClickTutorial
{
    public override void Initiate()
    {
        if (!CanAffordSpeedUp)
        {
            var crystals = PlayerData.Stats[StatKeys.Crystal];
            Gate.DoAfter(isOpen: false, Initiate, h => crystals.Changed += h, h => crystals.Changed -= h);
        }
        else if (!Nav.Popup.IsIdle)
        {
            DoAfterAllPopupsClosed(Initiate);
        }
        else
        {
            Progress.SpeedUpTutorialInitiated = true;
            base.Initiate();
        }
    }
}
