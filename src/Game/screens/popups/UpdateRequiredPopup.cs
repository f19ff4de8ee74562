namespace Game.Scripts.Views.Popups;

/// <summary>Sends the player of an outdated version to the store, and stays.</summary>
internal sealed class UpdateRequiredPopup : PopupView
{
    public void OnOkButtonClick() => Platform.Device.OpenPage(GameConfig.Instance.StoreUrl);
}
