/*
 * Fills the texts of the invitation offer and drives its two animations. UpdateButton is the
 * centre: it compares the chosen and invited friends with the target, replays the progress clip
 * when the number moved, and lets SetReady pose or animate the button. The last shown number and
 * button state are remembered so that a repeated update does not replay anything.
 */
using System.Globalization;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Util;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The offer popup's texts (progress, target, the reward line) and its two animations.</summary>
public class InductionInvitePopup : InductionInvitePopup_0
{
    public const string READY_CLIP = "InductionInviteFriendGetReady";

    public TextLabel? progressLabel;
    public TextLabel? targetLabel;
    public TextLabel? reward1;
    public TextLabel? reward2;
    public TextLabel? rewardDesc;
    public EngineObject? rewardImage1;
    public ClipPlayer? buttonAnimation;
    public ClipPlayer? progressAnimation;
    public bool lastButtonState;
    /// <summary>
    /// Starts at -1, which no count equals, so the first update plays the progress clip even when
    /// the count is zero.
    /// </summary>
    private int _shownProgress = -1;

    public override void DisableOldRewardImage() => rewardImage1?.SetActive(false);

    public override void SetNickName()
    {
        if (nickName != null)
            UIUtil_0.LimitTextWidth(nickName, GameData_0.userInfo.nickNameFull, 225);
    }

    public override void UpdateButton(bool animation)
    {
        var data = inductionInviteData;
        if (progressLabel != null)
            progressLabel.Text = ChosenAndInvited.ToString(CultureInfo.CurrentCulture);
        if (ChosenAndInvited != _shownProgress)
        {
            _shownProgress = ChosenAndInvited;
            if (progressAnimation?.DefaultClip is { } clip && progressAnimation[clip] is { } progress)
            {
                progress.Time = 0;
                progressAnimation.Play(clip);
            }
        }
        // With a target of 3, counts of 0 to 2 are not ready and 3 or more is. The button animates
        // only if the caller allows it and the state changed, so going from 3 to 4 just leaves it
        // at rest.
        var ready = ChosenAndInvited >= data.targetCount;
        SetReady(ready, animation && ready != lastButtonState);
        lastButtonState = ready;
        if (targetLabel != null)
            targetLabel.Text = string.Format(CultureInfo.CurrentCulture, "/{0}명", data.targetCount);
        if (rewardDesc != null)
            rewardDesc.Text = string.Format(CultureInfo.CurrentCulture, "지금 친구 {0}명 초대하고 <color=#8c3213>{1}</color>을 받으세요!", data.targetCount, data.rewardString);
        if (reward1 != null)
            reward1.Text = data.rewardString + " 받기";
        if (reward2 != null)
            reward2.Text = data.rewardString + " 받기";
    }

    // Plays the ready clip forward from its start (ready) or back from its end; at rest it sits at the end or the start.
    private void SetReady(bool ready, bool animate)
    {
        if (buttonAnimation?[READY_CLIP] is not { } state)
            return;
        if (animate)
        {
            state.Speed = ready ? 1 : -1;
            // Backward play has to begin at the end of the clip, since starting at 0 with a
            // negative speed would leave nothing to play.
            state.NormalizedTime = ready ? 0 : 1;
            buttonAnimation.Play(READY_CLIP);
            return;
        }
        // Sets the pose without playing: the clip is stopped, moved to its end or start, and
        // enabled just long enough for Sample to apply it. Sampling while it is disabled would
        // leave the old pose.
        buttonAnimation.Stop(READY_CLIP);
        state.NormalizedTime = ready ? 1 : 0;
        state.Enabled = true;
        buttonAnimation.Sample();
        state.Enabled = false;
    }
}
