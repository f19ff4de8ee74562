/*
 * Plays the same first launch three times, each in a new context, and compares the frame at which
 * the gate opened together with the text of the save.
 */
namespace Sferix.Tests;

public sealed class RepeatabilityTests
{
    [GameFact]
    public void A_seeded_first_launch_takes_the_same_frames_and_leaves_the_same_save_every_time()
    {
        var outcomes = new List<string>();
        for (var launch = 0; launch < 3; launch++)
        {
            using var context = new GameContext();
            context.Run(() =>
            {
                var boot = new Boot();
                boot.WaitForGate();
                var gateFrame = Time.FrameCount;
                boot.Game.Wait(1);
                boot.Game.Quit();
                var save = File.ReadAllText(boot.Game.Folders.SaveFile);

                // The save names the promotion's file, and each launch has a cache folder of its own.
                outcomes.Add($"{gateFrame} {save.Replace(boot.Game.Folders.Cache, "")}");
            });
        }

        // The first outcome stands as the measure for the second and third, so no expected save
        // has to be kept here.
        Assert.Equal([outcomes[0], outcomes[0]], outcomes[1..]);
    }
}
