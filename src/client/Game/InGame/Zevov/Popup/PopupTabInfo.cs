/*
 * Fills the information tab from the shared room option. OnEnable calls Initialize, so the labels
 * are read afresh when the tab is shown and do not follow later changes by themselves.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The option popup's information tab: the game rule, the room's statistics and the recent results.</summary>
public class PopupTabInfo : Behavior
{
    public TextLabel? textRule;
    public TextLabel? textPlayerCnt;
    public TextLabel? textTotalPlayerCnt;
    public TextLabel? textAvgPotMoney;
    public List<TextLabel> lastWinRank = new();

    protected override void OnEnable() => Initialize();

    public void Initialize()
    {
        SetGameRule();
        SetRoomInfo();
        SetLastWinnerRank();
    }

    public void SetGameRule()
    {
        if (textRule != null)
            textRule.Text = TableTexts.GameName() + "\n" + TableMoney.Text(InGameShared.Instance.roomOption.option.AnteMoney, 2) + " / " + TableTexts.BettingRule();
    }

    public void SetRoomInfo()
    {
        var room = InGameShared.Instance.roomOption;
        if (textPlayerCnt != null)
            textPlayerCnt.Text = $"플레이 판수 : {room.totalPlayCnt}판";
        if (textTotalPlayerCnt != null)
            textTotalPlayerCnt.Text = $"총 플레이어 : {room.totalPlayerCnt}명";
        if (textAvgPotMoney != null)
            textAvgPotMoney.Text = TableMoney.Text(room.avgPotMoney, 3);
    }

    public void SetLastWinnerRank()
    {
        var room = InGameShared.Instance.roomOption;
        var history = room.gameResultHistory;
        var n = history.Count;
        // History runs oldest to newest, so rows read it from the end. With totalPlayCnt 12 and
        // three entries, row 0 shows game 12 from history[2], row 2 shows game 10 from history[0],
        // and further rows are cleared. A backslash followed by n in the stored text becomes a
        // line break.
        for (var i = 0; i < lastWinRank.Count; i++)
            lastWinRank[i].Text = i < n ? $"{room.totalPlayCnt - i}판 : {history[n - 1 - i].Replace("\\n", "\n")}" : "";
    }
}
