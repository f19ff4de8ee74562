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
                outcomes.Add($"{gateFrame} {File.ReadAllText(Path.Combine(boot.Game.Folders.Save, "preferences.json"))}");
            });
        }

        Assert.Equal([outcomes[0], outcomes[0]], outcomes[1..]);
    }
}
