namespace Zevuz.Client.Game.OutGame.Lounge777;

/// <summary>One lounge product of the answer's list.</summary>
public class PokerChipProductInfo
{
    public long miniGameSrl;
    public string giveType = "";
    public long minLevel;
    public long maxLevel;
    public long pokerChipCnt;
    public long money;
    public long ticketCnt;
    public long miniGameDSrl;
}
