/*
 * Switches the lobby between its game kinds and handles the buttons that leave it for other
 * scenes. AddTabEvent wires the tab buttons and then calls OnTabClick itself, so the opening tab
 * and a player's press take the same path. OnTabClick keeps the choice in currentTab and in
 * ChannelShared's gameRule, then brings the buttons, the channel list and the jackpot bar into
 * line with it.
 */
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.Sound;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's tab bar: chooses the game kind of the row, switches the jackpot bar, and opens the guide on a second press.</summary>
public class ChannelTab : ChannelTab_0
{
    protected override void SetChannelBg()
    {
    }

    protected override void AddTabEvent()
    {
        for (var i = 0; i < tabList.Count; i++)
        {
            var tab = tabList[i];
            tab.index = i;
            // Every parsing notice comes here; a handler added twice would switch twice a press.
            tab.TabClick -= OnTabClick;
            tab.TabClick += OnTabClick;
        }
        // GetSelectGameRule uses up a route's choice, so a second read here would fall back to the
        // stored kind. A value other than the three-card rule opens tab 0.
        var rule = ChannelShared.Instance.GetSelectGameRule();
        OnTabClick(rule == (int)eSD_GAME_RULE.SD_GAME_RULE_3CARD ? 1 : 0);
    }

    public override void OnTabClick(int index)
    {
        // The press changes no state here; "false" goes to the guide popup, where ChannelJoin
        // passes "true" before a first room.
        if (index == currentTab)
        {
            ChannelPopupList.Instance?.OnOpenPopupGame(pConst.Channel.ePOPUP_INDEX.kGameGuidePopup, ["false"]);
            return;
        }
        // -1 means no tab is chosen yet, so the selection made by AddTabEvent is silent.
        if (currentTab != -1)
            SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
        // The cast needs the tab order to match the enum's numbers; a tab 2 would leave gameRule
        // as it was.
        if (index is 0 or 1)
            ChannelShared.Instance.gameRule = (eSD_GAME_RULE)index;
        currentTab = index;
        SetChannelBg();
        foreach (var tab in tabList)
        {
            tab.tabEnabled = tab.index == index;
            if (tab.index == index)
                tab.Owner.SetAsLastSibling();
        }
        channelList?.SetList(index);
        if (ChannelUIManager_0.Instance is ChannelUIManager manager && manager.channelJackpot is { } jackpot)
        {
            jackpot.Owner.SetActive(index < 2);
            if (index < 2)
                jackpot.ChangeJackpotType(index);
        }
    }

    private static void track(string which) =>
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.POP, new Dictionary<string, string> { ["which"] = which, ["location"] = "lobby" });

    public void OBB_GoFreeCharge()
    {
        track("offerwall");
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        RVTHandle.ChangeScene(pConst.Move.FreeCharge, false, []);
    }

    public void OBB_FamilyGameBtn()
    {
        track("famliy");
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        RVTHandle.ChangeScene(pConst.Move.FamilyGame, false, []);
    }

    public void OBB_GoRewardVideo()
    {
        track("video");
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Without a lobby scene the tracking event and the sound still go out, but nothing opens.
        ChannelScene.Instance?.OnEventClick(ChannelShared.Instance.eventAD, "", true);
    }

    public void OnClosedOfferwallPage() => RVTHandle.ChangeBackScene(true, pConst.Move.None);
}
