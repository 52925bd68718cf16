using GLK;
using Zevuz.Client.Game.OutGame.MyBag;
using ePK_MYBAG_TAB = Zevuz.Client.Game.OutGame.MyBag.MyBag.ePK_MYBAG_TAB;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>The bag's lists and chosen tab; outlives the scene, which clears the lists when it is set up.</summary>
public abstract class MyBagShared_0<T> : Singleton<T> where T : MyBagShared_0<T>
{
    public List<MyBagGiftInfo> giftInfo = new();
    public List<MyBagItemInfo> itemInfo = new();
    public List<MyBagMsgInfo> msgInfo = new();
    public ePK_MYBAG_TAB selectedTab;
    public bool newItemListRequest;
    public long ownItemCount;
}
