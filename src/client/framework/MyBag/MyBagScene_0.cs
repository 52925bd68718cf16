/*
 * Loads the bag's data and turns the server's JSON into the records that the views read from
 * MyBagShared. Awake picks the tab and empties the lists, then Start sends the requests, so the
 * tab must be set before Start reads it. Each answer handler checks the result and key, rebuilds
 * its own list and only then notifies, because listeners read the shared state and get no data
 * with the notice. The answers are independent and can arrive in any order. ParseGift, ParseItems
 * and ParseMsg hold the rules for what a row shows.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Engine.Objects;
using ePK_MESSAGEBOX_MSG_TYPE = Zevuz.Client.Game.OutGame.MyBag.MyBag.ePK_MESSAGEBOX_MSG_TYPE;
using ePK_MYBAG_TAB = Zevuz.Client.Game.OutGame.MyBag.MyBag.ePK_MYBAG_TAB;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>
/// The bag scene: picks the tab from the route, asks the three lists and the sent-gift count, parses
/// the answers into the shared state and announces each list through the bag's notifier.
/// </summary>
public abstract class MyBagScene_0<T> : RVTScene<T> where T : MyBagScene_0<T>
{
    public const string GIFT_LIST_PATH = "giftbox/list";
    public const string ITEM_LIST_PATH = "itembox/list";
    public const string MSG_LIST_PATH = "msg/list";

    /// <summary>
    /// Items with these codes get no row of their own in ParseItems; the daily money row is built
    /// from period_bonus_info instead.
    /// </summary>
    private static readonly string[] DailyEffectCodes =
        ["logic_goldclass_daily1", "logic_goldclass_daily2", "logic_goldclass_daily3", "logic_silverclass_daily"];

    /// <summary>
    /// The three list requests go through rvtHandle, the sent-gift count through lmHandle, and the
    /// two report back with different callback shapes.
    /// </summary>
    protected readonly RVTHandle rvtHandle = new();
    protected readonly LMHandle lmHandle = new();
    public MyBagNotify myBagNotify = new();
    public MyBagPopup? myBagBoxPopup;
    public EngineObject? outGameTopObj;
    public EngineObject? giftEmptyObj;
    public EngineObject? itemEmptyObj;
    public EngineObject? msgEmptyObj;
    public MyBagContents? myBagContent;

    private static MyBagShared Shared => MyBagShared.Instance;

    protected override void Awake()
    {
        base.Awake();
        // A route other than the item or message scene, including one added later, opens on the
        // gift tab.
        Shared.selectedTab = RVTHandle_0.GetCurrentSceneType() switch
        {
            pConst.Move.MyBagItem => ePK_MYBAG_TAB.kItemBox,
            pConst.Move.MyBagMsg => ePK_MYBAG_TAB.kMessageBox,
            _ => ePK_MYBAG_TAB.kGiftBox,
        };
        Init();
    }

    protected override void Start()
    {
        base.Start();
        // The item list is asked for only when its tab is the first one shown, while gifts and
        // messages are loaded for every tab. It stands before the connection check because
        // ReqItemList also resets its flags, which has to happen offline too.
        if (Shared.selectedTab == ePK_MYBAG_TAB.kItemBox)
            ReqItemList();
        if (!RVTHandle_0.IsConnected)
            return;
        ReqGiftList();
        ReqMsgList();
        lmHandle.ReqRequest(GiftSendCountPath(), "", LMHandle.eLM_REQUEST_METHOD.GET, true, OnRecvGiftSendCount);
        myBagContent?.SetPost((int)ePK_MYBAG_TAB.kItemBox);
    }

    public static string GiftSendCountPath() =>
        string.Format(CultureInfo.InvariantCulture, "/apps/{0}/gift_send_count", GLK_Environment.InfoLMID);

    public void Init()
    {
        // The lists are emptied in place, not replaced, so a view holding one of them keeps seeing
        // the current rows.
        Shared.giftInfo.Clear();
        Shared.itemInfo.Clear();
        Shared.msgInfo.Clear();
    }

    /// <summary>Called when a gift-list answer carries no gift list.</summary>
    public virtual void ParseGiftboxButtonType(JsonDictionary value)
    {
    }

    public virtual void OBB_OnClickGiftEmptyButton() => OBB_GotoStore();

    public void OBB_GotoStore() => RVTHandle.ChangeScene(pConst.Move.Store, false, []);

    public void OpenAdVideoWebPage() => WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.MYBAG_VIDEO, false, "");

    public static bool IsDailyEffectCode(string? code) => code != null && DailyEffectCodes.Contains(code);

    public void ReqGiftList()
    {
        if (RVTHandle_0.IsConnected)
            rvtHandle.ReqBusinessContentsJson(GIFT_LIST_PATH, null, OnRecvGiftList, true);
    }

    public void ReqMsgList()
    {
        if (RVTHandle_0.IsConnected)
            rvtHandle.ReqBusinessContentsJson(MSG_LIST_PATH, null, OnRecvMsgList, true);
    }

    public void ReqItemList()
    {
        // Both flags drop before the connection check, so they are cleared even when no request
        // goes out.
        ChannelShared.Instance.isNewItem = false;
        Shared.newItemListRequest = false;
        if (RVTHandle_0.IsConnected)
            rvtHandle.ReqBusinessContentsJson(ITEM_LIST_PATH, null, OnRecvItemList, true);
    }

    /// <summary>The common checks of a list answer; null when the answer is to be ignored.</summary>
    private static JsonDictionary? CheckAnswer(string json, string failCode, string key)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "", key + " json");
        GlobalPopup_0.AssertToChannel(Json.ReadLong("result", doc) == 1, failCode, key + " result");
        // A key that differs means the answer belongs to another request, so it is ignored
        // quietly. The result check comes first, so a failed result is raised whatever its key.
        if (Json.GetString("key", doc) != key)
            return null;
        var value = doc!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "", key + " value");
        return value;
    }

    public void OnRecvGiftList(string url, string json)
    {
        if (CheckAnswer(json, "PG001", "RES_GIFT_LIST") is not { } value)
            return;
        // The count is optional in this answer; without it the earlier ownItemCount stays.
        if (value.GetDictionary("own_item_count") is { } own)
            Shared.ownItemCount = own.ReadLong("cnt");
        var box = value.GetDictionary("giftbox_list");
        // The gift list may sit inside giftbox_list or directly in value; the wrapper is looked at
        // first when it exists.
        var list = (box ?? value).GetList("gift_info_list");
        Shared.giftInfo.Clear();
        // A missing list and an empty one differ: a missing list goes to the
        // ParseGiftboxButtonType hook, while an empty one counts as a normal answer with no gifts
        // and still asks for the member info.
        if (list == null)
        {
            ParseGiftboxButtonType(value);
        }
        else
        {
            foreach (var entry in list.OfType<JsonDictionary>())
                Shared.giftInfo.Add(ParseGift(entry));
            myBagContent?.ReqMemberInfo();
        }
        // Sent on both paths and after the list is rebuilt, so the view also refreshes when there
        // are no gifts.
        myBagNotify.NotifyToList(eMYBAG_UPDATE.kGiftBox, "");
    }

    /// <summary>One gift entry of the answer as a record.</summary>
    public static MyBagGiftInfo ParseGift(JsonDictionary entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        // Two rewards can come under either of two keys, and presence decides, not value:
        // reward_ruby hides reward_dia and reward_pokerchip hides reward_marble. With reward_ruby
        // 0 and reward_dia 50 the result is therefore 0.
        var gift = new MyBagGiftInfo
        {
            giftBoxSrl = entry.ReadLong("giftbox_srl"),
            sender = entry.GetString("gifter_nick"),
            gifterGSN = entry.ReadLong("gifter"),
            gifter_lev = entry.ReadInt("gifter_lev"),
            eff_value = entry.ReadLong("eff_value"),
            eff_code = entry.GetString("eff_code"),
            rewardDescr = entry.GetString("goods_descr"),
            giftBoxType = entry.GetString("gift_box_type").Trim(),
            receive = false,
            rewardMoney = entry.ReadLong("reward_money"),
            rewardRubyDia = entry.HasKey("reward_ruby") ? entry.ReadLong("reward_ruby") : entry.ReadLong("reward_dia"),
            rewardChipMarble = entry.HasKey("reward_pokerchip") ? entry.ReadLong("reward_pokerchip") : entry.ReadLong("reward_marble"),
            rewardTicket = entry.ReadLong("reward_ticket"),
            rewardStar = entry.HasKey("reward_star") ? entry.ReadLong("reward_star") : 0,
        };
        gift.level = LevelText(gift.gifter_lev);
        // The tests run in order. A system_id of "sos" wins over everything; after that a gift is
        // a friend's only with a nonzero level and a sender other than "admin1". Level 12 from
        // "admin1" is a system gift, and so is level 0 from any other name.
        gift.giftType = entry.GetString("system_id") == "sos" ? MyBagGiftInfo_0.GiftType.SYSTEM_RELAYED_GIFT
            : gift.gifter_lev != 0 && gift.sender != "admin1" ? MyBagGiftInfo_0.GiftType.FRIEND_GIFT
            : MyBagGiftInfo_0.GiftType.SYSTEM_GIFT;
        // Only a system gift brings its picture in the entry. For the other two types the URL
        // stays empty, which makes reqProfileURL true on the next line and marks the row as still
        // needing a profile picture.
        gift.photoURL = gift.giftType == MyBagGiftInfo_0.GiftType.SYSTEM_GIFT ? entry.GetString("giftbox_img_url") : "";
        gift.reqProfileURL = gift.photoURL.Length == 0 && gift.giftType != MyBagGiftInfo_0.GiftType.SYSTEM_GIFT;
        // This is the starting choice; the branches for box type "b" and for ttakji rewards
        // replace it further down, even for an ad gift.
        gift.recvButtonType = entry.GetString("own_type") == "ad_gift" ? MyBagGiftInfo_0.eBUTTON_TYPE.WATCHING_AD : MyBagGiftInfo_0.eBUTTON_TYPE.RECEIVE_REWARD;
        gift.remain = RemainText(entry.GetString("remain_date"));
        // Code "3" does not settle the type alone: the lottery kind is looked up from icon_descr.
        // Codes without a case, such as "4", "5" or an absent one, become ITEM.
        gift.rewardType = entry.GetString("icon_type") switch
        {
            "0" => eGLK_UI_REWARDTYPE.GOLDMONEY,
            "1" => eGLK_UI_REWARDTYPE.RUBYDIA,
            "2" => eGLK_UI_REWARDTYPE.CHIPMARBLE,
            "3" => Lottery.GetLotteryRewardTypeFromName(entry.GetString("icon_descr")),
            "6" => eGLK_UI_REWARDTYPE.RANDOMBOX,
            "7" => eGLK_UI_REWARDTYPE.TICKET,
            "8" => eGLK_UI_REWARDTYPE.TTAKJI,
            _ => eGLK_UI_REWARDTYPE.ITEM,
        };
        // Box type is tested before reward type, so a ttakji reward in an "a" box takes this
        // branch, gets an empty reward text and keeps the button chosen above. Here the text is an
        // amount, so rewards other than chips, gold and ruby have none.
        if (gift.giftBoxType == "a")
        {
            gift.giftName = entry.GetString("goods_path");
            gift.reward = gift.rewardType switch
            {
                eGLK_UI_REWARDTYPE.CHIPMARBLE => MoneyText(gift.rewardChipMarble),
                eGLK_UI_REWARDTYPE.GOLDMONEY => MoneyText(gift.rewardMoney),
                eGLK_UI_REWARDTYPE.RUBYDIA => MoneyText(gift.rewardRubyDia),
                _ => "",
            };
        }
        else if (gift.giftBoxType == "b")
        {
            gift.giftName = entry.GetString("goods_path");
            gift.reward = entry.GetString("icon_descr");
            gift.recvButtonType = MyBagGiftInfo_0.eBUTTON_TYPE.USE_DRAW_TICKET;
        }
        else if (gift.rewardType == eGLK_UI_REWARDTYPE.TTAKJI)
        {
            // Reached only when the box type is neither "a" nor "b"; the goods name is the reward
            // text and the button becomes the ttakji draw.
            gift.giftName = entry.GetString("goods_path");
            gift.reward = entry.GetString("goods_name");
            gift.recvButtonType = MyBagGiftInfo_0.eBUTTON_TYPE.USE_DRAW_TTAKJI;
        }
        else if (entry.HasKey("reward_money"))
        {
            // The presence of reward_money chooses this branch, not its amount, so an entry
            // carrying 0 still shows goods_path with icon_descr.
            gift.giftName = entry.GetString("goods_path");
            gift.reward = entry.GetString("icon_descr");
        }
        else
        {
            // Without a reward_money key the description serves as the title and the goods name as
            // the reward.
            gift.giftName = entry.GetString("goods_descr");
            gift.reward = entry.GetString("goods_name");
        }
        return gift;
    }

    /// <summary>"Lv." with at least two digits; none below level 1.</summary>
    public static string? LevelText(int level) =>
        level < 1 ? null : "Lv." + level.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// The wrapping is added whatever comes back from the shortening. A text whose numbers cannot
    /// be read, say "abc", ends up as "(abc 남음)".
    /// </summary>
    public static string RemainText(string remainDate) => "(" + SimpleRemainDate(remainDate) + " 남음)";

    // An answer's remaining time whose parts are not numbers is shown as it came.
    private static string SimpleRemainDate(string remainDate)
    {
        try
        {
            return FunctionUtil.GetSimpleRemainDate(remainDate);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            return remainDate;
        }
    }

    /// <summary>The bag's money text: at most two unit groups, blanks between them, no suffix.</summary>
    public static string MoneyText(long money) => GLK.Util.Instance.getDivMoneyString(money, 2, true, eSTRMONEY_TYPE.NONE);

    public void OnRecvItemList(string url, string json)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "", "item list json");
        GlobalPopup_0.AssertToChannel(Json.ReadLong("result", doc) == 1, "PI001", "item list result");
        // Unlike the other two lists this answer does not go through CheckAnswer, but the order is
        // the same: result first, then key, then value.
        if (Json.GetString("key", doc) != "RES_ITEM_LIST")
            return;
        var value = doc!.GetDictionary("value");
        var itemList = Json.GetDictionary("item_list", value);
        GlobalPopup_0.AssertToChannel(itemList != null, "", "item list value");
        // The bonus is passed along because its row has to be placed among the items, not after
        // them.
        if (itemList!.GetList("item_info_list") is { Count: > 0 } list)
            ParseItems(list, value!.GetDictionary("period_bonus_info"));
        // All three list answers write ownItemCount. Here it is the number of rows built, the
        // daily money row included, instead of the server's own_item_count, so the answer that
        // arrives last decides the value.
        Shared.ownItemCount = Shared.itemInfo.Count;
        myBagNotify.NotifyToList(eMYBAG_UPDATE.kItemBox, "");
    }

    private static void ParseItems(JsonList list, JsonDictionary? bonus)
    {
        var items = Shared.itemInfo;
        items.Clear();
        // Allows one daily money row per list, placed right after the first row that is REGULAR or
        // CLASS_MONTH.
        var dailyAdded = false;
        foreach (var entry in list.OfType<JsonDictionary>())
        {
            var code = entry.GetString("eff_code");
            var effValue = entry.ReadLong("eff_value");
            var allin = code.Contains("allin", StringComparison.Ordinal);
            // Daily effects and "allin" items with a value of 0 get no row. They are skipped
            // before the subscription test, so they cannot bring in the daily money row either.
            if (IsDailyEffectCode(code) || (allin && effValue == 0))
                continue;
            // The display type matters only while using_yn is set; an item not in use is USE
            // whatever its type says. The codes are not the enum's numbers: "1" gives USING, which
            // is 6, so the text must not be cast.
            var state = entry.GetYN("using_yn") ? entry.GetString("eff_display_type") switch
            {
                "0" => ePK_UI_ITEM_USEBTNTATE.NONE,
                "1" => ePK_UI_ITEM_USEBTNTATE.USING,
                "2" => ePK_UI_ITEM_USEBTNTATE.UNUSED,
                "3" => ePK_UI_ITEM_USEBTNTATE.CLASS_MONTH,
                "4" => ePK_UI_ITEM_USEBTNTATE.WITHDRAW,
                "5" => ePK_UI_ITEM_USEBTNTATE.WITHDRAW_DETAIL,
                _ => ePK_UI_ITEM_USEBTNTATE.USE,
            } : ePK_UI_ITEM_USEBTNTATE.USE;
            // Automatic payment overrides the state found above, so an item in use with display
            // type "2" becomes REGULAR, not UNUSED.
            if (entry.GetYN("auto_payment_yn"))
                state = ePK_UI_ITEM_USEBTNTATE.REGULAR;
            var name = entry.GetString("eff_name");
            // An "allin" item carries its value in the name: "A" with value 3 reads "A X 3". Other
            // items show the plain name.
            items.Add(new MyBagItemInfo
            {
                goodsType = 4,
                imageURL = entry.GetString("eff_img_url"),
                useItem = entry.GetYN("using_yn"),
                itemName = allin ? string.Format(CultureInfo.CurrentCulture, "{0} X {1}", name, effValue) : name,
                remain = RemainText(entry.GetString("remain_date")),
                eff_code = code,
                useBtnState = state,
            });
            if (dailyAdded || state is not (ePK_UI_ITEM_USEBTNTATE.REGULAR or ePK_UI_ITEM_USEBTNTATE.CLASS_MONTH))
                continue;
            // Set before the bonus is tested. The bonus is the same for the whole list, so if it
            // is missing or not of type "D" a later row could not add it either.
            dailyAdded = true;
            if (bonus != null && bonus.GetString("type") == "D")
                items.Add(ClassDailyRow(bonus));
        }
    }

    private static MyBagItemInfo ClassDailyRow(JsonDictionary bonus)
    {
        // A remaining time of "-1" gives an empty text; passing it to RemainText would put a
        // bracketed remainder on a row that should show none.
        var remain = bonus.GetString("remain_date");
        return new MyBagItemInfo
        {
            goodsType = 4,
            useBtnState = ePK_UI_ITEM_USEBTNTATE.CLASS_DAILY_MONEY,
            imageURL = bonus.GetString("eff_img_url"),
            useItem = false,
            itemName = bonus.GetString("eff_name"),
            eff_code = bonus.GetString("eff_code"),
            classDailyTodayGive = bonus.ReadBool("today_give"),
            classDailyMoney = bonus.ReadLong("eff_value"),
            remain = remain == "-1" ? "" : RemainText(remain),
            classDailyTodayMoney = bonus.ReadLong("reward_money"),
        };
    }

    public void OnRecvMsgList(string url, string json)
    {
        if (CheckAnswer(json, "PM001", "RES_MSG_LIST") is not { } value)
            return;
        var messages = Shared.msgInfo;
        messages.Clear();
        if (value.GetDictionary("own_item_count") is { } own)
            Shared.ownItemCount = own.ReadLong("cnt");
        // Notices are added before messages, so they stand first in the box. A missing list is
        // read as empty, which lets an answer with only one of the two kinds pass.
        foreach (var entry in (value.GetList("notice_info_list") ?? []).OfType<JsonDictionary>())
        {
            var notice = ParseMsg(entry, ePK_MESSAGEBOX_MSG_TYPE.kNotice, entry.ReadLong("notice_no"), entry.GetString("start_date"));
            // The server does not say whether a notice was read or deleted; that status comes from
            // NoticeListController by the notice's number. A deleted notice is left out here,
            // since the server's answer still lists it.
            var status = NoticeListController.GetNoticeStatus((int)notice.msgSrl);
            if (status == NoticeListController.eNOTICE_LIST_ITEM_STATUS.kDelete)
                continue;
            notice.read = status == NoticeListController.eNOTICE_LIST_ITEM_STATUS.kRead;
            messages.Add(notice);
        }
        foreach (var entry in (value.GetList("msg_info_list") ?? []).OfType<JsonDictionary>())
        {
            var message = ParseMsg(entry, ePK_MESSAGEBOX_MSG_TYPE.kMessage, entry.ReadLong("message_srl"), entry.GetString("reg_date"));
            // For a message the server keeps the read mark itself, so no status lookup is needed.
            message.read = entry.GetYN("read_yn");
            messages.Add(message);
        }
        myBagNotify.NotifyToList(eMYBAG_UPDATE.kMsgBox, "");
    }

    /// <summary>
    /// Maps the fields that notices and messages share; the callers pass in what differs, the key
    /// of the number and of the date. The read mark is left for them to set. Only the exact text
    /// "&lt;br&gt;" becomes a line break, so "&lt;BR&gt;" or "&lt;br/&gt;" stays visible.
    /// </summary>
    private static MyBagMsgInfo ParseMsg(JsonDictionary entry, ePK_MESSAGEBOX_MSG_TYPE type, long serial, string date) => new()
    {
        msgType = (int)type,
        msgSrl = serial,
        title = entry.GetString("title"),
        content = entry.GetString("content").Replace("<br>", "\n", StringComparison.Ordinal),
        img_type = entry.ReadLong("img_type"),
        img_url = entry.GetString("img_url"),
        inner_link_yn = entry.GetYN("inner_link_yn"),
        link = entry.GetString("link"),
        sendDate = SendDate(date),
    };

    /// <summary>
    /// "(yyyy.MM.dd)" from a date text that begins with yyyyMMdd; a shorter text is shown as the
    /// server sent it rather than failing the whole list.
    /// </summary>
    public static string SendDate(string? date)
    {
        if (date == null || date.Length < 8)
            return date ?? "";
        // The text is cut by position, with no check for digits, and whatever follows the eighth
        // character is dropped: "ABCDEFGHIJ" becomes "(ABCD.EF.GH)".
        return "(" + date[..4] + "." + date.Substring(4, 2) + "." + date.Substring(6, 2) + ")";
    }

    public void OnRecvGiftSendCount(string json, bool success)
    {
        // On failure the json argument is handed on as the error to show, and the earlier
        // sendFriendGiftCount stays.
        if (!success)
        {
            LMHandle.ShowErrorMessage(json, true, false);
            return;
        }
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "BS0001", "gift_send_count json");
        // The fallback of -1 keeps an answer without response_code from passing as 0, the value
        // that means success here.
        GlobalPopup_0.AssertToIntro(Json.ReadLong("response_code", doc, -1) == 0, "BS0002", "gift_send_count response");
        var value = doc!.GetDictionary("value");
        GlobalPopup_0.AssertToIntro(value != null, "BS0003", "gift_send_count value");
        ChannelShared.Instance.sendFriendGiftCount = value!.ReadLong("send_count");
    }
}
