namespace Garage.Bench;

/// <summary>Median and 99th percentile of a set of samples.</summary>
internal static class FrameStats
{
    public static (double Median, double P99) Of(List<double> samples)
    {
        var sorted = samples.OrderBy(s => s).ToArray();
        return (sorted[sorted.Length / 2], sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))]);
    }
}
