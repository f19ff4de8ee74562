namespace Zolvarin;

/// <summary>A panel and the tab that shows it. The tab carries a <see cref="TabItem"/>.</summary>
internal sealed class TabControlEntry(SceneObject panel, Toggle tab)
{
    public SceneObject Panel => panel;

    public Toggle Tab => tab;
}
