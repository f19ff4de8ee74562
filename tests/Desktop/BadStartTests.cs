/*
 * Starts the game as a child process in conditions that should stop it, and checks how it refuses.
 * WithSave puts a known save in place, and AssertRefused waits for the exit and checks the code
 * and the complaint. Where a save was laid down, the test then reads it back to see that it
 * survived.
 */
namespace Sferix.Tests;

public class BadStartTests
{
    private const string Save = """{ "Kept": 1 }""";

    [WindowTheory]
    [InlineData("{}", "There is no display")]
    [InlineData("""{ "Network": "Maybe" }""", "settings.json: \"Network\" must be one of Auto, Online, Offline.")]
    public void Without_a_display_or_good_settings_the_save_is_left_alone(string settings, string complaint)
    {
        // Both rows start without a display. The second therefore also shows that bad settings are
        // reported in place of the missing display, since AssertRefused accepts a single error.
        using var installation = WithSave(new Installation(settings));
        AssertRefused(installation.Start(display: null), complaint);
        Assert.Equal(Save, File.ReadAllText(installation.SaveFile));
    }

    [WindowFact]
    public void Without_OpenGL_the_save_is_left_alone()
    {
        using var display = new VirtualDisplay(openGl: false);
        using var installation = WithSave(new Installation());
        AssertRefused(installation.Start(display), "OpenGL 3.3 is not available");
        Assert.Equal(Save, File.ReadAllText(installation.SaveFile));
    }

    [WindowFact]
    public void A_save_folder_that_cannot_be_written_is_named()
    {
        using var display = new VirtualDisplay();
        using var installation = new Installation();

        // A file in the folder's place stops even root, whom permissions do not.
        File.WriteAllText(installation.Folders.Save, "");
        AssertRefused(installation.Start(display), $"\"{installation.Folders.Save}\" cannot be used");
    }

    [WindowFact]
    public void A_second_copy_gives_way_and_a_killed_copy_blocks_nobody()
    {
        using var display = new VirtualDisplay();
        using var installation = WithSave(new Installation());
        using (var first = installation.Start(display))
        {
            display.WindowOf(first);
            // The first copy is still held by the using block here, so the refusal comes from its
            // presence.
            AssertRefused(installation.Start(display), "already running");
        }

        // The first copy has been disposed of by now, and this start must succeed in spite of
        // anything it left behind.
        using var next = installation.Start(display);
        display.WindowOf(next);
        next.Send("TERM");
        Assert.Equal(0, next.WaitForExit());
        // Only the kept value is compared, not the whole text as after a refused start, so this
        // run may have written the save anew.
        Assert.Equal(1L, Json.ParseObject(File.ReadAllText(installation.SaveFile))?["Kept"]);
    }

    private static Installation WithSave(Installation installation)
    {
        Directory.CreateDirectory(installation.Folders.Save);
        File.WriteAllText(installation.SaveFile, Save);
        return installation;
    }

    /// <summary>
    /// Takes over the process and disposes of it. Assert.Single fails on no error as well as on
    /// two, so a refusal has to give exactly one, with the complaint in it.
    /// </summary>
    private static void AssertRefused(ChildProcess game, string complaint)
    {
        using (game)
        {
            Assert.Equal(1, game.WaitForExit());
            Assert.Contains(complaint, Assert.Single(game.Errors));
        }
    }
}
