using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGameTop;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's keypad: its withdraw button is on only while something is typed.</summary>
public class PaybookWithdraw : PaybookWithdraw_0
{
    public PaybookButton? withdrawBtn;

    public override void EnableWithdrawButton(bool enable)
    {
        if (withdrawBtn != null)
            withdrawBtn.buttonEnabled = enable && assetString != "0";
    }
}
