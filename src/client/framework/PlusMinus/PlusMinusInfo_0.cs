namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>One play rule of the info answer; rule 0 is the normal one, rule 1 the chance.</summary>
public class PlusMinusInfo_0
{
    public long srl;
    public string giveType = "";
    public long ticketCnt;
    public string description = "";
    public long rubyDiaChanceCost;
    public long maxCnt = 10;
    public long remainCnt;
    public string limitCntYN = "";
    public List<PlusMinusRewardInfo_0> rewardInfos = [];
}
