/*
 * Checks that game contexts keep engine statics apart, and that a context complains when the
 * exceptions logged in it are not the ones expected. The first two tests run inside a context of
 * their own, while the last is a plain theory that makes its context by hand.
 */
namespace Sferix.Tests;

public class IsolationTests
{
    [GameTheory]
    [InlineData(LogLevel.Info, "Info")]
    [InlineData(LogLevel.Error, "Error")]
    public void Every_row_starts_with_fresh_statics_and_its_own_arguments(LogLevel level, string name)
    {
        Assert.Equal(name, level.ToString());
        // Frames that another row waited through would show up in this count.
        Assert.Equal(0, Time.FrameCount);
        Frames.Wait(seconds: 2);
        Assert.Equal(ManualClock.DefaultStart.AddSeconds(2), Time.UtcNow, TimeSpan.FromMilliseconds(1));
    }

    [GameFact]
    public void Captured_values_cross_into_a_context_and_statics_do_not()
    {
        Frames.Run(3);
        var area = Rect.Around(Vector2.Zero, new Vector2(4, 2));
        var seen = new List<float>();
        // The surrounding context has run three frames by now, so a shared counter would not read
        // 0 here.
        using (var context = new GameContext())
            context.Run(() => seen.AddRange([area.Width, Time.FrameCount]));

        Assert.Equal([4, 0], seen);
    }

    [Theory]
    [InlineData(null, "boom", "logged an exception")]
    [InlineData("bang", "boom", "logged an exception")]
    [InlineData("boom", null, "logged no exception")]
    [InlineData("boom", "boom", null)]
    public void A_run_fails_unless_it_logs_just_the_exceptions_it_expects(string? expected, string? thrown, string? failure)
    {
        var context = new GameContext();
        context.Run(() =>
        {
            if (expected is not null)
                EngineLog.ExpectException(expected);

            if (thrown is not null)
                Log.Exception(new InvalidOperationException(thrown));
        });

        // The verdict comes from disposal, not from Run, so the exception is caught here and a
        // clean run gives null.
        var message = Record.Exception(context.Dispose)?.Message;
        Assert.True(failure is null ? message is null : message?.Contains(failure), message);
    }
}
