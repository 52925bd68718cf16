using Zevuz.Client.Framework.MyBag;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The game's gift row: the gifter's level badge on top of the base's drawing.</summary>
public class MyBagGiftItem : MyBagGiftItem_0
{
    public override void AddItemInfo(MyBagGiftInfo info, bool bGiftRecvAni)
    {
        base.AddItemInfo(info, bGiftRecvAni);
        if (!string.IsNullOrEmpty(info.level) && sprLevelBG != null)
            GLK.Util.Instance.setLevelSprite(info.gifter_lev, sprLevelBG, levelLabel?.Owner.GetComponent<OutlineEffect>());
    }
}
