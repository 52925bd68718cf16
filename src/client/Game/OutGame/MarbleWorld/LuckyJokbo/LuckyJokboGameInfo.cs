namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>One game of the info answer: its serial, ticket price, chance price, day counts and prize rows.</summary>
public class LuckyJokboGameInfo
{
    public long miniGameSrl;
    public string giveType = "";
    public long ticketCnt;
    public string miniGameDescr = "";
    public long rubyDiaChanceCost;
    public long maxCnt = 10;
    public long remainCnt;
    public string limitCntYN = "";
    public List<LuckyJokboGameDInfo> miniGameDinfo = [];
}
