/*
 * Turns a folder of trx files into one TestRun per file that has results, joining results to test
 * definitions by id to learn their class. Read is an iterator that opens files only as the caller
 * enumerates, so the folder must exist until that loop ends. Missing names become "?" rather than
 * stopping the read.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Zevuz.Suite.Bench;

/// <summary>One test assembly's run, read from its results file (trx).</summary>
internal sealed record TestRun(string Assembly, int Tests, int Failed, double WallSeconds, double SumSeconds,
    IReadOnlyList<(string name, double seconds)> ByClass, IReadOnlyList<(string name, double seconds)> Slowest);

internal static class TestResults
{
    private static readonly XNamespace s_ns = "http://microsoft.com/schemas/VisualStudio/TeamTest/2010";

    public static IEnumerable<TestRun> Read(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.trx"))
        {
            var doc = XDocument.Load(file);
            // Ids must be present and unique within a file, or ToDictionary throws.
            var classes = doc.Descendants(s_ns + "UnitTest").ToDictionary(
                u => (string)u.Attribute("id")!,
                u => (string?)u.Element(s_ns + "TestMethod")?.Attribute("className") ?? "?");
            // Named after the first definition's storage path, or after the trx file when there
            // are no definitions.
            var assembly = doc.Descendants(s_ns + "UnitTest").Select(u => Path.GetFileName((string?)u.Attribute("storage") ?? "?")).FirstOrDefault() ?? Path.GetFileName(file);
            var results = doc.Descendants(s_ns + "UnitTestResult").Select(r => (
                test: (string?)r.Attribute("testName") ?? "?",
                cls: classes.GetValueOrDefault((string?)r.Attribute("testId") ?? "", "?"),
                seconds: Seconds((string?)r.Attribute("duration")),
                start: Time((string?)r.Attribute("startTime")),
                end: Time((string?)r.Attribute("endTime")),
                failed: (string?)r.Attribute("outcome") == "Failed")).ToList();
            // Max and Min below throw on an empty list.
            if (results.Count == 0)
                continue;
            // Wall time and sum differ when tests overlap: two 3 s tests started together give 3 s
            // of wall time and a sum of 6 s.
            yield return new TestRun(
                assembly,
                results.Count,
                results.Count(r => r.failed),
                (results.Max(r => r.end) - results.Min(r => r.start)).TotalSeconds,
                results.Sum(r => r.seconds),
                results.GroupBy(r => r.cls).Select(g => (g.Key, g.Sum(r => r.seconds))).OrderByDescending(g => g.Item2).ToList(),
                results.OrderByDescending(r => r.seconds).Select(r => (r.test, r.seconds)).ToList());
        }
    }

    /// <summary>
    /// "00:00:01.5000000" gives 1.5; a missing or unreadable duration counts as 0.
    /// </summary>
    private static double Seconds(string? duration) =>
        duration != null && TimeSpan.TryParse(duration, CultureInfo.InvariantCulture, out var span) ? span.TotalSeconds : 0;

    private static DateTimeOffset Time(string? value) =>
        value != null && DateTimeOffset.TryParse(value, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : default;
}
