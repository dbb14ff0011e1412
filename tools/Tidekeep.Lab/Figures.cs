/*
 * Prints figures, takes percentiles and timings, and builds the headless platform on which the
 * commands run their games.
 */
using System.Diagnostics;

namespace Tidekeep.Lab;

internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        // Picks a real sample without interpolating. Halves round to the even index, so the median
        // of four is the third and that of two the first. An empty sequence throws.
        return sorted[(int)Math.Round(share * (sorted.Count - 1))];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(0.5);

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>A machine that keeps only problems in its log.</summary>
    public static HeadlessPlatform QuietPlatform(bool throwsFaults = true) =>
        new() { Log = new MemoryLog { Threshold = LogLevel.Warning, ThrowsFaults = throwsFaults } };
}
