/*
 * Checks how values from the remote settings are converted, when a default takes their place, and
 * how RemoteInt and its siblings follow new settings. Receive boots the game offline with stored
 * settings and waits for the gate, after which ZolGmRemoteSettings can be asked. The test of
 * arrivals boots by itself, because it needs stored settings first and an answer from the
 * sandbox's game master later.
 */
using System.Globalization;

namespace Sferix.Tests;

public sealed class RemoteSettingsTests
{
    [GameFact]
    public void A_missing_or_null_value_gives_the_default_and_an_unreadable_one_gives_zero()
    {
        // German writes decimals with a comma, so 2.5 comes out right only if the culture is
        // ignored.
        CultureInfo.CurrentCulture = new("de-DE");
        Receive("""{"int":35,"digits":"12","half":2.5,"word":"abc","yes":" TRUE ","one":1,"null":null,"huge":1e50}""");
        // The expected lists below match these keys by position. Null and absent give the default;
        // a half as an integer, a word, and 1e50, which is beyond both int and float, give zero.
        string[] keys = ["int", "digits", "half", "word", "null", "absent", "huge"];

        Assert.Equal([35, 12, 0, 0, 20, 20, 0], keys.Select(key => ZolGmRemoteSettings.GetInt(key, 20)));
        Assert.Equal([35, 12, 2.5f, 0, 20, 20, 0], keys.Select(key => ZolGmRemoteSettings.GetFloat(key, 20)));
        Assert.Equal(["35", "12", "2.5", "abc", "-", "-"], keys[..6].Select(key => ZolGmRemoteSettings.GetString(key, "-")));
        // Case and surrounding spaces do not matter, but the number 1 is not true, and the default
        // does not step in for it.
        Assert.True(ZolGmRemoteSettings.GetBool("yes", false));
        Assert.False(ZolGmRemoteSettings.GetBool("one", true));

        // A null is there, so a remote value reads it with its zero default rather than keeping its own.
        Assert.Equal([true, false], keys[4..6].Select(ZolGmRemoteSettings.HasKey));
        Assert.Equal(
            (0, 0f, false, ""),
            (new RemoteInt("null", 20).Value, new RemoteFloat("null", 20).Value, new RemoteBool("null", true).Value,
                new RemoteString("null", "x").Value));
    }

    [GameFact]
    public void A_list_keeps_the_elements_that_convert()
    {
        Receive("""{"mixed":[1,"x",null,"2",{"a":1},5000000000],"empty":[],"number":3}""");
        List<int> fallback = [9];

        // The word, the null, the object and the number beyond 32 bits are dropped, while the
        // string "2" converts.
        Assert.Equal([1, 2], ZolGmRemoteSettings.GetArray("mixed", fallback));
        Assert.Equal(1L, Assert.Single(ZolGmRemoteSettings.GetArray<Dictionary<string, object?>>("mixed", []))["a"]);
        // An empty list and a value that is no list give back the caller's own list, not a copy.
        Assert.Same(fallback, ZolGmRemoteSettings.GetArray("empty", fallback));
        Assert.Same(fallback, ZolGmRemoteSettings.GetArray("number", fallback));
    }

    [GameFact]
    public void A_remote_value_follows_every_arrival_of_settings_until_it_is_disposed()
    {
        // Created before any settings arrive, so each must pick up the stored ones later.
        RemoteInt changed = new("changed", 20), dropped = new("dropped", 20), disposed = new("changed", 20);
        var boot = Boot.WithStoredSettings("""{"changed":1,"dropped":1,"flag":false,"":5}""");
        boot.Sandbox.GameMaster.RemoteSettings = new() { ["changed"] = 2 };
        // The failing exchange leaves the stored settings in force until the retry.
        boot.Sandbox.GameMaster.Fails = true;
        Assert.Equal(20, changed.Value);

        boot.WaitForGate();
        Assert.Equal("False", new RemoteBool("flag", true).ToString());
        // An empty name gives the default even though the settings hold an entry under it.
        Assert.Equal(20, new RemoteInt("", 20).Value);

        disposed.Dispose();
        boot.Sandbox.GameMaster.Fails = false;
        // Outlasts the 10 seconds before the next attempt. The new settings lack dropped, which
        // therefore keeps its last value, 1, and the disposed value no longer follows changed to
        // 2.
        boot.Game.Wait(11);
        Assert.Equal((2, 1, 1), (changed.Value, dropped.Value, disposed.Value));
    }

    [GameFact]
    public void A_value_that_must_be_positive_falls_back_to_its_default()
    {
        Receive("""{"good":3,"zero":0,"negative":-2,"word":"fast","nan":"NaN","huge":1e50}""");
        string[] keys = ["good", "zero", "negative", "word", "nan", "huge"];

        // The word and 1e50 convert to zero, which is not positive, so they end at the default
        // like zero and the negative number.
        Assert.Equal([3, 7, 7, 7, 7, 7], keys.Select(key => new RemoteInt(key, 7, mustBePositive: true).Value));
        Assert.Equal([3, 7, 7, 7, 7, 7], keys.Select(key => new RemoteFloat(key, 7, mustBePositive: true).Value));
    }

    private static void Receive(string settings) => Boot.WithStoredSettings(settings, new() { Online = false }).WaitForGate();
}
