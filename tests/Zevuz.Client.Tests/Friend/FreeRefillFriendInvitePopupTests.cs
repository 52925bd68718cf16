/*
 * Drives the free-refill invite popup by direct calls, with no messenger behind it. Popup builds
 * the component and the matching list rows; the tests click rows, press the blue button and feed
 * the send result back through OnExternInviteSend by hand. Probe records what the popup wants to
 * send and how often it reaches OnAllSent, so the assertions read the popup's own lists beside
 * these two records.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.Friend;

/// <summary>The free-refill invite by direct calls: one contact, and the refill asked once after a sent invitation.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FreeRefillFriendInvitePopupTests : PageSceneTest
{
    /// <summary>
    /// Replaces the two overridable outcomes with records. SendTo just stores the contact, so a
    /// send stays pending until the test reports its result.
    /// </summary>
    private sealed class Probe : FreeRefillFriendInvitePopup
    {
        public readonly List<FriendInvInfo> sent = new();
        public int refills;

        protected override void SendTo(FriendInvInfo contact) => sent.Add(contact);

        protected override void OnAllSent() => refills++;
    }

    private static (Probe popup, FriendSelectItem[] rows) Popup(int contacts)
    {
        var root = new EngineObject("FreeRefillFriendInvitePopup");
        var popup = root.AddComponent<Probe>();
        // Emptied first so that row index i and contact "n" + i agree.
        popup.friendInvList.Clear();
        for (var i = 0; i < contacts; i++)
            popup.friendInvList.Add(new FriendInvInfo { user_srl = i.ToString(System.Globalization.CultureInfo.InvariantCulture), nickName = "n" + i });
        var rows = Enumerable.Range(0, contacts).Select(i =>
        {
            var row = new EngineObject("Row" + i).AddComponent<FriendSelectItem>();
            // The row is given no contact; its index points into friendInvList, so rows[1] stands
            // for n1.
            row.itemIndex = i;
            return row;
        }).ToArray();
        return (popup, rows);
    }

    [Fact]
    public void Only_one_contact_can_be_chosen_and_unchoosing_frees_it()
    {
        var (popup, rows) = Popup(3);

        popup.OnClickItem(rows[0]);
        // n0 already fills the single place, so this click is ignored rather than swapping the
        // choice.
        popup.OnClickItem(rows[1]);
        Assert.Equal(["n0"], popup.selectInvList.Select(c => c.nickName));

        popup.OnClickItem(rows[0]);
        Assert.Empty(popup.selectInvList);
        popup.OnClickItem(rows[1]);
        Assert.Equal(["n1"], popup.selectInvList.Select(c => c.nickName));
    }

    [Fact]
    public void A_temporary_error_keeps_the_choice_and_a_success_asks_the_refill_once()
    {
        var (popup, rows) = Popup(2);
        popup.OnClickItem(rows[0]);

        popup.OnButtonClick((int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, popup);
        popup.OnExternInviteSend(popup.sent[0], eFRIEND_INVITE_RESULT.TEMPORARY_ERROR);
        Assert.Single(popup.selectInvList);
        Assert.Equal(0, popup.refills);

        // n0 is still chosen, so the second press sends it again: two entries in sent, but one in
        // doneInvList.
        popup.OnButtonClick((int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, popup);
        popup.OnExternInviteSend(popup.sent[1], eFRIEND_INVITE_RESULT.SUCCESS);
        Assert.Equal(1, popup.refills);
        Assert.Single(popup.doneInvList);
        Assert.Equal(2, popup.sent.Count);
    }
}
