/*
 * Checks the text helpers of FunctionUtil: event addresses, page keys, query parsing, colour tags,
 * cuts that respect surrogate pairs, and masks. The constructor puts fixed member values into the
 * shared GameData_0.userInfo, and SetEventUrl reads them when it is called, so a test that needs
 * other values overwrites them first. The time in the expected addresses is the host's start time
 * down to the minute. The remaining helpers work on their arguments alone.
 */
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.glk.Utility;

public class EventUrlAndTextTests : EngineRestartTest
{
    /// <summary>
    /// Built from the version constants, so the expected addresses stay right when the version
    /// changes.
    /// </summary>
    private static readonly string s_version = $"{pConst.Version.info.majorVersion}.{pConst.Version.info.minorVersion}";

    /// <summary>
    /// The user data is static and outlives a test, so it is filled again for each one. The empty
    /// hci shows that its key is written even without a value.
    /// </summary>
    public EventUrlAndTextTests()
    {
        var user = GameData_0.userInfo;
        user.gsn = 1234567;
        user.usn = 7654321;
        user.userGroupSRL = "88";
        user.hci = "";
    }

    [Fact]
    public void An_address_without_a_query_opens_one_and_every_key_follows_in_order()
    {
        Assert.Equal(
            "https://event.example/summer.html?gsn=1234567&ssn=179&game_info_srl=1&hash=k1&time=202403051407&store=g&usn=7654321&v=" + s_version + "&hci=",
            FunctionUtil.SetEventUrl("https://event.example/summer.html", "k1"));
    }

    [Fact]
    public void An_address_with_a_member_key_gets_its_value_and_joins_with_an_ampersand()
    {
        // A usn of -1 leaves the key in place with an empty value, "usn=".
        GameData_0.userInfo.usn = -1;
        GameData_0.userInfo.hci = "HCI-VALUE_01";
        // The address ends in "member_srl=", so userGroupSRL goes straight behind it before the
        // other keys follow. The "=" in the hash stays as it is.
        Assert.Equal(
            "https://e.example/p?member_srl=88&gsn=1234567&ssn=179&game_info_srl=1&hash=abc=&time=202403051407&store=g&usn=&v=" + s_version + "&hci=HCI-VALUE_01",
            FunctionUtil.SetEventUrl("https://e.example/p?member_srl=", "abc="));
    }

    [Fact]
    public void The_messenger_edition_adds_its_user_id_and_its_store_code()
    {
        // The store type has to be set before the address is built: it turns the store code from g
        // into gk and puts sorimo_user_id between v and hci.
        GLK_Environment_0.Instance.storeType = eSTORE_TYPE.GOOGLE_SORIMO;
        SorimoHandle.userInfo = new Sorimo.Response.LoginResponse { id = 4242 };
        var url = FunctionUtil.SetEventUrl("https://e.example/p?x=1", "h");
        Assert.Contains("&store=gk&", url);
        Assert.EndsWith("&v=" + s_version + "&sorimo_user_id=4242&hci=", url);
    }

    [Fact]
    public void Values_that_would_add_or_change_keys_are_escaped()
    {
        // Left as written, this value would add a second gsn, and as the last repeat wins in
        // TryParseQuery, it would replace 1234567 with "1 ".
        GameData_0.userInfo.hci = "a&gsn=1 #x+y%";
        GameData_0.userInfo.userGroupSRL = "1&usn=9";
        var url = FunctionUtil.SetEventUrl("https://e.example/p?member_srl=", "h&admin=1");
        Assert.StartsWith("https://e.example/p?member_srl=1%26usn=9&gsn=1234567&", url);
        Assert.Contains("&hash=h%26admin=1&", url);
        Assert.EndsWith("&hci=a%26gsn=1%20%23x%2By%25", url);
        // The parser does not decode, so %26 stays inside its value and the usn within member_srl
        // never becomes a key of its own.
        Assert.True(FunctionUtil.TryParseQuery(url, out var query));
        Assert.Equal("1234567", query!["gsn"]);
        Assert.False(query.ContainsKey("admin"));
        Assert.Equal("7654321", query["usn"]);
    }

    /// <summary>
    /// Characters outside ASCII are escaped byte by byte in UTF-8, so "한" gives three groups. The
    /// signs = / : @ do not separate query keys and stay readable.
    /// </summary>
    [Theory]
    [InlineData("abcXYZ019-._~", "abcXYZ019-._~")]
    [InlineData("a=b/c:d@e", "a=b/c:d@e")]
    [InlineData("한", "%ED%95%9C")]
    [InlineData("a b", "a%20b")]
    public void Escaping_leaves_ordinary_values_alone(string value, string expected) =>
        Assert.Equal(expected, FunctionUtil.EscapeQueryValue(value));

    /// <summary>
    /// The first two addresses give the whole path without its leading slash, extension and query;
    /// the others give "lr_tqb_" and the page name. A path ending in a slash leaves the prefix
    /// alone, and text without any slash gives null.
    /// </summary>
    [Theory]
    [InlineData("https://event.lumoragames.net/event/2024/summer.html?x=1", "event/2024/summer")]
    [InlineData("https://event-qa-2.lumoraplay.com/promo/fall.htm", "promo/fall")]
    [InlineData("https://cdn.example/web/promo.html?a=1", "lr_tqb_promo")]
    [InlineData("https://cdn.example/web/", "lr_tqb_")]
    [InlineData("promo.html", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Page_keys_come_from_the_path_or_the_page_name(string? url, string? expected) =>
        Assert.Equal(expected, FunctionUtil.SetHashCode(FunctionUtil.eGAME_HASH.kSD, url));

    [Fact]
    public void Queries_parse_without_decoding_and_the_last_repeat_wins()
    {
        // Each pair is split at its first "=", so "c=d=e" gives "d=e", and a key without "=" gets
        // an empty value.
        Assert.True(FunctionUtil.TryParseQuery("https://x/y?a=1&b=%20&a=2&flag&c=d=e", out var dic));
        Assert.Equal(new Dictionary<string, string> { ["a"] = "2", ["b"] = "%20", ["flag"] = "", ["c"] = "d=e" }, dic);

        // An empty text still counts as parsed and yields one entry whose key and value are both
        // empty.
        Assert.True(FunctionUtil.TryParseQuery("", out var empty));
        Assert.Equal(new Dictionary<string, string> { [""] = "" }, empty);
    }

    /// <summary>
    /// A tag is six characters in brackets, not checked for being hexadecimal; FF is added as full
    /// opacity, and a tag left open is closed at the end of the text. When the first bracket holds
    /// another length, the whole text comes back unchanged. The row with two tags leaves out the
    /// "&gt;" after FF, which the assertion puts back before comparing.
    /// </summary>
    [Theory]
    [InlineData("[ff0000]빨강[-] 보통", "<color=#ff0000FF>빨강</color> 보통")]
    [InlineData("[00ff00]초록", "<color=#00ff00FF>초록</color>")]
    [InlineData("보통[-]", "보통</color>")]
    [InlineData("[ab]x[ff0000]y", "[ab]x[ff0000]y")]
    [InlineData("[ff0000]a[-][ff0000]b[-]", "<color=#ff0000FFa</color><color=#ff0000FFb</color>")]
    [InlineData("[zzzzzz]q", "<color=#zzzzzzFF>q</color>")]
    public void Bracket_colour_tags_become_rich_text(string text, string expected) =>
        Assert.Equal(expected.Replace("FFa", "FF>a").Replace("FFb", "FF>b"), FunctionUtil.ToRichText(text));

    [Fact]
    public void Colours_convert_both_ways()
    {
        // 0x80 is 128, and 128 / 255 = 0.5019608. A text of seven characters or null gives white
        // instead of an error.
        Assert.Equal(new Rgba(1f, 0.5019608f, 0f, 1f), FunctionUtil.ToColor("FF8000"));
        Assert.Equal(Rgba.White, FunctionUtil.ToColor("FF80001"));
        Assert.Equal(Rgba.White, FunctionUtil.ToColor(null));
        // 0.5 * 255 = 127.5 is cut down to 127, or 7F, and alpha is not written.
        Assert.Equal("FF7F00", FunctionUtil.ToRRGGBB(new Rgba(1f, 0.5f, 0f, 0.1f)));
        Assert.Equal(15, FunctionUtil.HexToDec('f'));
        Assert.Equal(10, FunctionUtil.HexToDec('A'));
        // A character that is no hexadecimal digit gives 0, so the result alone does not tell it
        // from '0'.
        Assert.Equal(0, FunctionUtil.HexToDec('g'));
    }

    [Fact]
    public void Safe_cuts_never_split_a_surrogate_pair_or_orphan_a_mark()
    {
        var text = "ab😀cd"; // the emoji is two UTF-16 units at 2 and 3
        Assert.Equal("ab", FunctionUtil.UnicodeSafeSubstring(text, 0, 3));
        Assert.Equal("ab😀", FunctionUtil.UnicodeSafeSubstring(text, 0, 4));
        Assert.Equal("c", FunctionUtil.UnicodeSafeSubstring(text, 3, 2)); // starts inside the pair: its half is dropped
        // The limit counts the text only: the cut moves back from 3 to 2, and the dots come on
        // top. The next line has exactly 6 units, fits, and gets no dots.
        Assert.Equal("ab...", FunctionUtil.UnicodeSafeCut(text, 3, "..."));
        Assert.Equal(text, FunctionUtil.UnicodeSafeCut(text, 6, "..."));
        Assert.Equal("", FunctionUtil.UnicodeSafeSubstring(text, 6, 0));

        var accented = "e\u0301x"; // e with a combining acute accent
        // One unit would keep the e without its accent, so the cut falls back to nothing. Starting
        // at 1 drops the orphaned mark and keeps "x".
        Assert.Equal("", FunctionUtil.UnicodeSafeSubstring(accented, 0, 1));
        Assert.Equal("x", FunctionUtil.UnicodeSafeSubstring(accented, 1, 2));

        Assert.Equal("str", Assert.Throws<ArgumentNullException>(() => FunctionUtil.UnicodeSafeSubstring(null!, 0, 0)).ParamName);
        Assert.Equal("startIndex", Assert.Throws<ArgumentOutOfRangeException>(() => FunctionUtil.UnicodeSafeSubstring("ab", 3, 0)).ParamName);
        // Start 1 plus length 2 passes the end of a two-unit text. A start equal to the length, as
        // with 6 above, is allowed.
        Assert.Equal("length", Assert.Throws<ArgumentOutOfRangeException>(() => FunctionUtil.UnicodeSafeSubstring("ab", 1, 2)).ParamName);
    }

    [Theory]
    [InlineData("ab", "ab")]
    [InlineData("abc", "ab*")]
    [InlineData("abcdef", "ab***f")]
    public void Masks_keep_two_characters_and_the_last(string text, string expected) =>
        Assert.Equal(expected, FunctionUtil.ReplaceAsterisk(text));

    [Fact]
    public void Texts_lose_emoji_masks_and_non_digits()
    {
        // Each emoji is a surrogate pair of two units but is replaced by a single mark.
        Assert.Equal("닉○네임○", FunctionUtil.ReplaceEmojiString("닉😀네임🎴"));
        Assert.Equal("ze****r@mail.example", FunctionUtil.ReplaceAsteriskEMail("zevovor@mail.example", 3));
        // Without an "@" the text is masked as ReplaceAsterisk does it; with two of them, as in
        // the next line, everything from the second on is dropped.
        Assert.Equal("ab***f", FunctionUtil.ReplaceAsteriskEMail("abcdef"));
        Assert.Equal("ab*@x", FunctionUtil.ReplaceAsteriskEMail("abc@x@y"));
        // The suffix is added only when digits remain, so the text without digits below gives an
        // empty string.
        Assert.Equal("0101234원", FunctionUtil.StringReplaceEmpty("010-12-34", "원"));
        Assert.Equal("", FunctionUtil.StringReplaceEmpty("없음", "원"));
    }
}
