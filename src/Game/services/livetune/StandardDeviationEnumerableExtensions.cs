namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>How far a sequence's values scatter, and the sequence without its outliers. An empty one is an error.</summary>
internal static class StandardDeviationEnumerableExtensions
{
    /// <summary>That of the whole population, not of a sample.</summary>
    public static double StandardDeviation<T>(this IEnumerable<T> enumerable, Func<T, double> selector) =>
        DeviationAround(enumerable.Average(selector), enumerable, selector);

    /// <summary>The elements within <paramref name="k"/> standard deviations of the mean. It reads the source thrice.</summary>
    public static IEnumerable<T> SkipOutliers<T>(this IEnumerable<T> enumerable, double k, Func<T, double> selector)
    {
        var mean = enumerable.Average(selector);
        var allowed = k * DeviationAround(mean, enumerable, selector);
        foreach (var element in enumerable)
        {
            if (Math.Abs(selector(element) - mean) <= allowed)
                yield return element;
        }
    }

    private static double DeviationAround<T>(double mean, IEnumerable<T> enumerable, Func<T, double> selector) =>
        Math.Sqrt(enumerable.Select(element => selector(element) - mean).Average(static distance => distance * distance));
}
