using System.Collections;
using System.Collections.Immutable;
using System.Text.Json.Nodes;

namespace Sferix.Playtest;

/// <summary>A save to launch a game on. Each change gives a new one; <see cref="Saves"/> has those to begin with.</summary>
internal sealed record Save : IEnumerable<KeyValuePair<string, object>>
{
    private ImmutableDictionary<string, object> Entries { get; init; } = [];

    private ImmutableList<BallModel> Contents { get; init; } = [];

    /// <summary>The same player without balls and boxes.</summary>
    public Save Emptied() => this with { Contents = [] };

    /// <summary>Sets a statistic to a number, a flag, a date, a text, or an object that is stored as JSON.</summary>
    public Save With(string key, object value) => this with
    {
        Entries = Entries.SetItem(key, value switch
        {
            bool flag => flag ? 1 : 0,
            DateTime date => date.Ticks,
            int or long or float or string => value,
            _ => Json.Write(value),
        }),
    };

    /// <summary>Keeps remote settings as the stored copy of those that the last run went by.</summary>
    public Save WithStoredSettings(JsonObject settings) => With("settings", settings.ToJsonString());

    /// <summary>The same save without the statistic, which then takes its default.</summary>
    public Save Without(string key) => this with { Entries = Entries.Remove(key) };

    public Save WithCoins(ScientificFloat coins) => With(StatKeys.Coin, coins);

    public Save WithCrystals(long crystals) => With(StatKeys.Crystal, crystals);

    public Save WithCells(int cells, int slots) => With(StatKeys.IdleAreaCount, cells).With(StatKeys.JumpingCellCount, slots);

    /// <param name="slot">The slot that it jumps in, counted through the rows from 0.</param>
    public Save WithBall(int level, int row, int position, int? slot = null) =>
        WithContent(new BallModel(level, row, position, slot % 4 ?? -1, slot / 4 ?? -1) { Type = BallModel.BallType });

    public Save WithBox(char type, int level, int row, int position) =>
        WithContent(new BallModel(level, row, position) { Type = type });

    public Save WithContent(BallModel content) => this with { Contents = Contents.Add(content) };

    /// <summary>Fills the first rows, each as long as given, with balls; a level of 0 leaves a cell empty.</summary>
    /// <param name="jumping">How many of them jump, from the first on.</param>
    public Save WithBalls(int perRow, int jumping, params int[] levels) => levels.Index()
        .Where(ball => ball.Item > 0)
        .Aggregate(this, (save, ball) =>
            save.WithBall(ball.Item, ball.Index / perRow, ball.Index % perRow, ball.Index < jumping ? ball.Index : null));

    public IEnumerator<KeyValuePair<string, object>> GetEnumerator() =>
        (Contents.IsEmpty ? this : With(StatKeys.Ball, Saves.ListOf(Contents))).Entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
