/*
 * Draws the progress of incoming invitations from the count and steps in FriendShared. Refresh is
 * the entry: it starts a half-second tween of gauge and number, sets the reward title and fills
 * the step items. The tween writes through SetCountGuage and SetCountLable, which keep the shown
 * width and currentCount up to date, so a new Refresh can continue from there.
 */
using System.Collections;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The invitations counter: the number and gauge of incoming invitations against the reward steps.</summary>
public class FriendInvCmp_0 : Behavior
{
    public static class Const
    {
        public const float BAR_MAX_SCALE = 401.0f;
        public const float TWEEN_SECONDS = 0.5f;
    }

    public TextLabel? inviteCmpCount;
    public Image? inviteCmpCountGuage;
    public List<FriendInvCmpItem?> itemList = new();
    public Image? inviteFriendReward;
    public TextLabel? inviteFriendRewardLabel;
    public EngineObject? gaugeHighLight;
    public int currentCount;

    private Routine? _tween;

    /// <summary>
    /// Leaves the reward title blank and its picture hidden; SetRewardTitle, called by Refresh,
    /// fills and shows them.
    /// </summary>
    protected override void Start()
    {
        if (inviteFriendRewardLabel != null)
            inviteFriendRewardLabel.Text = "";
        inviteFriendReward?.Owner.SetActive(false);
    }

    /// <summary>
    /// The gauge width for a count: its share of the last step's count, at most full. Without steps,
    /// or a last step of 0, the gauge stays empty.
    /// </summary>
    public static float TargetScale(int count, IReadOnlyList<FriendInvCmpInfo_0> steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        if (steps.Count == 0 || steps[^1].count <= 0 || count <= 0)
            return 0f;
        // The last step has to hold the largest count, as it stands for the full width. With a
        // last step of 20, a count of 5 gives 5 * 401 / 20 = 100.25, and 30 is capped at 401. The
        // float constant keeps the division fractional.
        return Math.Min(count * Const.BAR_MAX_SCALE / steps[^1].count, Const.BAR_MAX_SCALE);
    }

    public void Refresh()
    {
        var shared = FriendShared.Instance;
        var from = inviteCmpCountGuage?.Rect.SizeDelta.X ?? 0f;
        var target = TargetScale(shared.inComingCount, shared.invCmpInfoList);
        // A running tween is stopped first, or two of them would write different widths and counts
        // in the same frames.
        if (_tween != null)
            StopRoutine(_tween);
        _tween = StartRoutine(Tween(from, target, currentCount, shared.inComingCount));
        SetRewardTitle(shared.RewardDisp(ePK_FRIEND_REWARD_TYPE.INV_AND_PLAY));
        Owner.SetActive(true);
        MakeCmpList();
    }

    private IEnumerator Tween(float fromWidth, float toWidth, int fromCount, int toCount)
    {
        var elapsed = 0f;
        while (elapsed < Const.TWEEN_SECONDS)
        {
            // Linear progress from 0 towards 1: going from 0 to 10 invitations, 0.25 seconds give
            // 0.5 and a shown count of 5. The cast drops any fraction.
            var t = elapsed / Const.TWEEN_SECONDS;
            SetCountGuage(fromWidth + (toWidth - fromWidth) * t);
            SetCountLable((int)(fromCount + (toCount - fromCount) * t));
            yield return null;
            elapsed += (float)Host.Time.DeltaTime;
        }
        // The loop ends without drawing the end point, so the exact target values are set here.
        SetCountGuage(toWidth);
        SetCountLable(toCount);
        _tween = null;
    }

    public virtual void MakeCmpList()
    {
        var shared = FriendShared.Instance;
        for (var i = 0; i < itemList.Count; i++)
        {
            var item = itemList[i];
            if (item == null)
                continue;
            // Fewer steps than widgets leave the rest empty.
            if (i >= shared.invCmpInfoList.Count)
            {
                item.rewardDesc = "";
                item.complete = false;
                continue;
            }
            var step = shared.invCmpInfoList[i];
            item.imageUrl = step.imgURL;
            item.rewardDesc = StepText(step.rewardDesc);
            item.complete = shared.inComingCount >= step.count;
        }
    }

    /// <summary>
    /// Both "&lt;br&gt;" and "|" stand for a line break, so "A&lt;br&gt;B|C" becomes three lines;
    /// null gives an empty text.
    /// </summary>
    public static string StepText(string? desc) => (desc ?? "").Replace("<br>", "\n", StringComparison.Ordinal).Replace("|", "\n", StringComparison.Ordinal);

    public virtual void SetCountGuage(float width)
    {
        if (inviteCmpCountGuage != null)
            inviteCmpCountGuage.Rect.SizeDelta = new System.Numerics.Vector2(width, inviteCmpCountGuage.Rect.SizeDelta.Y);
        // The highlight shows only on a partly filled gauge, not at 0 and not at the full 401.
        gaugeHighLight?.SetActive(width > 0 && width < Const.BAR_MAX_SCALE);
    }

    public virtual void SetCountLable(int count)
    {
        currentCount = count;
        if (inviteCmpCount != null)
            inviteCmpCount.Text = count.ToString(System.Globalization.CultureInfo.CurrentCulture);
    }

    public virtual void SetInviteFriendRewardSpprite(string text)
    {
        var ui = FriendUIData.Instance;
        if (inviteFriendReward == null || ui == null)
            return;
        // The order matters: a text naming both rewards gets the lottery picture, and a text with
        // neither word, even an empty one, gets the gold one.
        inviteFriendReward.Sprite = text.Contains("복권", StringComparison.Ordinal) ? ui.title_image_lottery
            : text.Contains("칩", StringComparison.Ordinal) ? ui.title_image_marble
            : ui.title_image_gold;
        inviteFriendReward.SetNativeSize();
    }

    private void SetRewardTitle(string text)
    {
        if (inviteFriendRewardLabel != null)
            inviteFriendRewardLabel.Text = text;
        inviteFriendReward?.Owner.SetActive(true);
        SetInviteFriendRewardSpprite(text);
    }
}
