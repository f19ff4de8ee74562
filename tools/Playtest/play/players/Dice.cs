namespace Sferix.Playtest;

/// <summary>A player's own chance, which leaves the game's alone.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public int Below(int limit) => _random.Next(limit);

    public bool OneIn(int count) => Below(count) == 0;

    public double Between(double least, double most) => least + (most - least) * _random.NextDouble();

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public T Weigh<T>(params (int Weight, T Choice)[] choices)
    {
        var roll = Below(choices.Sum(choice => choice.Weight));
        return choices.First(choice => (roll -= choice.Weight) < 0).Choice;
    }

    /// <summary>As often a moment as an hour or a week.</summary>
    public TimeSpan Span(TimeSpan longest) => TimeSpan.FromSeconds(Math.Round(Math.Pow(longest.TotalSeconds, Between(0, 1))));
}
