/*
 * Shows the events of a context in up to three fixed tiles and, from four events on, a grid. Show
 * hides everything and lets UpdateEventItem turn on what the number of events calls for. New marks
 * wait for two flags, one set by Show and one by the end of the opening animation, and whichever
 * comes last releases them. Tile taps come back through OBB_OnClickEventItem, and closing settles
 * the shared flags before the lobby is loaded again.
 */
using System.Numerics;
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The event list popup: one large and two small tiles, and for more than three events a grid of
/// small tiles below; a tile's tap is the lobby's event click. Closing always reloads the lobby.
/// </summary>
public class EventShowPopup : Popup.Popup
{
    public EngineObject? emptyEvent;
    public EventShowPopupItem? typeA;
    public EventShowPopupItem? typeB_T;
    public EventShowPopupItem? typeB_B;
    public EventShowPopupList? typeC_List;
    public ScrollView? scrollRect;
    /// <summary>
    /// Neither this flag nor the next is set back to false here, so a Reload after the opening
    /// passes the check at once and marks the new tiles from within Show.
    /// </summary>
    public bool isPopupOpened;
    public bool isWEBAPIResponed;

    public EventShowPopupContext? context { get; private set; }

    /// <summary>The scroll content's height without the grid.</summary>
    public float baseContentHeight = 620;

    public virtual void Show(EventShowPopupContext shown)
    {
        RivedOzaVadoZuzuru.Instance.eventPopup = true;
        context = shown;
        // Everything is hidden first because UpdateEventItem mostly turns things on; without this,
        // a Reload with fewer events would leave the old grid showing.
        emptyEvent?.SetActive(false);
        typeA?.Owner.SetActive(false);
        typeB_T?.Owner.SetActive(false);
        typeB_B?.Owner.SetActive(false);
        typeC_List?.Owner.SetActive(false);
        UpdateEventItem(shown.eventInfoList);
        isWEBAPIResponed = true;
        CheckPopupOpenAPIRepose();
    }

    public void Reload(EventShowPopupContext shown)
    {
        Show(shown);
        Start();
    }

    private void UpdateEventItem(List<ChannelEventInfo> events)
    {
        var n = events.Count;
        if (scrollRect != null)
            scrollRect.Vertical = n > 3;
        emptyEvent?.SetActive(n == 0);
        if (n == 0)
            return;
        // Gives null past the end, so the three fixed tiles appear for any count above zero. With
        // two events the third tile is shown in its empty state.
        ChannelEventInfo? at(int i) => i < n ? events[i] : null;
        // Above three events the tiles take their lower variants, 512 and 248 high instead of 612
        // and 298.
        var big = n <= 3 ? eEVENT_POPUP_ITEM_TYPE.TYPE_BIG_A : eEVENT_POPUP_ITEM_TYPE.TYPE_BIG_B;
        var small = n <= 3 ? eEVENT_POPUP_ITEM_TYPE.TYPE_SMALL_A : eEVENT_POPUP_ITEM_TYPE.TYPE_SMALL_B;
        fill(typeA, at(0), big);
        fill(typeB_T, at(1), small);
        fill(typeB_B, at(2), small);
        if (n < 4 || typeC_List == null)
            return;
        typeC_List.Owner.SetActive(true);
        // The grid receives the whole list, including the three events already shown above it.
        typeC_List.UpdateList(events, this);
        // Height is read after UpdateList so that it matches the new grid; a grid 500 high makes
        // the content 620 + 500 = 1120.
        if (scrollRect?.Content is { } content)
            content.SizeDelta = new Vector2(content.SizeDelta.X, baseContentHeight + typeC_List.Height);
    }

    private void fill(EventShowPopupItem? tile, ChannelEventInfo? info, eEVENT_POPUP_ITEM_TYPE type)
    {
        if (tile == null)
            return;
        tile.Owner.SetActive(true);
        tile.UpdateData(info, type, this);
    }

    public override void PopupAnimationStartComplete()
    {
        isPopupOpened = true;
        CheckPopupOpenAPIRepose();
    }

    // The new marks wait for both the answer and the end of the opening.
    private void CheckPopupOpenAPIRepose()
    {
        if (!isPopupOpened || !isWEBAPIResponed)
            return;
        typeA?.EnableNewUI();
        typeB_T?.EnableNewUI();
        typeB_B?.EnableNewUI();
        typeC_List?.OnUpdatePopupOpened();
    }

    public void OBB_OnClickEventItem(EventShowPopupItem item)
    {
        // An empty tile has no event, so its tap does nothing.
        if (item.eventInfo is not { } info)
            return;
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.MENU_EVENT, new Dictionary<string, string>
        {
            ["which"] = string.IsNullOrEmpty(info.trackingCode) ? "null" : info.trackingCode,
            ["location"] = "event",
        });
        ChannelScene.Instance?.OnEventClick(info, "", false);
    }

    public void OBB_OnClickClose() => OnClickBackKey();

    public override void OnClickBackKey()
    {
        base.OnClickBackKey();
        NRCareShared.Instance.SkipNRPopup = true;
        if (ChannelPopupList.Instance is { } list)
            list.manualPopup = pConst.Channel.ePOPUP_INDEX.kNone;
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.MENU_EVENT,
            new Dictionary<string, string> { ["which"] = "result", ["what"] = "exit", ["location"] = "event" });
        // Undoes the flag raised in Show, before the lobby is loaded again.
        RivedOzaVadoZuzuru.Instance.eventPopup = false;
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
    }

    public void OBB_OnClickWinnerInfo() => WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.GIVEAWAY, false, "");
}
