/*
 * Fetches the server's event banners, keeps them in EventShared and shows one of them in detail.
 * SetContents resets the state and sends the request; OnRecvMessageEventList fills the shared list
 * and calls SetUI, which picks a position that OnAutoClickBanner applies. From then on
 * OnClickBanner moves the selection and OBB_OnImageClick acts on the selected banner, with
 * OnRecvMessageRewardEvent taking the answer to a gift request. The selection is a position in the
 * shared list, while the banner remembered between openings is kept by its id.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The server's event banners beside the selected one's detail picture; a tap on the picture claims
/// the banner's gift or follows its link (and the way back returns here).
/// </summary>
public class EventPopup : SimpleBasePopup
{
    public const string BannerPath = "banner/floatingevent";
    public const string RewardPath = "banner/reward_event";
    public const string NoBannerText = "이벤트 정보가 없습니다. (1)";
    public const string EmptyBannerText = "이벤트 정보가 없습니다. (2)";
    public const string EndedText = "해당 이벤트는 종료되었습니다. (3-1)";
    public const string AlreadyText = "이미 참여하셨습니다.\n참여해 주셔서 감사합니다.";
    public const string GiftText = "선물이 지급되었습니다.\n참여해 주셔서 감사합니다.";

    private RVTHandle? _rvtHandle;

    /// <summary>How many banner cells the list shows without scrolling.</summary>
    public int fitCount = 4;

    /// <summary>
    /// Position in Banners, not a banner id; -1 means nothing is selected. The handlers check it
    /// against the list's count before they index with it, because the list can be cleared or
    /// refilled.
    /// </summary>
    public int selectedIndex = -1;
    /// <summary>
    /// Result of the last load started by a tap. The automatic selection passes no callback, so
    /// this stays false after a fresh opening, and a first tap on the banner already selected loads
    /// its picture again.
    /// </summary>
    public bool successDownloadImage;

    /// <summary>The detail picture's address.</summary>
    public string detailImageUrl = "";

    /// <summary>The list's scroll position, in cells from the top.</summary>
    public float scrollIndex;

    /// <summary>
    /// Created on first use, because the handle takes this popup and a field initializer cannot
    /// refer to this.
    /// </summary>
    private RVTHandle rvtHandle => _rvtHandle ??= new RVTHandle(this);

    /// <summary>The banner column.</summary>
    public ScrollList? scrollList;
    public ScrollView? scrollRect;

    /// <summary>The selected banner's detail picture.</summary>
    public ImageDownload? imageLoader;

    /// <summary>
    /// Reads through to the shared list on each use, so an index is good only until ClearData or
    /// the next answer changes that list.
    /// </summary>
    private static List<EventPopupBannerInfo> Banners => EventShared.Instance.bannerList;

    protected override void Start()
    {
        base.Start();
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.POP_IMP,
            new Dictionary<string, string> { ["which"] = "null", ["location"] = "event" });
    }

    /// <summary>
    /// The selection and the cell count go to zero before the shared list is cleared, so no cell is
    /// left pointing at a banner that is gone. InitCount also hands over UpdateListitem as the cell
    /// filler; the answer later passes just the new count.
    /// </summary>
    public void SetContents()
    {
        detailImageUrl = "";
        selectedIndex = -1;
        imageLoader?.Load("", null);
        scrollList?.InitCount(0, UpdateListitem);
        EventShared.Instance.ClearData();
        rvtHandle.ReqBusinessContentsJson(BannerPath, null, OnRecvMessageEventList, true);
    }

    public void OnRecvMessageEventList(string url, string json)
    {
        var shared = EventShared.Instance;
        // Set before the answer is checked, so an answer that fails the checks below counts as
        // well.
        shared.skipPopup = true;
        var answer = Json.Deserialize(json);
        // The lines after each assertion use the value it tested without another null check, so
        // they rely on AssertToChannel not returning when its condition is false.
        GlobalPopup_0.AssertToChannel(answer != null, "ESP001", "");
        GlobalPopup_0.AssertToChannel(answer!.GetString("key") == "RES_EVENT_BANNER", "ESP002", "");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "ESP003", "");
        if (value!.GetList("event_banner_info") is not { } list)
        {
            GlobalPopup_0.MessageBox(NoBannerText, eGLK_POPUP_GOTO.NONE);
            return;
        }
        // Entries that are not dictionaries are skipped. The banners are appended, so the list has
        // to be empty beforehand, which SetContents sees to.
        foreach (var entry in list.OfType<JsonDictionary>())
        {
            var banner = new EventPopupBannerInfo();
            banner.Parse(entry);
            shared.bannerList.Add(banner);
        }
        if (shared.bannerList.Count > 0)
        {
            if (scrollList != null)
            {
                scrollList.UpdateCount(shared.bannerList.Count);
                scrollList.UpdateListAll();
            }
            // Compared after UpdateCount, so that the content's height reflects the new number of
            // cells; a list that fits its viewport does not scroll.
            if (scrollRect is { Content: { } content, Viewport: { } viewport })
                scrollRect.Vertical = content.SizeDelta.Y > viewport.SizeDelta.Y;
            SetUI();
        }
        else
            GlobalPopup_0.MessageBox(EmptyBannerText, eGLK_POPUP_GOTO.NONE);
        // Can be filled after SetUI because the selection does not depend on it; OBB_OnImageClick
        // looks here, through CheckRewardInfo, when a gift banner is tapped.
        if (value.GetList("user_event_reward_info") is { } rewards)
        {
            foreach (var entry in rewards.OfType<JsonDictionary>())
                shared.userRewardInfo.Add(new UserEventRewardInfo { bannerID = entry.ReadInt("floating_id"), regDate = entry.GetString("reg_date") ?? "" });
        }
    }

    /// <summary>The banner to open on: the one tapped last, else the next of the visible ones after each login.</summary>
    public void SetUI()
    {
        var shared = EventShared.Instance;
        int selection;
        // No banner is remembered, so the stored position moves on by one and wraps within the
        // visible cells. With fitCount 4 and six banners, a stored 2 gives 3 and a stored 3 gives
        // 0; with two banners, a stored 1 gives 0. OnAutoClickBanner then remembers an id, so
        // later openings take the other branch until the id is reset.
        if (shared.clickBannerID < 0)
        {
            selection = 0;
            if (UserDefault.HasKey(UserDefault.eKEY_INT.EVENTPOPUP_SELECTED_INDEX))
            {
                var last = UserDefault.GetInt(UserDefault.eKEY_INT.EVENTPOPUP_SELECTED_INDEX);
                var visible = Math.Min(fitCount, Banners.Count);
                selection = last + 1 < visible ? last + 1 : 0;
            }
            UserDefault.SetInt(UserDefault.eKEY_INT.EVENTPOPUP_SELECTED_INDEX, selection);
        }
        else
        {
            // FindIndex gives -1 when the remembered banner is not in the new answer; Max turns
            // that into the first banner.
            selection = Math.Max(0, Banners.FindIndex(b => b.bannerID == shared.clickBannerID));
        }
        OnAutoClickBanner(selection);
    }

    /// <summary>
    /// Selects without a tap: unlike OnClickBanner it plays no sound, sends no tracking and does
    /// not save the banner as opened, so its new mark can stay. An index outside the list leaves
    /// everything as it was.
    /// </summary>
    public void OnAutoClickBanner(int index)
    {
        if (index < 0 || index >= Banners.Count)
            return;
        selectedIndex = index;
        detailImageUrl = Banners[index].imgUrl;
        imageLoader?.Load(detailImageUrl, null);
        EventShared.Instance.clickBannerID = Banners[index].bannerID;
        var count = Banners.Count;
        // Three cases: the first cells need no scrolling, the last ones go to the end, and those
        // between stop half a cell early so that part of the previous cell shows. With ten banners
        // and fitCount 4, index 3 gives 0, index 5 gives 4.5, index 6 gives 5.5 and index 7 gives
        // 9.
        scrollIndex = index < fitCount ? 0 : count - fitCount < index ? count - 1 : index - 0.5f;
        if (scrollList != null)
        {
            var p = scrollList.GetNormalizedPosition(1);
            // The same three cases in the list's normalized units, where p, the position of cell
            // 1, serves as the step of one cell: index 5 gives 4.5 * p. Keep both expressions in
            // step.
            scrollList.SetScroll(index < fitCount ? scrollList.GetNormalizedPosition(0) : count - fitCount < index ? scrollList.GetNormalizedPosition(count - 1) : p * index - p * 0.5f);
            scrollList.UpdateListAll();
        }
    }

    /// <summary>Fills a banner cell: its tap selects it, its look follows the selection.</summary>
    public void UpdateListitem(IListItem item, int index)
    {
        if (item is not EventPopupBannerItem cell)
            return;
        if (cell.button != null)
        {
            // A cell may be filled many times and for different positions; without this, earlier
            // handlers would stay and one tap would select several banners.
            cell.button.OnClick.RemoveAllListeners();
            cell.button.OnClick.AddListener(() => OnClickBanner(index));
        }
        cell.SetData(index, cell.index == selectedIndex);
    }

    /// <summary>The new mark: the server asks for it and the player has not opened this run.</summary>
    public bool IsNew(int index)
    {
        var banner = Banners[index];
        return banner.newCheck
            && EventBannerTracker.Instance.GetStatus(banner.bannerID.ToString(CultureInfo.InvariantCulture), banner.start, banner.end) == eEVENT_BANNER_STATUS.OPENED_AND_NEW;
    }

    public void OnClickBanner(int index)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (index < 0 || index >= Banners.Count)
            return;
        var previous = selectedIndex;
        selectedIndex = index;
        var banner = Banners[index];
        // Saved before the redraw, because the cells ask the tracker for the status while they are
        // drawn and the new mark depends on it.
        EventBannerTracker.Instance.SaveEventData(banner.bannerID.ToString(CultureInfo.InvariantCulture), banner.start, banner.end);
        scrollList?.UpdateListAll();
        EventShared.Instance.clickBannerID = banner.bannerID;
        // Tapping the selected banner again reloads the picture only if the last load did not
        // succeed, so a repeated tap serves as a retry.
        if (index != previous || !successDownloadImage)
        {
            detailImageUrl = banner.imgUrl;
            if (imageLoader != null)
                imageLoader.Load(detailImageUrl, ok => successDownloadImage = ok);
            else
                successDownloadImage = !string.IsNullOrEmpty(banner.imgUrl);
        }
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.MENU_EVENT,
            new Dictionary<string, string> { ["which"] = banner.trackingCode, ["location"] = "event" });
    }

    /// <summary>A tap on the detail picture: the gift, or the banner's link with the way back here.</summary>
    public void OBB_OnImageClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (selectedIndex < 0 || selectedIndex >= Banners.Count)
            return;
        var banner = Banners[selectedIndex];
        var running = EventLinks.IsRunning(banner.start, banner.end);
        // Dates that are not numbers give null, and the tap ends here without a message; false,
        // for a time outside the run, gets the ended text.
        if (running == null)
            return;
        if (running == false)
        {
            GlobalPopup_0.MessageBox(EndedText, eGLK_POPUP_GOTO.NONE);
            return;
        }
        if (banner.IsGift)
        {
            // A gift listed as received is answered here without a request. For the rest the
            // server decides, and its result code 2 leads to the same text.
            if (EventShared.Instance.CheckRewardInfo(banner.bannerID))
                GlobalPopup_0.MessageBox(AlreadyText, eGLK_POPUP_GOTO.NONE);
            else
                rvtHandle.ReqBusinessContentsJson(RewardPath, new JsonDictionary { ["banner_id"] = (long)banner.bannerID, ["goods_id"] = (long)banner.goodsID }, OnRecvMessageRewardEvent, true);
            return;
        }
        if (string.IsNullOrEmpty(banner.link))
            return;
        // Comes after the empty link check, so a banner without a link leaves the return route
        // alone, and before either way out, so the route is in place when the player leaves.
        RVTHandle.UpdateEndSceneType(pConst.Move.EventPopup, true);
        if (banner.linkType == eLINK_TYPE.I)
        {
            if (EventLinks.TryRoute(banner.link, out var route))
                RVTHandle.ChangeScene(route, false, [banner.endingUrl]);
            return;
        }
        WebInClient.OpenEventWebPage(banner.link, banner.linkType, banner.endingUrl, pConst.Move.None);
    }

    public void OnRecvMessageRewardEvent(string url, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "이벤트 보상 지급 실패 (1)", "");
        var value = answer!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "이벤트 보상 지급 실패 (2)", "");
        switch (value!.ReadInt("result_code"))
        {
            case 1:
                GlobalPopup_0.MessageBox(GiftText, eGLK_POPUP_GOTO.CHANNEL);
                break;
            case 2:
                GlobalPopup_0.MessageBox(AlreadyText, eGLK_POPUP_GOTO.NONE);
                break;
            case 0:
                GlobalPopup_0.AssertToChannel(false, "이벤트 보상 지급 실패 (3)", "");
                break;
        }
    }

    public override void OnClickBackKey()
    {
        // Replaces the return route that a followed link may have set to this popup, and does so
        // before the base class handles the key.
        RVTHandle.UpdateEndSceneType(pConst.Move.Channel, true);
        base.OnClickBackKey();
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.MENU_EVENT,
            new Dictionary<string, string> { ["which"] = "result", ["what"] = "exit", ["location"] = "event" });
    }
}
