/*
 * Shows two friend toasts in the small-toast area: an invitation and an automatic refusal. Both
 * start methods play the popup sound, switch on the shared SmallToast and their own panel, fill
 * the labels that exist and then play OPEN_CLIP. OBB_OnSmallToastFinalClosed hides both panels,
 * whichever was shown, before the base class finishes the closing.
 */
using System.Globalization;
using GlkUtil;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.Toast;

/// <summary>The game's small-toast view: the invitation with its room line and the auto-refusal notice.</summary>
public class ToastNotify : ToastNotify_0
{
    /// <summary>
    /// {0} takes the item's gameType and {1} its roomNumber; StartFriendNotify passes them in this
    /// order.
    /// </summary>
    public const string ROOM_INFO_FORMAT = "※({0}) / {1} 게임방";

    public TextLabel? ToastFriendRoomInfoLabel;
    public EngineObject? ToastFriendAutoRejectObj;
    public TextLabel? ToastFriendAutoRejectLabel;
    public TextLabel? ToastFriendAutoRejectReasonLabel;

    public override void OBB_OnSmallToastFinalClosed()
    {
        FunctionUtil.SetSafeActive(ToastFriendObj, false);
        FunctionUtil.SetSafeActive(ToastFriendAutoRejectObj, false);
        base.OBB_OnSmallToastFinalClosed();
    }

    public override void StartFriendNotify(SmallToastItemFriend_0 item)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.OPEN_POPUP);
        FunctionUtil.SetSafeActive(SmallToast, true);
        FunctionUtil.SetSafeActive(ToastFriendObj, true);
        if (ToastFriendLabel != null)
            ToastFriendLabel.Text = GetFriendInviteText(item);
        if (ToastFriendRoomInfoLabel != null)
            ToastFriendRoomInfoLabel.Text = string.Format(CultureInfo.CurrentCulture, ROOM_INFO_FORMAT, item.gameType, item.roomNumber);
        profileDownloader?.Load(item.url);
        PlayClip(OPEN_CLIP);
    }

    public override string GetFriendInviteText(SmallToastItemFriend_0 item)
    {
        // A negative limit would be no valid length, so it counts as 0. With a limit of 8, a name
        // of 8 chars stays whole and one of 9 is shortened and gets ELLIPSIS.
        var limit = Math.Max(0, GameData_0.userInfo.nickNameLimit);
        var nickName = item.nickName ?? "";
        // The cut comes before NoMarkup, so the limit is measured on the name as received and the
        // cut cannot split what NoMarkup returns.
        if (nickName.Length > limit)
            nickName = FunctionUtil.UnicodeSafeSubstring(nickName, 0, limit) + ELLIPSIS;
        // A peer's nickname must not open tags of its own inside the colour markup.
        return "<color=#7a2711>" + Zevuz.Client.Game.OutGame.Friend.RVTUserContentsManager.NoMarkup(nickName) + "</color>님이 친구대전에 초대하셨습니다.";
    }

    public void StartSmallToastFriendAutoReject(string text, string reason)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.OPEN_POPUP);
        FunctionUtil.SetSafeActive(SmallToast, true);
        FunctionUtil.SetSafeActive(ToastFriendAutoRejectObj, true);
        if (ToastFriendAutoRejectLabel != null)
            ToastFriendAutoRejectLabel.Text = text;
        if (ToastFriendAutoRejectReasonLabel != null)
            ToastFriendAutoRejectReasonLabel.Text = reason;
        PlayClip(OPEN_CLIP);
    }
}
