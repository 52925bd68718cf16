/*
 * Slides a panel of result rows up from below the screen and back down. Show reads the ranking
 * from InGameShared, so that has to be filled in first; it then calls MakeList to fill the rows
 * and starts the slide. MakeList keeps its rows in itemList and reuses them by position, creating
 * more only when a round needs them. Hide reverses the slide or drops the panel at once.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The bottom list of a round's players: winner first, then by money taken.</summary>
public class ResultTable : Behavior
{
    public const float OPEN_Y = 0;
    public const float OPEN_Y_PC = -48;
    public const float CLOSE_Y = -320;

    public EngineObject? container;
    public ResultListItem? listPrefab;
    public EngineObject? myBg;
    public IngamePiggyBankNoti? piggybankNoti;
    public List<ResultListItem> itemList = new();

    public void Show()
    {
        Owner.SetActive(true);
        // Moved to the closed position first, so the slide has its full way to go wherever the
        // panel was left.
        if (container != null)
            container.LocalPosition = new Vector3(0, CLOSE_Y, 0);
        var shared = InGameShared.Instance;
        var ranking = shared.resultInfo.ranking;
        // A ranking of one entry has nobody to compare with, so the table closes again before any
        // row is built.
        if (ranking == null || ranking.Count <= 1)
        {
            Owner.SetActive(false);
            return;
        }
        MakeList();
        var me = shared.GetPlayerBySeat(0);
        if (me != null)
            piggybankNoti?.OpenPiggyBankNoti((ePIGGY_BANK_NOTI_TYPE)me.PiggyBankNotiType);
        if (container != null)
            GLKTween.moveLocal(container, new Vector3(0, GLK_Environment_0.isLumoraStorePC ? OPEN_Y_PC : OPEN_Y, 0), 0.4f)
                .SetEase(GLKTween.EaseType.easeOutExpo);
    }

    /// <summary>A row's money: a gain carries "+", a loss the formatter's own "-", nothing reads "0" plainly.</summary>
    public static string MoneyText(long takeMoney)
    {
        var text = GLK.Util.Instance.getDivMoneyString(takeMoney, 2, true, eSTRMONEY_TYPE.NONE);
        // The formatter gives no plus sign, so it is added from 1 upwards; 0 and losses pass
        // through unchanged.
        return takeMoney >= 1 ? "+" + text : text;
    }

    public void MakeList()
    {
        // Every pooled row is hidden first, since this round may fill fewer rows than an earlier
        // one.
        foreach (var row in itemList)
            row.Owner.SetActive(false);
        var shared = InGameShared.Instance;
        var myGsn = GameData_0.userInfo.gsn;
        var any = false;
        var i = 0;
        foreach (var entry in shared.resultInfo.ranking)
        {
            var player = shared.GetPlayerByUSN(entry.gsn);
            // A ranked player no longer found is skipped without advancing i, so the rows below
            // close the gap.
            if (player == null)
                continue;
            ResultListItem? row;
            if (i < itemList.Count)
            {
                row = itemList[i];
            }
            else
            {
                if (listPrefab == null)
                    break;
                row = EngineObject.Instantiate(listPrefab, container ?? Owner);
                // Rows go down in steps of 30: y is 44, 14, -16 and so on. A reused row keeps its
                // place because its index in itemList does not change.
                row.Owner.LocalPosition = new Vector3(0, 44 - 30 * i, 0);
                row.Owner.LocalScale = Vector3.One;
                itemList.Add(row);
            }
            i++;
            row.Owner.SetActive(true);
            // Has to come before winner, whose setter reads it for the colour.
            row.myRanking = player.GetGSN() == myGsn;
            if (row.myRanking && myBg != null)
            {
                any = true;
                myBg.SetActive(true);
                myBg.LocalPosition = row.Owner.LocalPosition;
            }
            row.winner = shared.resultInfo.IsWinner(player.GetGSN());
            row.nickName = player.userData.nickName;
            row.money = MoneyText(player.result.gameTakeMoney);
            // The order of the cases counts: a player in the die state gets "-" even when the
            // round ended by give-up, and only the others get the give-up label or their hand's
            // name.
            row.rank = player.UserState == (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE ? "-"
                : shared.resultInfo.gameResult == (int)eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP ? "기권승"
                : player.rank.result_rankDeck.RankString ?? "";
        }
        if (!any)
            myBg?.SetActive(false);
    }

    public void Hide(bool hasAnim)
    {
        if (!Owner.ActiveSelf)
        {
            if (container != null)
                GLKTween.cancel(container, false);
            return;
        }
        if (container == null)
        {
            Owner.SetActive(false);
            return;
        }
        // Stops an opening slide still under way, so that two moves do not pull at the container
        // together.
        GLKTween.cancel(container, false);
        if (hasAnim)
        {
            // The owner stays active for the 0.4 seconds of the slide; the completion callback
            // switches it off.
            GLKTween.moveLocal(container, new Vector3(0, CLOSE_Y, 0), 0.4f).SetEase(GLKTween.EaseType.easeOutExpo)
                .SetOnComplete(() => Owner.SetActive(false));
            return;
        }
        container.LocalPosition = new Vector3(0, CLOSE_Y, 0);
        Owner.SetActive(false);
    }
}
