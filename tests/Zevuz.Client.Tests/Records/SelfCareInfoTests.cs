/*
 * Checks how SelfCareInfo reads its block from a server answer and how it prints itself. ParseJson
 * takes the keys in a fixed order and stops silently at the first value it cannot read, so earlier
 * fields are new and later ones keep what they had. Most tests therefore parse the full Answer
 * first and then a second, faulty text into the same record. The record needs neither the engine
 * nor shared state, so the class has no base and no collection.
 */
using GLK;

namespace Zevuz.Client.Tests.Records;

public class SelfCareInfoTests
{
    private const string Answer = """
        {"block_by_delta_money_pop_info":{
          "is_show_pop":true,"today_block_by_delta_money":"Y",
          "game_delta_money_list":[{"game_delta_name":"2장","game_delta_money":-500},{"game_delta_name":"3장","game_delta_money":700}],
          "today_delta_money":-1200,"today_delta_name":"섯다","current_grade_money":100000,"block_end_date":"2024-05-11 00:00",
          "remain_time":3600,"dmoney_change_cnt":1,"show_play_time_pop":true,"max_change_cnt":2,"play_time_limit":6,
          "user_play_time":5,"play_time_block_end_date":"2024-05-11","play_time_remain_time":60,"buy_amount_limit":500000,
          "user_buy_amount":1000}}
        """;

    /// <summary>
    /// Gives a fresh record filled from the text, the starting point for tests that parse a second
    /// time.
    /// </summary>
    private static Definition.SelfCareInfo Parsed(string json)
    {
        var info = new Definition.SelfCareInfo();
        info.ParseJson(GLK.Json.Deserialize(json));
        return info;
    }

    [Fact]
    public void Defaults()
    {
        var info = new Definition.SelfCareInfo();
        // These values stand until an answer replaces them, so 24 further down means that
        // play_time_limit was not read.
        Assert.Equal((24L, 3L, false, ""), (info.playTimeLimit, info.maxSelfCareChangeCnt, info.isShowPop, info.blockEndDate));
        Assert.Empty(info.gameDeltaMoneyList);
    }

    [Fact]
    public void Every_key_of_the_block_is_read_and_the_list_keeps_answer_order()
    {
        var info = Parsed(Answer);

        Assert.True(info.isShowPop);
        Assert.Equal("Y", info.todayBlockByDeltaMoney);
        Assert.Equal([("2장", -500L), ("3장", 700L)], info.gameDeltaMoneyList.Select(g => (g.gameName, g.gameDeltaMoney)));
        Assert.Equal((-1200L, "섯다", 100000L, "2024-05-11 00:00"), (info.todayDeltaMoney, info.todayDeltaName, info.currentGradeMoney, info.blockEndDate));
        // Two names mislead here: show_play_time_pop fills isPlayTimeBlockByWeb, and
        // max_change_cnt fills selfCareLimitChangeCnt, not maxSelfCareChangeCnt.
        Assert.Equal((3600L, 1L, true, 2L), (info.remainTime, info.dmoneyChangeCnt, info.isPlayTimeBlockByWeb, info.selfCareLimitChangeCnt));
        Assert.Equal((6L, 5L, "2024-05-11", 60L), (info.playTimeLimit, info.playTime, info.playTimeBlockEndDate, info.playRemainTime));
        Assert.Equal((500000L, 1000L), (info.buyAmountLimit, info.buyAmount));
        // The block does not fill these two: they keep their defaults, 0 and 3.
        Assert.Equal(0, info.gameDeltaMoney);
        Assert.Equal(3, info.maxSelfCareChangeCnt);
    }

    [Fact]
    public void The_list_is_refilled_not_appended()
    {
        var info = Parsed(Answer);
        // Parsed twice into one record, two entries must stay two and not become four.
        info.ParseJson(GLK.Json.Deserialize(Answer));

        Assert.Equal(2, info.gameDeltaMoneyList.Count);
    }

    /// <summary>
    /// Three ways to lack the block: the key is missing, or it holds a text or a list in place of
    /// an object.
    /// </summary>
    [Theory]
    [InlineData("""{"other":1}""")]
    [InlineData("""{"block_by_delta_money_pop_info":"text"}""")]
    [InlineData("""{"block_by_delta_money_pop_info":[1,2]}""")]
    public void Without_the_block_nothing_changes(string json)
    {
        var info = Parsed(Answer);

        info.ParseJson(GLK.Json.Deserialize(json));
        // A null answer is accepted too and leaves the record alone.
        info.ParseJson(null);

        Assert.Equal(6, info.playTimeLimit);
        Assert.Equal(2, info.gameDeltaMoneyList.Count);
    }

    [Fact]
    public void A_bad_number_stops_the_reading_there_without_an_error()
    {
        var info = Parsed(Answer);

        // The text "lots" stops the reading at current_grade_money. The flag, the list, the day's
        // amount and its name are already new; the end date stays old, and the limit stays 6
        // although the block sends 1.
        info.ParseJson(GLK.Json.Deserialize("""
            {"block_by_delta_money_pop_info":{"is_show_pop":false,"today_block_by_delta_money":"N",
             "game_delta_money_list":[],"today_delta_money":-1,"today_delta_name":"new",
             "current_grade_money":"lots","block_end_date":"later","play_time_limit":1}}
            """));

        Assert.False(info.isShowPop);
        Assert.Empty(info.gameDeltaMoneyList);
        Assert.Equal((-1L, "new"), (info.todayDeltaMoney, info.todayDeltaName));
        Assert.Equal((100000L, "2024-05-11 00:00", 6L), (info.currentGradeMoney, info.blockEndDate, info.playTimeLimit));
    }

    /// <summary>
    /// A wrong kind of value in the flag, an array as an amount inside the list, a number beyond
    /// the range of double, and digits beyond the range of long.
    /// </summary>
    [Theory]
    [InlineData("""{"is_show_pop":"Y"}""")]
    [InlineData("""{"is_show_pop":{}}""")]
    [InlineData("""{"is_show_pop":true,"today_block_by_delta_money":"","game_delta_money_list":[{"game_delta_money":[1]}]}""")]
    [InlineData("""{"is_show_pop":true,"today_block_by_delta_money":"","game_delta_money_list":[],"remain_time":1.0e400}""")]
    [InlineData("""{"is_show_pop":true,"today_block_by_delta_money":"","game_delta_money_list":[],"remain_time":"99999999999999999999"}""")]
    public void Wrong_types_in_the_answer_never_raise(string block)
    {
        var info = new Definition.SelfCareInfo();

        var error = Record.Exception(() => info.ParseJson(GLK.Json.Deserialize("""{"block_by_delta_money_pop_info":""" + block + "}")));

        // ParseJson has to swallow these itself; an exception would reach its caller.
        Assert.Null(error);
        Assert.Equal(24, info.playTimeLimit);
    }

    [Fact]
    public void A_missing_list_empties_it_and_ends_the_reading()
    {
        var info = Parsed(Answer);

        // A missing text reads as empty and the reading goes on, but a missing list ends it after
        // clearing the old entries. So play_time_limit stays 6 and does not become 1.
        info.ParseJson(GLK.Json.Deserialize("""{"block_by_delta_money_pop_info":{"is_show_pop":false,"play_time_limit":1}}"""));

        Assert.False(info.isShowPop);
        Assert.Equal("", info.todayBlockByDeltaMoney);
        Assert.Empty(info.gameDeltaMoneyList);
        Assert.Equal(6, info.playTimeLimit);
    }

    [Fact]
    public void List_entries_that_are_not_objects_read_as_empty_entries()
    {
        // The number and the null still take a place in the list, as an empty name with 0, and the
        // reading goes on to play_time_limit.
        var info = Parsed("""{"block_by_delta_money_pop_info":{"game_delta_money_list":[5,null,{"game_delta_name":"a"}],"play_time_limit":2}}""");

        Assert.Equal([("", 0L), ("", 0L), ("a", 0L)], info.gameDeltaMoneyList.Select(g => (g.gameName, g.gameDeltaMoney)));
        Assert.Equal(2, info.playTimeLimit);
    }

    [Fact]
    public void The_diagnostic_text()
    {
        var info = Parsed(Answer);

        // The text covers the money part only, without play time or purchases, and ends in a line
        // break. Lines are joined with "\n" on every platform.
        Assert.Equal(
            "DMoneyInfo.\ntodayBlockByDeltaMoney: Y\ngameDeltaMoney: 0\ntodayDeltaMoney: -1200\ntodayDeltaName: 섯다\n"
            + "currentGradeMoney: 100000\nblockEndDate: 2024-05-11 00:00\nremainTime: 3600\ndmoneyChangeCnt: 1\n",
            info.ToString());
    }
}
