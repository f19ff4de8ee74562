/*
 * Follows the rating prompt over several launches that share nothing but a folder, so whatever it
 * remembers must come from its file there. One test walks through the session count, the cooldown
 * and the player's answers; the other makes a write fail.
 */
using Sferix.Sandbox;

namespace Sferix.Tests;

public sealed class SandboxRatingPromptTests
{
    [GameFact]
    public void The_prompt_keeps_to_its_conditions_and_remembers_the_answers_between_launches()
    {
        var game = Play.From(Saves.Roomy);
        using var folder = new TemporaryFolder();
        var save = Directory.CreateDirectory(folder["save"]).FullName;
        // The JSON breaks off inside a string, so the count has to begin anew: the first launch is
        // session 1 of the 2 required, and the second shows the dialog.
        File.WriteAllText(Path.Combine(save, "sandbox-rating.json"), "{ \"Sessions\": \"dama");

        Assert.False(ShowsAtLaunch());
        Assert.True(ShowsAtLaunch());
        game.Click("RatingDialog/Postpone");
        Assert.False(ShowsAtLaunch());

        game.Wait(seconds: 3);
        Assert.True(ShowsAtLaunch());
        game.Click("RatingDialog/Reject");
        // Outlasts the three-second cooldown, so only the rejection can keep the prompt away.
        game.Wait(seconds: 3);
        Assert.False(ShowsAtLaunch());

        bool ShowsAtLaunch()
        {
            var prompt = new SandboxRatingPrompt(save);
            var conditions = new RatingConditions { MinSessions = 2, PostponeCooldown = TimeSpan.FromSeconds(3) };
            prompt.Initialize("", conditions, new("Title", "Message", "Yes", "Later", "Never"), new(false));
            prompt.Show();
            game.Wait(seconds: 0.2);
            return game.Has<RatingDialog>();
        }
    }

    [GameFact]
    public void A_full_disk_costs_the_prompt_none_of_its_history()
    {
        Play.From(Saves.Roomy);
        using var folder = new TemporaryFolder();
        var path = folder["sandbox-rating.json"];
        Launch();
        var kept = File.ReadAllText(path);
        // On Linux, writing to /dev/full fails for lack of space, so the second launch cannot
        // complete its temporary file.
        WholeFileTests.Block(path + ".tmp", "/dev/full");

        Launch();

        Assert.Equal(kept, File.ReadAllText(path));
        Assert.Single(EngineLog.At(LogLevel.Warning), line => line.Contains("could not write its file"));

        void Launch() =>
            new SandboxRatingPrompt(folder.Path).Initialize("", new(), new("Title", "Message", "Yes", "Later", "Never"), new(false));
    }
}
