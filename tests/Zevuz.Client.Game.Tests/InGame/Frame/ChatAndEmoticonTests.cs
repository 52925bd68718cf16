/*
 * Drives the chat layer, macro panel, emoticon panel and invite panel of a client seated at a
 * simulated table. Each test seats the client with a script, pumps until a message or state
 * arrives, then steps the host clock past the time limits it checks. A send travels from panel to
 * table and comes back as a relayed notice, which is what shows the bubble or emoticon. Script
 * player -1 is the client itself, 0 is Bot1 and 3 is Bot2. The panels, the chat layer and the
 * tracking log are static state, hence the shared collection.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.UI;
using Zevuz.Protocol;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Client.Tests.InGame.Frame;

[Collection(StaticStateCollection.Name)]
public sealed class ChatAndEmoticonTests : FrameSimTest
{
    private static ChatLayer Chat => ChatLayer.Instance!;

    /// <summary>
    /// Counts requests the table has received, not taps made, so a test has to pump or step before
    /// reading it.
    /// </summary>
    private int ChatsSent => ReceivedOf(CS_MsgType.kReqChatMacro).Count;

    [Theory]
    [InlineData(0, "", "emoticon")]
    [InlineData(7, "", "emoticon")]
    [InlineData(3, "emoticon_ddang2", "emoticon")]
    [InlineData(50, "", "bubble")]
    [InlineData(55, "", "bubble")]
    [InlineData(8, "", "nothing")]
    [InlineData(49, "", "nothing")]
    [InlineData(56, "", "nothing")]
    [InlineData(-1, "", "nothing")]
    [InlineData(2, "emoticon_unknown", "nothing")]
    public void A_relayed_chat_notice_shows_an_emoticon_a_bubble_or_nothing_and_blocks_no_seat_when_it_names_nothing(short type, string code, string shown)
    {
        SeatAndWait(new TableScript().Entry().ChatRelay().BotChat(0, type, code));
        Intake.sendMsg.SendReqChatMacro(code, type);
        var bot = Seats.GetUserInfo(Bot1)!.seat;
        // Two entries are due, one for the own seat and one for the bot's. The space before the
        // type keeps 0 from matching an entry that ends in 50. Where nothing is due, the end of
        // the script alone ends the wait, because a notice with an unknown set can still be listed
        // in shown.
        PumpUntil(() => Table.Finished && Chat.shown.Count(s => s.EndsWith($" {type}", StringComparison.Ordinal)) == (shown == "nothing" ? 0 : 2)
                        || (shown == "nothing" && Table.Finished));
        Host.Step(0.1);

        foreach (var seat in new[] { 0, bot })
        {
            var bubble = Chat.GetMacro(seat)!;
            Assert.Equal(shown == "emoticon", Chat.IsPlayingEmoticon(seat));
            Assert.Equal(shown == "emoticon", Chat.GetEmoticon(seat)!.showEmoticon != null);
            Assert.Equal(shown == "bubble", bubble.text.Length > 0);
            // Only 50 and 55 reach this line, so the default arm means 55. The phrase list is read
            // by field name, and a field that is no string array becomes an empty list, which
            // fails the check.
            if (shown == "bubble")
                Assert.Contains(bubble.text, bubble.GetType().GetField(type switch { 50 => "msgThankYou", _ => "msgAngry" })!.GetValue(bubble) as string[] ?? []);
        }
    }

    [Fact]
    public void After_an_own_notice_whose_set_has_no_template_the_own_seat_can_send_again()
    {
        SeatAndWait(new TableScript().Entry().BotChat(-1, 1, "emoticon_unknown").ChatRelay());
        // The notice is listed in shown although its set has no template, so the entry proves it
        // was handled while the next check proves nothing plays.
        PumpUntil(() => Chat.shown.Contains("emoticon 0 1"));
        Assert.False(Chat.IsPlayingEmoticon(0));

        Popups.emoticonPanel!.Open();
        var item = Popups.emoticonPanel.selectedEmoticonList!.buttonList[2].Owner.GetComponent<EmoticonListItem>()!;
        item.OBB_Click();
        PumpUntil(() => ChatsSent == 1 && Chat.IsPlayingEmoticon(0));
        // The third button carries type 2: the macro type of an emoticon is its index in the list.
        Assert.Equal(2, ReceivedOf(CS_MsgType.kReqChatMacro)[0].Message!.ReqChatMacro!.MacroType);
    }

    [Fact]
    public void A_bubble_is_at_least_100_wide_and_40_high_and_a_second_macro_within_3_s_pushes_its_hide_back()
    {
        SeatAndWait(new TableScript().Entry().BotChat(3, 50, "").Pause(2).BotChat(3, 54, ""));
        var seat = Seats.GetUserInfo(Bot2)!.seat;
        var bubble = Chat.GetMacro(seat)!;
        PumpUntil(() => bubble.text.Length > 0);
        bubble.msgText!.Text = "T_T";
        bubble.Show(54);
        // Two halves of 50 make up the minimum width of 100, and the container sits 20 down, half
        // of the 40 height.
        Assert.Equal(new Vector2(50, 40), bubble.bgLeft!.SizeDelta);
        Assert.Equal(bubble.bgLeft.SizeDelta, bubble.bgRight!.SizeDelta);
        Assert.Equal(new Vector3(0, -20, 0), bubble.container!.LocalPosition);
        // Calling Show directly leaves the player's chatMacroType at 50, so its change to 54 marks
        // the arrival of the second notice. Were first not 50, the wait below could not succeed.
        var first = Shared.GetPlayerBySeat(seat)!.chatMacroType;

        PumpUntil(() => Shared.GetPlayerBySeat(seat)!.chatMacroType == 54 && first == 50);
        var line = bubble.text;
        Assert.Contains(line, bubble.msgSad);
        // The second macro follows the first by 2 s, so a hide still counted from the first would
        // fall about 1 s into this step. The line surviving 2.9 s shows the count was restarted,
        // and 2.9 + 0.4 = 3.3 s is past it.
        Host.Step(2.9);
        Assert.Equal(line, bubble.text);
        Host.Step(0.4);
        Assert.False(bubble.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_macro_panel_sends_one_macro_with_an_empty_code_and_on_the_pc_edition_opens_without_motion(bool pc)
    {
        if (pc)
            UsePc();
        SeatAndWait(new TableScript().Entry().ChatRelay());
        var panel = Popups.macroPanel!;
        panel.Open();
        Host.Step(0.5);
        Assert.Equal(pc ? Vector3.Zero : new Vector3(0, 95, 0), panel.container!.LocalPosition);
        Assert.Equal(pc, panel.pcContainer!.ActiveSelf);
        // Both button lists exist in either edition, but only the one in use is locked by a send.
        var used = pc ? panel.pcButtonList : panel.buttonList;
        var other = pc ? panel.buttonList : panel.pcButtonList;
        Assert.All(used, b => Assert.True(b.Interactable));

        used[2].Press();
        Assert.False(panel.isOpen);
        Assert.All(used, b => Assert.False(b.Interactable));
        Assert.All(other, b => Assert.True(b.Interactable));
        // A second press on a button that is now disabled must not send again. The own bubble
        // appears only after the table has relayed the first request, so by then the count can be
        // checked.
        used[2].Press();
        PumpUntil(() => Chat.GetMacro(0)!.text.Length > 0);
        var sent = ReceivedOf(CS_MsgType.kReqChatMacro);
        Assert.Single(sent);
        // Macro types start at 50, so index 2 is sent as 52.
        Assert.Equal(52, sent[0].Message!.ReqChatMacro!.MacroType);
        Assert.Equal("", sent[0].Message!.ReqChatMacro!.EffectCode);

        // closing a panel that is already put away only marks it closed
        Host.Step(1);
        panel.Close();
        Assert.False(panel.isOpen);
    }

    private static List<IReadOnlyDictionary<string, string>> Emoticons() =>
        AppTrackingSDKManager.Instance.SentEvents.Where(e => e.name == eAPP_TRACKING_EVENT_NAME.EMOTICON).Select(e => e.data).ToList();

    /// <summary>
    /// Writes the fields in a fixed order. A dash means the event lacks the key, while the word
    /// null in an expected row is a value the event really carries.
    /// </summary>
    private static string Row(IReadOnlyDictionary<string, string> e) =>
        string.Join(",", new[] { "which", "what", "how", "location", "c_money" }.Select(k => e.TryGetValue(k, out var v) ? v : "-"));

    [Fact]
    public void Emoticon_events_carry_the_set_the_type_plus_one_and_how_the_panel_closed()
    {
        SeatAndWait(new TableScript().Entry().ChatRelay());
        var panel = Popups.emoticonPanel!;
        var money = Shared.GetPlayerByUSN(MyGsn)!.TotalMoney;
        // a seat's refresh re-selects the set of the closed panel: no close is reported for it
        panel.UpdateEmoticon();
        Host.Step(3.1);
        panel.Open();
        // Left alone for more than 3 s, the panel closes itself and reports "a" as the way it
        // closed.
        Host.Step(3.1);
        Assert.False(panel.isOpen);
        panel.Open();
        panel.OBB_OnCloseClick();
        panel.Open();
        // Index 6 is reported as 7, and this close has no "how" key.
        panel.SelectEmoticon(6);
        PumpUntil(() => ChatsSent == 1);

        // Comparing the whole list checks order and number too: three opens, each followed by its
        // close. A close reported by the refresh above would be an extra first row.
        Assert.Equal(
        [
            $"emo,-,-,1104,{money}",
            $"base,null,a,1104,{money}",
            $"emo,-,-,1104,{money}",
            $"base,exit,null,1104,{money}",
            $"emo,-,-,1104,{money}",
            $"base,7,-,1104,{money}",
        ], Emoticons().Select(Row));
    }

    [Fact]
    public void A_send_keeps_the_emoticon_button_off_for_3_s_while_the_seat_emoticon_is_gone_after_2_s()
    {
        SeatAndWait(new TableScript().Entry().ChatRelays(2));
        var panel = Popups.emoticonPanel!;
        var ui = UILayer.Instance!;
        var button = ui.emoticonButton!;
        // Set by hand so that the tap below opens the panel.
        ui.emoticonEnable = true;
        ui.OBB_OnEmoticon();
        Assert.True(panel.isOpen);
        Assert.False(button.Interactable);
        panel.selectedEmoticonList!.buttonList[0].Press();
        // The lock runs from the send, but the pump below takes a varying time, so the moment is
        // kept to measure from.
        var sentAt = Host.Time.Time;
        Assert.False(panel.isOpen);
        PumpUntil(() => Chat.IsPlayingEmoticon(0));

        // a tap while the own emoticon still shows is ignored
        panel.Open();
        panel.selectedEmoticonList.buttonList[1].Owner.GetComponent<EmoticonListItem>()!.OBB_Click();
        panel.Close();
        // Brings the clock to 2.9 s after the send whatever the pump used: with 0.4 s gone it
        // steps 2.5 s. The extra 0.25 s later makes 3.15 s, just past the lock.
        Host.Step(2.9 - (Host.Time.Time - sentAt));
        Assert.False(Chat.IsPlayingEmoticon(0));
        Assert.False(button.Interactable);
        Assert.Equal(1, ChatsSent);
        Host.Step(0.25);
        Assert.True(button.Interactable);

        // a tab change is its own event
        panel.Open();
        panel.emoticonTabS[1].OnClick();
        Assert.StartsWith("tab,ddaeng,-,1104,", Row(Emoticons()[^1]), StringComparison.Ordinal);
    }

    [Fact]
    public void Sets_unlock_with_their_item_the_chosen_set_is_remembered_and_an_unowned_one_falls_back_to_the_base_at_open()
    {
        SeatAndWait(new TableScript().Entry().ItemUpdate(-1, ("emoticon_ddang2", "")));
        PumpUntil(() => Shared.GetPlayerByUSN(MyGsn)!.userData.itemInfoList!.Any(i => i.Code == "emoticon_ddang2"));
        var panel = Popups.emoticonPanel!;
        panel.Open();
        Assert.Equal((int)UIData.eEMOTICON_CODE.Kang2, panel.selectedTab!.emoticonCode);
        panel.emoticonTabS[1].OnClick();
        Assert.Equal("emoticon_ddang2", UserDefault.GetString(UserDefault.eKEY_STRING.EMOTICON_EFFECT_CODE));
        Assert.False(panel.ineffectiveMsg!.ActiveSelf);
        Assert.All(panel.selectedEmoticonList!.buttonList, b => Assert.True(b.Interactable));

        panel.emoticonTabS[2].OnClick();
        Assert.True(panel.ineffectiveMsg.ActiveSelf);
        Assert.All(panel.selectedEmoticonList.buttonList, b => Assert.False(b.Interactable));
        // Called directly, past the disabled buttons, to show that the selection itself refuses a
        // set the player does not own.
        panel.SelectEmoticon(0);
        Host.Step(0.2);
        Assert.Equal(0, ChatsSent);
        panel.OBB_OnCloseClick();
        Host.Step(0.5);
        panel.Open();
        // The reopened panel is back on the set the very first open chose, not on the owned set
        // tapped before the locked one.
        Assert.Equal((int)UIData.eEMOTICON_CODE.Kang2, panel.selectedTab!.emoticonCode);
    }

    [Fact]
    public void A_seat_keeps_at_most_eleven_idle_emoticons_and_reuses_a_cached_one()
    {
        SeatAndWait(new TableScript().Entry());
        var slot = Chat.GetEmoticon(1)!;
        // Eight types per set give twelve different keys: all of the first set and four of the
        // second. That is one more than a seat keeps.
        var keys = InGameSceneBuilder.EmoticonSets.SelectMany(s => Enumerable.Range(0, 8).Select(t => (s.effectCode, t))).Take(12).ToList();
        Zevuz.Engine.Objects.EngineObject? firstShown = null;
        foreach (var (code, type) in keys)
        {
            Chat.ShowEmoticon(1, code, type);
            firstShown ??= slot.showEmoticon;
            // Longer than the 2 s an emoticon shows, so each one is idle in the cache before the
            // next appears.
            Host.Step(2.1);
            Assert.False(Chat.IsPlayingEmoticon(1));
        }
        Assert.Equal(11, slot.cachedCount);
        // The evicted object is checked only after another frame, when its destruction has taken
        // effect.
        Host.StepFrame();
        Assert.False(firstShown!.IsAlive);

        var (lastCode, lastType) = keys[^1];
        var cached = slot.emoticonCacheDic.Single(e => e.Key == new Zevuz.Client.Framework.Emoticon.EmoticonKey(lastCode, lastType)).Value;
        Chat.ShowEmoticon(1, lastCode, lastType);
        Assert.Same(cached, slot.showEmoticon);
        // Showing a cached emoticon takes it out of the cache, so the count covers idle ones only:
        // 11 - 1 = 10.
        Assert.Equal(10, slot.cachedCount);
    }

    [Fact]
    public void On_a_1400_wide_view_the_invite_panel_slides_between_the_layouts_midpoints()
    {
        Zevuz.Client.Framework.Screen.ScreenManagerTemplate.Register(Host.Assets);
        Host.Display.SetSize(1400, 720);
        SeatAndWait(new TableScript().Entry(), new TableOptions { RoomType = eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS });
        var panel = Popups.invitePanel!;
        var rect = panel.container!.GetComponent<UiRect>()!;
        panel.Open();
        Host.StepFrame();
        // One frame into the slide the exact position depends on the frame time, so only the range
        // is checked.
        Assert.InRange(rect.AnchoredPosition.X, 500f, 960f);
        Host.Step(0.3);
        Assert.Equal(500f, rect.AnchoredPosition.X, 1);
        panel.Close();
        Host.Step(0.3);
        Assert.Equal(960f, rect.AnchoredPosition.X, 1);
        Assert.False(panel.IsActive());
    }
}
