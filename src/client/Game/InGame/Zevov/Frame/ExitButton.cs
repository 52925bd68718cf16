/*
 * Switches the exit button between its plain and reserved looks, with a label and a clip whose
 * start is plain and whose end is reserved. SetReserved does all of it, and ending a reservation
 * made for an invitation also turns that invitation down.
 */
using Zevuz.Client.Framework.Components;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The exit button: shows a reserved exit ("나가기취소") or a reserved leave for an invitation ("초대예약취소").</summary>
public class ExitButton : Behavior
{
    public const string RESERVED_EXIT = "나가기취소";
    public const string RESERVED_INVITE = "초대예약취소";

    /// <summary>The friend-fight reply that drops an accepted invitation.</summary>
    public const int FRIEND_FIGHT_REJECT = 300;

    public TextLabel? reservedText;
    private ClipPlayer? mAnimation;
    private string mClipName = "";

    /// <summary>The reserved look is on (the clip's end position is 1).</summary>
    public bool isReserved { get; private set; }

    protected override void Awake()
    {
        mAnimation = Owner.GetComponent<ClipPlayer>();
        mClipName = mAnimation?.DefaultClip ?? mAnimation?.States.FirstOrDefault()?.Name ?? "";
    }

    public void SetReserved(bool pReserved, bool pHasAnim)
    {
        // A call can come before Awake has run, so the clip is looked up here too.
        if (mAnimation == null)
            Awake();
        var me = UserInfoLayer.Instance?.myInfo;
        isReserved = pReserved;
        if (pReserved)
        {
            var invite = me?.inviteReserved == true;
            if (reservedText != null)
            {
                reservedText.Text = invite ? RESERVED_INVITE : RESERVED_EXIT;
                reservedText.FontSize = invite ? 20 : 22;
            }
        }
        else if (me is { inviteReserved: true })
        {
            // Cleared before the reply is sent, so a further SetReserved(false) sends no second
            // reject.
            me.inviteReserved = false;
            RVTUserContentsManager.Instance.FriendFightSend(FRIEND_FIGHT_REJECT);
        }
        // Without a clip only the look stays as it is; the text, the flag and the reply are
        // already done.
        if (mAnimation == null || mClipName.Length == 0)
            return;
        // Without animation the clip jumps straight to its end, 1, or its start, 0.
        if (!pHasAnim)
            AnimationUtil.Stop(mAnimation, pReserved ? 1 : 0, mClipName);
        else if (pReserved)
            AnimationUtil.Forward(mAnimation, mClipName);
        else
            AnimationUtil.Backward(mAnimation, mClipName);
    }
}
