/*
 * Builds the candidate list under the given root and wires it into the invitations tab. Build
 * creates the banner, the reward line and the scrolling table; BuildRow supplies the row template
 * that the table takes as its cellPrefab. The tab component must exist beforehand, because its
 * fields receive the parts and the list keeps a reference back to it.
 */
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The invitations tab's candidate list: the table with its row template, the empty banner and the invite-only reward line.</summary>
public static class FriendInviteListBuilder
{
    public static void Build(FriendInviteContents invite, EngineObject root)
    {
        ArgumentNullException.ThrowIfNull(invite);
        var banner = Panel("InviteNoti", root, 1200, 200);
        invite.inviteNoti = banner.AddComponent<FriendInviteNotification>();
        invite.inviteNoti.label = Label("Label", banner);
        // The banner starts hidden and appears through ShowNotification.
        banner.SetActive(false);
        invite.inviteOnlyRewardLabel = Label("InviteOnlyRewardLabel", root);

        var listObj = Panel("FriendInvList", root, 1200, 260);
        var table = Panel("tableView", listObj, 1200, 260);
        var scroll = table.AddComponent<ScrollView>();
        var content = Panel("content", table, 1200, 90);
        // The content must already have a UiRect here, as TopAnchored sets its anchors.
        FriendPageBuilder.TopAnchored(content);
        scroll.Content = content.GetComponent<UiRect>();
        var list = listObj.AddComponent<FriendInvList>();
        // Scrolling reaches the table through this listener; without it DragObserving would not
        // run when the view moves.
        scroll.OnValueChanged.AddListener(_ => list.DragObserving());
        list.scrollView = content;
        list.columnCount = 1;
        list.contents = invite;
        list.cellPrefab = BuildRow(listObj);
        invite.friendInvList = list;
    }

    private static FriendInvItem BuildRow(EngineObject parent)
    {
        var template = Panel(nameof(FriendInvItem), parent, 1200, 90);
        // The template is a pattern and stays inactive, so that it does not show as a row of its
        // own.
        template.SetActive(false);
        var row = template.AddComponent<FriendInvItem>();
        var picture = Panel("Profile", template, 70, 70);
        picture.AddComponent<RawImage>();
        row.ProfileImage = picture.AddComponent<ImageOnline2>();
        row.nickNameLabel = Label("NickName", template);
        row.inviteRewardLabel = Label("InviteReward", template);
        // SetButtonState looks for this OutlineEffect on the label's own object; without it the on
        // and off outline colours would have no effect.
        row.inviteRewardLabel.Owner.AddComponent<OutlineEffect>();
        row.recommendMark = Panel("RecommendMark", template, 30, 30);
        var button = Panel("InviteBtn", template, 140, 60);
        row.inviteButtonBG = button.AddComponent<Image>();
        row.inviteButton = button.AddComponent<Button>();
        // The handler is bound by name, and nameof keeps that name in step when the method is
        // renamed.
        row.inviteButton.OnClick.AddByName(row, nameof(FriendInvItem.OBB_InviteFriend));
        row.inviteButtonLabel = Label("Label", button, FriendInvItem.INVITE_TEXT);
        row.inviteButtonLabel.Owner.AddComponent<OutlineEffect>();
        row.sentAnimationObj = Panel("SentAnimation", template, 140, 60);
        row.sentAnimationObj.SetActive(false);
        return row;
    }
}
