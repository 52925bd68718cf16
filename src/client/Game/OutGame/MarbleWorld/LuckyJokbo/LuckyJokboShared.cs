/*
 * Holds the state that the lucky-jokbo classes share through one singleton instance, so the hand
 * table, the UI manager and others need no references to each other for it.
 */
using GLK;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>The lucky-jokbo state of the session: the games of the last info answer and the last play's round.</summary>
public class LuckyJokboShared : Singleton<LuckyJokboShared>
{
    public eSD_LUCKYJOKBO_RULE luckyJokboRule = eSD_LUCKYJOKBO_RULE.NORMAL;
    public eSD_LUCKYJOKBO_STATE luckyJokboState = eSD_LUCKYJOKBO_STATE.ENTER;
    /// <summary>
    /// While this is ONE, the UI manager leaves the top bar's money unchanged after a result.
    /// </summary>
    public eSD_LUCKYJOKBO_REMATCH_COUNT rematchCount = eSD_LUCKYJOKBO_REMATCH_COUNT.ZERO;
    public eSD_LUCKYJOKBO_MOUSE_ACTION moustAction = eSD_LUCKYJOKBO_MOUSE_ACTION.NONE;
    public string? jokboNameText;
    public List<LuckyJokboGameInfo> miniGameInfoList = [];
    public long rubyDiaChanceMultiple = 13;
    public int rewardDSrl;
    public int rewardDSrlIdx;
    public long rubyDiaChanceCost = 1;
    public long maxCnt = 10;
    public long remainCnt = 10;
    public long beforeMoney;
    public long afterMoney;

    /// <summary>
    /// Both rules need prizes: entry 0 is NORMAL and entry 1 DIA_CHANCE. A list with one entry, a
    /// null entry or an empty prize list gives false.
    /// </summary>
    public bool HasValidGameInfo() =>
        miniGameInfoList.Count > 1
        && miniGameInfoList[0] is { miniGameDinfo.Count: > 0 }
        && miniGameInfoList[1] is { miniGameDinfo.Count: > 0 };

    /// <summary>
    /// Two hex digits a channel, alpha dropped: 255, 128, 0 gives "FF8000".
    /// </summary>
    public static string ToHexStringRGB(Rgba32 color) => $"{color.R:X2}{color.G:X2}{color.B:X2}";

    public override void Initialize()
    {
    }
}
