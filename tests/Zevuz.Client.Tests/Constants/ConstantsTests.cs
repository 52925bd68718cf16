/*
 * Pins constant texts and tables that have to keep their exact form, under the culture set by the
 * KoreanCulture base.
 */
using System.Globalization;
using GLK;

namespace Zevuz.Client.Tests.Constants;

public class ConstantsTests : KoreanCulture
{
    /// <summary>
    /// The whole text is compared, down to the space before the closing brace. The thirteen-digit
    /// number does not fit an int and must appear without group separators.
    /// </summary>
    [Theory]
    [InlineData(12L, 5, "{\"target_gsn\": 12, \"gifter_nick\": \"admin1\", \"gift_type\": 5 }")]
    [InlineData(1234567890123L, 30, "{\"target_gsn\": 1234567890123, \"gifter_nick\": \"admin1\", \"gift_type\": 30 }")]
    public void System_gift_request_text_is_exact(long gsn, int giftType, string expected)
    {
        Assert.Equal(expected, pConst.Global.URL_GIFT_SEND_PARAM(gsn, giftType));
    }

    [Fact]
    public void Profile_asset_path()
    {
        Assert.Equal("Profile/ch_01", pConst.Profile.GetAssetPath("ch_01"));
        Assert.Equal(pConst.Profile.GetAssetPath("x"), string.Format(CultureInfo.InvariantCulture, pConst.Profile.PATH_FORMAT, "x"));
    }

    /// <summary>
    /// Entries pair a pause with a vibration, so the count is even: 0, 200, 20, 800 is no pause,
    /// 200 on, 20 off, 800 on. NONE has no entry, so a lookup by index would throw for it.
    /// </summary>
    [Fact]
    public void Vibration_patterns_start_with_a_pause_and_alternate()
    {
        var patterns = pConst.Setting.VIBRATE_PATTERN_DIC;
        Assert.Equal(4, patterns.Count);
        Assert.Equal(new long[] { 0, 200, 20, 800 }, patterns[pConst.Setting.eVIBRATE_PATTERN.INGAME_SUPER_MADE]);
        Assert.All(patterns.Values, p => Assert.True(p.Count % 2 == 0 && p[0] == 0));
        Assert.False(patterns.ContainsKey(pConst.Setting.eVIBRATE_PATTERN.NONE));
    }
}
