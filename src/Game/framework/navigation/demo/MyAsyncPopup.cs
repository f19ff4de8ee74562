namespace Zolvarin.Plugins.ZolNavigation.Demo;

/// <summary>A popup that waits for its content, as a pattern for new ones.</summary>
internal class MyAsyncPopup : AsyncPopupView
{
    public bool IsContentReady { get; set; }

    public override void Open(PopupParams popupParams)
    {
        base.Open(popupParams);
        IsSuccess = false;
    }

    protected override IEnumerator<Wait> InitializeContent()
    {
        while (!IsContentReady)
            yield return Wait.RealSeconds(0.1f);
    }
}
