/*
 * Drives the fortune share popup without a real friend source. The constructor loads the marble
 * world scene and opens the popup; tests then fill the shared contact list, click rows and hand
 * the popup the answers a source would send. The selection, the contacts' states and the popups
 * open afterwards show how each answer was handled.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.MarbleWorld;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Client.Tests.MiniGame;

namespace Zevuz.Client.Tests.Marble;

/// <summary>The fortune share, its answers played as the outside friend source would give them.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FortuneSharePopupTests : MiniGameTest
{
    private readonly FortuneSharePopup _popup;

    /// <summary>
    /// Runs anew for each test. The frame after loading comes before the scene instance is used,
    /// the score is set before the popup opens, and the 0.3 seconds let the opening pass.
    /// </summary>
    public FortuneSharePopupTests()
    {
        MarbleWorldSceneBuilder.Register(Host.Scenes);
        Host.Scenes.Load(MarbleWorldScene.SceneName);
        Host.StepFrame();
        MarbleWorldShared.Instance.fortuneShareScore = 87;
        _popup = MarbleWorldScene.Instance!.popupList!.OpenPopup<FortuneSharePopup>(eMARBLE_WORLD_POPUP_ID.FORTUNE_SHARE)!;
        Host.Step(0.3);
    }

    /// <summary>The contacts a friend source would have put in the shared list, then its answer.</summary>
    private List<FriendInvInfo> Contacts(params int[] states)
    {
        // This is the shared list itself, not a copy, so tests can compare its entries with the
        // popup's by reference. Another call clears what an earlier one returned.
        var list = FriendShared.Instance.friendInvList;
        list.Clear();
        list.AddRange(states.Select((s, i) => new FriendInvInfo { nickName = "친구" + i, inviteState = (ePK_UI_FRIENDINV_STATE)s }));
        _popup.OnExternRecvInviteFriend(false);
        return list;
    }

    private static FriendSelectItem Row(int index)
    {
        // The row is built apart from the popup's own list; the click handler finds the contact
        // through itemIndex.
        var row = new Zevuz.Engine.Objects.EngineObject("Row").AddComponent<FriendSelectItem>();
        row.itemIndex = index;
        return row;
    }

    [Fact]
    public void The_messenger_never_answers_so_the_list_stays_empty()
    {
        Assert.Empty(_popup.friendInvList);
        Assert.Empty(_popup.selectInvList);
    }

    [Fact]
    public void A_list_whose_first_contact_was_invited_shows_the_none_object()
    {
        // The first contact alone decides: 1, 0, 0 shows the none object although two contacts are
        // still free, and 0, 1 hides it.
        Contacts(1, 0, 0);
        Assert.True(_popup.friendNoneObj!.ActiveSelf);
        Assert.False(_popup.friendList!.Owner.ActiveSelf);
        Contacts(0, 1);
        Assert.False(_popup.friendNoneObj.ActiveSelf);
    }

    [Fact]
    public void Only_one_contact_can_be_picked_and_a_success_completes_the_share()
    {
        var contacts = Contacts(0, 0);
        _popup.OnClickItem(Row(0));
        // The second click does not replace the first pick, so the selection still holds contact
        // 0.
        _popup.OnClickItem(Row(1));
        Assert.Equal([contacts[0]], _popup.selectInvList);
        _popup.OnExternInviteSend(contacts[0], eFRIEND_INVITE_RESULT.SUCCESS);
        Assert.Equal([contacts[0]], _popup.doneInvList);
        // After a success the popup accepts no further pick, even of a contact that was not
        // invited.
        _popup.OnClickItem(Row(1));
        Assert.Empty(_popup.selectInvList);
        Host.Step(0.5);
        Assert.False(_popup.IsAlive);
        Assert.Contains("PopupFortuneShareComplete", OpenNames());
    }

    [Fact]
    public void Sending_with_nobody_picked_completes_at_once_and_exceeding_the_limit_closes_without_it()
    {
        // Nothing was selected, so no answer has to be played before the completion popup opens.
        _popup.TrySend();
        Host.Step(0.5);
        Assert.Contains("PopupFortuneShareComplete", OpenNames());
    }

    /// <summary>
    /// FAIL and REJECT set the contact to state 1 and keep the popup open, TEMPORARY_ERROR leaves
    /// it at 0, and EXCEED_LIMIT closes the popup without touching the contact.
    /// </summary>
    [Theory]
    [InlineData(eFRIEND_INVITE_RESULT.FAIL, true, 1)]
    [InlineData(eFRIEND_INVITE_RESULT.REJECT, true, 1)]
    [InlineData(eFRIEND_INVITE_RESULT.EXCEED_LIMIT, false, 0)]
    [InlineData(eFRIEND_INVITE_RESULT.TEMPORARY_ERROR, true, 0)]
    public void A_refused_send_marks_the_contact_and_a_limit_closes_the_popup(eFRIEND_INVITE_RESULT result, bool open, int state)
    {
        var contacts = Contacts(0);
        _popup.OnClickItem(Row(0));
        _popup.OnExternInviteSend(contacts[0], result);
        Host.Step(0.5);
        Assert.Equal(open, _popup.IsAlive);
        Assert.Equal((ePK_UI_FRIENDINV_STATE)state, contacts[0].inviteState);
        Assert.DoesNotContain("PopupFortuneShareComplete", OpenNames());
    }
}
