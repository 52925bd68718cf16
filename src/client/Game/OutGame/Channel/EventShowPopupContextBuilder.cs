/*
 * Loads the event pages and the player's holdings ahead of the event list popup. Build sends the
 * request, and OnRecvMessageEventList checks the answer, adds the matching entries to the context,
 * updates the holdings and then reports completion. ReadEvent and UpdateAssetInfo are static and
 * need no builder, but UpdateAssetInfo writes to the game's shared asset record.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>Fetches the event pages ("event/banner") before the event list popup opens; the player's holdings come along.</summary>
public sealed class EventShowPopupContextBuilder : PopupContextBuilder<EventShowPopupContext>
{
    public const string EventListPath = "event/banner";

    private readonly RVTHandle rvtHandle = new();

    public override void Build(Action<bool, EventShowPopupContext?>? completeCallback)
    {
        // Runs before the request, because the answer's handler works with _context and ends in
        // OnComplete, both of which come from the base class.
        base.Build(completeCallback);
        rvtHandle.ReqBusinessContentsJson(EventListPath, null, OnRecvMessageEventList, true);
    }

    public void OnRecvMessageEventList(string url, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "ESP001", "");
        GlobalPopup_0.AssertToChannel(answer!.GetString("key") == "RES_EVENT_POPUP_BANNER_INFO", "ESP002", "");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "ESP003", "");
        // A missing list is not an error: the context keeps no events from this answer, and the
        // popup then shows its empty state.
        if (value!.GetList("event_popup_banner_info") is { } list)
        {
            foreach (var entry in list.OfType<JsonDictionary>())
            {
                var info = ReadEvent(entry);
                // Entries of another banner type are read but left out of the popup.
                if (info.bannerType == "P")
                    _context!.eventInfoList.Add(info);
            }
        }
        // Done before OnComplete, so the holdings are up to date by the time completion is
        // reported.
        UpdateAssetInfo(value);
        OnComplete(false);
    }

    /// <summary>One event page of the list as a lobby event record (a server event: no local type).</summary>
    public static ChannelEventInfo ReadEvent(JsonDictionary entry)
    {
        var info = new ChannelEventInfo
        {
            title = entry.GetString("name").Replace("<br>", "\n", StringComparison.Ordinal),
            smallImgUrl = entry.GetString("img"),
            bigImgUrl = entry.GetString("detail_img"),
            Type = entry.GetString("timer_display_yn") == "Y" ? Framework.Channel.ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.TIMER : Framework.Channel.ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.DEFAULT,
            link = entry.GetString("link"),
            start = entry.GetString("start_date"),
            end = entry.GetString("end_date"),
            memberType = entry.GetString("member_type"),
            bannerType = entry.GetString("banner_type"),
            channelDisplayYN = entry.GetString("channel_display_yn"),
            packageName = entry.GetString("game_package_name"),
            trackingCode = entry.GetString("tracking_code"),
            endingUrl = entry.GetString("ending_url").Trim(),
            category = entry.ReadLong("category"),
            memo = entry.GetString("memo").Replace("<br>", "\n", StringComparison.Ordinal),
            newCheck = entry.ReadLong("new_check"),
            eventKey = entry.GetString("event_key"),
        };
        // The detail picture and its size are optional as a group: when the key is absent, all
        // three fields keep the record's defaults.
        if (entry.HasKey("event_img"))
        {
            info.detailImgUrl = entry.GetString("event_img");
            info.imgWidth = entry.ReadInt("popup_img_width");
            info.imgHeight = entry.ReadInt("popup_img_height");
        }
        if (entry.HasKey("bg_color"))
            info.bgColor = entry.GetString("bg_color");
        var linkType = entry.GetString("link_type");
        // Compares exact names first, because Enum.Parse throws on an unknown name and would
        // accept a number such as "1". Anything that does not match leaves the record's default
        // link type.
        if (Enum.GetNames<eLINK_TYPE>().Contains(linkType, StringComparer.Ordinal))
            info.linkType = Enum.Parse<eLINK_TYPE>(linkType);
        return info;
    }

    /// <summary>The holdings of the answer; portal cash only on the PC portal edition.</summary>
    public static void UpdateAssetInfo(JsonDictionary value)
    {
        var asset = GameData_0.assetInfo;
        // Without this section the stored amounts stay as they are. When it is present the first
        // four are overwritten, while the star count changes only if the answer names it.
        if (value.GetDictionary("simple_asset_info") is { } simple)
        {
            asset.currMoney = simple.ReadLong("cur_money");
            asset.curChipMarble = simple.ReadLong("marble_cnt");
            asset.rubyDiaCnt = simple.ReadLong("ruby_cnt");
            asset.ownTicket = simple.ReadLong("ticket");
            if (simple.HasKey("star"))
                asset.curStar = simple.ReadLong("star");
        }
        if (GLK_Environment_0.isLumoraStorePC && value.GetDictionary("lumora_cash_info") is { } cash)
            asset.lumoraCash = cash.ReadLong("amt_total");
        // Called after both sections so that the scene refreshes once with all new amounts; it
        // also runs when neither section came.
        RVTSceneBase.Instance?.AssetUpdate();
    }
}
