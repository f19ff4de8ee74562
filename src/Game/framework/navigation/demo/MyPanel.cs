namespace Zolvarin.Plugins.ZolNavigation.Demo;

/// <summary>The least that a panel needs, as a pattern for new ones.</summary>
internal class MyPanel : PanelView
{
    public override void Open(PanelParams panelParams)
    {
        base.Open(panelParams);
        IsSuccess = false;
    }

    public override void Close()
    {
        base.Close();
        OnClosed();
    }
}
