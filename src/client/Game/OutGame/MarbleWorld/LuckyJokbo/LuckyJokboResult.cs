/*
 * Shows the end of a round as a timed sequence: the hand's name first, then either the prize or
 * the once-more sign, chosen by rematchCount. EndGame fills the labels before the sequence starts,
 * since the objects are switched on later. ResetResult hides them again and hands control back to
 * LuckyJokboGame, for a second round or for a full reset.
 */
using System.Collections;
using GLK;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>The result sequence: the hand's name, then the prize or the once-more sign.</summary>
public class LuckyJokboResult : Behavior
{
    public const string RewardFormat = "{0} 당첨!!";

    public EngineObject? jokboNameObj;
    public TextLabel? jokboNameText;
    public EngineObject? rewardObj;
    public TextLabel? rewardText;
    public EngineObject? oncemoreObj;
    public EngineObject? bigRewardObj;
    public EngineObject? rewardBlackBgObj;
    public LuckyJokboGame? gameManager;

    private static LuckyJokboShared Shared => LuckyJokboShared.Instance;

    public void EndGame()
    {
        SetJokboText();
        SetRewardText();
        StartRoutine(ShowResult());
    }

    public void SetJokboText()
    {
        if (jokboNameText != null)
            jokboNameText.Text = Shared.jokboNameText ?? "";
    }

    public void SetRewardText()
    {
        if (rewardText != null)
            rewardText.Text = string.Format(System.Globalization.CultureInfo.CurrentCulture, RewardFormat, GLK.Util.Instance.getDivMoneyString(PrizeMoney(), 1, false, eSTRMONEY_TYPE.NONE));
    }

    /// <summary>The money of the won row of the played game.</summary>
    public static long PrizeMoney()
    {
        var shared = Shared;
        var rows = shared.miniGameInfoList[(int)shared.luckyJokboRule].miniGameDinfo;
        // rewardDSrl counts from zero, so a row beyond the list gives 0 instead of an exception.
        return shared.rewardDSrl < rows.Count ? rows[shared.rewardDSrl].money : 0;
    }

    /// <summary>
    /// The prize or the sign appears after three delays of 0.5 s, at 1.5 s. With the time it stays
    /// up, a prize ends at 4.5 s and a once-more at 3.5 s.
    /// </summary>
    private IEnumerator ShowResult()
    {
        yield return new WaitSeconds(LuckyJokboConst.RESULT_DELAY_TIME);
        LuckyJokboSoundPlayer.PlaySound(eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_RESULT_JOKBO);
        jokboNameObj?.SetActive(true);
        yield return new WaitSeconds(LuckyJokboConst.RESULT_DELAY_TIME);
        yield return Shared.rematchCount == eSD_LUCKYJOKBO_REMATCH_COUNT.ONE ? ShowOncemore() : ShowReward();
        ResetResult();
    }

    private IEnumerator ShowReward()
    {
        yield return new WaitSeconds(LuckyJokboConst.RESULT_DELAY_TIME);
        // Group 0 holds the lowest hands and gets the low sound; the higher groups get the high
        // one.
        LuckyJokboSoundPlayer.PlaySound(Shared.rewardDSrlIdx > 0 ? eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_RESULT_HIGH : eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_RESULT_LOW);
        rewardBlackBgObj?.SetActive(true);
        rewardObj?.SetActive(true);
        if (Shared.rewardDSrlIdx == (int)eSD_LUCKYJOKBO_WINTYPE.SAMPAL)
            bigRewardObj?.SetActive(true);
        yield return new WaitSeconds(LuckyJokboConst.RESULT_TIME);
    }

    private IEnumerator ShowOncemore()
    {
        yield return new WaitSeconds(LuckyJokboConst.RESULT_DELAY_TIME);
        LuckyJokboSoundPlayer.PlaySound(eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_RESULT_ONEMORE);
        oncemoreObj?.SetActive(true);
        yield return new WaitSeconds(LuckyJokboConst.ONCEMORE_TIME);
    }

    public void ResetResult()
    {
        rewardBlackBgObj?.SetActive(false);
        rewardObj?.SetActive(false);
        jokboNameObj?.SetActive(false);
        oncemoreObj?.SetActive(false);
        if (Shared.rewardDSrlIdx == (int)eSD_LUCKYJOKBO_WINTYPE.SAMPAL)
            bigRewardObj?.SetActive(false);
        // With rewardDSrl 3, the first pass finds ONE and starts the rematch; the second finds
        // ZERO and resets the game. The count is cleared before Rematch, or the play would loop
        // through once-more rounds.
        if (Shared.rematchCount == eSD_LUCKYJOKBO_REMATCH_COUNT.ZERO)
        {
            gameManager?.ResetGame();
        }
        else
        {
            Shared.rematchCount = eSD_LUCKYJOKBO_REMATCH_COUNT.ZERO;
            gameManager?.Rematch();
        }
    }
}
