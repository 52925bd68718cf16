/*
 * Draws one mission row by overriding the base row's hooks for icon, title, slider colour,
 * background and buttons. The hooks read the row's missionItem and status, and take sprites from
 * the live MissionUIData. Once a reward is received, the row also lowers the shared count of
 * waiting rewards and rewrites the tab badge from it.
 */
using System.Globalization;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Mission;
using Zevuz.Client.Game.Ads;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The game's mission row: kind icons, bracketed titles, the ribbon and the four buttons.</summary>
public class MissionListItem : MissionListItem_0
{
    /// <summary>
    /// Indexed by mission type 0 to 2; the scene builder fills it in that order.
    /// </summary>
    public List<Rgba> sliderColor = new();
    public Image? completeBG;
    public Image? completeRibbon;
    public EngineObject? getBtn;
    public EngineObject? lockBtn;
    public EngineObject? disableBtn;
    public EngineObject? moveBtn;

    /// <summary>
    /// False while the row has no mission, because the null result does not equal Outgame.
    /// </summary>
    private bool Outgame => missionItem?.GetMissionCheck() == MissionItem_0.MissionCheck.Outgame;

    public override UiSprite? GetMissionTypeSprite()
    {
        var ui = MissionUIData.Instance;
        // The outgame check comes before the type, so such a mission shows the service icon
        // whatever its type number is.
        if (Outgame)
            return ui?.icon_service;
        return missionItem?.missionType switch
        {
            0 => ui?.icon_win,
            1 => ui?.icon_jokbo,
            2 => ui?.icon_94rematch,
            _ => ui?.icon_common,
        };
    }

    public override string GetMissionName() =>
        "[" + (Outgame ? MISSIONCHECK_STRING[MissionItem_0.MissionCheck.Outgame] : missionItem?.missionName ?? "") + "]";

    public override Rgba GetMissionSliderColor()
    {
        var kind = missionItem?.missionType ?? 0;
        // Types outside 0 to 2 share the first colour: type 7 gives index 0. The base colour is
        // used only when the list is too short for the index.
        var at = kind is >= 0 and <= 2 ? (int)kind : 0;
        return at < sliderColor.Count ? sliderColor[at] : base.GetMissionSliderColor();
    }

    public override void SetTypeColor()
    {
    }

    public override void SetBackground()
    {
        // Both are hidden first, so a row redrawn for an unfinished mission does not keep the
        // earlier ribbon.
        completeBG?.Owner.SetActive(false);
        completeRibbon?.Owner.SetActive(false);
        if (missionItem?.complete_yn != "Y")
            return;
        completeRibbon?.Owner.SetActive(true);
        var ui = MissionUIData.Instance;
        // Collected missions get the backdrop and complete_tag_1; finished but uncollected ones
        // get only the complete_tag ribbon.
        if (missionItem.reward_yn == "Y")
        {
            completeBG?.Owner.SetActive(true);
            if (completeRibbon != null)
                completeRibbon.Sprite = ui?.complete_tag_1;
        }
        else if (completeRibbon != null)
        {
            completeRibbon.Sprite = ui?.complete_tag;
        }
    }

    public override void SetRewardButton()
    {
        // Status holds one value, so at most one of the four buttons is visible.
        getBtn?.SetActive(status == RewardStatus.kSuccess);
        lockBtn?.SetActive(status == RewardStatus.kFail);
        disableBtn?.SetActive(status == RewardStatus.kDone);
        moveBtn?.SetActive(status == RewardStatus.kMove);
    }

    public override void OnReceiveComplete()
    {
        base.OnReceiveComplete();
        var shared = MissionShared.Instance;
        // The guard keeps the badge from going below zero.
        if (shared.rewardMissionCnt > 0)
        {
            shared.rewardMissionCnt--;
            MissionScene.Instance?.tab?.setTabPost(0, shared.rewardMissionCnt.ToString(CultureInfo.InvariantCulture));
        }
        GetComponent<ClipPlayer>()?.Play();
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.MISSION);
    }
}
