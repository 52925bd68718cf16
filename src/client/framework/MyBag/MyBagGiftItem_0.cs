using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.MyBag;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>One row of the gift list: the record the list gives it and its place in the shared list.</summary>
public abstract class MyBagGiftItem_0 : GLKTableViewItem
{
    public MyBagGiftInfo? giftInfo;
    public int listIndex = -1;

    public void SetItemInfo(MyBagGiftInfo record, int index)
    {
        giftInfo = record;
        listIndex = index;
    }
}
