/*
 * Plays the marble tree's water, harvest, growing and complete animations according to the state
 * in MarbleTreeShared. UpdateMarbleTreeAnimation starts what the state calls for and, for the
 * three that end by themselves, a CloseAnimation routine. That routine waits, hides the animation,
 * moves the shared state on and calls the UI manager's UpdateUI so the display follows the new
 * state. The state must therefore be set before the update runs, and each START state relies on
 * its routine to leave it.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Zevuz.Client.Framework.Screen;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;
using S = Zevuz.Client.Framework.MarbleWorld.eMG_MARBLE_TREE_STATE;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The marble tree's four animations, by number.</summary>
public enum MARBLE_TREE_ANIMATION_LIST
{
    WATER = 0,
    HARVEST = 1,
    GROWING = 2,
    COMPLETE = 3,
}

/// <summary>The tree's four animations and the routines that move the state on once one has played.</summary>
public abstract class MarbleTreeAnimation_0 : Behavior
{
    public MarbleTreeUIManager? uiManager;
    public ClipPlayer? waterAnimaiton;
    public ClipPlayer? harvestAnimaiton;
    public ClipPlayer? growingAnimaiton;
    public TextLabel? harvestMarbleCnt;
    public TextLabel? changedMarbleCnt;
    public EngineObject? completeObject;
    public ClipPlayer? completeStarAnimation;
    public List<Image> starImageList = [];
    public TextLabel? completeLevelText;
    public TextLabel? completeMarbleText;

    private static MarbleTreeShared Shared => MarbleTreeShared.Instance;

    public void UpdateMarbleTreeAnimation()
    {
        // States without a case, such as LEVEL1 or LEVEL1_COMPLETE_ANIMATION_END, start and stop
        // nothing here.
        switch (Shared.marbleTreeState)
        {
            case S.START or S.LEVEL1_WATER_ING or S.LEVEL2_WATER_ING or S.HARVEST_ANIMATION_END:
                PlayGrowingAnimation();
                break;
            case S.LEVEL1_COMPLETE_ANIMATION_START or S.LEVEL2_COMPLETE_ANIMATION_START or S.LEVEL3_COMPLETE_ANIMATION_START:
                // The growing clip has no closing routine; it runs through the waiting time and is
                // ended here, when the level is reached.
                StopGrowingAnimation();
                PlayCompleteAnimation();
                StartRoutine(CloseAnimation(MARBLE_TREE_ANIMATION_LIST.COMPLETE));
                break;
            case S.LEVEL1_WATER_START or S.LEVEL2_WATER_START:
                PlayWaterAnimation();
                StartRoutine(CloseAnimation(MARBLE_TREE_ANIMATION_LIST.WATER));
                break;
            case S.HARVEST_ANIMATION_START:
                PlayHarvestAnimation();
                StartRoutine(CloseAnimation(MARBLE_TREE_ANIMATION_LIST.HARVEST));
                break;
        }
    }

    /// <summary>
    /// Plays by kind without touching the state or starting CloseAnimation, so the caller has to
    /// see to the closing.
    /// </summary>
    public void PlayAnimation(MARBLE_TREE_ANIMATION_LIST kind)
    {
        switch (kind)
        {
            case MARBLE_TREE_ANIMATION_LIST.WATER: PlayWaterAnimation(); break;
            case MARBLE_TREE_ANIMATION_LIST.HARVEST: PlayHarvestAnimation(); break;
            case MARBLE_TREE_ANIMATION_LIST.GROWING: PlayGrowingAnimation(); break;
            case MARBLE_TREE_ANIMATION_LIST.COMPLETE: PlayCompleteAnimation(); break;
        }
    }

    private static void Play(ClipPlayer? player, string clip)
    {
        // A player that isn't assigned is skipped, so the state routines still run their course
        // without it.
        if (player == null)
            return;
        player.Owner.SetActive(true);
        player.Play(clip);
    }

    private static void Stop(ClipPlayer? player)
    {
        if (player == null)
            return;
        player.Owner.SetActive(false);
        player.Stop();
    }

    public void PlayGrowingAnimation() => Play(growingAnimaiton, "StartAnimation");

    public void StopGrowingAnimation() => Stop(growingAnimaiton);

    public void PlayWaterAnimation() => Play(waterAnimaiton, "Water_ani");

    public void StopWaterAnimation() => Stop(waterAnimaiton);

    public void PlayHarvestAnimation()
    {
        Play(harvestAnimaiton, "Harvest_Basket");
        var now = GameData_0.assetInfo.curChipMarble;
        var ko = CultureInfo.GetCultureInfo("ko-KR");
        var harvested = Shared.harvestMarbleCnt;
        // Takes curChipMarble as already including the harvest, because the scene applies the
        // answer's assets before it updates the UI; the earlier count is found by subtraction.
        // With 1,250 now and 50 harvested, the text runs from 1,200 to 1,250.
        if (changedMarbleCnt != null)
            changedMarbleCnt.Text = string.Format(ko, "{0:n0}개 → {1}개", now - harvested, now.ToString("n0", ko));
        if (harvestMarbleCnt != null)
            harvestMarbleCnt.Text = harvested.ToString(CultureInfo.InvariantCulture) + "개";
        // The dark background stays until StopHarvestAnimation lifts it, so the two calls belong
        // together.
        ScreenManager.Instance?.SetLPBGImageBlackTint(true);
    }

    public void StopHarvestAnimation()
    {
        Stop(harvestAnimaiton);
        ScreenManager.Instance?.SetLPBGImageBlackTint(false);
    }

    public void PlayCompleteAnimation()
    {
        var shared = Shared;
        completeObject?.SetActive(true);
        // The level comes from the last answer, not from the state's name, so nowTreeLevel has to
        // be up to date before a COMPLETE state is entered.
        var level = shared.nowTreeLevel;
        if (completeLevelText != null)
            completeLevelText.Text = level.ToString(CultureInfo.InvariantCulture) + "단계로 성장성공!";
        // A level without an entry in the answer keeps the text it showed.
        if (completeMarbleText != null && shared.LevelInfo(level) is { } info)
            completeMarbleText.Text = "칩열매수 " + info.marbleCnt.ToString(CultureInfo.InvariantCulture) + "개가 되었습니다.";
        (float[] xs, string clip)? stars = level switch
        {
            3 => ([0f, 124f, 248f], "Complete_star"),
            2 => ([62f, 186f], "Complete_star02"),
            1 => ([124f], "Complete_star01"),
            _ => null,
        };
        // The positions lie 124 apart and share the middle 124: one star sits there, two at 62 and
        // 186, three at 0, 124 and 248. A level outside 1 to 3 moves no star and plays no clip.
        if (stars is { } s)
        {
            // Bounded by both lists, so fewer star images than positions is no error.
            for (var i = 0; i < s.xs.Length && i < starImageList.Count; i++)
                starImageList[i].Owner.LocalPosition = new Vector3(s.xs[i], 0, 0);
            completeStarAnimation?.Play(s.clip);
        }
        ScreenManager.Instance?.SetLPBGImageBlackTint(true);
    }

    public void StopCompleteAnimation()
    {
        completeObject?.SetActive(false);
        ScreenManager.Instance?.SetLPBGImageBlackTint(false);
    }

    /// <summary>
    /// Waits out one animation, then hides it and moves the state on; the state is read after the
    /// wait, not before it.
    /// </summary>
    public IEnumerator CloseAnimation(MARBLE_TREE_ANIMATION_LIST kind)
    {
        var shared = Shared;
        switch (kind)
        {
            case MARBLE_TREE_ANIMATION_LIST.COMPLETE:
                yield return new WaitSeconds(2);
                StopCompleteAnimation();
                // Each START goes to its own END. If the state changed during the two seconds, the
                // last arm keeps it instead of overwriting it.
                shared.marbleTreeState = shared.marbleTreeState switch
                {
                    S.LEVEL1_COMPLETE_ANIMATION_START => S.LEVEL1_COMPLETE_ANIMATION_END,
                    S.LEVEL2_COMPLETE_ANIMATION_START => S.LEVEL2_COMPLETE_ANIMATION_END,
                    S.LEVEL3_COMPLETE_ANIMATION_START => S.LEVEL3_COMPLETE_ANIMATION_END,
                    var other => other,
                };
                break;
            case MARBLE_TREE_ANIMATION_LIST.WATER:
                yield return new WaitSeconds(3);
                StopWaterAnimation();
                // Watering leads to the ING state of the same level, in which the growing clip
                // plays. Any other state found after the wait is kept.
                shared.marbleTreeState = shared.marbleTreeState switch
                {
                    S.LEVEL1_WATER_START => S.LEVEL1_WATER_ING,
                    S.LEVEL2_WATER_START => S.LEVEL2_WATER_ING,
                    var other => other,
                };
                break;
            case MARBLE_TREE_ANIMATION_LIST.HARVEST:
                yield return new WaitSeconds(3);
                StopHarvestAnimation();
                // Set whatever the state is by now, unlike the two cases above; the END state
                // brings back the growing clip and the bare tree.
                shared.marbleTreeState = S.HARVEST_ANIMATION_END;
                break;
            default:
                // GROWING has no end state of its own, so this waits and refreshes without hiding
                // anything or changing the state.
                yield return new WaitSeconds(3);
                break;
        }
        // Runs after the state has moved, otherwise the refresh would start the same animation
        // again.
        uiManager?.UpdateUI();
    }
}
