/*
 * Condenses recorded frames into one row of a text table. Of filters the samples, gathers costs
 * and allocations into lists, sorts them for the percentiles, and sums CPU time along the way. Row
 * prints the result under Header's columns, with Bytes choosing the unit for allocation figures.
 */
using System.Globalization;

namespace Zevuz.Frame.Bench;

/// <summary>The figures of a set of frames: cost, main-thread CPU and allocations per frame, the process's CPU share.</summary>
internal sealed record FrameStats(
    int Count,
    double MeanMs,
    double P99Ms,
    double WorstMs,
    int OverBudget,
    double CpuMsPerFrame,
    double MeanBytes,
    long MedianBytes,
    long P99Bytes,
    double ProcessCpuShare)
{
    public const double BudgetMs = 1000.0 / 60.0;

    /// <summary>
    /// The frames of <paramref name="samples"/> that <paramref name="pick"/> takes; the process's share of a
    /// core over the same frames (each from the end of the frame before it to its own end).
    /// </summary>
    public static FrameStats Of(ReadOnlySpan<FrameSample> samples, Func<FrameSample, bool> pick)
    {
        var costs = new List<double>();
        var bytes = new List<long>();
        double cpu = 0, processCpu = 0, wall = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            if (!pick(s))
                continue;
            costs.Add(s.Cost * 1000);
            bytes.Add(s.Allocated);
            cpu += s.Cpu * 1000;
            // The end stamps are running totals, so a share needs the preceding sample, picked or
            // not, from the same road and phase. The first frame of a stretch therefore counts
            // towards cost but not towards the process share.
            if (i > 0 && samples[i - 1].Road == s.Road && samples[i - 1].Phase == s.Phase)
            {
                processCpu += s.ProcessCpuAtEnd - samples[i - 1].ProcessCpuAtEnd;
                wall += s.WallAtEnd - samples[i - 1].WallAtEnd;
            }
        }
        // Average throws on an empty list, so no picked frames yields NaN figures instead.
        if (costs.Count == 0)
            return new FrameStats(0, double.NaN, double.NaN, double.NaN, 0, double.NaN, double.NaN, 0, 0, double.NaN);
        // The percentiles, the median and the worst cost below are read by position and need
        // ascending order.
        costs.Sort();
        bytes.Sort();
        return new FrameStats(
            costs.Count,
            costs.Average(),
            Percentile(costs, 0.99),
            costs[^1],
            costs.Count(c => c > BudgetMs),
            cpu / costs.Count,
            bytes.Average(),
            bytes[bytes.Count / 2],
            bytes[Math.Min(bytes.Count - 1, (int)Math.Ceiling(bytes.Count * 0.99) - 1)],
            wall > 0 ? processCpu / wall : double.NaN);
    }

    /// <summary>
    /// Nearest rank, with no interpolation: for 150 values at 0.99, 148.5 rounds up to 149, giving
    /// index 148.
    /// </summary>
    private static double Percentile(List<double> sorted, double p) =>
        sorted[Math.Clamp((int)Math.Ceiling(sorted.Count * p) - 1, 0, sorted.Count - 1)];

    public static string Header =>
        $"{"frames",-28} {"count",6} {"mean ms",8} {"p99 ms",8} {"worst ms",9} {">16.7",6} {"cpu ms",7} {"alloc mean",11} {"median",9} {"p99",10} {"process CPU",12}";

    public string Row(string name) => string.Create(CultureInfo.InvariantCulture,
        $"{name,-28} {Count,6} {MeanMs,8:0.000} {P99Ms,8:0.000} {WorstMs,9:0.00} {OverBudget,6} {CpuMsPerFrame,7:0.000} {Bytes(MeanBytes),11} {Bytes(MedianBytes),9} {Bytes(P99Bytes),10} {ProcessCpuShare,11:P2}");

    /// <summary>
    /// Units step by 1024, so 1536 prints as "1.5 KiB"; NaN, as from an empty set, prints a dash.
    /// </summary>
    public static string Bytes(double b) => b switch
    {
        double.NaN => "-",
        < 1024 => string.Create(CultureInfo.InvariantCulture, $"{b:0} B"),
        < 1024 * 1024 => string.Create(CultureInfo.InvariantCulture, $"{b / 1024:0.0} KiB"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{b / 1024 / 1024:0.00} MiB"),
    };
}
