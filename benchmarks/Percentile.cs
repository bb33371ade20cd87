namespace Cloudroad.Benchmarks;

static class Percentile
{
    /// <summary>The least of the values that the given share of them does not exceed.</summary>
    public static double Of(IReadOnlyCollection<double> values, double percent) =>
        values.Order().ElementAt((int)Math.Ceiling(values.Count * percent / 100) - 1);
}
