/*
 * Checks that preferences survive crashes, damage, failed writes and a second running copy. A
 * snapshot goes through a temporary file and a backup before it replaces the save, and the tests
 * set up those three files by hand with Put, open the folder and see what loads. Store gives "a"
 * and "b" the same number, and Loaded and OnDisk insist that the two agree, so a mixture of two
 * snapshots fails at once. Open may be called again without closing, which stands for a restart.
 */
using System.Globalization;

namespace Sferix.Tests;

public sealed class PreferencesTests : IDisposable
{
    private const string Save = "preferences.json";
    private const string Backup = "preferences.backup.json";
    private const string Temporary = "preferences.tmp";
    private const string First = """{"a":1,"b":1}""";
    private const string Second = """{"a":2,"b":2}""";
    private const string Third = """{"a":3,"b":3}""";

    /// <summary>A file that holds none of these is no save of these tests.</summary>
    private static readonly string[] Keys = ["a", "b", "int", "text"];

    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        // The store is closed before its folder is deleted, as it holds the folder while it is
        // open.
        Preferences.Close();
        _folder.Dispose();
    }

    [GameFact]
    public void Every_kind_of_value_comes_back_exactly_whatever_the_culture()
    {
        const string text = "{\"_list\":[1]}\n\\ ü 🎱";
        // Values are written under a culture with a decimal comma and an odd minus sign and read
        // under the invariant one, so any formatting by culture would show.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        Open();
        Preferences.SetInt("int", int.MinValue);
        // This is far above 2^53, so a detour through a double would change its last digits.
        Preferences.SetLong("long", 3155378975999999999);
        Preferences.SetFloat("float", -1.2345678e-20f);
        Preferences.SetString("text", text);
        Preferences.SetFloat("infinite", float.PositiveInfinity);
        // Half of a surrogate pair has no valid UTF-8 form. It is not read back here, but it must
        // not spoil the values saved with it.
        Preferences.SetString("half a pair", "\ud83c");
        Preferences.SetInt("gone", 1);
        Preferences.Flush();
        // The deletion comes after the flush, so it reaches the disk only if opening again saves
        // what is pending.
        Preferences.Delete("gone");
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Open();

        Assert.Equal(int.MinValue, Preferences.GetInt("int"));
        Assert.Equal(3155378975999999999, Preferences.GetLong("long"));
        Assert.Equal(-1.2345678e-20f, Preferences.GetFloat("float"));
        Assert.Equal(text, Preferences.GetString("text"));
        // Infinity is not kept, so the caller's default of 7 comes back.
        Assert.Equal(7, Preferences.GetFloat("infinite", 7));
        Assert.False(Preferences.HasKey("gone"));
    }

    [GameFact]
    public void A_value_of_the_wrong_kind_is_told_apart_and_keeps_its_text_through_a_rewrite()
    {
        var deep = $"{new string('[', 1000)}1{new string(']', 1000)}";
        // The "text" key is one of Keys, which lets this file pass as a save.
        Put(Save, $$"""{"text":"12","big":3000000000,"part":1.5,"huge":1e99,"odd":[true],"deep":{{deep}}}""");
        Open();
        // A change to another key forces the whole file to be written anew, so the raw texts below
        // have been through a rewrite.
        Preferences.SetInt("other", 1);
        Open();

        string[] keys = ["text", "big", "part", "huge", "odd", "deep"];
        Assert.DoesNotContain(keys, key => Preferences.TryGetInt(key, out _));
        // 3000000000 is above the int limit of 2147483647 but fits a long, 1.5 fits only a float,
        // and 1e99 is too large even for that.
        Assert.Equal(["big"], keys.Where(key => Preferences.TryGetLong(key, out _)));
        Assert.Equal(["big", "part"], keys.Where(key => Preferences.TryGetFloat(key, out _)));
        Assert.Equal(["text"], keys.Where(key => Preferences.TryGetString(key, out _)));
        Assert.Equal(["12", "3000000000", "1.5", "1e99", "[true]", deep], keys.Select(Preferences.GetRawText));
    }

    /// <summary>
    /// Each row is the state of the three files at one moment of a save, in the order of its steps,
    /// with null for a file that is not there. A whole temporary file is newer than the save and
    /// wins, while a half-written one is passed over.
    /// </summary>
    [GameTheory]
    [InlineData("the temporary file is made", Second, First, "", 2)]
    [InlineData("half of it is written", Second, First, """{"a":3,""", 2)]
    [InlineData("all of it is written", Second, First, Third, 3)]
    [InlineData("the old backup is removed", Second, null, Third, 3)]
    [InlineData("half of the new backup is copied", Second, """{"a":2""", Third, 3)]
    [InlineData("the new backup is made", Second, Second, Third, 3)]
    [InlineData("the save is replaced", Third, Second, null, 3)]
    [InlineData("half of the first save ever is written", null, null, """{"a":1,"b":1""", 0)]
    [InlineData("a damaged save is set aside", null, First, null, 1)]
    public void A_crash_leaves_the_newest_whole_snapshot(
        string after, string? save, string? backup, string? temporary, int newest)
    {
        Put(Save, save);
        Put(Backup, backup);
        Put(Temporary, temporary);

        Open();
        // The step's name is in both tuples only so that a failure shows which row it was.
        Assert.Equal((after, newest), (after, Loaded()));
        // The second opening proves that recovery left files that load again, and the store after
        // it that saving still works.
        Open();
        Assert.Equal(newest, Loaded());
        Store(4);
        Open();
        Assert.Equal(4, Loaded());
    }

    /// <summary>
    /// Some rows are valid JSON but still no save, because they are not an object or hold none of
    /// Keys. The letter ÿ is written as the byte 0xFF, which cannot occur in UTF-8.
    /// </summary>
    [GameTheory]
    [InlineData("""{"a":2,"b":""")]
    [InlineData("")]
    [InlineData("\0\0\0\0ÿþ garbage")]
    [InlineData("""{"a":2,"b":"ÿ"}""")]
    [InlineData("""{"a":2,"b":2}}""")]
    [InlineData("[2,2]")]
    [InlineData("""{"asd":"sdf"}""")]
    [InlineData("\u00ef\u00bb\u00bf{}")]
    [InlineData(" \n\t\r {}")]
    public void A_damaged_save_is_kept_aside_and_the_backup_loads(string damaged)
    {
        Open();
        // The flush between the two numbers leaves 2 in the save and 1 in the backup.
        Store(1);
        Preferences.Flush();
        Store(2);
        Preferences.Close();
        Put(Save, damaged);
        // The name is already taken, so the damaged save has to move on to number 2 and leave this
        // file alone.
        Put("preferences.damaged-1.json", "an earlier one");

        Open();
        Assert.Equal(1, Loaded());
        Store(3);
        Preferences.Flush();

        Assert.Equal("an earlier one", Get("preferences.damaged-1.json"));
        Assert.Equal(damaged, Get("preferences.damaged-2.json"));
        // The save that follows recovery must not put the damaged text over the one good backup.
        Assert.Equal(1, OnDisk(Backup));
        Assert.Single(EngineLog.At(LogLevel.Warning));
    }

    [GameFact]
    public void With_the_backup_damaged_too_the_game_starts_afresh_and_keeps_both()
    {
        Put(Save, "{");
        Put(Backup, "}");
        Open();

        Assert.Equal(0, Loaded());
        Assert.Equal(("{", "}"), (Get("preferences.damaged-1.json"), Get("preferences.backup.damaged-1.json")));
    }

    [GameTheory]
    [InlineData(Temporary, null)]
    [InlineData(Temporary, "/dev/full")]
    [InlineData(Backup, null)]
    public void A_failed_write_harms_nothing_is_logged_once_and_is_tried_again(string blocked, string? device)
    {
        Put(Save, First);
        Open();
        // Where the device does not exist, or none is given, a folder of that name blocks the
        // write instead.
        var obstacle = File.Exists(device)
            ? File.CreateSymbolicLink(_folder[blocked], device)
            : Directory.CreateDirectory(_folder[blocked]);

        Store(2);
        Assert.False(Preferences.Flush());
        Assert.False(Preferences.Flush());
        Assert.Equal(First, Get(Save));
        // Two flushes failed, but the error is logged once.
        Assert.Single(EngineLog.At(LogLevel.Error));

        obstacle.Delete();
        // No further change is made, so the 2 can reach the disk only because the store tries
        // again by itself.
        Frames.Wait(seconds: 3);
        Background.WaitUntil(() => OnDisk(Save) == 2);
    }

    [GameFact]
    public void The_disk_never_shows_part_of_a_frame_and_ends_on_the_last()
    {
        Put(Save, First);
        Open();
        for (var number = 2; number <= 200; number++)
        {
            Preferences.SetInt("a", number);
            // At this point "a" is already new and "b" still old. A write of this half-done state
            // would give OnDisk two different values, and the new number may not be there before
            // the frame ends.
            Assert.InRange(OnDisk(Save), 1, number - 1);
            Preferences.SetInt("b", number);
            Frames.Run();
        }

        Background.WaitUntil(() => OnDisk(Save) == 200);
    }

    [GameFact]
    public void Pause_and_quit_save_what_their_hooks_store_and_nothing_after_the_quit()
    {
        Open();
        World.Root.Add(new SceneObject("Game") { new Storer() });

        Application.Pause();
        Assert.Equal(1, OnDisk(Save));
        Application.Quit();
        Assert.Equal(2, OnDisk(Save));
        // What OnDestroy stores after the quit is visible in memory but is gone once the folder is
        // opened again.
        Assert.Equal(3, Loaded());
        Open();
        Assert.Equal(2, Loaded());
    }

    [GameFact]
    public void A_second_copy_is_turned_away_until_the_first_has_closed()
    {
        Open();
        Store(1);
        var folder = _folder.Path;
        // The second context plays another running copy of the game, with preferences of its own
        // on the same folder.
        using var second = new GameContext();

        second.Run(() =>
            Assert.StartsWith("Another copy", Assert.Throws<SaveException>(() => Preferences.Open(folder, Keys)).Message));
        Preferences.Close();
        second.Run(() =>
        {
            Preferences.Open(folder, Keys);
            Assert.Equal(1, Loaded());
            Preferences.Close();
        });
    }

    [GameTheory]
    [InlineData(Temporary, Save)]
    [InlineData(Save, Backup)]
    [InlineData(Backup, Save)]
    public void A_folder_that_cannot_be_written_is_refused_in_one_line_and_left_as_it_was(string blocked, string kept)
    {
        Put(kept, First);
        var obstacle = Directory.CreateDirectory(_folder[blocked]);

        // The second path runs through a file, so it can never become a folder. ToList makes both
        // attempts here, once, while the obstacle still stands.
        var refusals = new[] { _folder.Path, _folder[$"{kept}/below a file"] }
            .Select(folder => Assert.Throws<SaveException>(() => Preferences.Open(folder, Keys)).Message)
            .ToList();
        // A dot does not match a line feed and \z allows none at the end, so the message must be a
        // single line.
        Assert.All(refusals, refusal => Assert.Matches(@"^The save folder .* cannot be used: .+\z", refusal));
        Assert.Contains(_folder[blocked], refusals[0]);
        obstacle.Delete();
        Open();
        Assert.Equal(1, Loaded());
    }

    private static void Store(int number)
    {
        Preferences.SetInt("a", number);
        Preferences.SetInt("b", number);
    }

    /// <summary>
    /// Fails if the two keys differ. When neither is stored, both give 0, which the tests read as a
    /// fresh start.
    /// </summary>
    private static int Loaded() => Assert.Single(new[] { Preferences.GetInt("a"), Preferences.GetInt("b") }.Distinct());

    private void Open() => Preferences.Open(_folder.Path, Keys);

    /// <summary>
    /// Only for files in which all values are equal. Text that is no object gives an empty list and
    /// fails in Single.
    /// </summary>
    private int OnDisk(string name) => Convert.ToInt32(Assert.Single(Json.ParseObject(Get(name))?.Values.Distinct() ?? []));

    /// <summary>
    /// Latin-1 maps every byte to one character, so even damaged files compare byte for byte.
    /// </summary>
    private string Get(string name) => System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(_folder[name]));

    /// <summary>
    /// Null writes nothing and does not remove a file that is already there.
    /// </summary>
    private void Put(string name, string? content)
    {
        if (content is not null)
            File.WriteAllText(_folder[name], content, System.Text.Encoding.Latin1);
    }

    private sealed class Storer : Behaviour
    {
        protected internal override void OnPause(bool paused) => Store(1);

        protected internal override void OnQuit() => Store(2);

        protected internal override void OnDestroy() => Store(3);
    }
}
