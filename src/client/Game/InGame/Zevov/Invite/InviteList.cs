/*
 * Supplies the invite list with this table's values and matches its rows against the seats. Room
 * number, ante, nickname and seated players are read from InGameShared at each call, so they
 * follow the current room.
 */
using GLK;
using Zevuz.Client.Framework.Invite;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table's invite list: the room's number and ante, the own nickname, the times and texts of this game.</summary>
public class InviteList : InviteList_0
{
    public const string NoFriendGooglePlay = "<color=#c50101>[친구]</color> 메뉴에서 <color=#c50101>[친구초대]</color>를 해보세요.";
    public const string NoFriendOther = "<color=#c50101>[친구]</color> 메뉴에서 새로운 친구를 추가하세요.";

    public Button? refreshButton;

    public override float GetInviteTime() => 60;

    public override float GetPushTime() => 300;

    public override float GetRetryDelayTime() => 3;

    public override long GetRoomID() => InGameShared.Instance.roomOption.option.RoomNumber;

    public override bool UseChipMarble() => false;

    /// <summary>
    /// UseChipMarble returns false here, so the name is the bare ante unless a subclass overrides
    /// it.
    /// </summary>
    public override string GetMPPChannelName()
    {
        var ante = GLK.Util.Instance.getDivMoneyString(InGameShared.Instance.roomOption.option.AnteMoney, 2, false, eSTRMONEY_TYPE.NONE);
        return UseChipMarble() ? "칩" + ante : ante;
    }

    /// <summary>
    /// Display seat 0 is the own seat; without a record there the name is empty.
    /// </summary>
    public override string GetMyNickName() => InGameShared.Instance.GetPlayerBySeat(0)?.userData.nickName ?? "";

    public override string GetPushTitle() => "루모라 섯다";

    public override void refreshButtonEnable(bool on)
    {
        if (refreshButton != null)
            refreshButton.Interactable = on;
    }

    public override void SetNoFriendActive(bool on)
    {
        noFriendView?.SetActive(on);
        if (on && noFriendSub != null)
            noFriendSub.Text = GLK_Environment_0.isGooglePlayMarket ? NoFriendGooglePlay : NoFriendOther;
    }

    /// <summary>Friends at display seats 1 to 4 show "입장완료"; one who has left gets the button back.</summary>
    public override bool UpdateCompleteState()
    {
        var shared = InGameShared.Instance;
        var changed = false;
        foreach (var entry in friendLocalList)
        {
            var seated = false;
            // Starts at 1 because seat 0 is the own player. A seat without a record yields null,
            // which matches no friend.
            for (var seat = 1; seat < Definition.MAX_PLAYER_COUNT; seat++)
            {
                if (shared.GetPlayerBySeat(seat)?.userData.GSN == entry.gsn)
                {
                    seated = true;
                    break;
                }
            }
            if (seated)
            {
                entry.online = eINGAME_INVITE_ONLINE.ON_ROOM;
                // Compared before the state is overwritten, or the change would be missed. A new
                // online mark alone does not count as a change.
                changed |= entry.state != eINGAME_INVITE_STATE.DISABLE_COMPLETE;
                entry.state = eINGAME_INVITE_STATE.DISABLE_COMPLETE;
            }
            else if (entry.state == eINGAME_INVITE_STATE.DISABLE_COMPLETE)
            {
                // A friend who sat down was marked ON_ROOM; after leaving, the row becomes
                // ON_LOBBY with INVITE and the call returns true. The next call finds nothing to
                // alter for that row. PUSH is chosen only if the mark has become OFF meanwhile.
                if (entry.online != eINGAME_INVITE_ONLINE.OFF)
                {
                    entry.online = eINGAME_INVITE_ONLINE.ON_LOBBY;
                    entry.state = eINGAME_INVITE_STATE.INVITE;
                }
                else
                {
                    entry.state = eINGAME_INVITE_STATE.PUSH;
                }
                changed = true;
            }
        }
        return changed;
    }
}
