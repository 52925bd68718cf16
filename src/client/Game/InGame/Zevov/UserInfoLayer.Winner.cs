/*
 * Presents a finished game that has a winner. ShowWinner goes through the seat panels once to mark
 * winners and losers and refresh their money, noting on the way whether the own player counts as
 * winning. For a live result it then picks the first winner and a loser to compare with, hands the
 * first to PlayVibrationEffect, and lets ResultVoiceChoice choose the sound and voice. A replay
 * draws the marks only.
 */
using GLK;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

// The winner display: marks, payout, money labels and, live, one vibration and one outcome sound.
public partial class UserInfoLayer
{
    /// <summary>The vibration pattern last asked for (none when the last result did not vibrate).</summary>
    public pConst.Setting.eVIBRATE_PATTERN lastVibration;

    /// <summary>The outcome last played; none after a replay without animation.</summary>
    public ResultVoiceChoice.Outcome? lastOutcome;

    public void ShowWinner(bool pHasAnim)
    {
        PotBoardLayer.Instance?.HideBigGameEffect();
        var shared = InGameShared.Instance;
        var result = shared.resultInfo;
        if (result.winnerUSN == null)
            return;
        var myGsn = TableMoney.MyGsn;
        var ownWin = false;
        foreach (var panel in users)
        {
            var record = panel.info;
            if (record == null)
                continue;
            var gsn = record.userData.GSN;
            if (result.IsWinner(gsn))
            {
                ResultLayer.Instance?.PlayWinner(panel.seat, pHasAnim);
                if (pHasAnim)
                    PotMoneyLayer.Instance?.GetMoney(panel.seat);
                if (gsn == myGsn)
                    ownWin = true;
            }
            else
            {
                // The big all-in mark is for a loser who took part and has nothing left; the
                // joined test keeps out onlookers whose money is zero.
                if (record.IsJoinedPlayer() && record.TotalMoney == 0)
                    EffectLayer.Instance?.PlayAllinBig(panel.seat);
                if (record.result.showDdangMoney)
                    ResultLayer.Instance?.PlayDdangLoser(panel.seat, pHasAnim);
            }
            panel.UpdateMoney();
            // An own player who only watched counts as winning, so the outcome choice does not
            // treat the watcher as a loser.
            if (gsn == myGsn && !record.IsJoinedPlayer())
                ownWin = true;
        }
        // Marks and money labels are also needed when the table is redrawn, but vibration and
        // sound belong to the live moment only.
        if (!pHasAnim)
            return;

        var firstWinner = result.winnerUSN.Count > 0 ? GetUserInfo(result.winnerUSN[0]) : null;
        // Each match overwrites the one before, so the last non-winner in the ranking who has a
        // panel remains. With ranking A, B, C and winner A, that is C.
        UserInfo? comparedLoser = null;
        foreach (var entry in result.ranking)
        {
            var panel = GetUserInfo(entry.gsn);
            if (panel != null && !result.IsWinner(entry.gsn))
                comparedLoser = panel;
        }
        PlayVibrationEffect(firstWinner);

        var own = users.FirstOrDefault(u => u.info != null && u.info.IsJoinedPlayer() && u.info.userData.GSN == myGsn);
        var outcome = ResultVoiceChoice.Choose(new ResultVoiceChoice.Input
        {
            gameResult = result.gameResult,
            isBigPotGame = shared.isBigPotGame,
            anyJackpot = Enumerable.Range(0, Definition.MAX_PLAYER_COUNT).Any(s => shared.GetPlayerBySeat(s)?.result.takeJackpotMoney >= 1),
            ownWin = ownWin,
            firstWinner = SeatOf(firstWinner),
            comparedLoser = SeatOf(comparedLoser),
            ownJoined = SeatOf(own),
            noWinner = result.winnerUSN.Count == 0,
        });
        lastOutcome = outcome;
        TableSound.Sfx(outcome.sfx);
        if (outcome.voice != null)
            TableSound.Voice(outcome.voice, outcome.voiceType);
    }

    /// <summary>
    /// Gives null for a missing panel as well as for a panel without a record, so the caller can
    /// pass on either unchecked.
    /// </summary>
    private static ResultVoiceChoice.Seat? SeatOf(UserInfo? panel) =>
        panel?.info is { } r ? new ResultVoiceChoice.Seat((int)r.rank.result_rankDeck.Rank, r.voiceType, r.money.cMoney) : null;

    /// <summary>
    /// Vibrates only if the setting is on and the first winner is the own player. The order of
    /// tests matters: a big pot won with no side money gives BIGWIN even if the others gave up,
    /// whereas in other games a give-up ends it before the rank is looked at. Ranks 27 to 30 then
    /// give BIGWIN, and RANK_37 and RANK_74 give SPECIALWIN.
    /// </summary>
    public void PlayVibrationEffect(UserInfo? _winInfo)
    {
        lastVibration = pConst.Setting.eVIBRATE_PATTERN.NONE;
        if (!UserDefault.GetBool(UserDefault.eKEY_BOOL.VIBRATION) || _winInfo?.info is not { } record)
            return;
        if (record.userData.GSN != TableMoney.MyGsn)
            return;
        var shared = InGameShared.Instance;
        var rank = (int)record.rank.result_rankDeck.Rank;
        pConst.Setting.eVIBRATE_PATTERN pattern;
        if (shared.isBigPotGame && record.money.sideMoney == 0)
            pattern = pConst.Setting.eVIBRATE_PATTERN.INGAME_BIGWIN;
        else if (shared.resultInfo.gameResult == (int)eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP)
            return;
        else if (rank is 27 or 28 or 29 or 30)
            pattern = pConst.Setting.eVIBRATE_PATTERN.INGAME_BIGWIN;
        else if (rank is ResultVoiceChoice.RANK_37 or ResultVoiceChoice.RANK_74)
            pattern = pConst.Setting.eVIBRATE_PATTERN.INGAME_SPECIALWIN;
        else
            return;
        // The pattern is noted only after its timings are found, so lastVibration stays NONE if
        // the table has no entry for it.
        if (!pConst.Setting.VIBRATE_PATTERN_DIC.TryGetValue(pattern, out var millis))
            return;
        lastVibration = pattern;
        NativeUtil.DeviceVibrate(millis.ToArray(), -1);
    }
}
