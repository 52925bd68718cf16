/*
 * Walks the join decision through self-care blocks, money checks, the beginner's guide and the
 * final move to the loading scene. The constructor connects a fake session and creates the popup
 * list, whose Opened record shows which branch answered. Money has to be called before Ranked,
 * because Ranked works out the channel's state from the shared asset data. A test then calls
 * ChannelJoin and checks the last popup opened, the requested scene, or the category written for
 * the session.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Session;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;
using Label = GLK.pConst.Channel.eCHANNEL_LABEL_TYPE;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The entry rules of a chosen channel, branch by branch, in their order.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class ChannelJoinTests : SessionTest
{
    private readonly ChannelPopupList _popups;

    public ChannelJoinTests()
    {
        ConnectFake();
        _popups = new EngineObject("ChannelPopupList").AddComponent<ChannelPopupList>();
        // Level 30 is past the beginner's guide, which would otherwise open before the loading
        // scene and hide the result under test.
        GameData_0.userInfo.level = 30;
    }

    private static void Money(long carried, long safe)
    {
        GameData_0.assetInfo.currMoney = carried;
        GameData_0.assetInfo.safeBoxMoney = safe;
    }

    /// <summary>
    /// The money rules receive the carried amount and the total with the safe box separately: the
    /// join range is about what is carried, the active range about everything owned.
    /// </summary>
    private static ChannelInfo Ranked(long joinMin = 10_000, long joinMax = 1_000_000, long activeMin = 0, long activeMax = 10_000_000, int money = 0)
    {
        var channel = ChannelModelTests.Channel(1104, Label.kGaboRank, joinMin, joinMax, activeMin, activeMax, money: money);
        var asset = GameData_0.assetInfo;
        channel.ApplyMoneyRules(asset.currMoney, asset.currMoney + asset.safeBoxMoney);
        return channel;
    }

    /// <summary>
    /// Looks only at the latest request, and the record is not emptied between joins, so within one
    /// test it cannot show that a second join was stopped.
    /// </summary>
    private static bool WentToLoading() => RVTHandle.RequestedSceneChanges.Count > 0 && RVTHandle.RequestedSceneChanges[^1].sceneType == pConst.Move.Loading_InGame;

    private string? Opened() => _popups.Opened.LastOrDefault();

    /// <summary>
    /// With 0 carried and 10,000 in the safe, the total reaches the minimum and 10,000 is proposed
    /// to take out. 5,000 and 4,000 make 9,000, so the store is offered instead. Upper limits are
    /// exclusive: carrying exactly 1,000,000 is already over, and putting away 1 is enough. The
    /// active range is judged on the total, so 1,000 fails its minimum of 5,000 before the join
    /// minimum is considered.
    /// </summary>
    [Theory]
    // carried, safe, join min/max, active min/max: the popup and its money text, or the loading scene.
    [InlineData(0, 10_000, 10_000, 1_000_000, 0, 10_000_000, "kMoneyLackSafeBox(1만 골드)", 10_000)]
    [InlineData(5_000, 4_000, 10_000, 1_000_000, 0, 10_000_000, "kMoneyLackStore(1만 골드)", 0)]
    [InlineData(1_000_000, 0, 10_000, 1_000_000, 0, 10_000_000, "kMoneyOverSafeBox(100만 골드)", 1)]
    [InlineData(1_000, 0, 10_000, 1_000_000, 5_000, 10_000_000, "kAllMoneyLackStore(5000 골드)", 0)]
    [InlineData(10_000_000, 0, 10_000, 1_000_000, 0, 10_000_000, "kAllMoneyOver(1000만 골드)", 0)]
    [InlineData(50_000, 0, 10_000, 1_000_000, 0, 10_000_000, null, 0)]
    public void Money_checks_open_their_popup_with_the_amount(long carried, long safe, long joinMin, long joinMax, long activeMin, long activeMax, string? popup, long proposed)
    {
        Money(carried, safe);
        var channel = Ranked(joinMin, joinMax, activeMin, activeMax);

        ChannelShared.Instance.ChannelJoin(channel, false, false);

        Assert.Equal(popup, Opened());
        Assert.Equal(popup == null, WentToLoading());
        Assert.Equal(proposed, ChannelShared.Instance.safeBoxMoney);
    }

    [Fact]
    public void An_inactive_channel_whose_range_the_money_has_since_entered_goes_on()
    {
        Money(50_000, 0);
        var channel = Ranked();
        // The flag is forced off after the rules have run, so it contradicts the money. The join
        // judges the amounts afresh and does not trust the stored flag.
        channel.isChannelActive = false;

        ChannelShared.Instance.ChannelJoin(channel, false, false);

        Assert.Empty(_popups.Opened);
        Assert.True(WentToLoading());
    }

    [Fact]
    public void A_joined_channel_becomes_the_sessions_category_and_its_money_type_the_rooms()
    {
        Money(50_000, 0);
        var channel = Ranked(money: 1);
        channel.channelCode = "SD2_GABO";
        channel.bettingRuleIndex = Protocol.eSD_BETTING_RULE.SD_BETTING_RULE_HALF_DIE_1;

        ChannelShared.Instance.ChannelJoin(channel, false, false);

        var category = GameData_0.categoryInfo;
        Assert.Equal((1, 0, 2, 1104, "ch1104", "SD2_GABO", 10_000L, 1_000_000L, 3),
            (category.gameType, category.gameRule, category.bettingRule, category.channelID, category.categoryName, category.channelCode,
                category.joinMinMoney, category.joinMaxMoney, category.channelType));
        // The money type is kept in the shared channel state, apart from the category record
        // checked above.
        Assert.Equal(1, (int)ChannelShared.Instance.moneyType);
    }

    [Theory]
    [InlineData(true, false, 0, false, "IsDMoneyLimitStop()")]
    [InlineData(false, true, 0, false, "IsPlayTimeLimitStop()")]
    // Both limits on a chip-marble channel: the play-time block still applies.
    [InlineData(true, true, 1, false, "IsPlayTimeLimitStop()")]
    // The loss limit alone does not block a chip-marble channel.
    [InlineData(true, false, 1, true, null)]
    public void Self_care_blocks_come_first(bool loss, bool playTime, int money, bool joins, string? popup)
    {
        Money(50_000, 0);
        GameData_0.selfCareInfo.isShowPop = loss;
        GameData_0.selfCareInfo.isPlayTimeBlockByWeb = playTime;

        ChannelShared.Instance.ChannelJoin(Ranked(money: money), false, false);

        Assert.Equal(popup, Opened());
        Assert.Equal(joins, WentToLoading());
    }

    [Fact]
    public void A_reached_loss_limit_blocks_the_join_even_without_a_popup_list()
    {
        Money(50_000, 0);
        // Destroying the list removes the means of showing the block, not the block itself. The
        // category id staying 0 shows that the join stopped before recording anything.
        _popups.Owner.DestroyNow();
        GameData_0.selfCareInfo.isShowPop = true;

        ChannelShared.Instance.ChannelJoin(Ranked(), false, false);

        Assert.False(WentToLoading());
        Assert.Equal(0, GameData_0.categoryInfo.channelID);
    }

    /// <summary>
    /// With no channel given there are no limits to test, so an empty purse passes and the earlier
    /// category 77 stays. The loss limit is still checked, and the popup proves it on the second
    /// call.
    /// </summary>
    [Fact]
    public void A_room_by_number_skips_the_money_checks_and_keeps_the_category_but_not_the_loss_block()
    {
        Money(0, 0);
        GameData_0.categoryInfo.channelID = 77;

        ChannelShared.Instance.ChannelJoin(null, true, true);
        Assert.True(WentToLoading());
        Assert.Equal(77, GameData_0.categoryInfo.channelID);

        GameData_0.selfCareInfo.isShowPop = true;
        ChannelShared.Instance.ChannelJoin(null, true, true);
        Assert.Equal("IsDMoneyLimitStop()", Opened());
    }

    [Fact]
    public void Under_the_maintenance_notice_nothing_is_recorded()
    {
        Money(50_000, 0);
        RVTManager.OnNoticeState555 = true;

        ChannelShared.Instance.ChannelJoin(Ranked(), false, false);

        Assert.Equal(0, GameData_0.categoryInfo.channelID);
        Assert.False(WentToLoading());
        // The notice goes to the global popup queue and not to the channel popup list.
        Assert.Equal(ChannelShared.MaintenanceJoinText, GlobalPopup_0.PendingPopups.Last().parameter);
    }

    [Fact]
    public void Without_a_connection_the_join_stops_silently()
    {
        Money(50_000, 0);
        // The frame after the disconnect lets the client take in the lost connection before the
        // join is tried.
        RVTHandle_0.Disconnect();
        Host.StepFrame();

        ChannelShared.Instance.ChannelJoin(Ranked(), false, false);

        Assert.False(WentToLoading());
        Assert.Empty(_popups.Opened);
    }

    /// <summary>
    /// Level 19 is the last to get the guide and 20 the first to go straight on. Tabs 0 and 1 both
    /// ask for the same kind of guide.
    /// </summary>
    [Theory]
    [InlineData(19, 0, true)]
    [InlineData(19, 1, true)]
    [InlineData(20, 0, false)]
    public void Players_up_to_level_19_see_the_guide_of_the_tabs_kind_first(int level, int tab, bool guide)
    {
        Money(50_000, 0);
        GameData_0.userInfo.level = level;
        var lobbyObj = new EngineObject("Lobby");
        // The object stays inactive until the tab is attached and chosen, so nothing that runs on
        // activation finds a lobby without its tab.
        lobbyObj.SetActive(false);
        var lobby = lobbyObj.AddComponent<ChannelScene>();
        lobby.channelTab = lobbyObj.AddComponent<ChannelTab>();
        lobby.channelTab.currentTab = tab;
        lobbyObj.SetActive(true);

        ChannelShared.Instance.ChannelJoin(Ranked(), false, false);

        Assert.Equal(guide ? "kGameGuidePopup(true)" : null, Opened());
        // The guide takes the place of the move to loading; the same call does not do both.
        Assert.Equal(!guide, WentToLoading());
    }
}
