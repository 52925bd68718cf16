namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table's UI root: frame buttons and the bars that other parts reach through it.</summary>
public partial class UILayer : InGameLayer<UILayer>
{
    public InGameJackpot? ingameJackpot;
    public RankNavigation? rankNavigation;
}
