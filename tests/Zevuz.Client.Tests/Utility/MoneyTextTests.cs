/*
 * Pins down how money amounts become Korean unit texts and how such texts become numbers again.
 * Amounts are split into groups of four digits, named 만, 억, 조 and 경 from the second group upwards.
 * The formatter and the cutter keep a given number of the highest groups, and the reader adds up
 * the groups that carry a unit. The two directions meet in the round trip test, which works for
 * amounts that lose nothing on the way.
 */
using GLK;

namespace Zevuz.Client.Tests.Utility;

public class MoneyTextTests : KoreanCulture
{
    private readonly Util _util = new();

    /// <summary>
    /// Groups are counted by position, and empty ones are skipped in the text. 100005678 has the
    /// groups 1, 0 and 5678; the top two are 1억 and an empty 만, so the text is "1억" and 5678 is
    /// dropped. long.MinValue is included because its magnitude does not fit into a long.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(9999L, "9999")]
    [InlineData(10000L, "1만")]
    [InlineData(12345L, "1만 2345")]
    [InlineData(5000L, "5000")]
    [InlineData(100000000L, "1억")]
    [InlineData(100005678L, "1억")]
    [InlineData(123456789L, "1억 2345만")]
    [InlineData(1000000000000L, "1조")]
    [InlineData(1000000010000L, "1조")]
    [InlineData(1000100000000L, "1조 1억")]
    [InlineData(10000000000000000L, "1경")]
    [InlineData(-12345L, "-1만 2345")]
    [InlineData(-9999L, "-9999")]
    [InlineData(-100000000L, "-1억")]
    [InlineData(long.MaxValue, "922경 3372조")]
    [InlineData(long.MinValue, "-922경 3372조")]
    public void Two_highest_groups_with_blanks(long money, string expected)
    {
        Assert.Equal(expected, _util.getDivMoneyString(money, 2, true, eSTRMONEY_TYPE.NONE));
    }

    /// <summary>
    /// A count above the number of groups shows them all, and zero or less gives "0". The space
    /// flag governs the blanks between groups; the gold suffix brings its own blank, while the
    /// marble and cash suffixes follow directly. An unknown type adds no suffix.
    /// </summary>
    [Theory]
    [InlineData(123456789012L, 1, true, eSTRMONEY_TYPE.NONE, "1234억")]
    [InlineData(123456789L, 3, true, eSTRMONEY_TYPE.NONE, "1억 2345만 6789")]
    [InlineData(123456789L, 9, true, eSTRMONEY_TYPE.NONE, "1억 2345만 6789")]
    [InlineData(12345678L, 2, false, eSTRMONEY_TYPE.COUNT, "1234만5678개")]
    [InlineData(1000000L, 2, true, eSTRMONEY_TYPE.GOLDMONEY, "100만 골드")]
    [InlineData(0L, 2, true, eSTRMONEY_TYPE.GOLDMONEY, "0 골드")]
    [InlineData(12345L, 2, true, eSTRMONEY_TYPE.CHIPMARBLE, "1만 2345구슬")]
    [InlineData(5000L, 2, true, eSTRMONEY_TYPE.LUMORACASH, "5000원")]
    [InlineData(5000L, 2, true, (eSTRMONEY_TYPE)99, "5000")]
    [InlineData(5L, 0, true, eSTRMONEY_TYPE.NONE, "0")]
    [InlineData(5L, -3, true, eSTRMONEY_TYPE.NONE, "0")]
    [InlineData(5L, int.MaxValue, true, eSTRMONEY_TYPE.NONE, "5")]
    // Zero carries no sign, even when a negative amount was cut to nothing.
    [InlineData(-5L, 0, true, eSTRMONEY_TYPE.NONE, "0")]
    public void Divisions_blanks_and_suffixes(long money, int div, bool space, eSTRMONEY_TYPE type, string expected)
    {
        Assert.Equal(expected, _util.getDivMoneyString(money, div, space, type));
    }

    /// <summary>
    /// The result is not scaled back: 123456789 cut to two groups is 12345, counted in units of 만.
    /// An amount with no more groups than asked for comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(123456789L, 2, 12345L)]
    [InlineData(123456789L, 1, 1L)]
    [InlineData(-123456789L, 2, -12345L)]
    [InlineData(12345678L, 2, 12345678L)]
    [InlineData(5000L, 1, 5000L)]
    [InlineData(0L, 1, 0L)]
    [InlineData(5L, 0, 0L)]
    [InlineData(long.MinValue, 1, -922L)]
    [InlineData(long.MinValue, 5, long.MinValue)]
    [InlineData(long.MaxValue, int.MaxValue, long.MaxValue)]
    public void Cut_to_the_highest_groups(long money, int div, long expected)
    {
        Assert.Equal(expected, _util.getDivMoney(money, div));
    }

    /// <summary>
    /// Digits without a unit after them are ignored, so "500" gives 0 and the 6789 behind 2345만 is
    /// lost. Commas are skipped, and a unit without a number adds nothing. A number too long to be
    /// parsed counts as 0, unlike a sum that grows too large.
    /// </summary>
    [Theory]
    [InlineData("3억", 300000000L)]
    [InlineData("500", 0L)]
    [InlineData("1억 2345만", 123450000L)]
    [InlineData("1억 2345만 6789", 123450000L)]
    [InlineData("100만 골드", 1000000L)]
    [InlineData("1조 1억", 1000100000000L)]
    [InlineData("2경 3조", 20003000000000000L)]
    [InlineData("1,234만", 12340000L)]
    [InlineData("만", 0L)]
    [InlineData("억만", 0L)]
    [InlineData("", 0L)]
    [InlineData(null, 0L)]
    // Beyond the 64-bit range the amount stops at the largest value instead of wrapping negative.
    [InlineData("9999경", long.MaxValue)]
    [InlineData("922경 3372조 9999억", long.MaxValue)]
    [InlineData("99999999999999999999만", 0L)]
    public void Amount_read_back_from_a_unit_text(string? text, long expected)
    {
        Assert.Equal(expected, _util.getMoneyInt(text!));
    }

    /// <summary>
    /// These amounts have at most two filled groups and nothing below 만. One such as 12345 would
    /// not survive, because its last group has no unit.
    /// </summary>
    [Theory]
    [InlineData(123450000L)]
    [InlineData(1000100000000L)]
    [InlineData(10000L)]
    public void Two_group_texts_read_back(long money)
    {
        Assert.Equal(money, _util.getMoneyInt(_util.getDivMoneyString(money, 2, true, eSTRMONEY_TYPE.GOLDMONEY)));
    }

    [Fact]
    public void Unit_tables()
    {
        // The tables are paired by index, so both must change together. Each value is 10000 times
        // the one before.
        Assert.Equal(new[] { "만", "억", "조", "경" }, Util.Digit);
        Assert.Equal(new[] { 10000L, 100000000L, 1000000000000L, 10000000000000000L }, Util.NumberDigit);
    }
}
