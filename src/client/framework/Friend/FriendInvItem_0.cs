/*
 * Shows one invitation candidate as a table row and starts its invitation. SetItemInfo binds the
 * candidate and draws everything; after a change of its state, UpdateState redraws only the
 * button. A press checks the daily limit in FriendShared before the candidate sends its own
 * invitation.
 */
using GlkUtil;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Framework.Util;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>One invitation candidate: picture, name, reward text and the invite button.</summary>
public class FriendInvItem_0 : GLKTableViewItem
{
    public const string INVITE_TEXT = "초대";
    public const string COMPLETE_TEXT = "완료";
    public const float NICKNAME_WIDTH = 120f;

    public ImageOnline2? ProfileImage;
    public TextLabel? nickNameLabel;
    public TextLabel? inviteRewardLabel;
    public EngineObject? recommendMark;
    public Button? inviteButton;
    public Image? inviteButtonBG;
    public TextLabel? inviteButtonLabel;
    public FriendInvInfo? thisInfo;
    public bool sentAnimation;
    public EngineObject? sentAnimationObj;

    public void SetItemInfo(FriendInvInfo info)
    {
        thisInfo = info ?? throw new ArgumentNullException(nameof(info));
        // The sent mark is cleared first, so a row bound to a new candidate does not keep the mark
        // of the one before.
        sentAnimation = false;
        sentAnimationObj?.SetActive(false);
        if (nickNameLabel != null)
            UIUtil_0.LimitTextWidth(nickNameLabel, FunctionUtil.ReplaceEmojiString(info.nickName), NICKNAME_WIDTH);
        ProfileImage?.Load(info.imageUrl);
        recommendMark?.SetActive(info.isMember && info.inviteState == ePK_UI_FRIENDINV_STATE.ENABLE);
        // The candidate's own special reward wins; without one, the general invite-only reward is
        // shown.
        if (inviteRewardLabel != null)
            inviteRewardLabel.Text = !string.IsNullOrEmpty(info.specialReward) ? info.specialReward
                : FriendShared.Instance.RewardDisp(ePK_FRIEND_REWARD_TYPE.INV_ONLY);
        SetButtonState();
    }

    /// <summary>
    /// ENABLE gives the lit, pressable button. COMPLETE turns it off and changes its text, while
    /// DISABLE turns it off but keeps the invite text. A row without a candidate counts as DISABLE.
    /// </summary>
    public virtual void SetButtonState()
    {
        var state = thisInfo?.inviteState ?? ePK_UI_FRIENDINV_STATE.DISABLE;
        var ui = FriendUIData.Instance;
        if (inviteButtonBG != null && ui != null)
            inviteButtonBG.Sprite = state == ePK_UI_FRIENDINV_STATE.ENABLE ? ui.invite_button : ui.invite_button_off;
        if (inviteButtonLabel != null)
            inviteButtonLabel.Text = state == ePK_UI_FRIENDINV_STATE.COMPLETE ? COMPLETE_TEXT : INVITE_TEXT;
        if (inviteButton != null)
            inviteButton.Interactable = state == ePK_UI_FRIENDINV_STATE.ENABLE;
    }

    public virtual void UpdateState() => SetButtonState();

    /// <summary>
    /// The work runs in the callback given to the sound player, so count, limit and state are read
    /// at that moment.
    /// </summary>
    public virtual void OBB_InviteFriend() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
    {
        var shared = FriendShared.Instance;
        // Reaching the limit is enough: with a limit of 20, a count of 20 opens the popup and
        // sends nothing.
        if (shared.invitationTodayCount >= shared.inviteTodayLimit)
        {
            FriendPageHost.Current?.popupList?.OpenDayMaxInviteOverPopup(null);
            return;
        }
        if (thisInfo is { inviteState: ePK_UI_FRIENDINV_STATE.ENABLE })
            thisInfo.ReqSendInvitation(null);
    }, false);

    public virtual void OBB_OnAnimationEnd()
    {
        sentAnimation = false;
        sentAnimationObj?.SetActive(false);
    }

    /// <summary>Shows the sent mark; the row template's animation ends it.</summary>
    public void PlaySentAnimation()
    {
        sentAnimation = true;
        sentAnimationObj?.SetActive(true);
    }
}
