namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>One row of the menu list: a ranked player, or a rank range with its prize.</summary>
public sealed class RankingFestaListItemData
{
    public int itemType;
    public long gsn;
    public string strName = "";
    public string strImgUrl = "";
    public List<string> listProfileEffectCodes = new();
    public int rank;
    public long rp;
    public int startRank;
    public int endRank;
    public long rewardGold;
}
