/*
 * Drives a TabControl with three tabs through clicks and direct calls, and checks which panels are
 * active and how often TabChanged is raised. Build assembles the control and puts it into the
 * world, Frames.Run lets pending selections take effect, and Shown reads the panels in entry
 * order.
 */
namespace Sferix.Tests;

public class TabControlTests
{
    [GameFact]
    public void A_tab_that_code_has_left_can_be_clicked_again_and_each_selection_is_reported_once()
    {
        var tabs = Build(initialIndex: 1);
        var selected = new List<int>();
        tabs.TabChanged += () => selected.Add(tabs.LastTabIndex);
        Frames.Run();
        NavigationStage.Click(tabs._entries[2].Tab);
        NavigationStage.Click(tabs._entries[2].Tab);
        // Index 5 is beyond the three entries. The panels stay as they are until the next frame,
        // and then the first tab is selected.
        tabs.SelectTab(5);
        Assert.Equal([false, false, true], Shown(tabs));

        Frames.Run();
        Assert.Equal([true, false, false], Shown(tabs));

        NavigationStage.Click(tabs._entries[2].Tab);
        Assert.Equal([1, 2, 0, 2], selected);
    }

    [GameFact]
    public void A_disabled_entry_is_hidden_and_comes_back_last_with_a_working_tab()
    {
        var tabs = Build(initialIndex: 0);
        Frames.Run();
        var entry = tabs._entries[1];
        tabs.DisableEntry(1);
        // Disabling entry 1 has already cut the list to two, so index 2 is out of range here and
        // changes nothing.
        tabs.DisableEntry(2);
        Assert.Equal((2, false), (tabs.EntryCount, entry.Tab.IsActive));

        tabs.EnableAllEntries();
        NavigationStage.Click(entry.Tab);
        Assert.Equal([false, false, true], Shown(tabs));
    }

    private static IEnumerable<bool> Shown(TabControl tabs) => tabs._entries.Select(entry => entry.Panel.IsActive);

    private static TabControl Build(int initialIndex)
    {
        var group = new ToggleGroup();
        var strip = new SceneObject("Tabs") { group };
        var tabs = new TabControl { _entries = [], _tabContainer = strip, _initialTabIndex = initialIndex };
        // Tabs 100 wide at steps of 150 do not overlap, so a click reaches just one.
        for (var i = 0; i < 3; i++)
        {
            var tab = new Toggle { Group = group }.Sized(100).At(i * 150, 0).With(new TabItem());
            strip.Add(tab);
            tabs.AddEntry(new TabControlEntry(new SceneObject("Panel"), tab));
        }

        World.Root.Add(strip.With(tabs));
        return tabs;
    }
}
