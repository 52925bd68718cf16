using Zevuz.Client.Framework.Scene;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The festival scene, a host of four tabs.</summary>
public class RankingFestaScene : RVTScene<RankingFestaScene>
{
    public enum TabIndex
    {
        Season = 0,
        Ranking = 1,
        FRAME = 2,
        SHOP = 3,
    }
}
