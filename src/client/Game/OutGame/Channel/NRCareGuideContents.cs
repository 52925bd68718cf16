/*
 * Fills a fixed set of guide rows from a configured list of entries and turns a press on a row
 * into a scene change or the video offer. UpdateUI hands each row its entry together with
 * OnClickedGuideItem; the row calls that back with its type, and the switch there picks the
 * matching button method. The four button methods share press, which plays the sound and sends the
 * tracking event before it runs the action. The don't-show-today button goes another way, through
 * parentPopup.
 */
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The care popup's guide tab: links to missions, the ticket world, a video offer and the bag. The
/// routes keep the care flags, so the popup comes back when the player returns to the lobby.
/// </summary>
public sealed class NRCareGuideContents : NRCareContents
{
    public enum GuideType
    {
        Mission = 0,
        TicketWorld = 1,
        Video = 2,
        MyBag = 3,
    }

    public sealed class GuideInfo
    {
        public GuideType type;
        public UiSprite? icon;
        public string text = "";
    }

    public List<GuideInfo> guideInfoList = new();
    public List<NRCareGuideItem> itemList = new();
    public NRCarePopup? parentPopup;

    public override void UpdateUI(float interval)
    {
        var hasVideo = ChannelShared.Instance.eventAD != null;
        // Counts filled rows, not entries, so a skipped entry leaves no gap: with Mission, Video
        // and MyBag configured and no ad, rows 0 and 1 show Mission and MyBag.
        var next = 0;
        foreach (var info in guideInfoList)
        {
            if (info.type == GuideType.Video && !hasVideo)
                continue;
            // Entries beyond the number of rows are dropped.
            if (next >= itemList.Count)
                break;
            var item = itemList[next++];
            item.Owner.SetActive(true);
            item.Set(info, OnClickedGuideItem);
        }
        // An earlier call may have filled more rows, for example while an ad was there, so the
        // rest are switched off.
        for (; next < itemList.Count; next++)
            itemList[next].Owner.SetActive(false);
    }

    public void OnClickedGuideItem(GuideType type)
    {
        switch (type)
        {
            case GuideType.Mission:
                OBB_OnMissionButton();
                break;
            case GuideType.TicketWorld:
                OBB_OnTicketWorldButton();
                break;
            case GuideType.Video:
                OBB_OnRewardVideoButton();
                break;
            case GuideType.MyBag:
                OBB_OnMyBagButton();
                break;
        }
    }

    public void OBB_OnMissionButton() => press("misson", () => RVTHandle.ChangeScene(pConst.Move.Mission, false, []));

    public void OBB_OnTicketWorldButton() => press("ticket", () => RVTHandle.ChangeScene(pConst.Move.Lounge777, false, []));

    public void OBB_OnRewardVideoButton() => press("video", () =>
    {
        // Read again at the press, since the ad may have gone after the row was drawn; then only
        // the sound and the tracking event happen.
        if (ChannelShared.Instance.eventAD is { } ad)
            ChannelScene.Instance?.OnEventClick(ad, "", true);
    });

    public void OBB_OnMyBagButton() => press("mybag", () => RVTHandle.ChangeScene(pConst.Move.MyBag, false, []));

    public void OBB_OnClickButton_DontShowToday()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        parentPopup?.OBB_OnClickDontShowToday();
    }

    private static void press(string what, Action act)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.POP_NEW_USER, new Dictionary<string, string>
        {
            ["which"] = "button",
            ["what"] = what,
            ["location"] = "lobby",
        });
        act();
    }
}
