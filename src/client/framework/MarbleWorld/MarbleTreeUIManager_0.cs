/*
 * Drives the tree screen from the data in MarbleTreeShared. UpdateUI is the entry point: it
 * settles the state from level, time left and the stored "seen" flag, then lets the buttons,
 * bubble, panels and animation draw from that state, and restarts the countdown if the state calls
 * for one. MarbleTreeTimer then lowers the shared time by itself and asks the scene for the list
 * at zero. The "seen" flag in UserDefault links one refresh to the next, so that a completion
 * animation is chosen once per growth.
 */
using System.Collections;
using GLK;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;
using S = Zevuz.Client.Framework.MarbleWorld.eMG_MARBLE_TREE_STATE;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>Runs every display update of the tree: its state, buttons, panels, animations, sounds and the countdown.</summary>
public abstract class MarbleTreeUIManager_0 : Behavior
{
    public MarbleTreeScene? marbleTreeScene;
    public MarbleTreeAnimation? marbleTreeAnimation;
    public Button? waterButton;
    public Button? harvestButton;
    public MarbleTreeLevelNotice? levelNotice;
    public MarbleTreeSpeechBubble? speechBubble;
    public MarbleTreeRightTop? rightTop;
    public MarbleTreeArea? treeArea;
    public Game.OutGameTop.OutGameTopVXUI? top;

    /// <summary>
    /// Holds the last countdown started, even after it has finished, which is why IsCountingDown
    /// also looks at IsDone.
    /// </summary>
    private Routine? _timer;

    private static MarbleTreeShared Shared => MarbleTreeShared.Instance;

    /// <summary>True while the countdown routine runs.</summary>
    public bool IsCountingDown => _timer is { IsDone: false };

    public void InitMatbleTree() => levelNotice?.InitLevelNoticeText();

    public void UpdateUI()
    {
        marbleTreeScene?.AssetUpdate();
        // Must come before the parts below, because the bubble, the flag update, the sound and the
        // timer test read the state it writes.
        SetMarbleTreeState();
        SetButtonState();
        speechBubble?.UpdateMarbleTreeSpeechBubble();
        rightTop?.UpdateMarbleTreeRightTop();
        levelNotice?.UpdateMarbleTreeLevelNotice();
        treeArea?.UpdateMarbleTreeArea();
        marbleTreeAnimation?.UpdateMarbleTreeAnimation();
        // Runs after the state is settled, since it records that state; the new flag value counts
        // only from the next SetMarbleTreeState.
        CheckIsSeeMarbleTreeComplete();
        PlayMarbleTreeSound();
        if (Shared.marbleTreeState is S.START or S.LEVEL1_WATER_START or S.LEVEL1_WATER_ING or S.LEVEL2_WATER_START or S.LEVEL2_WATER_ING or S.HARVEST_ANIMATION_START)
        {
            // A countdown still running is stopped first; two at once would take two seconds off
            // the shared time for each one that passes.
            if (_timer != null)
                StopRoutine(_timer);
            _timer = StartRoutine(MarbleTreeTimer());
        }
    }

    public void SetButtonState()
    {
        SetWaterButtonState(Shared.canWater);
        SetHarvestButtonState(Shared.canHarvest);
    }

    public void SetWaterButtonState(bool on)
    {
        if (waterButton != null)
            waterButton.Interactable = on;
    }

    public void SetHarvestButtonState(bool on)
    {
        if (harvestButton != null)
            harvestButton.Interactable = on;
    }

    /// <summary>The display state from the level, the time left and whether the level's animation was seen.</summary>
    public static S NextState(S state, int level, long remainTime, bool seen)
    {
        switch (level)
        {
            case 0:
                // The harvest states are set elsewhere and only kept here; at level 0 anything
                // else becomes START, whatever the time left.
                return state is S.HARVEST_ANIMATION_START or S.HARVEST_ANIMATION_END ? state : S.START;
            case 1:
                return Reached(state, remainTime, seen, S.LEVEL1_WATER_ING, S.LEVEL1_WATER_START, S.LEVEL1, S.LEVEL1_COMPLETE_ANIMATION_END, S.LEVEL1_COMPLETE_ANIMATION_START);
            case 2:
                return Reached(state, remainTime, seen, S.LEVEL2_WATER_ING, S.LEVEL2_WATER_START, S.LEVEL2, S.LEVEL2_COMPLETE_ANIMATION_END, S.LEVEL2_COMPLETE_ANIMATION_START);
            case 3:
                // The top level has no growing or watered state, so time left keeps the state as
                // it is. The two state arguments are mere fillers: with 0 passed as the time,
                // Reached never returns them.
                return remainTime != 0 ? state : Reached(state, 0, seen, state, state, S.LEVEL3, S.LEVEL3_COMPLETE_ANIMATION_END, S.LEVEL3_COMPLETE_ANIMATION_START);
            default:
                return state;
        }
    }

    /// <summary>
    /// Picks among one level's five states. The watered and animEnd states are only kept, never
    /// introduced, so other code has to set them. For level 1 with no time left and the flag false,
    /// the result is LEVEL1_COMPLETE_ANIMATION_START; once the flag is true, the next call gives
    /// LEVEL1, or stays at LEVEL1_COMPLETE_ANIMATION_END if that was set in between.
    /// </summary>
    private static S Reached(S state, long remainTime, bool seen, S growing, S watered, S ready, S animEnd, S animStart)
    {
        if (remainTime != 0)
            return state == watered ? state : growing;
        if (!seen)
            return animStart;
        return state == animEnd ? state : ready;
    }

    public void SetMarbleTreeState()
    {
        var shared = Shared;
        shared.marbleTreeState = NextState(shared.marbleTreeState, shared.nowTreeLevel, shared.remainTime,
            UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_SEE_MARBLE_TREE_COMPLETE));
    }

    public static void CheckIsSeeMarbleTreeComplete()
    {
        switch (Shared.marbleTreeState)
        {
            case S.LEVEL1_COMPLETE_ANIMATION_START or S.LEVEL2_COMPLETE_ANIMATION_START or S.LEVEL3_COMPLETE_ANIMATION_START:
                // Setting the flag here stops the next refresh from choosing the same completion
                // animation again.
                UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_SEE_MARBLE_TREE_COMPLETE, true);
                break;
            case S.LEVEL1_WATER_START or S.LEVEL2_WATER_START or S.HARVEST_ANIMATION_START:
                // A new growth or a harvest clears the flag, so that the next completed level gets
                // its animation.
                UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_SEE_MARBLE_TREE_COMPLETE, false);
                break;
        }
    }

    /// <summary>The common clip of the state; none in the states that stay quiet.</summary>
    public static eMINI_GAME_COMMON_SOUND_TYPE? SoundOf(S state) => state switch
    {
        S.START or S.LEVEL1_WATER_ING or S.LEVEL2_WATER_ING or S.HARVEST_ANIMATION_END => eMINI_GAME_COMMON_SOUND_TYPE.MARBLE_TREE_WATER,
        S.LEVEL1_COMPLETE_ANIMATION_START or S.LEVEL2_COMPLETE_ANIMATION_START or S.LEVEL3_COMPLETE_ANIMATION_START => eMINI_GAME_COMMON_SOUND_TYPE.MARBLE_TREE_COMPLETE,
        S.LEVEL1_WATER_START or S.LEVEL2_WATER_START => eMINI_GAME_COMMON_SOUND_TYPE.MARBLE_TREE_START,
        S.HARVEST_ANIMATION_START => eMINI_GAME_COMMON_SOUND_TYPE.MARBLE_TREE_HARVEST,
        _ => null,
    };

    /// <summary>
    /// Nothing compares the state with the previous one, so each UpdateUI plays the clip of the
    /// current state again.
    /// </summary>
    public static void PlayMarbleTreeSound()
    {
        if (SoundOf(Shared.marbleTreeState) is not { } kind)
            return;
        var clip = MiniGameAudioClip_0.Instance?.GetMiniGameCommonSoundClip(kind);
        if (clip != null)
            SoundManager.Instance?.PlaySfx(clip, 0f, kind == eMINI_GAME_COMMON_SOUND_TYPE.MARBLE_TREE_WATER);
    }

    /// <summary>Counts the time left down by the second and asks for the tree again at 0; not at the top level.</summary>
    public IEnumerator MarbleTreeTimer()
    {
        var shared = Shared;
        // The level is read again each round, so a tree that reaches level 3 during the wait ends
        // the loop without a request.
        while (shared.nowTreeLevel != 3)
        {
            if (shared.remainTime <= 0)
            {
                marbleTreeScene?.RequestList();
                yield break;
            }
            // The second is taken off before the wait, so the texts written after it show the new
            // value. From 2 left, the loop waits twice, shows 1 and then 0, and only then requests
            // the list.
            shared.remainTime--;
            yield return new WaitSeconds(1);
            // The state may have changed during the wait; the time goes on counting in other
            // states, but the texts are left alone.
            if (shared.marbleTreeState is S.START or S.LEVEL1_WATER_START or S.LEVEL1_WATER_ING or S.LEVEL2_WATER_START or S.LEVEL2_WATER_ING or S.HARVEST_ANIMATION_END)
            {
                rightTop?.SetRemainTime();
                speechBubble?.SetPersentText();
            }
        }
    }
}
