/*
 * Feeds lobby and season answers straight into the festival record and checks what they set, clear
 * or leave alone. Parse handles the lobby answer: it clears the season part, then reads the
 * season, the popup block and the reward mark in that order, and a gap in the popup block ends the
 * reading early. ApplySeason handles the season answer and reports a league name through a
 * callback. Many tests parse a full answer first, so that values kept from it can be told from
 * values that were reset.
 */
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.OutGame.RankingFesta.RankingFestaInfo;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>
/// Classes of one xUnit collection do not run in parallel with each other, which tests on shared
/// state depend on.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class FestaStateTests : FestaTest
{
    [Fact]
    public void A_ranked_lobby_answer_fills_season_status_term_rank_and_the_popup_block()
    {
        Info.Parse(Lobby("in_progress_ranked"));

        Assert.Equal((12L, "2026 겨울 시즌"), (Info.seasonSrl, Info.seasonName));
        Assert.Equal(RankingFestaStatus.FESTA_IN_PROGRESS, Info.statusInfo.curStatus);
        // The seconds are counted from the host's clock, which has not moved since Parse, so the
        // exact value comes back.
        Assert.Equal(200000, Info.statusInfo.switchSeconds);
        // Dates are plain numbers in the order year, month, day, hour, minute, second:
        // 20261231235959 is 31 December 2026, 23:59:59.
        Assert.Equal((20261201000000L, 20261231235959L), (Info.termInfo.festaDate.startDate, Info.termInfo.festaDate.endDate));
        Assert.Equal((2, 1), (Info.myCurRank, Info.myGroupType));
        Assert.True(Info.isShowRewardPopup);
        Assert.False(Info.isFewGroup);
        Assert.Equal((2, 500000000000L), (Info.groupType, Info.rewardTopRankMoney));
        Assert.Equal(["황금 호랑이 캐릭터", "황금 테두리"], Info.listRewardGoods.Select(g => g.name));
        Assert.EndsWith("frame_gold.png", Info.listRewardGoods[1].imgUrl);
        Assert.True(Info.isReward);
    }

    [Fact]
    public void Without_a_season_block_the_record_is_cleared_and_the_popup_flags_stay()
    {
        // The full answer supplies the values that the next one must either clear or keep.
        Info.Parse(Lobby("in_progress_ranked"));
        Info.Parse(Lobby("no_season"));

        Assert.Equal((-1L, "-"), (Info.seasonSrl, Info.seasonName));
        Assert.Equal(RankingFestaStatus.NONE, Info.statusInfo.curStatus);
        Assert.True(Info.statusInfo.switchSeconds < 1);
        // The unknown values are -1 for rank and prize but 1 for the own group, so the group still
        // names a valid league.
        Assert.Equal((-1, 1, -1L), (Info.myCurRank, Info.myGroupType, Info.rewardTopRankMoney));
        Assert.True(Info.isReward);
        // The popup flag, the popup's group and its goods are left from the first answer, although
        // the prize money beside them was reset.
        Assert.True(Info.isShowRewardPopup);
        Assert.Equal(2, Info.groupType);
        Assert.Equal(2, Info.listRewardGoods.Count);
    }

    [Fact]
    public void A_popup_block_without_a_goods_list_stops_before_the_reward_mark()
    {
        // This answer leaves the reward mark false, so the mark staying false after the next
        // answer shows that it was not read.
        Info.Parse(Lobby("in_progress_unranked"));
        Assert.False(Info.isReward);

        // This answer says "reward" true, but its popup block has no goods list.
        Info.Parse(Lobby("few_group"));

        Assert.True(Info.isFewGroup);
        Assert.Equal((4, 70000000L), (Info.groupType, Info.rewardTopRankMoney));
        // The two goods are still those of the first answer: a missing list leaves them alone.
        Assert.Equal(2, Info.listRewardGoods.Count);
        Assert.False(Info.isReward);
        Assert.Equal(0, Info.termInfo.festaDate.endDate);
    }

    [Fact]
    public void A_popup_block_without_its_reward_keeps_the_prize_unknown()
    {
        Info.Parse(Lobby("in_progress_ranked"));
        // The popup block is read up to its missing reward. The flag and the group are new, the
        // prize is -1 instead of the earlier 500000000000, and the false reward mark after the
        // block is not reached, so the mark stays true.
        Info.Parse("""{"value":{"festa_season_info":{"season_srl":3},"festa_popup_info":{"few_group":true,"group_type":5},"festa_my_reward_info":{"reward":false}}}""");

        Assert.Equal((true, 5, -1L), (Info.isFewGroup, Info.groupType, Info.rewardTopRankMoney));
        Assert.Equal(2, Info.listRewardGoods.Count);
        Assert.True(Info.isReward);
    }

    [Fact]
    public void An_empty_goods_list_empties_the_goods()
    {
        Info.Parse(Lobby("in_progress_ranked"));
        // An empty list counts as present. It replaces the two goods with none and lets the
        // reading go on to the reward mark, which becomes false.
        Info.Parse("""{"value":{"festa_season_info":{},"festa_popup_info":{"reward":{"rwd_money":9,"rwd_goods_list":[]}},"festa_my_reward_info":{"reward":false}}}""");

        Assert.Empty(Info.listRewardGoods);
        Assert.False(Info.isReward);
    }

    [Theory]
    [InlineData("<html>not json</html>")]
    [InlineData("""{"result":1}""")]
    [InlineData("")]
    public void Answers_that_are_not_json_leave_the_cleared_record_and_no_popup(string answer)
    {
        // Starts from a filled record, so the defaults below can only come from clearing. This
        // holds for text that is not JSON, for JSON without a value block and for an empty answer.
        Info.Parse(Lobby("in_progress_ranked"));
        Info.Parse(answer);

        Assert.Equal(-1L, Info.seasonSrl);
        Assert.Equal(RankingFestaStatus.NONE, Info.statusInfo.curStatus);
        Assert.True(Info.statusInfo.switchSeconds < 1);
        Assert.Equal((0L, 0L), (Info.termInfo.festaDate.startDate, Info.termInfo.festaDate.endDate));
        Assert.True(Info.myCurRank < 1);
        Assert.Equal(1, Info.myGroupType);
        Assert.Empty(OpenPopups());
        Assert.Empty(Failures);
    }

    [Fact]
    public void Values_of_the_wrong_kind_read_as_unknown_instead_of_stopping_the_answer()
    {
        // A present value of the wrong kind reads as 0, not as the -1 of a missing block: "x"
        // gives season 0, 1e40 does not fit a rank and gives 0, and "yes" is not true. The number
        // 7 is still accepted as the name "7".
        Info.Parse("""{"value":{"festa_season_info":{"season_srl":"x","season_name":7,"festa_status_info":{"festa_status":[1],"festa_switch_seconds":{}},"festa_term":{"start_date":"2026-12-01","end_date":true}},"festa_my_rank_info":{"rank":1e40},"festa_my_reward_info":{"reward":"yes"}}}""");

        Assert.Equal((0L, "7"), (Info.seasonSrl, Info.seasonName));
        Assert.Equal(RankingFestaStatus.NONE, Info.statusInfo.curStatus);
        Assert.InRange(Info.statusInfo.switchSeconds, -1, 0);
        Assert.Equal((0L, 0L), (Info.termInfo.festaDate.startDate, Info.termInfo.festaDate.endDate));
        Assert.Equal(0, Info.myCurRank);
        Assert.False(Info.isReward);
        Assert.Empty(Failures);
    }

    [Theory]
    [InlineData("9223372036854775807", 1)]
    [InlineData("-9223372036854775807", -1)]
    public void Switch_seconds_beyond_the_calendar_are_held_at_its_ends(string seconds, int sign)
    {
        // Added to the present, these seconds leave the range a date can hold, so the moment is
        // held at the calendar's end instead of overflowing. The sign survives and the distance is
        // still over a hundred years of 365 days. The closing braces in the last string match the
        // blocks opened in the first.
        Info.Parse("""{"value":{"festa_season_info":{"festa_status_info":{"festa_status":1,"festa_switch_seconds":""" + seconds + "}}}}");
        Assert.Equal(RankingFestaStatus.FESTA_IN_PROGRESS, Info.statusInfo.curStatus);
        Assert.Equal(sign, Math.Sign(Info.statusInfo.switchSeconds));
        Assert.True(Math.Abs(Info.statusInfo.switchSeconds) > 100L * 365 * 86400);
    }

    [Fact]
    public void The_switch_moment_is_absolute_so_the_seconds_run_down_between_answers()
    {
        // Setting the seconds stores a moment in time, and reading them subtracts the current
        // clock: 90 set, 30 passed, 60 left.
        Info.statusInfo.switchSeconds = 90;
        Host.Step(30);
        Assert.Equal(60, Info.statusInfo.switchSeconds);

        Info.Parse("""{"value":{"festa_season_info":{"festa_status_info":{"festa_status":1,"festa_switch_seconds":0}}}}""");
        // Zero seconds may read back as -1 because they are recomputed from the stored moment, so
        // both are accepted. After two more seconds the value is negative; it does not stop at
        // zero.
        Assert.InRange(Info.statusInfo.switchSeconds, -1, 0);
        Host.Step(2);
        Assert.True(Info.statusInfo.switchSeconds < 0);
    }

    /// <summary>
    /// Groups 1 to 5 have names; the neighbours 0 and 6 show that both ends fall back to a dash.
    /// </summary>
    [Theory]
    [InlineData(0, "-")]
    [InlineData(1, "페스타Ⅰ")]
    [InlineData(5, "페스타Ⅴ")]
    [InlineData(6, "-")]
    public void League_names(int group, string name) => Assert.Equal(name, Info.GetLeagueName(group));

    /// <summary>
    /// No badge is available before a set of five arrives; a set of four is ignored, and so is a
    /// second full set.
    /// </summary>
    [Fact]
    public void League_badges_are_taken_once_and_only_as_five()
    {
        Assert.Null(Info.GetLeagueSprite(1));
        var badges = Enumerable.Range(1, 5).Select(i => UiSprite.Sized("league_" + i, 10, 10)).ToArray();
        Info.InitLeagueSprite(badges[..4]);
        Assert.Null(Info.GetLeagueSprite(1));

        Info.InitLeagueSprite(badges);
        Info.InitLeagueSprite(badges.Reverse().ToArray());
        // The third badge is the same in either order, so it is the two out-of-range lookups that
        // prove the first set was kept. They fall back to the first badge, which would be league_5
        // had the reversed set been taken.
        Assert.Equal("league_3", Info.GetLeagueSprite(3)!.Name);
        Assert.Equal("league_1", Info.GetLeagueSprite(9)!.Name);
        Assert.Equal("league_1", Info.GetLeagueSprite(0)!.Name);
    }

    [Fact]
    public void A_season_answer_replaces_standing_league_and_prizes()
    {
        // Gives the record season 12 and rank 2, which the season answer below replaces or leaves.
        Info.Parse(Lobby("in_progress_ranked"));
        var renamed = new List<string>();
        Info.ApplySeason("""
            {"value":{
              "festa_season_info":{"season_srl":20,"season_name":"S20","festa_status_info":{"festa_status":2,"festa_switch_seconds":4000}},
              "festa_my_rank_reward_info":{"rank":0,"rank_rate":3.5,"point":77},
              "festa_previous_reward_info":{"last_season_rank":7,"season_name":"S19","group_type":3,"curr_reward":{"start_rank":1,"end_rank":10,"rwd_money":100},
                "top_user_list":[{"gsn":1,"rank":1,"nickname":"하나","profile_effect_codes":["character_tiger",3]},{"gsn":2,"rank":2,"nickname":"둘"}]},
              "festa_my_group_type":0,
              "festa_prize_list":[{"group_type":1,"rwd_money":10},{"group_type":2,"rwd_money":20},{"group_type":1,"rwd_money":30}]}}
            """, renamed.Add);

        Assert.Equal((20L, "S20", RankingFestaStatus.FESTA_END), (Info.seasonSrl, Info.seasonName, Info.statusInfo.curStatus));
        // The answer's rank 0 means no rank here and does not overwrite the 2 from the lobby,
        // while myRankRewardInfo keeps the 0 as received.
        Assert.Equal(2, Info.myCurRank);
        Assert.Equal((0, 77L), (Info.myRankRewardInfo.rank, Info.myRankRewardInfo.point));
        Assert.True(Info.preRewardInfo.isJsonData);
        Assert.Equal(["하나", "둘"], Info.preRewardInfo.top_user_list.Select(u => u.nickname));
        // The number 3 in the effect codes is not text and is dropped without losing the code
        // before it.
        Assert.Equal(["character_tiger"], Info.preRewardInfo.top_user_list[0].listProfileEffectCodes);
        // Group type 0 is outside 1 to 5 and the record ends with league 1, whose name goes to the
        // callback.
        Assert.Equal(1, Info.myGroupType);
        Assert.Equal(["페스타Ⅰ 리그"], renamed);
        Assert.Equal(3, Info.listWinPrize.Count);
        // Two prizes are listed for group 1, 10 and 30, and the top prize ends as 30; the 20 of
        // group 2 does not count.
        Assert.Equal(30L, Info.rewardTopRankMoney);

        // An unreadable season answer empties the previous reward and the prize list but keeps
        // season and rank, and the callback is not called again. Parse differs here: it clears the
        // season as well.
        Info.ApplySeason("not json", renamed.Add);
        Assert.False(Info.preRewardInfo.isJsonData);
        Assert.Empty(Info.listWinPrize);
        Assert.Equal((20L, 2), (Info.seasonSrl, Info.myCurRank));
        Assert.Single(renamed);
    }

    [Fact]
    public void A_season_answer_with_a_rank_takes_it_as_the_own_rank()
    {
        // A rank above 0 becomes the own rank. Without a season block the season keeps its unknown
        // values, and a null callback is accepted.
        Info.ApplySeason("""{"value":{"festa_my_rank_reward_info":{"rank":9},"festa_my_group_type":4}}""", null);
        Assert.Equal((9, 4), (Info.myCurRank, Info.myGroupType));
        Assert.Equal((-1L, "-"), (Info.seasonSrl, Info.seasonName));
    }
}
