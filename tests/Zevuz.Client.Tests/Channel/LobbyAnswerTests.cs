/*
 * Feeds edited copies of the simulator's lobby answer to ChannelScene and checks where each block
 * ends up. Parse loads the fixture, lets the test change it, and runs the game channel and common
 * parsers on it. Results are spread over the static ChannelShared and GameData_0 and over the
 * lobby's own containers and badge, which the constructor attaches. Some tests call Parse twice,
 * because what survives a second answer is the point.
 */
using System.Text.Json.Nodes;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Sim.WebGateway;
using Label = GLK.pConst.Channel.eCHANNEL_LABEL_TYPE;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The lobby answer's blocks as the lobby reads them, on the simulator's lobby fixture.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LobbyAnswerTests : ClientTest
{
    private readonly ChannelScene _lobby;

    public LobbyAnswerTests()
    {
        // A lobby object that parses but has not started (no request of its own).
        var obj = new EngineObject("Lobby");
        // Must come before the components are added; on an active object the scene could start by
        // itself and send its request.
        obj.SetActive(false);
        _lobby = obj.AddComponent<ChannelScene>();
        // The parsers hand banners, icons and the bag count to these, so they are attached by hand
        // in place of the real lobby's layout.
        _lobby.floatingContainer = obj.AddComponent<MobFloatingContainer>();
        _lobby.channelBannerManager = obj.AddComponent<MobChannelBannerManager>();
        _lobby.myBagNotice = Badge(obj);
        // The channel data is static. Emptying it keeps a table left by an earlier test from being
        // taken for the current one.
        GameData_0.gameInfo.categoryInfo = new JsonDictionary();
    }

    private static Framework.Widget.TabPostTxt_0 Badge(EngineObject parent)
    {
        var obj = new EngineObject("Badge");
        obj.SetParent(parent);
        var badge = obj.AddComponent<Framework.Widget.TabPostTxt_0>();
        badge.label = obj.AddComponent<Engine.UI.TextLabel>();
        return badge;
    }

    /// <summary>
    /// Parsed afresh at each call, so the changes one test or one Parse makes do not carry over to
    /// the next.
    /// </summary>
    private static JsonObject Fixture() => JsonNode.Parse(new WebGatewayServer().Fixture("lobby"))!["value"]!.AsObject();

    private void Parse(Action<JsonObject>? change = null)
    {
        var value = Fixture();
        change?.Invoke(value);
        // The edited answer goes through text into the client's own JSON reader, so the parsers
        // get the same value types as from a real reply.
        var json = GLK.Json.Deserialize(value.ToJsonString())!;
        _lobby.ParsingGameChannelInfo(json);
        _lobby.ParsingCommonChannelInfo(json);
    }

    [Fact]
    public void An_unchanged_version_keeps_the_table_and_only_arranges_it_again()
    {
        Parse();
        // The 5 is a mark set on the live table; if the channels were read again from the answer,
        // it would be lost.
        ChannelShared.GetChannelList(0)!.Single(c => c.channelSrl == 1104).userCount = 5;

        Parse(v =>
        {
            // The list is emptied but the version is left alone. Were it read, channel 1104 would
            // be gone and Single would throw.
            v["channel_info"]!["2CARD"] = new JsonArray();
            // With no money, 1104 can no longer be joined, which shows that the join check is
            // repeated although the table is kept.
            v["asset_info"]!["cur_money"] = 0;
        });

        var table = ChannelShared.GetChannelList(0)!;
        Assert.Equal(5, table.Single(c => c.channelSrl == 1104).userCount);
        Assert.False(table.Single(c => c.channelSrl == 1104).isCanJoin);
    }

    [Fact]
    public void A_version_change_with_only_two_cards_leaves_no_three_card_list()
    {
        Parse(v =>
        {
            // A version differing from the stored one makes the lobby read the lists again. With
            // the three-card block missing, the lookup gives null and not an empty list.
            v["channel_info"]!["server_channel_version"] = 9;
            v["channel_info"]!.AsObject().Remove("3CARD");
        });

        Assert.Equal(9, GameData_0.gameInfo.categoryVer);
        Assert.NotNull(ChannelShared.GetChannelList(0));
        Assert.Null(ChannelShared.GetChannelList(1));
    }

    [Fact]
    public void Channels_are_read_with_their_kind_and_labels()
    {
        Parse();

        // Index 1 holds the three-card channels and index 0 the two-card ones.
        var kwang = ChannelShared.GetChannelList(1)!.Single(c => c.channelSrl == 1205);
        Assert.Equal((Label.kKangRank, 6, 1, 10L, Protocol.eSD_GAME_RULE.SD_GAME_RULE_3CARD, 0),
            (kwang.channelType, kwang.cType, kwang.mType, kwang.bbingMoney, kwang.gameInfoSrl, kwang.userCount));
        Assert.Equal(Protocol.eSD_BETTING_RULE.SD_BETTING_RULE_HALF_DIE_1, ChannelShared.GetChannelList(0)!.Single(c => c.channelSrl == 1105).bettingRuleIndex);
    }

    [Fact]
    public void Gold_class_and_a_class_paybook_both_apply_from_one_list()
    {
        // Each entry is handled by its eff_code, and one must not end the search for the others.
        // The remaining days may come as a number or as text, and the last entry has no date at
        // all.
        Parse(v => v["period_eff_info"] = new JsonArray(
            new JsonObject { ["eff_code"] = "goldclass", ["remain_day"] = 3, ["end_date"] = "20270101000000" },
            new JsonObject { ["eff_code"] = "paybook_c_30", ["eff_value"] = 500, ["end_date"] = "20270102000000", ["remain_date"] = "4" },
            new JsonObject { ["eff_code"] = "moneyplus" }));

        var user = GameData_0.userInfo;
        Assert.Equal((Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS, "골드클래스", 3), (user.classType, user.className, user.classRemainDate));
        Assert.Equal(("paybook_c_30", 500L), (GameData_0.assetInfo.classPaybookType, GameData_0.assetInfo.classPaybookMoney));
        Assert.Equal("moneyplus", user.plusPeriodInfo![Definition_0.ePLUS_PERIOD_TYPE.MONEY]);
    }

    /// <summary>
    /// Both conditions are needed: grade 5 gets no icon though the card was not taken, grade 4 gets
    /// one, and grade 1 gets none because its card was taken.
    /// </summary>
    [Theory]
    [InlineData(5, false, 0)]
    [InlineData(4, false, 1)]
    [InlineData(1, true, 0)]
    public void Vips_without_their_random_card_get_its_floating_icon(int grade, bool taken, int icons)
    {
        Parse(v =>
        {
            v["user_info"]!["vip_grade"] = grade;
            v["user_info"]!["is_random_card"] = taken;
        });

        // Counted by kind, as other blocks of the answer may add icons to the same list.
        Assert.Equal(icons, _lobby.floatingContainer!.AutoPopupList.Count(i => i.localType == pConst.Channel.eCHANNEL_FLOATING_TYPE.kVIPRandomCard));
    }

    [Fact]
    public void No_grade_change_leaves_an_earlier_grade_entry()
    {
        // The first answer reports a grade change; the second is the plain fixture, which reports
        // none.
        Parse(v => v["user_grade_info"]!["grade_change_status"] = "up");
        Assert.Equal("up", ChannelShared.Instance.changeGrade);

        Parse();

        Assert.Equal("none", ChannelShared.Instance.changeGrade);
        // Only the status is overwritten by the second answer. The popup entry made by the first
        // stays until something else takes it out.
        Assert.Equal("up", ChannelShared.Instance.popupInfo.GetDictionary(pConst.Channel.KEY_GRADE_INFO)!.GetString("grade_change_status"));
    }

    /// <summary>
    /// The two values sit on either side of the limit: 99 is still shown as it is, 100 becomes 99+.
    /// </summary>
    [Theory]
    [InlineData(99, "99")]
    [InlineData(100, "99+")]
    public void The_bag_count_caps_at_99_plus(int alarms, string shown)
    {
        Parse(v =>
        {
            v.Remove("notice_no_list");
            v["my_bag_alarm_count"] = alarms;
        });

        Assert.Equal(shown, _lobby.myBagNotice!.Shown);
        Assert.True(ChannelShared.Instance.chargeBtnOrder[ChannelShared.eCHARGE_BTN_IDX.kGift]);
    }

    [Fact]
    public void Banners_go_where_their_type_says_and_the_video_banner_is_the_first_of_its_kind()
    {
        // The defaults describe a complete banner; a test overrides only the image or link that
        // decides where it goes. The name holds a break tag that has to come out as a line break.
        JsonObject Banner(string type, int id, string img = "i.png", string link = "") =>
            new() { ["banner_type"] = type, ["banner_id"] = id, ["img"] = img, ["link"] = link, ["name"] = "a<br>b", ["link_type"] = "OW" };
        // Type F with an image goes to the floating column in answer order, 7 then 8, and type C
        // to the channel banner. Of the two F banners without an image, 4 comes first and becomes
        // eventAD, while 10 reaches neither list. The blanks around the link of 8 are cut off.
        Parse(v => v["event_banner_info"] = new JsonArray(
            Banner("F", 7), Banner("F", 4, img: ""), Banner("F", 8, link: " https://x/reward-video/2 "), Banner("C", 9), Banner("F", 10, img: "")));

        var shared = ChannelShared.Instance;
        Assert.Equal(4, shared.eventAD!.id);
        Assert.Equal([7, 8], _lobby.floatingContainer!.OrderList.Select(b => b.id));
        Assert.Equal("https://x/reward-video/2", _lobby.floatingContainer.OrderList[1].link);
        Assert.Equal("a\nb", _lobby.floatingContainer.OrderList[0].title);
        Assert.Equal(eLINK_TYPE.OW, _lobby.floatingContainer.OrderList[0].linkType);
        Assert.Equal([9], _lobby.channelBannerManager!.Infos.Select(b => b.id));
    }

    [Fact]
    public void A_giveaway_whose_reward_period_is_over_is_ignored()
    {
        // The dates lie so far in the past and the future that the outcome does not depend on the
        // day the test is run.
        Parse(v => v["giveaway_info"] = new JsonArray(
            new JsonObject { ["reward_end_date"] = "20000101000000", ["prize_yn"] = "Y" }));
        Assert.Empty(_lobby.floatingContainer!.OrderList);

        Parse(v => v["giveaway_info"] = new JsonArray(
            new JsonObject { ["reward_end_date"] = "29991231000000", ["prize_yn"] = "N", ["check_yn"] = "N" }));
        var giveaway = Assert.Single(_lobby.floatingContainer.OrderList);
        // The answer names neither link nor image here, so both values come from the client.
        Assert.Equal((eLINK_TYPE.OF, "channel_floating_Event_Winner"), (giveaway.linkType, giveaway.imgUrl));
    }

    [Fact]
    public void Level_and_time_bonus_are_read_and_the_level_text_has_two_digits()
    {
        Parse(v =>
        {
            // The level is padded to two digits, so 7 is shown as 07.
            v["level_info"]!["lev"] = 7;
            v["time_bonus_info"] = new JsonObject { ["remaining_time"] = 30, ["max_desc"] = "최대 1억" };
        });

        Assert.Equal("Lv.07", GameData_0.userInfo.strLevel);
        Assert.Equal((30, "최대 1억"), (GameData_0.gameInfo.unlimitLotteryRemainingTime, GameData_0.gameInfo.unlimitLotteryMaxReward));
    }

    [Fact]
    public void A_floating_play_time_icon_while_the_loss_block_shows_is_a_bare_record()
    {
        // While this flag is up, the icon asked for is replaced by a record without type, image or
        // local kind, yet it still takes a place in the list.
        GameData_0.selfCareInfo.isShowPop = true;

        _lobby.AddFloatingItem(pConst.Channel.eCHANNEL_FLOATING_TYPE.kPlayTimeLimitBlock, []);

        var record = Assert.Single(_lobby.floatingContainer!.AutoPopupList);
        Assert.Equal((Framework.Channel.ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.NONE, "", pConst.Channel.eCHANNEL_FLOATING_TYPE.kNone),
            (record.Type, record.imgUrl, record.localType));
    }

    [Fact]
    public void An_event_click_with_a_route_passes_its_name()
    {
        // The period runs from 0 to the end of the year 9999, so the event is open whenever the
        // test runs.
        var info = new ChannelEventInfo { id = 3, start = "0", end = "99991231235959", detailImgUrl = "http://127.0.0.1/d.png", link = "x" };

        _lobby.OnEventClick(info, pConst.Move.Channel, false);

        var detail = ((GenericChannelEventHandler)_lobby.channelEventHandler).PendingDetail!.Value;
        // The route is passed on as the text of its enum name, so Move.Channel arrives as
        // "Channel" in callbackUrl.
        Assert.Equal((3, "Channel"), (detail.info.id, detail.callbackUrl));
    }
}
