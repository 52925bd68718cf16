/*
 * Tests static helpers that need no host: decoding escaped text, extending the query of an
 * address, choosing colours by level and naming the game. Each test compares plain inputs with
 * fixed results, and the cases cluster at the edges where a rule switches.
 */
using GLK;

namespace Zevuz.Client.Tests.Utility;

public class UtilTests
{
    /// <summary>
    /// A slash starts a pair: "//" gives "/", "/@" gives "|" and "/#" gives "?". Any other slash
    /// stays, as in "/x/". Pairs are consumed from the left, so four slashes give two. Null becomes
    /// an empty text.
    /// </summary>
    [Theory]
    [InlineData("a//b/@c/#/x/", "a/b|c?/x/")]
    [InlineData("////", "//")]
    [InlineData("/", "/")]
    [InlineData("plain", "plain")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Special_characters_are_decoded(string? text, string expected)
    {
        Assert.Equal(expected, Util.SpecialCharToChar(text));
    }

    /// <summary>
    /// The leading separator is corrected to suit the address: "?" if there is no query yet,
    /// "&amp;" if there is one. An address ending in a bare "?" does not get a second separator.
    /// The addition goes in before the "#" part, and the port is kept.
    /// </summary>
    [Theory]
    [InlineData("http://h.test/p", "&k=1", "http://h.test/p?k=1")]
    [InlineData("http://h.test/p?a=1", "&k=1", "http://h.test/p?a=1&k=1")]
    [InlineData("http://h.test/p?a=1", "?k=1", "http://h.test/p?a=1&k=1")]
    [InlineData("https://h.test:8443/e/page.html?a=1#top", "&k=v", "https://h.test:8443/e/page.html?a=1&k=v#top")]
    [InlineData("http://h.test/p?", "&k=1", "http://h.test/p?k=1")]
    // Only the leading separator becomes "?"; the ones between parameters stay.
    [InlineData("http://h.test/p", "&a=1&b=2", "http://h.test/p?a=1&b=2")]
    // Not an absolute address: the same rule on the text.
    [InlineData("/event/page", "&k=1", "/event/page?k=1")]
    [InlineData("/event/page?a=1#x", "&k=1", "/event/page?a=1&k=1#x")]
    public void Append_to_the_query(string url, string append, string expected)
    {
        Assert.Equal(expected, Util.GetAppendURL(url, append));
    }

    /// <summary>
    /// The colours change every ten levels. Negative levels share the first tier, and everything
    /// from 90 up shares the last. The first three bytes are the outline colour, the other three
    /// the experience colour.
    /// </summary>
    [Theory]
    [InlineData(-1, 129, 73, 22, 171, 108, 51)]
    [InlineData(0, 129, 73, 22, 171, 108, 51)]
    [InlineData(9, 129, 73, 22, 171, 108, 51)]
    [InlineData(10, 182, 98, 0, 230, 135, 0)]
    [InlineData(19, 182, 98, 0, 230, 135, 0)]
    [InlineData(20, 97, 113, 53, 107, 139, 40)]
    [InlineData(35, 48, 100, 66, 59, 160, 94)]
    [InlineData(40, 52, 109, 95, 91, 183, 160)]
    [InlineData(59, 68, 131, 154, 75, 166, 200)]
    [InlineData(60, 29, 105, 184, 99, 149, 193)]
    [InlineData(79, 94, 99, 150, 125, 125, 222)]
    [InlineData(89, 121, 60, 150, 168, 75, 213)]
    [InlineData(90, 144, 0, 23, 218, 59, 90)]
    [InlineData(int.MaxValue, 144, 0, 23, 218, 59, 90)]
    public void Level_tier_colours(int level, byte or, byte og, byte ob, byte xr, byte xg, byte xb)
    {
        Assert.Equal(new LevelColor(or, og, ob), Util.GetLevelOutlineColor(level));
        Assert.Equal(new LevelColor(xr, xg, xb), Util.GetXPColor(level));
        Assert.Equal(255, Util.GetXPColor(level).a);
    }

    [Fact]
    public void Game_name_is_the_same_for_every_kind()
    {
        // The argument does not affect the result for the two kinds tried here.
        Assert.Equal("게임", Util.GetGameName(0));
        Assert.Equal("게임", Util.GetGameName(1));
    }
}
