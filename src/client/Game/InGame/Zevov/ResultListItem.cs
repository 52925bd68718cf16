/*
 * Writes one player's line of the result list into three labels and a winner mark. ResultTable
 * keeps rows between rounds and fills them again through the set-only properties, so nothing here
 * remembers a value. The order of assignment matters: myRanking has to be set before winner,
 * because the winner setter reads it to pick the text colour.
 */
using Zevuz.Client.Framework.Util;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>One row of the result table: nickname, hand and money.</summary>
public class ResultListItem : Behavior
{
    public EngineObject? win;
    public TextLabel? textNickName;
    public TextLabel? textRank;
    public TextLabel? textMoney;
    public Rgba fontColor = Rgba.White;
    public Rgba myFontColor = Rgba.White;
    public Rgba winnerFontColor = Rgba.White;
    public bool myRanking;

    public bool winner
    {
        set
        {
            // Winning outranks being the own row: an own row that won takes winnerFontColor, and
            // myFontColor only when it did not.
            SetFontColor(value ? winnerFontColor : myRanking ? myFontColor : fontColor);
            win?.SetActive(value);
        }
    }

    public string nickName
    {
        set
        {
            if (textNickName != null)
                UIUtil_0.LimitTextWidth(textNickName, value, 80);
        }
    }

    public string rank
    {
        set
        {
            if (textRank != null)
                UIUtil_0.LimitTextWidth(textRank, value, 130);
        }
    }

    public string money
    {
        set
        {
            if (textMoney != null)
                textMoney.Text = value;
        }
    }

    public void SetFontColor(Rgba color)
    {
        foreach (var text in new[] { textNickName, textRank, textMoney })
            if (text != null)
                text.Color = color;
    }
}
