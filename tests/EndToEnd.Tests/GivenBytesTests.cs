using System.Text;
using Zevuz.Options;

namespace EndToEnd.Tests;

/// <summary>
/// How a path's bytes are told from the text the runtime made of them: a byte sequence that is no UTF-8 is refused
/// however it is malformed, a U+FFFD typed as UTF-8 serves, and where the bytes cannot be read back a U+FFFD is refused.
/// </summary>
public sealed class GivenBytesTests
{
    private const string NotText = "is not UTF-8 text, so the app cannot reach a folder by that name";

    [Theory]
    // A byte that starts nothing, a sequence cut short, an overlong "/", a surrogate's own encoding, past U+10FFFF.
    [InlineData(@"/tmp/z/d\xFF", @"/tmp/z/d\xFF")]
    [InlineData(@"/tmp/z/d\xE2\x82", @"/tmp/z/d\xE2\x82")]
    [InlineData(@"/tmp/z/\xC0\xAFetc", @"/tmp/z/\xC0\xAFetc")]
    [InlineData(@"/tmp/z/\xED\xA0\x80", @"/tmp/z/\xED\xA0\x80")]
    [InlineData(@"/tmp/z/d\xE0\x80\x80", @"/tmp/z/d\xE0\x80\x80")]
    [InlineData(@"/tmp/z/\xF4\x90\x80\x80x", @"/tmp/z/\xF4\x90\x80\x80x")]
    [InlineData(@"/tmp/z/d\xEF\xBF\xBD", null)]
    [InlineData("/tmp/z/데이터", null)]
    public void A_path_whose_bytes_are_no_utf8_is_refused_showing_them_and_a_typed_replacement_character_serves(string given, string? shown)
    {
        var bytes = ByteArgsRun.Bytes(given);
        // What the runtime hands the app: U+FFFD in place of each byte that is no text.
        var text = Encoding.UTF8.GetString(bytes);

        var options = AppOptions.Parse(["--data-dir", text], GivenBytes.Of([Encoding.UTF8.GetBytes("--data-dir"), bytes], null, null), out var error);

        Assert.Equal(shown == null ? null : $"--data-dir cannot serve as the data folder: {shown} {NotText}", error);
        Assert.Equal(shown == null ? text : null, options?.DataDir);
    }

    [Theory]
    // How many U+FFFD a decoder puts for each form: the runtime's string decoder one a maximal subpart, the one that
    // reads the command line and the environment one a lead byte and the byte after it; either reads as the bytes.
    [InlineData(@"d\xED\xA0\x80", 3, true)]
    [InlineData(@"d\xED\xA0\x80", 2, true)]
    [InlineData(@"d\xE0\x80\x80", 3, true)]
    [InlineData(@"d\xE0\x80\x80", 2, true)]
    [InlineData(@"d\xF4\x90\x80\x80", 4, true)]
    [InlineData(@"d\xF4\x90\x80\x80", 3, true)]
    [InlineData(@"d\xF0\x80\x80\x80", 3, true)]
    [InlineData(@"d\xC0\xAF", 2, true)]
    [InlineData(@"d\xE2\x82", 1, true)]
    [InlineData(@"d\xFF", 1, true)]
    // Never none for a stretch, never more than one a byte.
    [InlineData(@"d\xED\xA0\x80", 1, true)]
    [InlineData(@"d\xED\xA0\x80", 4, false)]
    [InlineData(@"d\xFF", 0, false)]
    [InlineData(@"d\xFF", 2, false)]
    public void Bytes_that_are_no_text_read_as_one_to_one_a_byte_replacement_characters(string given, int replaced, bool reads) =>
        Assert.Equal(reads, GivenBytes.ReadsAs(ByteArgsRun.Bytes(given), "d" + new string('\uFFFD', replaced)));

    [Theory]
    // A U+FFFD typed as UTF-8 beside bytes that are no text counts once; each stretch between typed ones needs its own.
    [InlineData(@"\xEF\xBF\xBD\xFF", "\uFFFD\uFFFD", true)]
    [InlineData(@"\xEF\xBF\xBD\xFF", "\uFFFD", false)]
    [InlineData(@"\xFF\xEF\xBF\xBD\xFE", "\uFFFD\uFFFD", false)]
    [InlineData(@"\xFF\xEF\xBF\xBD\xFE", "\uFFFD\uFFFD\uFFFD", true)]
    // The text around them must be the same.
    [InlineData(@"a\xFFb", "a\uFFFDb", true)]
    [InlineData(@"a\xFFb", "a\uFFFDc", false)]
    [InlineData(@"a\xFFb", "a\uFFFD", false)]
    [InlineData(@"a\xE1\x80A", "a\uFFFDA", true)]
    [InlineData("데이터", "데이터", true)]
    [InlineData("데이터", "데이", false)]
    public void Text_reads_as_the_bytes_only_where_each_character_is_the_same(string given, string text, bool reads) =>
        Assert.Equal(reads, GivenBytes.ReadsAs(ByteArgsRun.Bytes(given), text));

    [Fact]
    public void A_relative_path_is_judged_with_the_working_folder_it_is_reached_through()
    {
        var folder = ByteArgsRun.Bytes(@"/tmp/w\xFF");

        var refused = GivenBytes.Of([Encoding.UTF8.GetBytes("d")], null, folder).Argument(0, "d");

        Assert.Equal(new GivenBytes.Unreadable(Path.Join(@"/tmp/w\xFF", "d"), NotText), refused);
        Assert.Null(GivenBytes.Of([Encoding.UTF8.GetBytes("d")], null, Encoding.UTF8.GetBytes("/tmp/w")).Argument(0, "d"));
    }

    [Fact]
    public void A_variable_is_read_from_the_environment_it_came_in()
    {
        var environment = new[] { ByteArgsRun.Bytes("HOME=/root"), ByteArgsRun.Bytes(@"TMPDIR=/tmp/t\xFE"), ByteArgsRun.Bytes("TMPDIR=/tmp/later") };
        var given = GivenBytes.Of(null, environment, null);

        Assert.Equal(new GivenBytes.Unreadable(@"/tmp/t\xFE", NotText), given.Variable("TMPDIR", "/tmp/t\uFFFD"));
        Assert.Null(given.Variable("HOME", "/root"));
    }

    [Fact]
    public void Where_the_bytes_cannot_be_read_back_a_replacement_character_is_refused_and_other_text_serves()
    {
        var unknown = GivenBytes.Of(null, null, null);

        var refused = unknown.Argument(1, "/tmp/z/d\uFFFD");

        Assert.Equal(@"/tmp/z/d\uFFFD", refused?.Shown);
        Assert.StartsWith("holds U+FFFD, which stands in for bytes that are not UTF-8 text", refused?.Why, StringComparison.Ordinal);
        Assert.Null(unknown.Argument(1, "/tmp/z/데이터"));
        // A call in the process hands its own text: nothing there stood in for a byte.
        Assert.Null(GivenBytes.AsText.Argument(1, "/tmp/z/d\uFFFD"));
    }
}
