using GLK;
using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's passbook popups: the item guide leads to the card store.</summary>
public class PaybookPopupList : PaybookPopupList_0
{
    public override pConst.Move GuideRoute(ePAYBOOK_POPUP_TYPE type) =>
        type == ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupItem ? pConst.Move.StoreCard : base.GuideRoute(type);
}
