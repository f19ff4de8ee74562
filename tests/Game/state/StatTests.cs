/*
 * Checks how statistics hold a value, clamp or refuse what they are given, and tell listeners and
 * the save about changes. Set returns whether the value changed, Changed fires for listeners,
 * IsDirty marks what differs from the loaded state, and Current gives the text for collections and
 * models. The tests subscribe through Count and then compare these signals with one another. The
 * last test asks the stores of a launched game for bounds by name.
 */
using System.Text.Json;

namespace Sferix.Tests;

public class StatTests
{
    [Fact]
    public void A_number_is_clamped_when_set_and_reports_only_real_changes()
    {
        // The starting 25 is above the maximum of 16 and stays as given, since only Set clamps.
        // Set(20) then moves 25 to 16 and reports a change, while Set(30) also ends at 16 and
        // reports none.
        var stat = new IntStat(4, 16, 25);
        var changes = Count(stat);
        Assert.Equal((25, false), (stat.Get<int>(), stat.IsDirty));
        Assert.Equal((true, false, 16), (stat.Set(20), stat.Set(30), stat.Get<int>()));
        Assert.Equal((true, 4), (stat.Set(-1), stat.Get<int>()));
        Assert.Equal((2, true), (changes(), stat.IsDirty));
    }

    [Fact]
    public void A_statistic_takes_and_gives_its_own_type_only()
    {
        // There is no widening, so a LongStat refuses the int 1. A list statistic refuses even a
        // list of its own type, because its contents are replaced through text.
        Action[] mismatches =
        [
            () => new IntStat(0, 9).Get<long>(),
            () => new LongStat(0, 9).Set(1),
            () => new DateStat().Get<long>(),
            () => new DateStat().Set(5L),
            () => new ListStat<int>("").Get<string>(),
            () => new ListStat<int>("").Set(new ObservableList<int>()),
            () => new ObjectStat<TutorialData>("").Get<BallModel>(),
            () => new ObjectStat<TutorialData>("").Set(3),
        ];
        Assert.All(mismatches, mismatch => Assert.Throws<InvalidCastException>(mismatch));
    }

    [Fact]
    public void Text_refills_the_live_list_unless_it_is_unreadable()
    {
        var stat = new ListStat<int>("[1,2]");
        var (list, changes) = (stat.Get<ObservableList<int>>(), Count(stat));
        // The 3 is readable and the "x" is not. The old contents have to survive whole, so nothing
        // may reach the live list before all of the text has been read.
        Assert.ThrowsAny<JsonException>(() => stat.Set("""{"_list":[3,"x"]}"""));
        Assert.Equal(("""{"_list":[1,2]}""", 2, false), (stat.Current, list.Count, stat.IsDirty));

        Assert.True(stat.Set("""{ "_list": [3, 4, 5] }"""));
        // This is the list fetched before Set: the refill keeps the object, so holders of it see
        // the new elements.
        Assert.Equal([3, 4, 5], list);
        Assert.Equal(("""{"_list":[3,4,5]}""", 5), (stat.Current, changes()));
    }

    [Fact]
    public void A_loaded_collection_follows_its_elements_and_its_text_is_fresh_for_listeners()
    {
        var (list, dictionary) = (new ListStat<BallModel>(""), new DictStat<string, BallModel>(""));
        list.Reconstruct("""{"_list":[{"level":2}]}""");
        dictionary.Reconstruct("""{"_keys":["a"],"_values":[{"level":2}]}""");
        Assert.False(list.IsDirty || dictionary.IsDirty);

        var heard = new List<string?>();
        // The text is read inside the event, so it has to be renewed before listeners are called.
        list.Changed += () => heard.Add(list.Current);
        dictionary.Changed += () => heard.Add(dictionary.Current);
        list.Get<ObservableList<BallModel>>()[0].Level = 3;
        dictionary.Get<ObservableDict<string, BallModel>>()["a"].Level = 3;
        Assert.Equal(2, heard.Count);
        Assert.All(heard, text => Assert.Contains("\"level\":3", text));
    }

    [Fact]
    public void An_object_statistic_follows_only_the_model_that_it_holds()
    {
        var stat = new ObjectStat<TutorialData>("");
        var (first, changes) = (stat.ObjectModel, Count(stat));
        Assert.ThrowsAny<JsonException>(() => stat.Set("{"));
        Assert.Equal((false, "", 0), (stat.Set(first), stat.Current, changes()));

        Assert.True(stat.Set("""{"_boughtBallCount":2}"""));
        // The first model was replaced by the text, so it no longer counts, and setting 2 where 2
        // already stands is no change. Only the Set above is counted.
        first.RewardBox = true;
        stat.ObjectModel.BoughtBallCount = 2;
        Assert.Equal(1, changes());

        Assert.True(stat.Set(first));
        stat.Dispose();
        first.RewardBox = false;
        Assert.Equal(2, changes());
        // After Dispose the model's change to false is not followed, and Current keeps the text of
        // the last change that was.
        Assert.Contains("\"_rewardBox\":true", stat.Current);
    }

    [GameFact]
    public void The_stores_give_bounds_and_refuse_what_they_do_not_have()
    {
        Play.FirstLaunch(new() { Settings = new() { DebugLog = true } });
        Assert.Equal((12, 16), (PlayerStats.GetMax<int>("JumpingCellCount"), PlayerStats.GetMax<int>("IdleAreaCount")));
        Assert.Equal((1f, 1), (PlayerStats.GetMin<float>("EarningMultiplier"), TempStats.GetMin<int>("BallSpeedMultiplier")));
        // IsVip is asked for in its own type but has no bounds, which is a different failure from
        // asking with the wrong type, as below.
        Assert.Throws<CustomStatException>(() => PlayerStats.GetMax<bool>("IsVip"));
        Assert.Throws<InvalidCastException>(() => PlayerStats.GetMax<long>("LastActiveAt"));
        Assert.Throws<InvalidCastException>(() => TempStats.GetMax<bool>("BallSpeedMultiplier"));
        Assert.Throws<KeyNotFoundException>(() => PlayerStats.Get<int>("OwnedDiscountAmount"));
        Assert.Contains("[PlayerStats] : OwnedDiscountAmount does NOT exist in DefaultPlayerStats.", EngineLog.Lines);
    }

    private static Func<int> Count(BaseStat stat)
    {
        // The returned function reads the shared counter when called, so it gives the total since
        // subscribing, not a snapshot.
        var changes = 0;
        stat.Changed += () => changes++;
        return () => changes;
    }
}
