namespace Zolvarin.Plugins.ZolNavigation.Demo;

/// <summary>The least that a popup needs, as a pattern for new ones.</summary>
internal class MyPopup : PopupView
{
    public override void Open(PopupParams popupParams)
    {
        base.Open(popupParams);
        IsSuccess = false;
    }
}
