/*
 * Fills the consent popup's reward labels from the rewards held in FriendShared, so that data has
 * to be loaded before Show is called. Each text passes through an overridable hook that returns it
 * unchanged here. A reward that is missing leaves its label with the text it already had.
 */
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The offer to find friends by phone number, with the rewards for agreeing.</summary>
public class FriendConsentPopup_0 : SimpleBasePopup
{
    public TextLabel? consentReward;
    public TextLabel? inviteReward;
    public TextLabel? playReward;
    public Image? consentRewardImage;
    public Image? inviteRewardImage;
    public Image? playRewardImage;
    public EngineObject? inviteOnlyRewardObj;
    public EngineObject? inviteOnlyRewardEmptyObj;
    public EngineObject? inviteAndPlayRewardObj;

    public virtual string GetConsentText(string text) => text;

    public virtual string GetInviteText(string text) => text;

    public virtual string GetPlayText(string text) => text;

    public virtual void Show()
    {
        var shared = FriendShared.Instance;
        var consent = GetConsentText(shared.rewardInfoPop);
        if (!string.IsNullOrEmpty(consent) && consentReward != null)
            consentReward.Text = consent;
        if (shared.dicFriendInvRewardInfo.TryGetValue(ePK_FRIEND_REWARD_TYPE.INV_ONLY, out var invite) && inviteReward != null)
            inviteReward.Text = GetInviteText(invite.rewardDisp);
        if (shared.dicFriendInvRewardInfo.TryGetValue(ePK_FRIEND_REWARD_TYPE.INV_AND_PLAY, out var play) && playReward != null)
            playReward.Text = GetPlayText(play.rewardDisp);
        SetRewardObject();
    }

    /// <summary>
    /// The two invite-only objects are opposites: whether the extern friend manager is in use
    /// decides which one shows, so exactly one of them is switched on when both are set.
    /// </summary>
    public virtual void SetRewardObject()
    {
        var extern_ = ExternFriendManager.Instance.UseExternFriendManager();
        inviteOnlyRewardObj?.SetActive(extern_);
        inviteOnlyRewardEmptyObj?.SetActive(!extern_);
    }
}
