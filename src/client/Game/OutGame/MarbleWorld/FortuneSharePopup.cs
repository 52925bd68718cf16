/*
 * Specialises the one-contact invite popup for sharing a fortune score. The base class drives
 * picking and sending; this class supplies the contact table, the message to send and the popup
 * shown at the end.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.MarbleWorld;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

/// <summary>The fortune share: pick one messenger contact and send the day's fortune score.</summary>
public class FortuneSharePopup : OneContactInvitePopup
{
    public static class Const
    {
        public const int PAGE_SIZE = OneContactInvitePopup.PAGE_SIZE;
        public const int TARGET_INVITE = OneContactInvitePopup.TARGET_INVITE;
    }

    public FortuneSharePopupList? friendList;

    protected override GLKTableViewVH<FriendSelectItem>? Table => friendList;

    /// <summary>
    /// The score is read from MarbleWorldShared at the moment of sending, so it must be set there
    /// beforehand.
    /// </summary>
    protected override void SendTo(FriendInvInfo contact) =>
        ExternFriendManager.Instance.SendInviteMessageFortuneShare(MarbleWorldShared.Instance.fortuneShareScore, contact, this);

    /// <summary>
    /// Does nothing when the scene, its popup list or the opened popup is null.
    /// </summary>
    protected override void OnAllSent() =>
        MarbleWorldScene.Instance?.popupList?.OpenPopup<Popup.Popup>(eMARBLE_WORLD_POPUP_ID.FORTUNE_SHARE_COMPLETE)?.SetPopup(null);
}
