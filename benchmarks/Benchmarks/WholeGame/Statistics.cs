/*
 * Sorts the samples' figures and takes index Count / 2: of four, the third.
 */
namespace Orvel.Benchmarks;

/// <summary>Sums up repeated measurements.</summary>
internal static class Statistics
{
    public static double Median<T>(this IReadOnlyCollection<T> samples, Func<T, double> figure) =>
        samples.Select(figure).Order().ElementAt(samples.Count / 2);
}
