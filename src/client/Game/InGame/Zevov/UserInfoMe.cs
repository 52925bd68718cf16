/*
 * Drives the local player's own seat on top of what UserInfo does for a seat. Notifications arrive
 * through the OBB_ methods and the overridden update methods; they read the seat record in info
 * and the room state in InGameShared, then open or close popups in PopupLayer or switch this
 * seat's buttons. Popups and layers are reached through null-conditional calls, so a notification
 * that comes while one is absent changes nothing there. The rank choice, exit look and
 * folded-cards button each have one method that the handlers share.
 */
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The own seat's panel: the 9-4 rematch question with its refusals, the hand-rank choice, the
/// folded-cards button, the exit reservation and the reserved leave for a friend's invitation.
/// </summary>
public class UserInfoMe : UserInfo
{
    public const string REFUSE_LIMIT = "<size=26><color=#b44627>1판 최대 베팅한도를 초과</color>하여\n9·4재경기에 참여할 수 없습니다.</size>";
    public const string REFUSE_STATE = "<size=23><color=#FF6F00>참가금이 부족</color>하거나 <color=#FF6F00>베팅한도를 초과</color>하여\n9·4재경기에 참여할 수 없습니다.</size>";

    public List<EngineObject> marbleList = new();
    public EngineObject? openGiveupCardBtn;

    /// <summary>The player accepted a friend's invitation and leaves for it.</summary>
    public bool inviteReserved;

    /// <summary>The exit button's reserved look, as last set.</summary>
    public bool exitShownReserved;

    public override void UpdateBetMsg(bool pAntyBetting)
    {
        base.UpdateBetMsg(pAntyBetting);
        var record = info;
        // A real bet turns the hidden card over. Type 0, a fold and the ante round are left out,
        // so the card stays as it is for them.
        if (record != null && !pAntyBetting && record.betMsg.betType is not 0 and not (int)eSD_BET_MASK.BET_DIE)
            CardSide.HiddenForceOpen();
    }

    public override void UpdateUserData()
    {
        base.UpdateUserData();
        // A full refresh passes the room's current timer and no animation, whereas
        // OBB_OpenRankSelect passes limitTime and animates.
        ShowChoiceRank(InGameShared.Instance.roomOption.curTimerSec, false);
        var shared = InGameShared.Instance;
        // Asks the rematch question again after a refresh, but just while the 9-4 draw is waiting
        // for answers and this seat may still join.
        if (shared.resultInfo.gameResult == (int)eSD_GAMERESULT.SD_GAMERESULT_DRAW_94
            && shared.mGameState == (int)eSD_GAMESTATE.SD_GAMESTATE_ASK_JOIN_REMATCH
            && info?.userState == (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_CAN_JOINER)
            PopupLayer.Instance?.rematchChoice?.Open();
    }

    public override void GameEnd()
    {
        activeWaitMessage = true;
        ShowGiveupButton(false, true);
    }

    public override void UpdateInfo()
    {
        if (info == null)
            return;
        base.UpdateInfo();
        SetExit(false);
    }

    public override void OBB_UserExit() => SetExit(true);

    public override void OBB_AskJoinRematch()
    {
        var record = info;
        if (record == null)
            return;
        var m = record.money;
        // Reaching the limit already counts as exceeding it: with a limit of 1000, 900 called plus
        // a rematch call of 100 is refused, while 899 plus 100 passes on to the state check.
        if (m.callHabMoney + m.rematchCallMoney >= InGameShared.Instance.roomOption.option.TableMoneyLimit)
        {
            PopupLayer.Instance?.alertCenter?.ShowAlertCenter(REFUSE_LIMIT, "");
            return;
        }
        if (record.userState != (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_CAN_JOINER)
        {
            PopupLayer.Instance?.alertCenter?.ShowAlertCenter(REFUSE_STATE, "");
            return;
        }
        PopupLayer.Instance?.rematchChoice?.Open();
        // Cleared after both refusals have returned, so a refused player keeps the amount in the
        // record.
        m.panaltyMoney = 0;
    }

    public override void OBB_RematchJoiner()
    {
        if (info == null)
            return;
        PopupLayer.Instance?.rematchChoice?.Close();
        CallRematch94();
    }

    public void SetExit(bool pHasAnim)
    {
        // The overload without arguments gives the reserved state; it is stored first, so
        // exitShownReserved is current even when no exit button exists.
        exitShownReserved = SetExit();
        UILayer.Instance?.exitButton?.SetReserved(exitShownReserved, pHasAnim);
    }

    public void ShowChoiceRank(float pCountTime, bool pHasAnim)
    {
        var choice = PopupLayer.Instance?.choiceRank;
        // Comparing with true also covers a null info, so a seat without a record hides the
        // choice.
        if (info?.IsSelectingRank() != true)
        {
            choice?.SendMessage("Hide");
            return;
        }
        choice?.SendMessage("Show", pHasAnim);
        CardSide.HiddenForceOpen();
    }

    public void SetMarble(bool pHasAnim)
    {
    }

    public void OBB_ResetMarble()
    {
        foreach (var marble in marbleList)
            marble.SetActive(false);
    }

    public void OBB_OpenRankSelect() => ShowChoiceRank(InGameShared.Instance.limitTime, true);

    public void OBB_OpenRankSelected() => PopupLayer.Instance?.choiceRank?.SendMessage("Hide");

    public void OBB_ChangedUserState() => UILayer.Instance?.UpdateMoveButton();

    public void OBB_OpenGiveupCard()
    {
        // The event can show the button just in the result state; OBB_RecvNtfRoomState hides it
        // again once the room reports another state.
        if (InGameShared.Instance.mGameState == (int)eSD_GAMESTATE.SD_GAMESTATE_RESULT)
            ShowGiveupButton(true, false);
    }

    public void OBB_RecvNtfRoomState()
    {
        if (InGameShared.Instance.mGameState != (int)eSD_GAMESTATE.SD_GAMESTATE_RESULT)
            ShowGiveupButton(false, true);
    }

    /// <summary>The folded-cards button: shown in its active look with <paramref name="bShow"/> and not <paramref name="bDeactive"/>.</summary>
    public void ShowGiveupButton(bool bShow, bool bDeactive) => openGiveupCardBtn?.SetActive(bShow && !bDeactive);
}
