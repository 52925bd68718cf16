/*
 * Drives a play from the start checks to the reset, with luckyJokboState as the signal between the
 * routines. CanStartLuckyJokbo sends the play request, and the scene calls StartLuckyJokbo once
 * the answer is accepted. Two routines then run side by side: one waits for both covers and sets
 * RESULT, the other waits for RESULT and ends the round on screen. LuckyJokboResult later calls
 * Rematch for a second round of the same play, or ResetGame to go back to waiting for a start.
 */
using System.Collections;
using GLK;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>The round driver: the start checks and the chance switch, then one play's rounds on screen.</summary>
public class LuckyJokboGame : Behavior
{
    public LuckyJokboUIManager? uiManager;
    public LuckyJokboTimer? timerManager;
    public AudioSource? gameBGM;

    private static LuckyJokboShared Shared => LuckyJokboShared.Instance;

    private static MiniGamePopupList_0? PopupList => LuckyJokboScene.Instance?.popupList;

    public void EnterLuckyJokbo()
    {
        Shared.luckyJokboState = eSD_LUCKYJOKBO_STATE.ENTER;
        LuckyJokboSoundPlayer.ResetSound();
        LuckyJokboSoundPlayer.PlaySound(eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_START);
        // Restores the saved rule before the UI enters, so that the UI finds the right rule in the
        // shared state.
        SwitchDiaChanceStatus();
        uiManager?.EnterLuckyJokbo();
    }

    public void StartLuckyJokbo()
    {
        Shared.luckyJokboState = eSD_LUCKYJOKBO_STATE.START;
        // The music loops on across plays: a later start finds gameBGM set and neither resets the
        // sounds nor starts a second loop.
        if (gameBGM == null)
        {
            LuckyJokboSoundPlayer.ResetSound();
            gameBGM = LuckyJokboSoundPlayer.PlaySound(eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_BGM, loop: true);
        }
        if (LuckyJokboScene.Instance is { } scene)
            scene.isEnableBackBtn = false;
        uiManager?.StartGame();
        StartAllRoutines();
    }

    public void StartAllRoutines()
    {
        StartRoutine(WaitAllCardCoversRemoved());
        StartRoutine(WaitEndGame());
    }

    /// <summary>
    /// Polls once a frame. It also keeps one idle countdown running and starts it afresh after each
    /// release, so the timer appears only when the player stops opening covers.
    /// </summary>
    private IEnumerator WaitAllCardCoversRemoved()
    {
        var shared = Shared;
        Routine? idle = null;
        while (true)
        {
            if (shared.luckyJokboState == eSD_LUCKYJOKBO_STATE.ALL_COVER_DOWN)
            {
                shared.luckyJokboState = eSD_LUCKYJOKBO_STATE.RESULT;
                yield break;
            }
            // A countdown that has finished still fills idle, so the timer is not enabled again
            // until a release clears it.
            idle ??= StartRoutine(CoverCheckTimer());
            if (shared.moustAction == eSD_LUCKYJOKBO_MOUSE_ACTION.UP)
            {
                // Consumes the release; left at UP, it would stop the countdown again on the next
                // frame.
                shared.moustAction = eSD_LUCKYJOKBO_MOUSE_ACTION.NONE;
                idle.Stop();
                idle = null;
                timerManager?.InterruptTimer();
            }
            yield return null;
        }
    }

    private IEnumerator CoverCheckTimer()
    {
        var counter = 9;
        while (true)
        {
            yield return new WaitSeconds(1f);
            // Compares before the decrease: the passes see 9, 8, 7, 6 and 5, and 5 is the first
            // within ENABLE_TIMER_TIME, so the timer comes on after five idle seconds.
            var compared = counter--;
            if (compared <= LuckyJokboConst.ENABLE_TIMER_TIME)
            {
                timerManager?.EnableTimer();
                yield break;
            }
        }
    }

    private IEnumerator WaitEndGame()
    {
        while (Shared.luckyJokboState != eSD_LUCKYJOKBO_STATE.RESULT)
            yield return null;
        timerManager?.InterruptTimer();
        uiManager?.EndGame();
        if (LuckyJokboScene.Instance is { } scene)
            scene.isEnableBackBtn = true;
        // Also ends an idle countdown that the cover routine left running when it broke off;
        // otherwise it could enable the timer during the result.
        StopAllRoutines();
    }

    public void Rematch()
    {
        // Sends no new request: the won row stays in the shared state, and with rematchCount at
        // ZERO this round ends in its prize.
        Shared.luckyJokboState = eSD_LUCKYJOKBO_STATE.START;
        Shared.rematchCount = eSD_LUCKYJOKBO_REMATCH_COUNT.ZERO;
        uiManager?.RematchGame();
        StartAllRoutines();
    }

    public void ResetGame()
    {
        Shared.luckyJokboState = eSD_LUCKYJOKBO_STATE.RESET;
        timerManager?.InterruptTimer();
        // Reads the saved rule again before the UI is reset, since the prize table is drawn from
        // the shared rule.
        SwitchDiaChanceStatus();
        uiManager?.ResetGame();
        StopAllRoutines();
    }

    public void TimeOver() => uiManager?.TimeOver();

    /// <summary>The start checks in order; the first that fails opens its popup, else the play is asked for.</summary>
    public bool CanStartLuckyJokbo()
    {
        var shared = Shared;
        var popups = PopupList;
        if (!shared.HasValidGameInfo())
            return false;
        // The rule's number is also the game's position in the list: the first game is the normal
        // one, the second the chance one. The check before this guards the access.
        var game = shared.miniGameInfoList[(int)shared.luckyJokboRule];
        // The last prize row's money goes into the checks, so the game needs at least one row
        // here.
        if (!MiniGameStartCheck.CanStart(popups, game.ticketCnt, shared.luckyJokboRule == eSD_LUCKYJOKBO_RULE.DIA_CHANCE, shared.rubyDiaChanceCost,
                shared.remainCnt, game.miniGameDinfo[^1].money))
            return false;
        LuckyJokboScene.Instance?.RequestLuckyJokboResult();
        return true;
    }

    /// <summary>Compares the chance's price with the holdings of this build; a shortage opens its popup.</summary>
    private static bool HasChanceMoney(MiniGamePopupList_0? popups) =>
        popups == null ? MiniGamePopupList_0.CoversChance(Shared.rubyDiaChanceCost) : !popups.OpenChanceShortage(Shared.rubyDiaChanceCost);

    public void DiaChance(bool isButtonClick)
    {
        var shared = Shared;
        // Money matters only when the chance is being turned on; under DIA_CHANCE the first test
        // fails and the price is not checked. A shortage holds the switch back only for a button
        // click.
        if (shared.luckyJokboRule == eSD_LUCKYJOKBO_RULE.NORMAL && !HasChanceMoney(PopupList) && isButtonClick)
            return;
        switch (shared.luckyJokboRule)
        {
            case eSD_LUCKYJOKBO_RULE.NORMAL:
                shared.luckyJokboRule = eSD_LUCKYJOKBO_RULE.DIA_CHANCE;
                LuckyJokboSoundPlayer.PlayCommonSound(eMINI_GAME_COMMON_SOUND_TYPE.MINI_GAME_DIA_CHECK);
                // Saved so that SwitchDiaChanceStatus brings the same choice back on the next
                // enter or reset.
                UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_LUCKYJOKBO_DIACHANCE, true);
                break;
            case eSD_LUCKYJOKBO_RULE.DIA_CHANCE:
                shared.luckyJokboRule = eSD_LUCKYJOKBO_RULE.NORMAL;
                LuckyJokboSoundPlayer.PlayCommonSound(eMINI_GAME_COMMON_SOUND_TYPE.MINI_GAME_DIA_UNCHECK);
                UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_LUCKYJOKBO_DIACHANCE, false);
                break;
        }
        uiManager?.DiamondChance();
    }

    public void SwitchDiaChanceStatus() =>
        Shared.luckyJokboRule = UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_LUCKYJOKBO_DIACHANCE) ? eSD_LUCKYJOKBO_RULE.DIA_CHANCE : eSD_LUCKYJOKBO_RULE.NORMAL;
}
