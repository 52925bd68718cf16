using Zevuz.Client.Framework.MyBag;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The game's pair of item buttons: the passbook through the store's check.</summary>
public class MyBagItemTwoButtonController : MyBagItemTwoButtonController_0
{
    public override void OpenPaybookPopup(int type) => new PaybookPreProcess().StartProcess((ePAYBOOK_CALL_TYPE)type);
}
