/*
 * Checks what the notice processors do at a seated table: which popup, effect, seat field or lobby
 * mark a notice writes, and which keys it raises. Each test calls SeatThree, delivers one or more
 * messages and compares popup texts, shared state and the recorded Keys. Information messages go
 * through the Notices helper, and their entries depend on order, since some kinds take a second
 * value from the entry after them. Several tests send a notice for an id that has no seat, to show
 * which part of the handling is then left out.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Game.Session;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Core;

[Collection(StaticStateCollection.Name)]
public sealed class NoticeProcessorTests : TableSceneTest
{
    private static PopupLayer Popups => PopupLayer.Instance!;

    /// <summary>
    /// Packs all the pairs into one message in the order given, so a call with two pairs is one
    /// notice with two entries, and a call without arguments is a notice with an empty list.
    /// </summary>
    private void Notices(params (eSD_INFOWINDOWMSG kind, string text)[] entries) =>
        Deliver(SC_MsgType.kNtfInfoWindowMsg, m => m.NtfInfoWindowMsg = new NtfInfoWindowMsg
        {
            MsgList = entries.Select(e => new InfoWindowMsg { Type = (short)e.kind, Msg = e.text }).ToList(),
        });

    [Fact]
    public void A_level_up_followed_by_an_event_notice_ends_with_the_event_text_in_the_top_alert()
    {
        SeatThree();
        // Both kinds write to the top alert. The event comes second, replaces the first line and
        // empties the second, so nothing of the level-up text is left.
        Notices((eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_LEVELUP, "13"), (eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_EVENT, "이벤트"));
        Assert.Equal(("이벤트", ""), (Popups.alertTop!.msgText1!.Text, Popups.alertTop.msgText2!.Text));
        Assert.True(Popups.alertTop.isOpen);
        Assert.Equal(["room:RecvInfoWindowMsg"], Keys);
    }

    [Fact]
    public void A_level_up_alone_shows_its_two_lines()
    {
        SeatThree();
        Notices((eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_LEVELUP, "13"));
        // The entry's text goes in as the level number; the second line is a fixed text.
        Assert.Equal("<color=#b44627>Lv.13 레벨업! 축하합니다.</color>", Popups.alertTop!.msgText1!.Text);
        Assert.Equal("<color=#b44627>선물함</color>에서 레벨업 보상을 받으세요.", Popups.alertTop.msgText2!.Text);
    }

    [Fact]
    public void Money_over_opens_the_bottom_alert_a_second_late_and_a_refill_at_once()
    {
        SeatThree();
        Notices((eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_MONEYOVER, "10조"));
        Assert.Equal("보유머니가\n최대한도<color=#b44627>[10조]</color>을 초과하였습니다.\n초과머니는 지급되지 않습니다.", Popups.alertBottom!.msgText!.Text);
        // the opening takes the delay into its show tween and clears it
        Assert.Equal((1f, 0f), (Popups.alertBottom.tweener!.delay, Popups.alertBottom.openDelay));
        // The refill uses the same bottom alert, so a tween delay of 0 shows that the one second
        // of the notice before it does not carry over.
        Notices((eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_REFILL, "리필"));
        Assert.Equal(("리필", 0f), (Popups.alertBottom.msgText.Text, Popups.alertBottom.tweener.delay));
    }

    [Theory]
    [InlineData(eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_DMONEY_LIMIT_WARN)]
    [InlineData(eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_PLAYTIMELIMIT_WARN)]
    [InlineData(eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_OWNER_PURGE_OWNER)]
    public void Kinds_that_need_two_entries_show_nothing_with_one(eSD_INFOWINDOWMSG kind)
    {
        SeatThree();
        // One entry lacks the second value these texts need, so the notice is dropped before an
        // alert opens. The stored hour has to stay 0 too: a stored 3 would silence the full
        // warning for 3 hours later on.
        Notices((kind, "3"));
        Assert.False(Popups.alertBottom!.isOpen);
        Assert.False(Popups.alertCenter!.isOpen);
        Assert.Equal(0, UserDefault.GetInt(UserDefault.eKEY_INT.DAY_LIMIT_WARN_PLAYTIME));
    }

    [Fact]
    public void The_loss_limit_the_owner_purges_and_the_removal_notice_show_their_texts()
    {
        SeatThree();
        // The first entry picks the text and gives the first value. The second only supplies the
        // other value, 2억 here, and its USERJOIN kind shows nothing by itself.
        Notices((eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_DMONEY_LIMIT_WARN, "1억"), (eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_USERJOIN, "2억"));
        Assert.Equal("현재 일 <color=#b44627>손실머니 1억\n손실한도 2억</color> 초과 시\n6시간동안 게임이용이 제한됩니다.", Popups.alertBottom!.msgText!.Text);
        Notices((eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_OWNER_PURGE_OWNER, "1"), (eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_USERJOIN, "3"));
        Assert.Equal("<size=26>강퇴기능을 <color=#b44627>1</color> 회 사용하였습니다.</size>", Popups.alertCenter!.msgText1!.Text);
        Assert.Equal("게임방 강퇴 <color=#b44627>(최대횟수3회)</color> 남아 있습니다.", Popups.alertCenter.msgText2!.Text);
        Notices((eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_REMOVE_USER_NOTI, "나감"));
        // The removal notice needs a single entry and clears the second line that the purge notice
        // left in the same alert.
        Assert.Equal(("<size=23>나감</size>", ""), (Popups.alertCenter.msgText1.Text, Popups.alertCenter.msgText2.Text));
    }

    /// <summary>
    /// The warning appears when the hour differs from the stored one, not only when it is higher: 2
    /// then 3 shows, 3 then 3 does not, 5 then 1 shows and stores 1. Text that is not a number, or
    /// is empty, shows nothing and keeps the stored value.
    /// </summary>
    [Theory]
    [InlineData(2, "3", true, 3)]
    [InlineData(3, "3", false, 3)]
    [InlineData(5, "1", true, 1)]
    [InlineData(2, "x", false, 2)]
    [InlineData(2, "", false, 2)]
    public void A_play_time_warning_is_shown_once_per_hour_count(int stored, string hours, bool shown, int after)
    {
        SeatThree();
        UserDefault.SetInt(UserDefault.eKEY_INT.DAY_LIMIT_WARN_PLAYTIME, stored);
        Notices((eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_PLAYTIMELIMIT_WARN, hours), (eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_USERJOIN, "6"));
        Assert.Equal(shown, Popups.alertBottom!.isOpen);
        Assert.Equal(after, UserDefault.GetInt(UserDefault.eKEY_INT.DAY_LIMIT_WARN_PLAYTIME));
        if (shown)
            Assert.StartsWith("<color=#9ac3f2>게임 <color=#ff0000>이용 시간</color>이\n" + hours + "시간을 넘었습니다.</color>\n<size=17>", Popups.alertBottom.msgText!.Text);
    }

    [Theory]
    [InlineData(eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_USERJOIN)]
    [InlineData(eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_WINNER)]
    [InlineData(eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_JACKPOT)]
    [InlineData(eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_GAMETEST)]
    public void Kinds_that_show_nothing_raise_only_the_room_key(eSD_INFOWINDOWMSG kind)
    {
        SeatThree();
        Notices((kind, "x"));
        Assert.False(Popups.alertTop!.isOpen || Popups.alertBottom!.isOpen || Popups.alertCenter!.isOpen);
        // The room key is raised for the message as a whole, whether or not an entry opens a
        // popup.
        Assert.Equal(["room:RecvInfoWindowMsg"], Keys);
    }

    [Fact]
    public void An_empty_list_raises_only_the_room_key_and_lobby_marks_are_left_for_the_lobby()
    {
        SeatThree();
        Notices();
        Assert.Equal(["room:RecvInfoWindowMsg"], Keys);
        // For these two kinds the entry's kind alone sets the mark in GameData_0; the text may be
        // empty.
        Notices((eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_LOAD_FAIL_DMONEY_LIMIT_GRADE, ""));
        Notices((eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_OWNER_PURGE_PLAYER, ""));
        Assert.True(GameData_0.gameInfoFromInGame.loadFailDbDmoneyLimitGrade);
        Assert.True(GameData_0.gameInfoFromInGame.isOwnerPurge);
    }

    [Fact]
    public void Remaining_games_open_the_quest_notice()
    {
        SeatThree();
        Notices((eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_STEPREMAINCNT, "3"), (eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_STEPREMAINCNT, "0"));
        // The position in the list picks the slot: the first entry, 3, fills slot 1 with number
        // and label, while a count of 0 in the second gives slot 2 empty texts.
        Assert.Equal([(1, "3", "판 남음"), (2, "", "")], EventQuestNotiLayer.Instance!.opened);
    }

    [Fact]
    public void The_room_state_chat_items_and_voice_notices_write_the_seat_and_raise_their_keys()
    {
        SeatThree();
        Deliver(SC_MsgType.kNtfRoomState, m => m.NtfRoomState = new NtfRoomState { State = eSD_GAMESTATE.SD_GAMESTATE_RESULT });
        Deliver(SC_MsgType.kNtfChatMacro, m => m.NtfChatMacro = new NtfChatMacro { Usn = Bot1, MacroType = 52, EffectCode = "fx" });
        // No player has the id 999. A chat notice for it still raises the room key but no seat
        // key, while the voice notice for it further down raises nothing at all.
        Deliver(SC_MsgType.kNtfChatMacro, m => m.NtfChatMacro = new NtfChatMacro { Usn = 999, MacroType = 52 });
        Deliver(SC_MsgType.kNtfUserItemInfoUpdate, m => m.NtfUserItemInfoUpdate = new NtfUserItemInfoUpdate { Usn = Bot2, ItemInfo = [new ItemInfo { Code = "card_gold" }] });
        Deliver(SC_MsgType.kNtfSoundTypeChange, m => m.NtfSoundTypeChange = new NtfSoundTypeChange { Usn = Bot1, SoundType = 4 });
        Deliver(SC_MsgType.kNtfSoundTypeChange, m => m.NtfSoundTypeChange = new NtfSoundTypeChange { Usn = 999, SoundType = 4 });
        Assert.Equal(21, Shared.gameState);
        Assert.Equal((52, "fx", 4), (Player(Bot1).chatMacroType, Player(Bot1).emoticonEffectCode, Player(Bot1).voiceType));
        Assert.Equal("card_gold", Player(Bot2).GetCardItem());
        // Six notices give seven keys. Where a notice touches a seat, the seat key comes before
        // the room key, so a room listener already finds the seat updated.
        Assert.Equal(
            ["room:RecvNtfRoomState", "seat3:ChatMacro", "room:RecvNtfChatMacro", "room:RecvNtfChatMacro", "seat1:Changed", "room:RecvItemInfoUpdate", "room:RecvNtfSoundTypeChange"],
            Keys);
    }

    [Fact]
    public void Win_rates_of_another_player_change_nothing()
    {
        SeatThree();
        // Rates for another id are dropped before both the store and the key. The same payload
        // under the own id is then taken, so the id alone makes the difference.
        Deliver(SC_MsgType.kNtfWinningRate, m => m.NtfWinningRate = new NtfWinningRate { Usn = Bot1, Rate = new WinningRate { Rate = new() { [5] = 0.5 } } });
        Assert.Empty(Keys);
        Assert.Empty(Shared.winningRate);
        Deliver(SC_MsgType.kNtfWinningRate, m => m.NtfWinningRate = new NtfWinningRate { Usn = MyGsn, Rate = new WinningRate { Rate = new() { [5] = 0.5 } } });
        Assert.Equal(0.5, Shared.winningRate[5]);
        Assert.Equal(["room:RecvNtfWinningRate"], Keys);
    }

    [Fact]
    public void Jackpot_types_one_and_two_fill_their_slots_and_a_stale_check_number_only_the_open_flag()
    {
        SeatThree();
        JackpotInfo Info(short type, bool open, long money, long check) => new() { Jackpot_type = type, BOpened = open, LlMoney = money, LlChkNum = check };
        // Type 1 lands in the GAME_2CARD slot and type 2 in GAME_3CARD; type 3 in the same list
        // disturbs neither.
        Deliver(SC_MsgType.kNtfJackpotInfo, m => m.NtfJackpotInfo = new NtfJackpotInfo { JackpotInfo = [Info(1, true, 500, 5), Info(2, false, 700, 7), Info(3, true, 900, 9)] });
        // The check number 5 equals the stored one, so the money stays at 500 instead of becoming
        // 1, yet the open flag still turns false.
        Deliver(SC_MsgType.kNtfJackpotInfo, m => m.NtfJackpotInfo = new NtfJackpotInfo { JackpotInfo = [Info(1, false, 1, 5)] });
        var two = GameData.jackpotData.getJackpotData(Definition.JACKPOT_TYPE.GAME_2CARD);
        var three = GameData.jackpotData.getJackpotData(Definition.JACKPOT_TYPE.GAME_3CARD);
        Assert.Equal((false, 500L, 5L), (two.bOpened, two.llMoney, two.llChkNum));
        Assert.Equal((false, 700L, 7L), (three.bOpened, three.llMoney, three.llChkNum));
        // The display is refreshed once for each notice, not for each entry: two notices with four
        // entries between them give 2.
        Assert.Equal(2, UILayer.Instance!.ingameJackpot!.updateCount);
    }

    [Fact]
    public void A_refill_updates_the_seat_and_shows_the_effect_and_not_for_an_empty_seat()
    {
        SeatThree();
        // With no player behind the id the effect is left out as well, not just the money update.
        Deliver(SC_MsgType.kNtfAutoRefill, m => m.NtfAutoRefill = new NtfAutoRefill { Usn = 999, RefillMoney = 5, Money = Money(5) });
        Assert.Empty(EffectLayer.Instance!.played);
        // Taken after seating, so that the comparison below measures the refresh of this refill
        // alone.
        var refreshesBefore = UserInfoLayer.Instance!.GetUserInfo(1)!.updateMoneyCount;
        Deliver(SC_MsgType.kNtfAutoRefill, m => m.NtfAutoRefill = new NtfAutoRefill { Usn = Bot2, RefillMoney = 5000, Money = Money(55_000), RemainCount = 2 });
        // The effect line carries seat 1, the refilled 5000 and the remaining count 2. The seat's
        // total comes from the Money part instead, 55,000, with the refill not added on top.
        Assert.Equal(["refill 1 5000 2"], EffectLayer.Instance.played);
        Assert.True(Player(Bot2).result.refill);
        Assert.Equal(55_000, Player(Bot2).TotalMoney);
        Assert.Equal(refreshesBefore + 1, UserInfoLayer.Instance!.GetUserInfo(1)!.updateMoneyCount);
        // A refill reaches the seat, its display and the effect layer without raising a room or
        // seat key, so observers do not hear of it.
        Assert.Empty(Keys);
        Deliver(SC_MsgType.kNtfRankingFestaRankNoti, m => m.NtfRankingFestaRankNoti = new NtfRankingFestaRankNoti { Rank = 3, Prev_rank = 9 });
        Assert.Equal("rankup 3 9", EffectLayer.Instance.played[^1]);
    }
}
