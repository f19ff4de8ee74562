/*
 * Drives a whole game through Play, once across restarts and once by pointer. The restart test
 * leaves traces in the preferences, the scene, the device and the clock, then looks at each from
 * inside the next launch.
 */
namespace Sferix.Tests;

public class PlayTests
{
    [GameTheory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_restart_keeps_the_save_and_the_clock_and_nothing_else(bool crash, int quits)
    {
        var game = Play.From(new Dictionary<string, object> { ["Given"] = 7 });
        World.Root.Add(new SceneObject("Witness") { new QuitWitness() });
        Preferences.SetInt("Earned", Preferences.GetInt("Given") + 1);
        game.Wait(seconds: 1);
        game.Device.Online = false;
        var left = Time.UtcNow;
        var launches = new List<DateTime>();

        // With no lead-in, the callback sees the clock exactly two hours after it was left. The 8
        // checked there is the given 7 plus 1, written before the restart.
        game.Restart(away: TimeSpan.FromHours(2), crash: crash, change: options => options with { LeadIn = 0 }, again: again =>
        {
            launches.Add(Time.UtcNow);
            Assert.Equal((8, quits), (Preferences.GetInt("Earned"), Preferences.GetInt("Quits")));
            Assert.False(again.Has("Witness"));
            Assert.False(again.Device.Online);
            // This restart names no time away, so the second launch is expected at the same
            // instant as the first.
            again.Restart(_ => launches.Add(Time.UtcNow));
        });

        Assert.Equal([left.AddHours(2), left.AddHours(2)], launches);
    }

    [GameFact]
    public void A_click_takes_the_road_of_the_mouse()
    {
        var game = Play.FirstLaunch();
        var clicks = 0;
        var button = new Button().Sized(200).Named("Yes").With(new Text("Sure"));
        var cover = new SceneObject("Cover") { RaycastTarget = true };
        button.Clicked += () => clicks++;
        World.Root.Add(new SceneObject("Question")
        {
            new Canvas { OverrideSorting = true, SortingOrder = int.MaxValue }, new GraphicRaycaster(), button, cover,
        });

        // The cover comes after the button on the same canvas and takes raycasts, so it receives
        // the click and the count stays 0.
        game.Click("Question/Yes");
        Assert.Equal((0, false), (clicks, game.CanReach(button)));

        cover.SetActive(false);
        game.DoubleClick(game.FindText("Sure"));
        // The double click already accounts for both counted clicks, so a drag that starts on the
        // button must add none.
        game.Drag(button, button.Position + new Vector2(60, 0));
        Assert.Equal((2, true), (clicks, game.CanReach(button)));
        Assert.Throws<PlaytestException>(() => game.Click(cover));
    }

    private sealed class QuitWitness : Behaviour
    {
        /// <summary>
        /// Leaves its mark only if the game quits in order, which is why the crash row expects 0.
        /// </summary>
        protected internal override void OnQuit() => Preferences.SetInt("Quits", 1);
    }
}
