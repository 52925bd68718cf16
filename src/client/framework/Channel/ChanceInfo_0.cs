/*
 * Reads a chance set sent by the server and turns a click on one of its contents into a purchase,
 * a video, a scene change or a link. SetChanceInfo fills contents and picks buyPage, and
 * OnChancePurchase relies on both, so it has to run before a click. It adds to contents without
 * emptying the list, so Clear comes first when an instance is reused. Link contents go to
 * followLink; the rest are split by contentType, with kEtc left to runAction. SetBtnMsgOrder
 * stands apart and works from the lobby's shared charge-button order.
 */
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Ads.Offerwall;
using Zevuz.Client.Ads.RewardedVideo;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.ChangeJoin;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine;
using BtnIdx = Zevuz.Client.Game.OutGame.Channel.ChannelShared.eCHARGE_BTN_IDX;

namespace Zevuz.Client.Framework.Channel;

/// <summary>
/// One chance set as the server sends it (lucky, daebak or charge), and the click on one of its
/// contents: a purchase, a rewarded video, an action or a link.
/// </summary>
public class ChanceInfo_0
{
    public const string AUTH_DONE_TEXT = "본인인증이 완료되었습니다.\n완료 보상은 선물함에서 확인하세요.";

    public int cType;
    public string cName = "";
    public string chanceText = "";
    public int chanceID;
    public int chanceSetID;
    public long remainTime;
    public List<ChanceContents> contents = new();
    public string chanceTitle = "";
    public PurchaseBase.eBUY_PAGE buyPage = PurchaseBase.eBUY_PAGE.CHANNEL_LUCKY_CHANCE;
    public BtnIdx[] _btnMsgIndex = [BtnIdx.kFreeCharge, BtnIdx.kEvent, BtnIdx.kMission];
    public string rewardMoney = "";
    public int hashIdx;

    private LMHandle? _lmHandle;
    private RVTHandle? _rvtHandle;

    /// <summary>
    /// Both handles are made on first use and kept, so an instance that only holds data creates
    /// neither.
    /// </summary>
    private LMHandle lmHandle => _lmHandle ??= new LMHandle();

    private RVTHandle rvtHandle => _rvtHandle ??= new RVTHandle();

    /// <summary>
    /// Resets the set's data but leaves hashIdx and the two handles as they are. The contents list
    /// is emptied in place, so code that holds the same list sees it empty as well.
    /// </summary>
    public void Clear()
    {
        cType = 0;
        cName = chanceText = chanceTitle = rewardMoney = "";
        chanceID = chanceSetID = 0;
        remainTime = 0;
        buyPage = PurchaseBase.eBUY_PAGE.CHANNEL_LUCKY_CHANCE;
        _btnMsgIndex = [BtnIdx.kFreeCharge, BtnIdx.kEvent, BtnIdx.kMission];
        contents.Clear();
    }

    /// <summary>Reads the set of that type from the map; nothing without the map or the type.</summary>
    public void SetChanceInfo(eCHANCE_SET_TYPE type, Dictionary<eCHANCE_SET_TYPE, JsonDictionary>? data)
    {
        if (data == null || !data.TryGetValue(type, out var set) || set == null)
            return;
        cType = set.ReadInt("type");
        cName = set.GetString("name");
        chanceText = set.GetString("chance_text");
        remainTime = set.ReadLong("remain_time");
        chanceID = set.ReadInt("chance_id");
        chanceSetID = set.ReadInt("chance_set_id");
        chanceTitle = set.GetString("title");
        // The server's type number decides the page: 3 is daebak, 4 is charge and any other number
        // counts as lucky. The page also decides below whether GOODS_IMP is sent, and later goes
        // along with the purchase.
        buyPage = cType switch
        {
            4 => PurchaseBase.eBUY_PAGE.CHANNEL_CHARGE,
            3 => PurchaseBase.eBUY_PAGE.CHANNEL_DAEBAK_CHANCE,
            _ => PurchaseBase.eBUY_PAGE.CHANNEL_LUCKY_CHANCE,
        };
        // A missing list is treated as empty: the header fields above are still taken over and no
        // content is added.
        var list = set.GetList("contents") ?? new JsonList();
        for (var i = 0; i < list.Count; i++)
        {
            // Null entries are skipped, so an index into contents can be lower than the place in
            // the server's list: with a, null, b the last one ends up at index 1. OnChancePurchase
            // expects the index into contents.
            if (list[i] is not { } entry)
                continue;
            var content = new ChanceContents { contentID = entry.ReadInt("contents_id") };
            // The id is read ahead of the other fields because it decides whether the entry is
            // swapped. On a swap the whole entry is replaced before Read, and the new id is taken
            // over too; isInstallReward later needs that id to recognise the content on a click.
            if (content.contentID == (int)eCHANCE_CONTENT_ETC.kFreeCharge && installRewardFor() is { } install)
            {
                entry = install;
                content.contentID = entry.ReadInt("contents_id");
                AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.CHANCE_FAMILYGAME_IMP,
                    new List<string> { entry.GetString("tracking_code"), "IMP" });
            }
            content.Read(entry);
            contents.Add(content);
        }
        // Sent at most once per call, however many products the set holds; a charge set sends
        // none.
        if (buyPage is PurchaseBase.eBUY_PAGE.CHANNEL_LUCKY_CHANCE or PurchaseBase.eBUY_PAGE.CHANNEL_DAEBAK_CHANCE
            && contents.Any(c => c.contentType == (int)eCHANCE_CONTENT_TYPE.kProduct))
        {
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_IMP, new Dictionary<string, string>
            {
                ["which"] = buyPage == PurchaseBase.eBUY_PAGE.CHANNEL_LUCKY_CHANCE ? "chance_lucky" : "chance_daebak",
                ["location"] = "lobby",
            });
        }
    }

    // An install-reward app not on the device, picked at random, takes the free-charge content's place.
    private static JsonDictionary? installRewardFor()
    {
        // Null comes back when there is no list or no listed app is still to be installed, and the
        // caller then keeps the free-charge entry.
        var list = ChannelShared.Instance.installRewardChanceInfo?.GetList("contents");
        if (list == null)
            return null;
        var candidates = new List<JsonDictionary>();
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { } entry && !NativeUtil.IsAppInstalled(entry.GetString("game_package_name")))
                candidates.Add(entry);
        }
        // An empty list has to be ruled out before the random pick, as no index into it is valid.
        if (candidates.Count == 0)
            return null;
        return candidates[EngineHost.Current.Random.Next(candidates.Count)];
    }

    /// <summary>Carries out the click on content <paramref name="idx"/>; <paramref name="forced"/> is the ruby-dia video's second step.</summary>
    public void OnChancePurchase(int idx, CallBackPurchaseResult? callback, ChangeJoinPopupList? changeJoinPopup, bool forced)
    {
        // An index outside contents is ignored, so a click on a cell with no content behind it
        // does nothing.
        if (idx < 0 || idx >= contents.Count)
            return;
        var content = contents[idx];
        // Every link type but X counts as a link and is followed whatever the contentType, without
        // touching the chance data kept by PurchaseManager.
        if (content.linkType != eLINK_TYPE.X)
        {
            followLink(idx, content, callback);
            return;
        }
        // Set ahead of the branches below, so PurchaseManager has the chance and content ids
        // before a purchase starts; videos and actions pass through here too.
        PurchaseManager.Instance?.SetChanceInfo(chanceID, chanceSetID, content.contentID, content.contentNo, ChannelShared.Instance.isChanceFloatingClick);
        var page = buyPage;
        switch ((eCHANCE_CONTENT_TYPE)content.contentType)
        {
            case eCHANCE_CONTENT_TYPE.kVideo:
                rewardMoney = GLK.Util.Instance.getDivMoneyString(content.reward, 2, true, eSTRMONEY_TYPE.GOLDMONEY);
                // A video has three ways out. Price type E shows AllIn_1x at once, and a forced
                // call shows AllIn_RubyDia. An unforced call with another price type shows no
                // video yet: it changes the page and falls through to the purchase below.
                if (content.priceType == "E")
                {
                    GLK_RewardedVideo.Show(RewardedVideoUnit.AllIn_1x, rewardMoney, null);
                    return;
                }
                if (forced)
                {
                    GLK_RewardedVideo.Show(RewardedVideoUnit.AllIn_RubyDia, rewardMoney, null);
                    return;
                }
                page = PurchaseBase.eBUY_PAGE.CHANNEL_RUBY_DIA_CHANCE;
                break;
            case eCHANCE_CONTENT_TYPE.kEtc:
                runAction(content, callback, changeJoinPopup);
                return;
        }
        var dispName = content.goodsName.Replace('#', ' ');
        // The "or" joins the two patterns, not two conditions, so the PC store check applies to C
        // and M alike. Other price types on that store go on to PurchaseLuckyChance.
        if (GLK_Environment_0.isLumoraStorePC && content.priceType is "C" or "M")
        {
            LumoraCashManager.Instance?.PurchaseGoods(callback, page, AsGoods(content, dispName), false);
            return;
        }
        // A market product is known by its store id, others by the numeric goods id written as
        // culture-independent text. With isMarket false, goodsID 1234 is passed as "1234".
        var goodsId = content.isMarket ? content.storeGoodsID : content.goodsID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        new PurchaseLuckyChance(callback, PurchaseBase.eTYPE.NONE, content.price, goodsId, dispName, content.detailImg,
            GameData_0.userInfo.isFirstBuy, content.isMarket, content.reward, content.rewardChipMarble, page).CheckDetailPopup(false);
    }

    /// <summary>A content as a store goods record, for the portal-cash purchase.</summary>
    public static StoreGoodsInfo AsGoods(ChanceContents content, string dispName) => new()
    {
        goodsID = content.goodsID,
        storeGoodsID = content.storeGoodsID,
        goodsName = dispName,
        price = content.price,
        priceType = content.priceType,
        rewardMoney = content.reward,
        rewardChipMarble = content.rewardChipMarble,
        imageURL = content.detailImg,
    };

    private void runAction(ChanceContents content, CallBackPurchaseResult? callback, ChangeJoinPopupList? changeJoinPopup)
    {
        // The action is chosen by contentID, since contentType is kEtc for each content that gets
        // here. Ids without a case do nothing.
        switch ((eCHANCE_CONTENT_ETC)content.contentID)
        {
            case eCHANCE_CONTENT_ETC.kFreeCharge:
                RVTHandle.ChangeScene(pConst.Move.FreeCharge, false, []);
                break;
            case eCHANCE_CONTENT_ETC.kChangeJoin:
                // The purchase callback doubles as the popup argument; a callback that isn't a
                // Popup is passed as null.
                changeJoinPopup?.OnLMJoin(callback as Game.Popup.Popup);
                break;
            // On the GOOGLE_SORIMO store the case ends without starting the check. Elsewhere the
            // completion message is shown only when the check reports NoError.
            case eCHANCE_CONTENT_ETC.kAuth:
                if (GLK_Environment_0.Instance.storeType == eSTORE_TYPE.GOOGLE_SORIMO)
                    break;
                CiUpdator.RunAsEvent("CERTEVENT", lmHandle, (_, error) =>
                {
                    if (error == CiUpdator.ErrorCode.NoError)
                        GlobalPopup_0.MessageBox(AUTH_DONE_TEXT, eGLK_POPUP_GOTO.CHANNEL);
                });
                break;
        }
    }

    private void followLink(int idx, ChanceContents content, CallBackPurchaseResult? callback)
    {
        if (string.IsNullOrEmpty(content.url))
            return;
        // Tested before the link type, so an address with this prefix opens the offerwall whatever
        // its kind. The comparison is ordinal, so letter case has to match.
        if (content.url.StartsWith("pexora", StringComparison.Ordinal))
        {
            GLK_Offerwall.Show();
            return;
        }
        switch (content.linkType)
        {
            case eLINK_TYPE.CMD:
                CommandLinkExec.Instance.RequestCommandLink(content.url, code =>
                {
                    // A null or empty code means the command went through, and nothing further
                    // happens here; another code is reported as an error.
                    if (!string.IsNullOrEmpty(code))
                        GlobalPopup_0.AssertToChannel(false, code, "command link");
                });
                return;
            case eLINK_TYPE.OA:
                AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.CHANCE_OA_CLICK, new List<string> { content.trackingCode, "CLICK" });
                // An app from the install-reward list goes through the join check first, while
                // other app links open at once. The click event above is sent for both.
                if (isInstallReward(content.contentID))
                    ReqCanJoin(content);
                else
                    RVTHandle.ChangeScene(pConst.Move.AppLink, false, [content.packageName, content.url]);
                return;
            case eLINK_TYPE.I:
                // Only an exact route name moves; anything else in the link is ignored.
                if (EventLinks.TryRoute(content.url, out var route))
                    RVTHandle.ChangeScene(route, false, []);
                return;
            default:
                // Remembers the index of the content whose web address was requested last. The
                // index is stored before the request, so it is already set when the callback runs.
                hashIdx = idx;
                var kind = content.linkType;
                rvtHandle.ReqWebURLWithHashCode(content.url, address =>
                {
                    // WebRoute gives null for a kind it doesn't list, and the address is then
                    // dropped without a scene change.
                    if (WebRoute(kind, address) is { } target)
                        RVTHandle.ChangeScene(target.route, false, target.param);
                }, FunctionUtil.eGAME_HASH.kSD);
                return;
        }
    }

    /// <summary>The route a signed web link opens, by its link kind.</summary>
    public static (pConst.Move route, string[] param)? WebRoute(eLINK_TYPE kind, string address) => kind switch
    {
        eLINK_TYPE.OW => (pConst.Move.OpenBrowser, [address]),
        eLINK_TYPE.OI => (pConst.Move.NewWebView, [address, nameof(pConst.Global.eWEBVIEW_LAYOUT.kEvent), ""]),
        eLINK_TYPE.OG => (pConst.Move.WebView, [address, nameof(pConst.Global.eWEBVIEW_LAYOUT.kGuide), ""]),
        eLINK_TYPE.O => (pConst.Move.WebView, [address, nameof(pConst.Global.eWEBVIEW_LAYOUT.kEvent), ""]),
        eLINK_TYPE.OF => (pConst.Move.WebView, [address, nameof(pConst.Global.eWEBVIEW_LAYOUT.kNoTopView), ""]),
        _ => null,
    };

    /// <summary>
    /// Compares ids against the shared list as it stands at the click, not as it was when the set
    /// was read; without a list the answer is false.
    /// </summary>
    private static bool isInstallReward(int contentID)
    {
        var list = ChannelShared.Instance.installRewardChanceInfo?.GetList("contents");
        if (list == null)
            return false;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { } entry && entry.ReadInt("contents_id") == contentID)
                return true;
        }
        return false;
    }

    /// <summary>Asks whether the advertised app may be joined, then opens its store page with the install referrer.</summary>
    public void ReqCanJoin(ChanceContents content) =>
        AppInstallCheck.Run(rvtHandle, lmHandle, content.ssn, content.packageName, content.url, "CI", LMHandle.eLM_INSTALL_REFERRER_EVENT_CODE.C);

    /// <summary>Chooses the three charge tips: those the lobby marked, in key order, then defaults counting up.</summary>
    public void SetBtnMsgOrder()
    {
        var order = ChannelShared.Instance.chargeBtnOrder;
        var slots = new List<BtnIdx>();
        // Walks the enum from kGift to kMission and stops at three. Only the presence of a key
        // counts; the value stored under it isn't read.
        for (var key = BtnIdx.kGift; key <= BtnIdx.kMission && slots.Count < 3; key++)
        {
            if (order.ContainsKey(key))
                slots.Add(key);
        }
        // First default as an enum number: 5 on the PC store, otherwise 3, or 4 when FamilyGame is
        // hidden, or 5 when FreeCharge is hidden as well.
        int start;
        if (GLK_Environment_0.isLumoraStorePC)
            start = 5;
        else if (RVTHandle_0.sceneGateway.IsHiddenScene(pConst.Move.FamilyGame))
            start = RVTHandle_0.sceneGateway.IsHiddenScene(pConst.Move.FreeCharge) ? 5 : 4;
        else
            start = 3;
        // Fills what the marked keys left open: one marked key and a start of 3 give that key,
        // then 3 and 4. With three marked keys the defaults go unused.
        while (slots.Count < 3)
            slots.Add((BtnIdx)start++);
        // A new array replaces the old one, so code that kept the earlier array doesn't see the
        // new order.
        _btnMsgIndex = slots.ToArray();
    }
}
