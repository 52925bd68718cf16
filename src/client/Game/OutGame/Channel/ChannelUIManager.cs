/*
 * Shows the player's holdings in the lobby frame and routes its buttons to other scenes.
 * OnAssetReload rewrites the texts from the session's asset info, while UpdateTopLayer sets the
 * limit marks from the same data. The ticket mark is also state: OBB_OnTicketClick reads whether
 * it is active to decide between going straight to the lounge and asking first.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's lobby frame: the holdings texts, the chip-marble and ticket limit marks, the jackpot bar.</summary>
public partial class ChannelUIManager : ChannelUIManager_0
{
    public ChannelJackpot? channelJackpot;

    public override void OnAssetReload()
    {
        var asset = GameData_0.assetInfo;
        // Each text is optional, so a layout without one of them still gets the others refreshed.
        if (money != null)
            money.Text = GLK.Util.Instance.getDivMoneyString(asset.currMoney, 2, true, eSTRMONEY_TYPE.NONE);
        if (chipMarble != null)
            chipMarble.Text = asset.curChipMarble.ToString("N0", CultureInfo.CurrentCulture);
        // The PC store edition shows lumoraCash in this text in place of the ruby count.
        if (rubyDia != null)
            rubyDia.Text = (GLK_Environment_0.isLumoraStorePC ? asset.lumoraCash : asset.rubyDiaCnt).ToString("N0", CultureInfo.CurrentCulture);
        if (textTicket != null)
            textTicket.Text = asset.ownTicket.ToString("N0", CultureInfo.CurrentCulture);
    }

    public override void OBB_GoMinigame() => goWithSound(pConst.Move.MarbleWorld);

    public override void OBB_GoMarbleTree() => goWithSound(pConst.Move.MarbleTree);

    public override void OBB_GoLumoraWorld()
    {
        // Written out instead of using goWithSound because the tracking event is sent between the
        // sound and the scene change.
        Zevuz.Client.Game.Sound.SFXPlayer.PlaySound(Zevuz.Client.Framework.Sound.SFX_OUTGAME.BUTTON);
        Zevuz.Client.Game.Ads.AppTrackingSDKManager.Instance.SendAppTrackingEvent_Lowerbutton("lumoraworld");
        go(pConst.Move.Lounge777);
    }

    public void OBB_OnVipClick() => goWithSound(pConst.Move.MyInfoVIP);

    /// <summary>The passbook button: a new pre-check for every passbook kind.</summary>
    public void OBB_OnPaybook()
    {
        Zevuz.Client.Game.Sound.SFXPlayer.PlaySound(Zevuz.Client.Framework.Sound.SFX_OUTGAME.BUTTON);
        new Zevuz.Client.Game.OutGame.Store.PaybookPreProcess().StartProcess(Zevuz.Client.Framework.Store.ePAYBOOK_CALL_TYPE.ALL);
    }

    /// <summary>At the ticket limit the lounge is offered through a popup first; no sound either way.</summary>
    public void OBB_OnTicketClick()
    {
        // A missing or hidden mark means below the limit. The answer is as old as the last
        // UpdateTopLayer, since the counts are not compared again here.
        if (extTicket is not { ActiveSelf: true })
        {
            go(pConst.Move.Lounge777);
            return;
        }
        var limit = string.Format(CultureInfo.CurrentCulture, "한도 : {0}개", GameData_0.assetInfo.ownTicketLimit);
        GlobalPopup_0.OpenTwoButtonPopup((button, _) =>
        {
            // Only the blue button travels; any other result leaves the player in the lobby, and
            // the callback returns true either way.
            if (button == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
                go(pConst.Move.Lounge777);
            return true;
        }, ["티켓 최대 보유 한도 초과", "취소", "티켓 월드 가기", "티켓 최대 보유 한도를 초과했습니다.", limit, ""]);
    }

    public override string GetJackpotRankingURL() => GLK_Environment_0.Instance.GetLumoraHost(false) + "zevov/jackpot-ranking";

    private static void goWithSound(pConst.Move route)
    {
        Zevuz.Client.Game.Sound.SFXPlayer.PlaySound(Zevuz.Client.Framework.Sound.SFX_OUTGAME.BUTTON);
        go(route);
    }

    public override void UpdateTopLayer()
    {
        base.UpdateTopLayer();
        var asset = GameData_0.assetInfo;
        // The warning starts at 95% of the limit, before it is reached: with a limit of 1000, 950
        // marbles show "!" and 949 clear it.
        extChipMarble?.setPost(asset.ownChipMarbleLimit * 0.95f <= asset.curChipMarble ? "!" : "");
        // The limit itself counts as reached: with a limit of 100, 100 tickets show the mark and
        // 99 hide it.
        extTicket?.SetActive(asset.ownTicket >= asset.ownTicketLimit);
    }
}
