/*
 * Carries out the visible side of a round by passing each step to the buttons, cards, prize table,
 * result and top bar. StartGame swaps the buttons for the cards and deals them, EndGame plays out
 * the result, and then either RematchGame deals again or ResetGame brings the buttons back. Timed
 * steps run as routines, and the round's money and rematch flag are read from LuckyJokboShared.
 * Missing parts are skipped by null checks.
 */
using System.Collections;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>The lucky-jokbo screen's conductor: panels, the deal, the result steps and the top bar's money.</summary>
public class LuckyJokboUIManager : Behavior
{
    public OutGameTopVXUI? userAssetArea;
    public EngineObject? btnRootObj;
    public EngineObject? cardRootObj;
    public LuckyJokboCardCover? leftCardCover;
    public LuckyJokboCardCover? rightCardCover;
    public EngineObject? rightCardObj;
    public StateAnimator? leftCardCoverAnim;
    public StateAnimator? rightCardCoverAnim;
    public EngineObject? cardMsgObj;
    public StateAnimator? cardMsgAnim;
    public LuckyJokboCardFront? cardFrontUIManger;
    public LuckyJokboButton? btnUIManager;
    public LuckyJokboRewardPan? rewardPanUIManager;
    public LuckyJokboResult? resultUIManager;
    public EngineObject? preventClickObj;

    private static LuckyJokboShared Shared => LuckyJokboShared.Instance;

    public void EnterLuckyJokbo()
    {
        rewardPanUIManager?.SetRewardItemsMoney();
        btnUIManager?.InitLuckyJokboButton();
        DiamondChance();
    }

    /// <summary>
    /// Brings buttons and prize table to the currently chosen rule, then refreshes the play count.
    /// EnterLuckyJokbo also ends with it, so the first view is set the same way.
    /// </summary>
    public void DiamondChance()
    {
        btnUIManager?.DiamondChance();
        rewardPanUIManager?.DiamondChance();
        btnUIManager?.SetPlayCountText();
    }

    public void UpdatePCDiaCount()
    {
    }

    /// <summary>
    /// The bar shows the money from before the play, and afterMoney follows only in EndGameRoutine.
    /// The bar's buttons stay disabled until ResetGame, also through a rematch.
    /// </summary>
    public void StartGame()
    {
        btnRootObj?.SetActive(false);
        cardRootObj?.SetActive(true);
        ShowMoney(Shared.beforeMoney);
        userAssetArea?.setBtnEnable(false);
        SetCardFrontImg();
        StartRoutine(StartAnim());
    }

    public void SetCardFrontImg() => cardFrontUIManger?.SetCardFrontImg();

    /// <summary>The top bar with the given carried money and the other holdings as they are.</summary>
    private void ShowMoney(long money)
    {
        // Only the carried money is replaced; the other amounts come from the session's current
        // holdings.
        var a = GameData_0.assetInfo;
        userAssetArea?.setSimpleAssetInfo(money, a.curChipMarble, a.rubyDiaCnt, a.lumoraCash, a.curStar, a.ownTicket);
    }

    /// <summary>
    /// Deals left, then right, each step waiting for the one before, so the arrows start after two
    /// CARD_OPEN_DELAY waits. Clicks stay blocked until then because the left cover's StartGame
    /// already runs while the right card is still being dealt.
    /// </summary>
    private IEnumerator StartAnim()
    {
        preventClickObj?.SetActive(true);
        cardMsgAnim?.SetTrigger("Enter");
        cardMsgObj?.SetActive(false);
        yield return LeftCardCoverAnim();
        yield return RightCardCoverAnim();
        leftCardCoverAnim?.SetTrigger("StartArrow");
        rightCardCoverAnim?.SetTrigger("StartArrow");
        preventClickObj?.SetActive(false);
        CardMsgAnim();
    }

    private IEnumerator LeftCardCoverAnim()
    {
        leftCardCoverAnim?.SetTrigger("Start");
        LuckyJokboSoundPlayer.PlaySound(eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_CARD_DEAL);
        yield return new WaitSeconds(LuckyJokboConst.CARD_OPEN_DELAY);
        leftCardCover?.StartGame();
    }

    private IEnumerator RightCardCoverAnim()
    {
        // The card was left inactive by the builder, RematchGame or ResetGame, and must be active
        // before its animation is triggered.
        rightCardObj?.SetActive(true);
        rightCardCoverAnim?.SetTrigger("Start");
        LuckyJokboSoundPlayer.PlaySound(eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_CARD_DEAL);
        yield return new WaitSeconds(LuckyJokboConst.CARD_OPEN_DELAY);
        rightCardCover?.StartGame();
    }

    private void CardMsgAnim()
    {
        cardMsgObj?.SetActive(true);
        cardMsgAnim?.SetTrigger("Start");
    }

    /// <summary>
    /// The two routines run side by side, so the covers' clean-up does not wait for the prize table
    /// or the money.
    /// </summary>
    public void EndGame()
    {
        resultUIManager?.EndGame();
        StartRoutine(EndGameRoutine());
        StartRoutine(CardAnimObjOff());
        btnUIManager?.SetPlayCountText();
    }

    private IEnumerator EndGameRoutine()
    {
        yield return RewardPanUICall();
        // Read after the prize table's delay, not when EndGame is called, so rematchCount must
        // still hold this round's value then. With a rematch owed, the bar keeps its old amount.
        if (Shared.rematchCount == eSD_LUCKYJOKBO_REMATCH_COUNT.ZERO)
        {
            yield return new WaitSeconds(LuckyJokboConst.ASSET_REFRESH_DELAY);
            ShowMoney(Shared.afterMoney);
        }
    }

    private IEnumerator RewardPanUICall()
    {
        yield return new WaitSeconds(LuckyJokboConst.REWARD_PAN_RESULT_DELAY);
        rewardPanUIManager?.EndGame();
    }

    private IEnumerator CardAnimObjOff()
    {
        yield return new WaitSeconds(1.5f);
        leftCardCover?.SetCardAnimObjOff();
        rightCardCover?.SetCardAnimObjOff();
    }

    /// <summary>
    /// Deals a second time without leaving the card view: covers and prize table are reset and the
    /// right card hidden, but the buttons stay away and the money is not touched. The new front
    /// images are set before the deal begins.
    /// </summary>
    public void RematchGame()
    {
        leftCardCover?.Reset();
        rightCardCover?.Reset();
        rightCardObj?.SetActive(false);
        rewardPanUIManager?.ResetRewardPan();
        SetCardFrontImg();
        StartRoutine(StartAnim());
    }

    /// <summary>
    /// Undoes StartGame: buttons back, cards hidden, top bar usable again. The right card's own
    /// flag is cleared as well, or it would appear together with the left one in the next round.
    /// </summary>
    public void ResetGame()
    {
        leftCardCover?.Reset();
        rightCardCover?.Reset();
        rewardPanUIManager?.ResetRewardPan();
        btnRootObj?.SetActive(true);
        cardRootObj?.SetActive(false);
        rightCardObj?.SetActive(false);
        btnUIManager?.Reset();
        userAssetArea?.setBtnEnable(true);
        btnUIManager?.SetPlayCountText();
    }

    public void TimeOver() => StartRoutine(AddForceAllCover());

    /// <summary>
    /// Opens the left cover first and the right one after CARD_OPEN_DELAY.
    /// </summary>
    public IEnumerator AddForceAllCover()
    {
        leftCardCover?.AddForceOnCover();
        yield return new WaitSeconds(LuckyJokboConst.CARD_OPEN_DELAY);
        rightCardCover?.AddForceOnCover();
    }
}
