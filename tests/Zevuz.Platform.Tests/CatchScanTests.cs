using System.Text.RegularExpressions;

namespace Zevuz.Platform.Tests;

/// <summary>
/// No catch in <c>src/</c> takes a null reference as one of its cases: a missing value is checked before the
/// call and its failure shown or logged, and a null reference that still happens is a fault of the code,
/// which reaches the edge that logs it whole.
/// </summary>
public sealed partial class CatchScanTests
{
    [Fact]
    public void No_catch_in_src_takes_a_null_reference()
    {
        var src = RepositoryRoot.Below("src");
        var found = Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(f => !Path.GetRelativePath(src, f).Split(Path.DirectorySeparatorChar).Any(d => d is "bin" or "obj"))
            .SelectMany(f => NullReferenceCatches(File.ReadAllText(f)).Select(line => Path.GetRelativePath(src, f) + ":" + line))
            .ToList();

        Assert.True(found.Count == 0, "catches of NullReferenceException in src/: " + string.Join(", ", found));
    }

    [Theory]
    [InlineData("try { } catch (NullReferenceException) { }", 1)]
    [InlineData("try { }\ncatch (System.NullReferenceException e)\n{ }", 2)]
    [InlineData("try { } catch (Exception e) when (e is FormatException\n    or NullReferenceException) { }", 1)]
    [InlineData("try { } catch (Exception e) when (Json.IsBadValue(e)) { }", 0)]
    [InlineData("throw new NullReferenceException(); // not caught here", 0)]
    public void The_scan_finds_a_null_reference_case_of_a_catch_and_its_filter(string source, int line)
    {
        var lines = NullReferenceCatches(source);

        Assert.Equal(line == 0 ? [] : [line], lines);
    }

    // The line of each catch whose clause (its type and its filter, up to the block) names the exception.
    private static IEnumerable<int> NullReferenceCatches(string source)
    {
        foreach (Match clause in CatchClause().Matches(source))
        {
            if (clause.Value.Contains("NullReferenceException", StringComparison.Ordinal))
                yield return source.AsSpan(0, clause.Index).Count('\n') + 1;
        }
    }

    [GeneratedRegex(@"\bcatch\b[^{;]*")]
    private static partial Regex CatchClause();
}
