namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>One hand of the rank navigator: its texts, the own winning rate and the row showing it.</summary>
public class RankNavigationItemInfo
{
    public string name = "";
    public string desc1 = "";
    public string? desc2;
    public string? warning;
    public int winningRate;
    public RankListItem? item;
}
