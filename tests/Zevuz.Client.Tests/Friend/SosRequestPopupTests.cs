/*
 * Drives the SOS request popup by direct calls, with no scene around it. Context builds the
 * request data, Popup shows it on hand-made components, and Row makes a list row to hand to
 * OnClickItem as a tap would. The tests then read the chosen friends, the label text and the
 * popups recorded by the list. Row reads the context that Show has stored, so a popup must be
 * shown before rows are made for it.
 */
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.Friend;

/// <summary>The SOS popup by direct calls: the selection limit, the money texts and the refusal text.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class SosRequestPopupTests : PageSceneTest
{
    /// <summary>
    /// Email stays empty here, and a friend with an empty one is dropped on sending; a test that
    /// needs a friend kept must fill it in.
    /// </summary>
    private static SosRequestContext Context(long perOne, long possible, params (long gsn, string nick, bool requestable)[] friends)
    {
        var context = new SosRequestContext { countPerOne = perOne, possibleCount = possible };
        foreach (var (gsn, nick, requestable) in friends)
            context.friendList.Add(new SosFriendInfo { info = new friendInfo { Gsn = gsn, NickName = nick, Email = "", ProfileURL = "" }, isSosRequetable = requestable });
        return context;
    }

    /// <summary>
    /// The label and the list are set before Show, because Show writes the message into the label.
    /// </summary>
    private static (SosRequestPopup popup, SosRequestPopupList list) Popup(SosRequestContext context)
    {
        var root = new EngineObject("SosRequestPopup");
        var popup = root.AddComponent<SosRequestPopup>();
        popup.msgLabel = new EngineObject("Msg", root).AddComponent<TextLabel>();
        var list = new EngineObject("PopupList", root).AddComponent<SosRequestPopupList>();
        popup.popupList = list;
        popup.Show(context);
        return (popup, list);
    }

    /// <summary>
    /// The state is read when the row is made, so a second tap on the same friend needs a new row:
    /// the old one would still carry the unchosen state.
    /// </summary>
    private static FriendSelectItem Row(SosRequestPopup popup, int index)
    {
        var row = new EngineObject("Row").AddComponent<FriendSelectItem>();
        var friend = popup.context!.friendList[index];
        row.SetItem(index, "", friend.info.NickName, popup.StateOf(friend), popup.OnClickItem);
        return row;
    }

    [Theory]
    [InlineData(3, 1, 1)]
    [InlineData(1, 5, 1)]
    [InlineData(2, 5, 2)]
    public void The_selection_stops_at_the_smaller_of_the_two_counts(long perOne, long possible, int chosen)
    {
        var (popup, _) = Popup(Context(perOne, possible, (1, "a", true), (2, "b", true), (3, "c", true)));

        for (var i = 0; i < 3; i++)
            popup.OnClickItem(Row(popup, i));

        Assert.Equal(chosen, popup.selectedList.Count);
        // The first taps win: with a limit of 2, friends 1 and 2 stay chosen and the tap on 3
        // changes nothing.
        Assert.Equal(new long[] { 1, 2, 3 }.Take(chosen), popup.selectedList.Select(f => f.info.Gsn));
    }

    [Fact]
    public void An_asked_friend_is_disabled_and_unchoosing_frees_a_place()
    {
        var (popup, _) = Popup(Context(1, 1, (1, "a", true), (2, "b", true), (3, "asked", false)));

        Assert.Equal(eITEM_STATE.DISABLED, popup.StateOf(popup.context!.friendList[2]));
        popup.OnClickItem(Row(popup, 2));
        Assert.Empty(popup.selectedList);

        // The limit is one, so friend 2 can only be chosen if the second tap on friend 1 really
        // gave the place back.
        popup.OnClickItem(Row(popup, 0));
        popup.OnClickItem(Row(popup, 0));
        popup.OnClickItem(Row(popup, 1));
        Assert.Equal([2L], popup.selectedList.Select(f => f.info.Gsn));
    }

    [Fact]
    public void The_message_names_the_most_help_money_and_the_done_popup_one_friends_share()
    {
        var (popup, list) = Popup(Context(3, 3, (1, "a", true)));

        // The sum is 1,000,000 for each of the 3 friends who may be asked, although the list holds
        // only one. The expected text comes from the same formatter, so the unit at its end is
        // checked separately.
        var most = GLK.Util.Instance.getDivMoneyString(3_000_000, 2, true, eSTRMONEY_TYPE.GOLDMONEY);
        Assert.EndsWith(" 골드", most, StringComparison.Ordinal);
        Assert.Equal("친구에게 도움을<color=#f2343a> 요청해보세요!</color>\n3명의 친구에게 <color=#f2343a>최대 " + most + "</color>을 받을 수 있어요.",
            popup.msgLabel!.Text);

        // A chosen friend without a messenger id is dropped, and the done popup follows.
        popup.OnClickItem(Row(popup, 0));
        popup.SendSosMessage();

        var done = Assert.Single(list.opened);
        Assert.Equal(SosRequestPopup_0.requestDonePopupPrefab.implPopupPrefab!.popupPrefab, done.path);
        Assert.Equal(GLK.Util.Instance.getDivMoneyString(1_000_000, 2, true, eSTRMONEY_TYPE.GOLDMONEY), done.param);
        Assert.EndsWith(" 골드", done.param, StringComparison.Ordinal);
    }

    [Fact]
    public void Two_refusals_give_both_nicknames_quoted_and_cut()
    {
        // With a limit of 4, "abcdefg" is cut to "abcd..." while "ok" stays whole.
        GameData_0.userInfo.nickNameLimit = 4;
        var (popup, list) = Popup(Context(3, 3, (1, "ab", true), (2, "abcdefg", true), (3, "ok", true)));
        foreach (var friend in popup.context!.friendList)
            friend.info.Email = "id" + friend.info.Gsn;
        for (var i = 0; i < 3; i++)
            popup.OnClickItem(Row(popup, i));

        // The stand-in messenger answers each message at once with a failure, so the chosen list drains.
        popup.rejectedList.Add(popup.context.friendList[1]);
        // One refusal is already listed, and the last chosen friend, "ok", adds the second. "ab"
        // did not refuse, so its name is missing from the text.
        popup.OnSosMessage(popup.selectedList[^1], eGAME_MESSAGE_RESULT.REJECT);

        var done = Assert.Single(list.opened);
        Assert.Equal(SosRequestPopup_0.requestDoneRejectMsgPopupPrefab.implPopupPrefab!.popupPrefab, done.path);
        Assert.Equal("\"abcd...\", \"ok\"", done.param);
        Assert.Empty(popup.selectedList);
    }
}
