using GLK;
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The festival's popup catalogue.</summary>
public class RankingFestaPopupList : InstantPopupList<RankingFestaPopupList>
{
    public void ShowInfo(pConst.Move moveScene)
    {
    }
}
