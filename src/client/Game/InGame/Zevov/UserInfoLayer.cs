/*
 * Runs the seat panels as a group and turns room events into what the table shows. The OBB_
 * methods receive the events; UserDataListUpdate rebuilds everything from the shared table state,
 * for which no earlier event is needed. ShowResult branches on the game result, either to the
 * winner display or to the ShowRematch routine, and its flag tells a live result from a silent
 * redraw. OBB_Awake ties the layer to the shared owner event, and OnDestroy has to undo that.
 */
using System.Collections;
using GLK;
using Zevuz.Engine.Routines;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The five seat panels in display-seat order (entry 0 the own panel), the operations over all of
/// them, and the presentation of a game's outcome.
/// </summary>
public partial class UserInfoLayer : InGameLayer<UserInfoLayer>
{
    /// <summary>
    /// The index is the display seat: GetUserInfo takes it as such, so the order must agree with
    /// each panel's seat.
    /// </summary>
    public List<UserInfo> users = new();

    /// <summary>
    /// Null when the list is empty or its first entry is not a UserInfoMe, so callers chain with a
    /// null check.
    /// </summary>
    public UserInfoMe? myInfo => users.Count > 0 ? users[0] as UserInfoMe : null;

    /// <summary>
    /// The argument's type alone chooses between the two lookups: an int is a seat, a long is a
    /// player's GSN. A GSN held in an int would be taken for a seat number. Seats out of range give
    /// null.
    /// </summary>
    public UserInfo? GetUserInfo(int pSeat) => pSeat >= 0 && pSeat < users.Count ? users[pSeat] : null;

    /// <summary>
    /// NULL_GSN is turned away first, because records of empty seats can carry it and the search
    /// would return such a seat.
    /// </summary>
    public UserInfo? GetUserInfo(long pGsn)
    {
        if (pGsn == Definition.NULL_GSN)
            return null;
        return users.FirstOrDefault(u => u.info?.userData.GSN == pGsn);
    }

    public int playerCount => users.Count(u => u.info != null && u.info.userData.GSN != Definition.NULL_GSN);

    // ----- room keys -----

    private InGameShared.CallBack? _ownerHandler;

    /// <summary>
    /// Removing before adding keeps a single registration even if this runs again. The delegate is
    /// kept in a field so that OnDestroy removes the very one that was added.
    /// </summary>
    public void OBB_Awake()
    {
        _ownerHandler ??= UpdateOwner;
        InGameShared.Instance.RemoveOwnerHandler(_ownerHandler);
        InGameShared.Instance.AddOwnerHandler(_ownerHandler);
    }

    // The table state outlives the scene: it must not call a destroyed layer.
    protected override void OnDestroy()
    {
        if (_ownerHandler != null)
            InGameShared.Instance.RemoveOwnerHandler(_ownerHandler);
    }

    public void OBB_RecvNtfSetBoss() => boss?.UpdateBoss();

    public void OBB_RecvNtfUserExit() => boss?.UpdateBoss();

    public void OBB_RecvAnsUserEntry()
    {
        PopupLayer.Instance?.roomInfo?.Open();
        if (UILayer.Instance != null)
            UILayer.Instance.emoticonEnable = true;
        if (UIData.Instance != null)
            UIData.Instance.myFirstEntry = true;
    }

    public void OBB_RecvNtfResult()
    {
        ShowResult(true);
        ShowDaebakChance();
        ShowTakeTicket();
        ShowTakeEventItem();
        CardSide.HiddenForceOpen();
        var option = PopupLayer.Instance?.option;
        if (option != null && option.isOpen)
            option.Close();
    }

    public void OBB_RecvNtfRematchStart()
    {
        PotBoardLayer.Instance?.UpdatePotMoney(0);
        EffectLayer.Instance?.StopRematch94Noti();
        EffectLayer.Instance?.StopRematchTieNoti();
        PopupLayer.Instance?.rematchChoice?.Close();
        ShowRematchEffect();
    }

    /// <summary>
    /// Clears the table after a game: panels first, then cards, effects and result displays.
    /// </summary>
    public void OBB_RecvNtfGameEnd()
    {
        foreach (var panel in users)
            panel.GameEnd();
        CardSide.ClearAllDecks();
        EffectLayer.Instance?.StopAll();
        ResultLayer.Instance?.StopAll();
        EffectLayer2.Instance?.HideAll();
        PotBoardLayer.Instance?.UpdatePotMoney(0);
        CardSide.HideResultTable(!GLK_Environment_0.isLumoraStorePC);
        BettingLayer.Instance?.Show();
        if (EffectLayer.Instance != null)
            EffectLayer.Instance.isLightRenderer = false;
        // In a rematch the chips and the rematch sign stay on the table, since the next round
        // plays on for the same pot.
        if (!InGameShared.Instance.isRematch)
        {
            PotMoneyLayer.Instance?.Clear();
            EffectLayer.Instance?.StopRematchTop();
        }
        CardSide.InitHiddenHand();
        PopupLayer.Instance?.macroPanel?.Close();
    }

    // ----- operations over all panels -----

    public void UpdateOwner()
    {
        foreach (var panel in users)
            panel.isOwner = panel.info != null && panel.info.userData.GSN != Definition.NULL_GSN && panel.info.userData.GSN == InGameShared.Instance.ownerGSN;
    }

    /// <summary>
    /// Offers invitations only while the room has space: with a limit of 5, four players give true
    /// and five give false. The panel's setter then narrows this to empty seats in a friends room.
    /// Panels call this after filling or clearing, as one seat's change affects the others.
    /// </summary>
    public void UpdateInviteActive()
    {
        var max = InGameShared.Instance.roomOption.option.RoomMaxPlayer;
        foreach (var panel in users)
            panel.friendInviteActive = playerCount < max;
    }

    public void SetInviteEnable(bool pEnabled)
    {
        foreach (var panel in users)
            panel.friendInviteEnabled = pEnabled;
    }

    /// <summary>
    /// Collects the ante from live players at the start of a game. In a rematch the start sound and
    /// the ante are skipped, but the waiting message is still hidden.
    /// </summary>
    public void AntyBetting()
    {
        var rematch = InGameShared.Instance.isRematch;
        if (!rematch)
            TableSound.Sfx("SfxInGameStart");
        foreach (var panel in users)
        {
            if (panel.info?.IsLivePlayer() != true)
                continue;
            if (!rematch)
                panel.UpdateBetMsg(true);
            panel.activeWaitMessage = false;
        }
    }

    /// <summary>
    /// True lights the panel whose player has betGSN and darkens the others; false darkens them
    /// all. Without a player to bet, betGSN is NULL_GSN and no panel is lit.
    /// </summary>
    public bool showTurn
    {
        set
        {
            var turnGsn = InGameShared.Instance.betInfo.betGSN;
            foreach (var panel in users)
                panel.turnEnable = value && panel.info != null && panel.info.userData.GSN == turnGsn && turnGsn != Definition.NULL_GSN;
        }
    }

    public void BetCycleEnd()
    {
        foreach (var panel in users)
            panel.UpdateBetMoney(-1);
        showTurn = false;
    }

    /// <summary>
    /// Rebuilds the whole table from the current state, whatever was shown before. Seats without a
    /// player are cleared, the others redrawn, and then the game state decides what is put back on
    /// top.
    /// </summary>
    public void UserDataListUpdate()
    {
        showTurn = false;
        UILayer.Instance?.SetStartButton();
        foreach (var panel in users)
        {
            if (panel.info == null || panel.info.userData.GSN == Definition.NULL_GSN)
            {
                panel.Clear();
                continue;
            }
            panel.UpdateInfo();
            panel.UpdateUserData();
        }
        PopupLayer.Instance?.macroPanel?.Close();
        UpdateOwner();
        var betting = BettingLayer.Instance;
        // Betting is switched off first and given back only by the betting states below, so
        // buttons from an earlier turn do not stay usable.
        betting?.BetDisable();
        CardSide.HideResultTable(false);
        betting?.Show();
        var state = (eSD_GAMESTATE)InGameShared.Instance.mGameState;
        switch (state)
        {
            case eSD_GAMESTATE.SD_GAMESTATE_BETTING_1 or eSD_GAMESTATE.SD_GAMESTATE_BETTING_LAST_1
                or eSD_GAMESTATE.SD_GAMESTATE_BETTING_2 or eSD_GAMESTATE.SD_GAMESTATE_BETTING_LAST_2
                or eSD_GAMESTATE.SD_GAMESTATE_REMATCH_BETTING_1 or eSD_GAMESTATE.SD_GAMESTATE_REMATCH_BETTING_LAST_1:
                betting?.UpdateBettingTurn(InGameShared.Instance.roomOption.curTimerSec);
                break;
            case eSD_GAMESTATE.SD_GAMESTATE_RESULT:
                // The result is replayed without animation, so marks and effects return but the
                // sounds, vibration and result table do not.
                ShowResult(false);
                break;
        }
        // Checked apart from the state, because a rematch runs over several states and its light
        // and sign belong to all of them.
        if (InGameShared.Instance.resultInfo.IsRematch())
        {
            ShowRematchEffect();
            EffectLayer.Instance?.PlayRematchTop();
        }
    }

    // ----- outcome -----

    public void ShowResult(bool pHasAnim)
    {
        switch ((eSD_GAMERESULT)InGameShared.Instance.resultInfo.gameResult)
        {
            case eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP or eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD:
                ShowWinner(pHasAnim);
                ShowJackpot();
                if (pHasAnim)
                {
                    CardSide.ShowResultTable();
                    PopupLayer.Instance?.macroPanel?.Open();
                    BettingLayer.Instance?.Hide();
                }
                break;
            case eSD_GAMERESULT.SD_GAMERESULT_DRAW_94:
                StartRoutine(ShowRematch(pHasAnim, tie: false));
                break;
            case eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK:
                StartRoutine(ShowRematch(pHasAnim, tie: true));
                break;
        }
    }

    /// <summary>
    /// Runs as a routine: the seat effects start at once, and the rematch sign follows one second
    /// later when live. In a redraw the wait is 0. Only live players whose own result is a draw are
    /// marked.
    /// </summary>
    private IEnumerator ShowRematch(bool pHasAnim, bool tie)
    {
        if (pHasAnim)
        {
            TableSound.Voice(tie ? "VoiceDealerRematchDraw" : "VoiceDealerRematch94", -1);
            TableSound.Sfx(tie ? "SfxRegame1" : "SfxRegame2");
        }
        foreach (var panel in users)
        {
            var record = panel.info;
            if (record == null || record.result.gameResult != (int)eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_DRAW || !record.IsLivePlayer())
                continue;
            if (tie)
                EffectLayer.Instance?.PlayRematchTie(panel.seat, pHasAnim);
            else
                EffectLayer.Instance?.PlayRematch94(panel.seat, pHasAnim, true, true);
        }
        yield return new WaitSeconds(pHasAnim ? 1.0 : 0);
        EffectLayer.Instance?.PlayRematchTop();
    }

    public void ShowRematchEffect()
    {
        if (EffectLayer.Instance != null)
            EffectLayer.Instance.isLightRenderer = true;
        // The light flag above is set either way, but the money labels are refreshed only if the
        // rematch light layer exists.
        if (RematchLightLayer.Instance == null)
            return;
        foreach (var panel in users)
            panel.UpdateMoney();
    }

    /// <summary>
    /// Shows one jackpot at most, that of the lowest seat with a positive amount. If seats 1 and 3
    /// both have one, the loop returns after seat 1.
    /// </summary>
    public void ShowJackpot()
    {
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
        {
            var record = InGameShared.Instance.GetPlayerBySeat(seat);
            if (record == null || record.result.takeJackpotMoney <= 0)
                continue;
            var window = ResultLayer.Instance?.jackpotResult;
            if (window != null)
            {
                window.takeMoney = record.result.takeJackpotMoney;
                window.Open();
            }
            EffectLayer.Instance?.PlayJackpot(seat, record.GetDecoCode() == "decotem_double_calf");
            return;
        }
    }

    public void ShowTakeTicket()
    {
        var result = myInfo?.info?.result;
        if (result != null && result.isTakeTicket)
            EffectLayer.Instance?.PlayTakeTicketEffect();
    }

    public void ShowTakeEventItem()
    {
        var result = myInfo?.info?.result;
        if (result == null)
            return;
        EffectLayer.Instance?.PlayTakeRandomBoxEffect(result.randomBoxeList);
        EffectLayer.Instance?.PlayTakeGoodbyeEventEffect(result.goodbyeEventItem);
    }

    public void ShowDaebakChance()
    {
        if (InGameShared.Instance.resultInfo.chanceGoodsType == 0)
            return;
        // Uses the own player's rank, or 0 when the own panel has no record.
        EffectLayer2.Instance?.ShowDaebakChance((int)(myInfo?.info?.rank.result_rankDeck.Rank ?? 0));
    }

    public void LogState(string pFuncName)
    {
    }
}
