using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

public partial class DocsTests
{
    [FactWithHistory]
    public void Every_commit_the_pages_name_is_in_the_history()
    {
        var named = Pages().SelectMany(page => NamedCommit().Matches(File.ReadAllText(page))
            .Select(m => (Page: Path.GetFileName(page), Commit: m.Groups[1].Value))).ToList();
        Assert.NotEmpty(named);

        var missing = named.Where(n => !FactWithHistoryAttribute.IsCommit(n.Commit)).Select(n => n.Page + ": " + n.Commit).Distinct().ToList();

        Assert.True(missing.Count == 0, "named but not in the history:\n" + string.Join("\n", missing));
    }

    // A commit as the pages name it: 7 to 40 hex digits in backticks, with a letter among them (a number has none).
    [GeneratedRegex("`(?=[0-9a-f]*[a-f])([0-9a-f]{7,40})`")]
    private static partial Regex NamedCommit();
}

/// <summary>A test that reads the checkout's history: skipped where there is none to read (no git, no repository, a shallow clone).</summary>
public sealed class FactWithHistoryAttribute : FactAttribute
{
    private static readonly TimeSpan s_bound = TimeSpan.FromMinutes(1);
    private static readonly Lazy<string?> s_lack = new(Lack);

    public FactWithHistoryAttribute()
    {
        if (s_lack.Value is { } lack)
            Skip = lack;
    }

    /// <summary>True when <paramref name="commit"/> names a commit of the checkout.</summary>
    public static bool IsCommit(string commit) =>
        ToolRun.Run("git", ["cat-file", "-e", commit + "^{commit}"], RepositoryRoot.Folder, s_bound)?.ExitCode == 0;

    private static string? Lack()
    {
        var shallow = ToolRun.Run("git", ["rev-parse", "--is-shallow-repository"], RepositoryRoot.Folder, s_bound);
        if (shallow is null)
            return "git is not on the path";
        if (shallow.ExitCode != 0)
            return "the checkout is not a git repository";
        return shallow.Output.Trim() == "false" ? null : "the checkout is a shallow clone";
    }
}
