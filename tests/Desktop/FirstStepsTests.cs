namespace Sferix.Tests;

public class FirstStepsTests
{
    private const int Steps = 4;

    [WindowFact]
    public void A_real_mouse_buys_merges_and_sets_a_ball_jumping_where_the_hand_points()
    {
        var gestures = WatchTheHand();
        using var display = new VirtualDisplay();
        using var installation = new Installation();
        using var game = installation.Start(display);
        var window = display.WindowOf(game);
        var analytics = Path.Combine(installation.Folders.Cache, "analytics.jsonl");

        // The first step has begun when the buy button is green and the shop's gold is dimmed.
        game.WaitUntil(() => Green(250, 825) > 128 && Green(440, 825) < 128);

        // Nothing tells when the others begin to listen, so a step's gestures are repeated until the game reports it as done.
        game.WaitUntil(() =>
        {
            var done = File.Exists(analytics) ? File.ReadLines(analytics).Count(line => line.Contains("TutorialFunnel")) : 0;
            foreach (var (_, from, to) in gestures.Where(gesture => gesture.Step == done + 1))
                display.Run($"xdotool {To(from)} mousedown 1 {To((from + to) / 2)} {To(to)} mouseup 1 sleep 0.5");

            return done >= Steps;
        });
        display.Run($"wmctrl -i -c {window}");

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("Exception"));
        var save = Json.ParseObject(File.ReadAllText(installation.SaveFile));
        var ball = Assert.Single(Json.Read<ObservableList<BallModel>>((string)save![StatKeys.Ball]!));
        Assert.Equal((2, true), (ball.Level, ball.IsPaired));

        int Green(int x, int y) => (display.ColorAt(window, x, y) >> 8) & 0xFF;

        string To(Vector2 point) => $"mousemove --window {window} {(int)point.X / 2} {(1920 - (int)point.Y) / 2} sleep 0.05";
    }

    /// <summary>Plays the steps without a window first, to learn where the hand points and a popup closes.</summary>
    private static List<(int Step, Vector2 From, Vector2 To)> WatchTheHand()
    {
        var gestures = new List<(int, Vector2, Vector2)>();
        using var context = new GameContext();
        context.Run(() =>
        {
            var game = Play.FirstLaunch();
            for (var step = 1; step <= Steps; step++)
            {
                game.PlayTutorialThrough(step - 1);
                game.Wait(seconds: 1);
                if (game.WayOut?.WorldBounds.Center is { } close)
                    gestures.Add((step, close, close));

                game.PlayTutorialTo(step);
                var gesture = Assert.NotNull(game.WatchHand());
                gestures.Add((step, gesture.From, gesture.To));
            }
        });
        return gestures;
    }
}
