/*
 * Checks the lobby's top bar, tabs, channel cards, background and buttons as widgets, without
 * scripting web answers. The constructor loads the scene and steps one frame; the tests then write
 * GameData_0 and ChannelShared values themselves and ask a widget to refresh. Row fills the card
 * list with channels made by ModelChannel, and Cards reads the resulting items back. Tests that
 * end in a join or a scene change call ConnectFake first, then look at the chosen channel id or at
 * the requests recorded in RVTHandle.RequestedSceneChanges.
 */
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.Session;
using Label = GLK.pConst.Channel.eCHANNEL_LABEL_TYPE;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The lobby frame's top bar and the channel row, on the lobby scene as its builder makes it.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LobbyWidgetTests : SessionTest
{
    private readonly ChannelScene _lobby;

    /// <summary>
    /// xUnit creates a new instance for each test case, so every case starts with a freshly loaded
    /// scene. The stepped frame comes before the instance is read.
    /// </summary>
    public LobbyWidgetTests()
    {
        Host.Scenes.Load(ChannelSceneBuilder.SceneName);
        Host.StepFrame();
        _lobby = ChannelScene.Instance!;
    }

    private static ChannelUIManager Ui => (ChannelUIManager)ChannelUIManager_0.Instance!;

    /// <summary>
    /// The order matters: the money rules set each channel's state for the carried amount, then the
    /// table is stored under the two-card key, and SetList(0) builds the cards from it. Calling
    /// SetList first would show the previous table.
    /// </summary>
    private void Row(long carried, params ChannelInfo[] channels)
    {
        GameData_0.assetInfo.currMoney = carried;
        foreach (var channel in channels)
            channel.ApplyMoneyRules(carried, carried);
        GameData_0.gameInfo.categoryInfo = new JsonDictionary { [ChannelShared.KEY_2CARD] = channels.ToList() };
        _lobby.channelList!.SetList(0);
    }

    private ChannelItem[] Cards() => _lobby.channelList!.Holders.Select(h => h.ActiveItem!).ToArray();

    /// <summary>
    /// The rows sit on both sides of each threshold: any money over the limit is marked, marbles
    /// are marked at 950 of 1,000 (95 percent) but not at 949, and tickets at 5 of 5 but not at 4.
    /// </summary>
    [Theory]
    [InlineData(1, 950, 1000, 5, 5, "!", "!", true)]
    [InlineData(0, 949, 1000, 4, 5, "", "", false)]
    public void The_top_bar_marks_money_over_the_limit_marbles_near_it_and_tickets_at_it(long ext, long marbles, long marbleLimit, long tickets, long ticketLimit,
        string moneyMark, string marbleMark, bool ticketMark)
    {
        var asset = GameData_0.assetInfo;
        asset.extMoney = ext;
        asset.curChipMarble = marbles;
        asset.ownChipMarbleLimit = marbleLimit;
        asset.ownTicket = tickets;
        asset.ownTicketLimit = ticketLimit;
        asset.currMoney = 123_456_789;
        GameData_0.userInfo.strLevel = "Lv.31";

        Ui.OnUpdateNotify(eCHANNEL_LOAD_STATUS.kParsing);

        Assert.Equal((moneyMark, marbleMark, ticketMark), (Ui.extMoney!.Shown, Ui.extChipMarble!.Shown, Ui.extTicket!.ActiveSelf));
        // 123,456,789 is cut, not rounded: 1억 is 100,000,000, 2345만 is 23,450,000, and the
        // remaining 6,789 is dropped.
        Assert.Equal(("1억 2345만", "Lv.31"), (Ui.money!.Text, Ui.level!.Text));
        Assert.Equal(marbles.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), Ui.chipMarble!.Text);
    }

    [Fact]
    public void A_level_without_a_span_shows_a_full_bar()
    {
        // Start, current and next experience are equal, so the span is zero; the bar must show
        // full and not the result of a division by zero.
        var user = GameData_0.userInfo;
        (user.levelStartExp, user.levelExp, user.levelNextStartExp) = (500, 500, 500);

        Ui.UpdateClassFrame();

        Assert.Equal(1f, Ui.levelBar!.FillAmount);
    }

    [Fact]
    public void The_row_shows_stake_and_minimum_and_starts_at_the_first_active_rank_channel()
    {
        // With 1,000 carried, the free and friend channels are passed over as no rank channels,
        // and channel 3 is disabled because it needs 5,000 to be active. That leaves channel 4 at
        // index 3 as the start position.
        Row(1_000,
            ModelChannel(1, Label.kFree),
            ModelChannel(2, Label.kFriend),
            ModelChannel(3, Label.kGaboRank, joinMin: 10_000, activeMin: 5_000),
            ModelChannel(4, Label.kAlliRank, joinMin: 100, stake: 12_345));

        var cards = Cards();
        Assert.Equal(4, cards.Length);
        Assert.Equal(3, _lobby.channelList!.startPosition);
        // The stake of 12,345 is shortened to whole units of 10,000, while the minimum of 100 is
        // below that unit and is shown as it is.
        Assert.Equal(("1만", "100 이상"), (cards[3].labelBBing!.Text, cards[3].labelCount!.Text));
        Assert.Equal(ChannelItem.eChannel_Item_Lock_State.DISABLE, cards[2].channelItemState);
        Assert.False(cards[2].IsEnterShown);
        Assert.True(cards[3].IsEnterShown);
    }

    [Fact]
    public void With_the_loss_block_on_a_gold_channel_is_locked_by_the_web_and_a_marble_channel_stays_open()
    {
        // Must be set before Row, since the cards take their lock state when the list is built.
        // The second channel has money: 1, which makes it a marble channel and keeps it out of the
        // block.
        GameData_0.selfCareInfo.isShowPop = true;
        Row(1_000, ModelChannel(3, Label.kGaboRank), ModelChannel(4, Label.kJangRank, money: 1));

        var cards = Cards();
        Assert.Equal(ChannelItem.eChannel_Item_Lock_State.BLOCK_BY_WEB, cards[0].channelItemState);
        Assert.True(cards[0].spLockIcon!.ActiveSelf);
        Assert.Equal(ChannelItem.eChannel_Item_Lock_State.CAN_JOIN, cards[1].channelItemState);
        // A blocked card still reacts to the touch: the lock does not suppress the press effect.
        cards[0].OnPointerDown();
        Assert.True(cards[0].channelTouchEffect!.ActiveSelf);
    }

    /// <summary>
    /// The lower bound belongs to the range and the upper one does not: 5,000 and 9,999 are inside,
    /// while 10,000, equal to joinMax, is already marked.
    /// </summary>
    [Theory]
    [InlineData(5_000, false)]
    [InlineData(9_999, false)]
    [InlineData(10_000, true)]
    public void The_money_range_mark_shows_outside_the_join_range(long carried, bool marked)
    {
        Row(carried, ModelChannel(3, Label.kKangRank, joinMin: 5_000, joinMax: 10_000));

        Assert.Equal(marked, Cards()[0].objLockLimitMoney!.ActiveSelf);
    }

    [Fact]
    public void The_quick_join_takes_the_first_of_the_highest_stakes()
    {
        // The free channel has the largest stake, 9,999, but does not take part. Of the two rank
        // channels with 500 the earlier one, channel 4, is joined.
        Row(1_000, ModelChannel(3, Label.kGaboRank, stake: 100), ModelChannel(4, Label.kAlliRank, stake: 500), ModelChannel(5, Label.kJangRank, stake: 500),
            ModelChannel(1, Label.kFree, stake: 9_999));
        ConnectFake();

        _lobby.channelList!.JoinHighChannel();

        Assert.Equal(4, GameData_0.categoryInfo.channelID);
    }

    [Fact]
    public void A_friend_channel_opens_the_friend_fight_popup_only_when_its_kind_has_friend_channels()
    {
        ConnectFake();
        Row(1_000, ModelChannel(2, Label.kFriend));
        var friend = Cards()[0];

        // No friend channels are registered for kind 0 yet, so the click joins channel 2 like an
        // ordinary one. After the entry is added, the same click opens the popup instead.
        friend.OnClick();
        Assert.Equal(2, GameData_0.categoryInfo.channelID);

        ChannelShared.Instance.dicFriendChannelInfo[0] = [friend.channelInfo!];
        friend.OnClick();
        Assert.Equal("kFriendFightPopup()", _lobby.channelPopup!.Opened.Last());
    }

    [Fact]
    public void A_third_tab_shows_an_empty_row_hides_the_jackpot_and_keeps_the_kind()
    {
        Row(1_000, ModelChannel(3, Label.kGaboRank));
        // The kind is set to three-card first, so a tab press that reset it or mapped it to
        // another kind would be noticed.
        ChannelShared.Instance.gameRule = Protocol.eSD_GAME_RULE.SD_GAME_RULE_3CARD;

        _lobby.channelTab!.OnTabClick(2);

        Assert.Empty(_lobby.channelList!.itemList);
        Assert.False(Ui.channelJackpot!.Owner.ActiveSelf);
        Assert.Equal(Protocol.eSD_GAME_RULE.SD_GAME_RULE_3CARD, ChannelShared.Instance.gameRule);
    }

    /// <summary>
    /// The label matters for the "Bottom" button: EVENT leads to the hot deal, another label to the
    /// plain store. "BtnPlus" goes to the ruby page even while the label is EVENT.
    /// </summary>
    [Theory]
    [InlineData("EVENT", "Bottom", pConst.Move.StoreHotDeal)]
    [InlineData("NEW", "Bottom", pConst.Move.Store)]
    [InlineData("EVENT", "BtnPlus", pConst.Move.StoreRubyDia)]
    public void The_store_buttons_route_by_the_pressed_object_and_the_menu_label(string label, string pressed, pConst.Move route)
    {
        ConnectFake();
        ChannelShared.Instance.menuInfo.Add(new JsonDictionary { ["menu_name"] = "상점", ["label_type"] = label });

        Ui.OBB_GoStore(new Zevuz.Engine.Objects.EngineObject(pressed));

        Assert.Equal(route, RVTHandle.RequestedSceneChanges[^1].sceneType);
    }

    [Fact]
    public void A_ticket_world_under_check_shows_its_closed_icon_without_the_effect()
    {
        // Baseline with no check entry: open icon and effect on. The entry added next is keyed by
        // the route name Lounge777, and the icon changes only with another UpdateTicketWorldUI
        // call.
        Ui.UpdateTicketWorldUI();
        Assert.Equal((Ui.tw_enable_sprite, true), (Ui.ticketWorldSprite, Ui.ticketWorldEffect));

        GameData_0.gameInfo.checkMenuInfo = new JsonDictionary { ["Lounge777"] = "점검" };
        Ui.UpdateTicketWorldUI();

        Assert.Equal((Ui.tw_disable_sprite, false), (Ui.ticketWorldSprite, Ui.ticketWorldEffect));
    }

    [Fact]
    public void Toggling_the_light_again_halfway_fades_on_from_where_it_was()
    {
        var bg = Zevuz.Engine.Objects.EngineObject.FindOfType<ChannelBackground>()!;
        Assert.Equal((1f, 0f), (bg._lightOutDoorCanvasGroup!.Alpha, bg._darkOutDoorCanvasGroup!.Alpha));

        // Turning dark, the in-door layer fades at once.
        bg.OnBgToggle();
        Host.Step(0.1);
        var dark = bg._darkInDoorCanvasGroup!.Alpha;
        // The range is wide because time advances in whole frames; it is enough to prove that the
        // fade is under way and not finished.
        Assert.InRange(dark, 0.3f, 0.7f);

        // Back to light: the in-door layer waits its delay, then needs only what is left of the fade.
        bg.OnBgToggle();
        // Waits the delay, the remaining share of the fade and 0.03 seconds of slack. With the
        // layer at 0.5 that is half of EFFECT_TIME; a fade that started over from zero would not
        // be finished by then.
        Host.Step(bg.OUT_DOOR_DELAY_TIME + (1 - bg._lightInDoorCanvasGroup!.Alpha) * bg.EFFECT_TIME + 0.03);

        Assert.Equal(1f, bg._lightInDoorCanvasGroup.Alpha, 3);
        Assert.Equal(0f, bg._darkInDoorCanvasGroup.Alpha, 3);
        Assert.True(Framework.OutGameTop.OutGameBackground.LIGHT_ON);
    }

    [Fact]
    public void The_outline_runs_over_the_cards_in_view_and_each_outline_goes_after_a_second()
    {
        Row(1_000, Enumerable.Range(1, 8).Select(i => ModelChannel(i, Label.kGaboRank)).ToArray());
        var anim = _lobby.channelList!._channelListAnim!;

        Assert.Equal(1, anim.RunningLoops);
        // Of eight cards at most seven may count as visible, so at least one outside the view must
        // have been left out.
        Assert.InRange(anim.VisibleItems.Count, 1, 7);
        var first = Cards()[0];
        Assert.True(first._activeBgOutLineEffect!.ActiveSelf);

        Host.Step(1.1);
        Assert.False(first._activeBgOutLineEffect.ActiveSelf);

        // Setting the list again must replace the running outline loop; a second loop beside it
        // would make the count 2.
        _lobby.channelList.SetList(0);
        Assert.Equal(1, anim.RunningLoops);
    }

    /// <summary>
    /// The defaults describe a gold channel open to any amount: join range from 0 to long.MaxValue
    /// and no active minimum. The stake is written afterwards, since it is not passed to the shared
    /// Channel helper.
    /// </summary>
    private static ChannelInfo ModelChannel(int srl, Label label, long joinMin = 0, long joinMax = long.MaxValue, long activeMin = 0, int money = 0, long stake = 0)
    {
        var channel = ChannelModelTests.Channel(srl, label, joinMin, joinMax, activeMin, money: money);
        channel.bbingMoney = stake;
        return channel;
    }
    /// <summary>
    /// Inactive buttons are searched too, and Single makes a missing or doubled button name fail
    /// here and not at a later assertion.
    /// </summary>
    private static void Press(string name) =>
        Ui.Owner.GetComponentsInChildren<Zevuz.Engine.UI.Button>(true).Single(b => b.Owner.Name == name).Press();

    [Fact]
    public void The_jackpot_ranking_button_opens_its_web_page_and_the_shortcut_asks_through_the_lobby_popup()
    {
        ConnectFake();
        Press(ChannelFrameButtons.JackpotRanking);
        Assert.Equal(new LumoraPlus.WebInClient.PageRequest(LumoraPlus.WebInClient.URL_TYPE.JACKPOT_RANKING, false, ""), LumoraPlus.WebInClient.Requests[^1]);

        Ui.pokerShortcutBtn!.SetActive(true);
        Press(Ui.pokerShortcutBtn.Name);
        var (name, param) = _lobby.channelPopup!.OpenedPopups[^1];
        Assert.Equal(nameof(pConst.Channel.ePOPUP_INDEX.kShortcutPopup), name);
        Assert.Equal(6, param.Length);
        Assert.Equal(["루모라 포커 가기", "취소", "루모라 포커 가기"], param[..3]);
        Assert.Contains("<color=#0000FF>루모라 포커</color>", param[3]);
        Assert.Equal("", param[5]);
    }

    [Fact]
    public void The_shortcut_follows_the_epilogue_banner_on_phones_and_does_nothing_without_one()
    {
        ConnectFake();
        var before = RVTHandle.RequestedSceneChanges.Count;
        // Without a banner the button must leave the request list untouched, which the unchanged
        // count shows.
        Ui.shortcutEpilogue = null;
        Ui.Goto_ShortcutBtn();
        Assert.Equal(before, RVTHandle.RequestedSceneChanges.Count);

        Ui.shortcutEpilogue = new ChannelEventInfo { packageName = "com.example.poker", link = "poker://lobby", trackingCode = "cross_poker" };
        Ui.Goto_ShortcutBtn();
        // the app link's restart then asks for the intro
        var change = RVTHandle.RequestedSceneChanges.Skip(before).First();
        Assert.Equal(pConst.Move.AppLink, change.sceneType);
        // Package name, link and "restart" are passed on in this order; the tracking code is not
        // among the parameters.
        Assert.Equal(["com.example.poker", "poker://lobby", "restart"], change.param);
    }

    [Theory]
    [InlineData(4, 5, false)]
    [InlineData(5, 5, true)]
    public void The_ticket_world_button_goes_to_the_lounge_or_at_the_limit_asks_first(long tickets, long limit, bool asks)
    {
        ConnectFake();
        GameData_0.assetInfo.ownTicket = tickets;
        GameData_0.assetInfo.ownTicketLimit = limit;
        Ui.UpdateTopLayer();
        var before = RVTHandle.RequestedSceneChanges.Count;

        Press(ChannelFrameButtons.TicketWorld);

        if (!asks)
        {
            Assert.Equal(pConst.Move.Lounge777, RVTHandle.RequestedSceneChanges[^1].sceneType);
            return;
        }
        // At the limit the press by itself requests no scene change; the move to the lounge comes
        // after the blue button of the popup.
        Assert.Equal(before, RVTHandle.RequestedSceneChanges.Count);
        // The search may also return popups that are not shown, so only active ones count, and
        // Single requires exactly one to be open.
        var popup = Zevuz.Engine.Objects.EngineObject.FindAllOfType<Zevuz.Client.Game.Popup.Popup>().Single(p => p.Owner.ActiveInHierarchy);
        Assert.True(popup.SendButtonClick((int)Zevuz.Client.Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, popup));
        Assert.Equal(pConst.Move.Lounge777, RVTHandle.RequestedSceneChanges[^1].sceneType);
    }

    [Fact]
    public void The_passbook_button_starts_one_pre_check_for_every_passbook_kind()
    {
        ConnectFake();
        // The counter is static and may already hold starts from earlier tests, so the check
        // compares with the value before the press.
        var before = Zevuz.Client.Framework.Store.PaybookPreProcess_0.Started.Total;

        Press(ChannelFrameButtons.Paybook);

        Assert.Equal(before + 1, Zevuz.Client.Framework.Store.PaybookPreProcess_0.Started.Total);
        Assert.Equal(Zevuz.Client.Framework.Store.ePAYBOOK_CALL_TYPE.ALL, Zevuz.Client.Framework.Store.PaybookPreProcess_0.Started[^1]);
    }
}
