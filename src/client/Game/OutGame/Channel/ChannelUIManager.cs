using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's lobby frame: the holdings texts, the chip-marble and ticket limit marks, the jackpot bar.</summary>
public class ChannelUIManager : ChannelUIManager_0
{
    public ChannelJackpot? channelJackpot;

    public override void OnAssetReload()
    {
        var asset = GameData_0.assetInfo;
        if (money != null)
            money.Text = GLK.Util.Instance.getDivMoneyString(asset.currMoney, 2, true, eSTRMONEY_TYPE.NONE);
        if (chipMarble != null)
            chipMarble.Text = asset.curChipMarble.ToString("N0", CultureInfo.CurrentCulture);
        if (rubyDia != null)
            rubyDia.Text = (GLK_Environment_0.isLumoraStorePC ? asset.lumoraCash : asset.rubyDiaCnt).ToString("N0", CultureInfo.CurrentCulture);
        if (textTicket != null)
            textTicket.Text = asset.ownTicket.ToString("N0", CultureInfo.CurrentCulture);
    }

    public override void UpdateTopLayer()
    {
        base.UpdateTopLayer();
        var asset = GameData_0.assetInfo;
        extChipMarble?.setPost(asset.ownChipMarbleLimit * 0.95f <= asset.curChipMarble ? "!" : "");
        extTicket?.SetActive(asset.ownTicket >= asset.ownTicketLimit);
    }
}
