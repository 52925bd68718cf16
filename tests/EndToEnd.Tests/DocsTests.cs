/*
 * Checks the Markdown pages as text on disk, without starting the app. The options test compares
 * README rows with the usage text, the link test resolves targets against the file tree, and the
 * wrap test measures lines against the limit MarkdownWrap reads. Anchors turns headings into link
 * targets for the link test, and two tests with fixed input pin its rules, so a change there must
 * satisfy both. The tests share no state: pages are read afresh in each.
 */
using System.Text;
using System.Text.RegularExpressions;
using Zevuz.Options;

namespace EndToEnd.Tests;

/// <summary>
/// The README and docs/ as a reader meets them: the options table lists what --help lists, every relative link
/// leads to a page and heading that are there, and prose keeps to the wrap .editorconfig sets for Markdown.
/// </summary>
public partial class DocsTests
{
    private static string Root() => RepositoryRoot.Folder;

    /// <summary>
    /// The search of docs stays in its top folder, and the ordinal sort keeps the order of reported
    /// failures the same on different machines.
    /// </summary>
    private static IEnumerable<string> Pages() =>
        new[] { Path.Combine(Root(), "README.md"), Path.Combine(Root(), "CONTRIBUTING.md") }
            .Concat(Directory.GetFiles(Path.Combine(Root(), "docs"), "*.md").Order(StringComparer.Ordinal));

    [Fact]
    public void The_readmes_options_table_has_a_row_for_each_option_help_lists_in_its_order()
    {
        var readme = File.ReadAllLines(Path.Combine(Root(), "README.md"));
        var start = Array.IndexOf(readme, "## Options");
        Assert.True(start >= 0, "the README has no options section");
        var rows = readme.Skip(start + 1).TakeWhile(l => !l.StartsWith("## ", StringComparison.Ordinal))
            .Where(l => l.StartsWith("| `--", StringComparison.Ordinal)).ToList();
        // Cutting three characters drops the bar, space and backtick, so a row opening "| `--visit
        // NAME`" yields "--visit".
        var tabled = rows.Select(r => r[3..].Split([' ', '`'])[0]).ToList();
        // Exactly two spaces must precede the dashes, so a continuation line indented deeper is
        // not taken for an option.
        var helped = AppOptions.Usage.Split('\n').Select(l => l.TrimEnd('\r'))
            .Where(l => l.StartsWith("  --", StringComparison.Ordinal)).Select(l => l.Trim().Split(' ')[0]).ToList();

        // Two empty lists would compare equal, so a change in the usage text's layout could
        // otherwise pass unnoticed.
        Assert.NotEmpty(helped);
        Assert.Equal(helped, tabled);
        // One line a cell, each with its detail in docs/ (--help is all there is to say of itself).
        Assert.All(rows.Where(r => !r.StartsWith("| `--help`", StringComparison.Ordinal)),
            r => Assert.Contains("](docs/", r, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_relative_link_leads_to_a_page_and_a_heading_that_are_there()
    {
        var broken = new List<string>();
        foreach (var page in Pages())
        {
            foreach (Match link in Link().Matches(File.ReadAllText(page)))
            {
                var target = link.Groups[1].Value;
                if (target.Contains("://", StringComparison.Ordinal) || target.StartsWith("mailto:", StringComparison.Ordinal))
                    continue;
                var hash = target.IndexOf('#', StringComparison.Ordinal);
                // "a.md#rules" splits into the file "a.md" and the heading "rules"; "#rules"
                // leaves an empty file, which means the page itself. Other targets resolve from
                // the page's own folder, not the root.
                var file = hash < 0 ? target : target[..hash];
                var path = file.Length == 0 ? page : Path.GetFullPath(Path.Combine(Path.GetDirectoryName(page)!, file));
                var name = Path.GetRelativePath(Root(), page) + ": " + target;
                if (!File.Exists(path) && !Directory.Exists(path))
                    broken.Add(name + " (no such file)");
                else if (hash >= 0 && !Anchors(File.ReadAllLines(path)).Contains(target[(hash + 1)..]))
                    broken.Add(name + " (no such heading)");
            }
        }
        Assert.Empty(broken);
    }

    [Fact]
    public void Prose_in_the_readme_and_docs_keeps_to_the_markdown_wrap()
    {
        var wrap = MarkdownWrap();
        var pages = Pages().Where(p => !p.EndsWith("CONTRIBUTING.md", StringComparison.Ordinal));
        var over = new List<string>();
        foreach (var page in pages)
        {
            var lines = File.ReadAllLines(page);
            for (var i = 0; i < lines.Length; i++)
            {
                var line = lines[i];
                // Tables and indented blocks (commands, transcripts) stand as they are.
                if (line.StartsWith('|') || line.StartsWith("    ", StringComparison.Ordinal))
                    continue;
                // Counts characters as a reader sees them: a surrogate pair is two chars but one
                // text element.
                if (new System.Globalization.StringInfo(line).LengthInTextElements > wrap)
                    over.Add(Path.GetRelativePath(Root(), page) + ":" + (i + 1));
            }
        }
        Assert.Empty(over);
    }

    [Theory]
    [InlineData("## Side trips (`--visit`)", "side-trips---visit")]
    [InlineData("### `--data-dir`", "--data-dir")]
    [InlineData("## Where the road's own time goes", "where-the-roads-own-time-goes")]
    [InlineData("## The launcher argument (`--launcher-arg`)", "the-launcher-argument---launcher-arg")]
    [InlineData("# 섯다의 족보", "섯다의-족보")]
    public void A_heading_gives_the_anchor_a_link_names(string heading, string anchor) =>
        Assert.Contains(anchor, Anchors([heading, "text"]));

    [Fact]
    public void A_repeated_heading_gets_a_numbered_anchor_and_a_fenced_block_none()
    {
        var anchors = Anchors(["## Rules", "```", "# not a heading", "```", "## Rules"]);

        Assert.Equal(["rules", "rules-1"], anchors.Order(StringComparer.Ordinal));
    }

    /// <summary>The anchors a Markdown renderer gives a page's headings: lower case, punctuation dropped, spaces as hyphens.</summary>
    private static HashSet<string> Anchors(IEnumerable<string> lines)
    {
        var anchors = new HashSet<string>(StringComparer.Ordinal);
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        var fenced = false;
        foreach (var line in lines)
        {
            // The closing fence flips the flag back and then falls out below, since it is no
            // heading itself.
            if (line.StartsWith("```", StringComparison.Ordinal))
                fenced = !fenced;
            if (fenced || !Heading().IsMatch(line))
                continue;
            var text = line.TrimStart('#').Trim().ToLowerInvariant();
            var slug = new StringBuilder();
            // "Side trips (`--visit`)" becomes "side-trips---visit": the space before the bracket
            // gives one hyphen, the option keeps its two, and brackets and backticks vanish.
            // Hyphens are not merged.
            foreach (var c in text)
            {
                if (char.IsLetterOrDigit(c) || c == '-' || c == '_')
                    slug.Append(c);
                else if (c == ' ')
                    slug.Append('-');
            }
            var anchor = slug.ToString();
            // Counts earlier headings with the same slug: the first "rules" stays bare, the second
            // becomes "rules-1".
            var count = seen.GetValueOrDefault(anchor);
            seen[anchor] = count + 1;
            anchors.Add(count == 0 ? anchor : anchor + "-" + count);
        }
        return anchors;
    }

    /// <summary>The max_line_length of .editorconfig's Markdown section.</summary>
    private static int MarkdownWrap()
    {
        // Holds the last section header met, so a max_line_length under another section is passed
        // over.
        var section = "";
        foreach (var line in File.ReadAllLines(Path.Combine(Root(), ".editorconfig")))
        {
            var text = line.Trim();
            if (text.StartsWith('['))
                section = text;
            else if (section == "[*.md]" && text.StartsWith("max_line_length", StringComparison.Ordinal))
                return int.Parse(text.Split('=')[1].Trim(), System.Globalization.CultureInfo.InvariantCulture);
        }
        Assert.Fail(".editorconfig's [*.md] section sets no max_line_length");
        // Assert.Fail throws, so this is not reached; the compiler still demands a return.
        return 0;
    }

    /// <summary>
    /// Group 1 is the target, which ends at the closing bracket and holds no whitespace; a link
    /// with a title after its target does not match.
    /// </summary>
    [GeneratedRegex(@"\]\(([^)\s]+)\)")]
    private static partial Regex Link();

    /// <summary>
    /// The space is required, and the hashes must open the line.
    /// </summary>
    [GeneratedRegex(@"^#{1,6} ")]
    private static partial Regex Heading();
}
