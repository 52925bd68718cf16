/*
 * Routes a purchase attempt by currency and reports the outcome to the attempt's own success and
 * failure methods. Game currencies take one "buy/goods" call; real money takes a market payment
 * through lmHandle and then a crediting call to the server. The market answer is stored before
 * crediting starts and removed by FinishPurchase, so a payment whose crediting fails can be
 * confirmed later. The pay id sets s_settled and confirming keep one payment from being confirmed
 * twice. The chance fields are shared state, set through SetChanceInfo before the purchase and
 * sent along with it.
 */
using System.Globalization;
using System.Numerics;
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.ChangeJoin;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>
/// Carries out every purchase an attempt hands over: game currencies with one web call, real money
/// through the portal's market and the server's crediting, and keeps paid but uncredited market
/// purchases for crediting later. Made again from its template whenever it is gone.
/// </summary>
public partial class PurchaseManager : Behavior, CallBackPurchaseResult
{
    public const string TEMPLATE_PATH = "PurchaseManager";

    /// <summary>
    /// Null until Awake has run, because it is built around this object.
    /// </summary>
    public RVTHandle rvtHandle = null!;
    public LMHandle lmHandle = new();
    public SorimoHandle sorimoHandle = new();
    public PurchasePopupListAfter? popupListAfter;
    public PurchasePopupListBefore? popupListBefore;
    public ChangeJoinPopupList? changeJoinPopup;
    /// <summary>
    /// The ids of the latest market purchase, overwritten by the next one. Answers therefore carry
    /// their own ids, and only the FinishPurchase overload without ids reads these fields.
    /// </summary>
    public string transactionID = "";
    public string payID = "";
    /// <summary>
    /// Holds the name of a JSON field, not an amount: Awake sets it to "total_dia" and
    /// SuccessEffectuate reads the new total under that key.
    /// </summary>
    public string total_rubyDia = "";
    public string buy_rubyDia = "";
    public string remainDate_rubyDia = "";
    /// <summary>
    /// The chance fields go into every purchase request through ChanceParams; four zeros with buy
    /// type 1 are the values sent when the page has no chance offer.
    /// </summary>
    public int _chanceID;
    public int _chanceSetID;
    public int _chanceContentID;
    public int _chanceNo;
    public int _buyType = 1;

    private static PurchaseManager? _instance;

    // Pay ids whose market transaction this run closed (credited, or found credited already): a second
    // payment answer or a re-report of one must not confirm, report or track it again.
    private static readonly HashSet<string> s_settled = new(StringComparer.Ordinal);

    // Pay ids whose crediting call is out; they die with the manager (a lost answer ends at the intro).
    private readonly HashSet<string> confirming = new(StringComparer.Ordinal);

    /// <summary>
    /// Both statics outlive the manager object, so the registered reset has to clear them;
    /// otherwise pay ids settled in one run would still count as settled in the next.
    /// </summary>
    static PurchaseManager() => EngineHost.RegisterReset(() =>
    {
        _instance = null;
        s_settled.Clear();
    });

    /// <summary>
    /// Reading this can create the manager. It is still null when there is no current host or the
    /// template does not load as an EngineObject, so callers must allow for null.
    /// </summary>
    public static PurchaseManager? Instance
    {
        get
        {
            if (!Exists(_instance))
                CheckAndReBirth();
            return Exists(_instance) ? _instance : null;
        }
    }

    /// <summary>Whether this run closed the market transaction of the pay id.</summary>
    public static bool IsSettled(string? payId) => !string.IsNullOrEmpty(payId) && s_settled.Contains(payId);

    /// <summary>Makes the manager (with its popup lists) from its template when there is none.</summary>
    public static void CheckAndReBirth()
    {
        // An existing manager is kept, since a second one would take over the static reference and
        // start with an empty confirming set.
        if (Exists(_instance) || !EngineHost.TryGetCurrent(out var host))
            return;
        if (host.Assets.Load(TEMPLATE_PATH) is not EngineObject template)
            return;
        // Nothing here stores the new object; its Awake puts it into _instance.
        var obj = EngineObject.Instantiate(template);
        obj.LocalPosition = Vector3.Zero;
        obj.SetParent(null);
    }

    protected override void Awake()
    {
        _instance = this;
        rvtHandle = new RVTHandle(this);
        total_rubyDia = "total_dia";
        buy_rubyDia = "buy_dia";
        remainDate_rubyDia = "diaplus_remain_date";
    }

    protected override void OnDestroy()
    {
        // Only the current manager clears the reference, so destroying an older one does not wipe
        // out its replacement.
        if (_instance == this)
            _instance = null;
        lmHandle.Release();
    }

    // ----- chance offers -----

    public void SetChanceInfo(int chanceID, int chanceSetID, int chanceContentID, int chanceNo, bool isFloating)
    {
        // These values stay in place until the next call, or until a purchase from a page without
        // chance offers resets them.
        _chanceID = chanceID;
        _chanceSetID = chanceSetID;
        _chanceContentID = chanceContentID;
        _chanceNo = chanceNo;
        // A floating offer is sent as buy type 2, any other as 1.
        _buyType = isFloating ? 2 : 1;
    }

    /// <summary>
    /// A page missing from this list has its offer ids zeroed just before the request, so a new
    /// page that sells chance offers must be added here.
    /// </summary>
    public static bool IsChanceBuyPage(PurchaseBase.eBUY_PAGE page) => page is PurchaseBase.eBUY_PAGE.CHANNEL_LUCKY_CHANCE
        or PurchaseBase.eBUY_PAGE.CHANNEL_DAEBAK_CHANCE or PurchaseBase.eBUY_PAGE.CHANNEL_RUBY_DIA_CHANCE or PurchaseBase.eBUY_PAGE.CHANNEL_CHARGE;

    private void ResetChanceUnlessChancePage(PurchaseBase attempt)
    {
        if (IsChanceBuyPage(attempt.infoBuyPage))
            return;
        // Without this, the ids of an offer opened earlier would be sent with an unrelated
        // purchase.
        _chanceID = _chanceSetID = _chanceContentID = _chanceNo = 0;
        _buyType = 1;
    }

    /// <summary>
    /// Adds to the dictionary it is given and returns that same one, so callers can wrap their own
    /// parameters in the call. A caller's value under one of these five keys would be overwritten.
    /// </summary>
    private JsonDictionary ChanceParams(JsonDictionary param)
    {
        param["chance_id"] = (long)_chanceID;
        param["chance_set_id"] = (long)_chanceSetID;
        param["contents_id"] = (long)_chanceContentID;
        param["no"] = (long)_chanceNo;
        param["buy_type"] = (long)_buyType;
        return param;
    }

    // ----- routing -----

    public void ReqPurchase(PurchaseBase attempt)
    {
        // Comes before the currency split, so both routes send chance values that fit the page.
        ResetChanceUnlessChancePage(attempt);
        if (attempt.infoCurrency != PurchaseBase.eCURRENCY.REALMONEY)
        {
            RequestStorePurchase(attempt);
            return;
        }
        if (GLK_Environment_0.Instance.storeType == eSTORE_TYPE.GOOGLE_SORIMO)
            return;
        // An empty hci has to be filled first. The purchase then continues from the updater's
        // callback, and only on NoError; a client error is reported to the attempt as a market
        // failure.
        if (string.IsNullOrEmpty(GameData_0.userInfo.hci))
        {
            CiUpdator.Run(lmHandle, sorimoHandle, (message, code) =>
            {
                switch (code)
                {
                    case CiUpdator.ErrorCode.NoError:
                        RequestMarketPurchase(attempt);
                        break;
                    case CiUpdator.ErrorCode.ClientError:
                        attempt.FailedMarketPurchase(Json.Deserialize(message));
                        break;
                }
            });
            return;
        }
        RequestMarketPurchase(attempt);
    }

    /// <summary>Declared for the identity-carrying market purchase; nothing calls it.</summary>
    public void ExternPurchase(PurchaseBase attempt, string ci, DateTime issueDate) =>
        lmHandle.ReqPurchase(attempt.infoGoodsID, attempt.infoFirstBuy, "", ci, issueDate.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture),
            (text, kind) => ReponseMarketPurchase(text, kind, attempt));

    public void ExternPurchaseCIStep()
    {
    }

    private void RequestMarketPurchase(PurchaseBase attempt)
    {
        // The callback holds the attempt, so the answer reaches the right one even if another
        // purchase has started since.
        LumoraPlusObj.LMCallBack<LMHandle.eLM_PURCHASE_CALLBACK_TYPE> callback = (text, kind) => ReponseMarketPurchase(text, kind, attempt);
        if (attempt.infoFirstBuy)
            lmHandle.ReqPurchase(attempt.infoGoodsID, true, callback);
        else
            lmHandle.ReqPurchase(attempt.infoGoodsID, callback);
    }

    /// <summary>
    /// Only a payment answer goes on to crediting. A failure is handed to the attempt, and an
    /// incomplete notice ends here without touching it.
    /// </summary>
    private void ReponseMarketPurchase(string text, LMHandle.eLM_PURCHASE_CALLBACK_TYPE kind, PurchaseBase attempt)
    {
        var answer = Json.Deserialize(text);
        GlobalPopup_0.AssertToIntro(answer != null, "", "market answer is not JSON");
        switch (kind)
        {
            case LMHandle.eLM_PURCHASE_CALLBACK_TYPE.onPurchaseFail:
                GlobalPopup_0.AssertToIntro(answer!.HasKey("value"), "", "market failure without value");
                attempt.FailedMarketPurchase(answer);
                return;
            case LMHandle.eLM_PURCHASE_CALLBACK_TYPE.onIncompletePurchase:
                return;
        }
        var value = answer!.GetDictionary("value");
        GlobalPopup_0.AssertToIntro(value != null, "", "market answer without value");
        var pay = value!.GetString("pay_id");
        // A payment answer heard before (the bridge holds its callback until the transaction closes).
        if (IsSettled(pay) || confirming.Contains(pay))
        {
            Host.Log.Info("Purchase: a repeated market answer is ignored");
            return;
        }
        var payload = value.GetString("developer_payload");
        var token = value.GetString("purchase_token");
        payID = pay;
        transactionID = value.GetString("order_id");
        // Stored before the crediting call goes out: if that call is never answered, the payment
        // is still on record and CheckIncompletePurchase can offer it again.
        LMHandle.AddIncomplete(payID, answer);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.PURCHASE,
            new List<string> { attempt.infoValue.ToString(CultureInfo.InvariantCulture) });
        // The two subscription pages are credited through "buy/auto_payment", every other page
        // through "buy/im_goods".
        if (attempt.infoBuyPage is PurchaseBase.eBUY_PAGE.SHOP_CLASS_REGULAR or PurchaseBase.eBUY_PAGE.SHOP_ITEM_REGULAR)
            ReqRegularEffectuate(transactionID, payID, payload, token, attempt);
        else
            ReqEffectuate(transactionID, payID, payload, token, attempt);
    }

    // ----- crediting by the server -----

    public void ReqEffectuate(string orderId, string payId, string payload, string token, PurchaseBase attempt)
    {
        transactionID = orderId ?? "";
        payID = payId ?? "";
        // No goods id is sent on this route, unlike the subscription request; the purchase is
        // described by the payload and the token.
        var param = ChanceParams(new JsonDictionary
        {
            ["developerPayload"] = payload ?? "",
            ["purchaseToken"] = token ?? "",
            ["email"] = "",
            ["tracking_code"] = attempt.webTrackingCode,
        });
        SendConfirmation("buy/im_goods", param, orderId ?? "", payId ?? "", (path, text) => ResponseEffecutate(path, text, attempt, orderId ?? "", payId ?? ""));
    }

    public void ReqRegularEffectuate(string orderId, string payId, string payload, string token, PurchaseBase attempt)
    {
        transactionID = orderId ?? "";
        payID = payId ?? "";
        // The goods id goes out as the text the attempt holds, whereas "buy/goods" sends it as a
        // number.
        var param = ChanceParams(new JsonDictionary
        {
            ["goods_id"] = attempt.infoGoodsID,
            ["developerPayload"] = payload ?? "",
            ["purchaseToken"] = token ?? "",
            ["tracking_code"] = attempt.webTrackingCode,
        });
        SendConfirmation("buy/auto_payment", param, orderId ?? "", payId ?? "",
            (path, text) => ResponseRegularEffecutate(path, text, attempt, orderId ?? "", payId ?? ""));
    }

    // Each confirmation keeps its own ids: an earlier answer closes its own order, never a later one's.
    private void SendConfirmation(string path, JsonDictionary param, string orderId, string payId, RVTManager.delegateBusinessContents receiver)
    {
        // The settled test comes first, so a closed id never enters the pending set. Add returns
        // false while a call for the same id is out, which drops the second request. An empty id
        // is never settled but can be pending, so two calls with empty ids cannot overlap.
        if (IsSettled(payId) || !confirming.Add(payId))
            return;
        // Without a connection nothing is sent and nothing will answer.
        if (!RVTHandle_0.IsConnected)
        {
            // If the id stayed in the set, every later attempt to confirm this payment would be
            // dropped as already on its way.
            confirming.Remove(payId);
            return;
        }
        rvtHandle.ReqBusinessContentsJson(path, param, receiver, true);
    }

    private void ResponseEffecutate(string path, string text, PurchaseBase attempt, string orderId, string payId)
    {
        // The call is answered, whatever the answer holds: an answer that cannot be read leaves the
        // purchase stored and open, and the next check of unfinished purchases confirms it again.
        confirming.Remove(payId);
        var answer = Json.Deserialize(text);
        GlobalPopup_0.AssertToIntro(answer != null, "", "crediting answer is not JSON");
        // A result below 1 leaves the stored answer and the market transaction as they are, so the
        // payment can be confirmed again.
        if (answer!.ReadLong("result") < 1)
        {
            attempt.FailedMarketInComplete(answer);
            return;
        }
        var value = answer.GetDictionary("value");
        var purchase = value?.GetDictionary("im_goods_purchase");
        GlobalPopup_0.AssertToIntro(value != null, "", "crediting answer without value");
        // Applied before result_code is read, so the class and class bank values are refreshed
        // even when this purchase is not credited.
        ApplyPeriodEffects(value!.GetList("period_eff_info"));
        GlobalPopup_0.AssertToIntro(purchase != null, "", "crediting answer without im_goods_purchase");
        // Codes 1 and 2 both close the transaction, but 2 is reported to the attempt as a failure.
        // Any other code keeps the purchase stored for another try.
        switch (purchase!.ReadLong("result_code"))
        {
            case 1:
                SetClassDailyMoneyPopup(value.GetDictionary("compensation_info"));
                SuccessEffectuate(attempt, purchase, orderId, payId);
                break;
            case 2:
                // Closed before the attempt is told, so a check for incomplete purchases started
                // from its callback does not find this one again.
                FinishPurchase(attempt, orderId, payId);
                attempt.FailedMarketEffectuate(value);
                break;
            default:
                attempt.FailedMarketInComplete(value);
                break;
        }
    }

    /// <summary>
    /// Entries that are not objects and unknown effect codes are skipped. If the list holds both
    /// classes, the later entry wins.
    /// </summary>
    private static void ApplyPeriodEffects(JsonList? list)
    {
        if (list == null)
            return;
        var user = GameData_0.userInfo;
        foreach (var item in list.OfType<JsonDictionary>())
        {
            switch (item.GetString("eff_code"))
            {
                case "silverclass":
                    user.className = "실버클래스";
                    user.classType = Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS;
                    user.classRemainDate = item.ReadInt("remain_day");
                    break;
                case "goldclass":
                    user.className = "골드클래스";
                    user.classType = Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS;
                    user.classRemainDate = item.ReadInt("remain_day");
                    break;
                case "classbank":
                    // Replaces the balance with the server's figure, while the subscription answer
                    // adds its give_money to it.
                    GameData_0.assetInfo.classBankMoney = item.ReadLong("eff_value");
                    break;
            }
        }
    }

    private void SuccessEffectuate(PurchaseBase attempt, JsonDictionary purchase, string orderId, string payId)
    {
        var asset = GameData_0.assetInfo;
        var dia = purchase.ReadLong(total_rubyDia);
        // The answer carries the new total, not the amount bought, so it is assigned rather than
        // added. A total below 1 leaves the held count alone, and the money below follows the same
        // rule.
        if (dia >= 1)
            asset.rubyDiaCnt = dia;
        var money = purchase.ReadLong("cur_money");
        if (money >= 1)
            asset.currMoney = money;
        if (purchase.GetDictionary("period_eff_info") is { } effect)
        {
            var user = GameData_0.userInfo;
            user.periodEffInfo ??= new Dictionary<string, JsonDictionary>(StringComparer.Ordinal);
            var code = effect.GetString("eff_code");
            // The passbook rules read this same map, so a passbook credited here counts as held
            // for the very next check. A new effect replaces the old one under its code.
            if (code.Length > 0)
                user.periodEffInfo[code] = effect;
        }
        // An attempt made to credit a stored purchase takes its display name from the server's
        // answer.
        if (attempt.infoBuyPage == PurchaseBase.eBUY_PAGE.CHANNEL_INCOMPLETE)
            attempt.infoDispName = purchase.GetString("name");
        attempt.infoCompensation = purchase.ReadBool("is_compensation");
        // The transaction is closed before the success callback, which may itself look for further
        // incomplete purchases.
        FinishPurchase(attempt, orderId, payId);
        attempt.SuccessMarketEffectuate(purchase);
    }

    /// <summary>Closes the market transaction of the manager's current ids.</summary>
    public void FinishPurchase(PurchaseBase attempt) => FinishPurchase(attempt, transactionID, payID);

    /// <summary>Removes the stored answer and closes (consumes) the market transaction of these ids.</summary>
    public void FinishPurchase(PurchaseBase attempt, string orderId, string payId)
    {
        // Marked as settled before the market is asked to close, so a payment answer repeated
        // during the close is already recognised. An empty id is not recorded, since it would
        // stand for no particular payment.
        if (!string.IsNullOrEmpty(payId))
            s_settled.Add(payId);
        confirming.Remove(payId);
        LMHandle.RemoveIncomplete(payId);
        // The Windows store overload needs the goods id as well as the two purchase ids.
        if (GLK_Environment_0.Instance.storeType == eSTORE_TYPE.WINDOWS_STORE)
            lmHandle.FinishPurchase(orderId, payId, attempt.infoGoodsID);
        else
            lmHandle.FinishPurchase(orderId, payId);
    }

    private void ResponseRegularEffecutate(string path, string text, PurchaseBase attempt, string orderId, string payId)
    {
        // Released before anything is parsed, so an unreadable answer does not block a later
        // confirmation of the same payment.
        confirming.Remove(payId);
        var answer = Json.Deserialize(text);
        var value = answer?.GetDictionary("value");
        var purchase = value?.GetDictionary("auto_payment_purchase");
        // This one check also covers unreadable JSON and a missing value, because each of them
        // makes purchase null.
        GlobalPopup_0.AssertToIntro(purchase != null, "", "subscription answer without auto_payment_purchase");
        // A refused subscription is not closed: its stored answer stays and can be confirmed
        // again.
        if (purchase!.ReadInt("result_code") < 1)
        {
            attempt.FailedMarketInComplete(purchase);
            return;
        }
        // The holdings come first because the steps below read safeBoxRemainDate from the same
        // object and add to its classBankMoney.
        UpdateAssetInfo(value!.GetDictionary("asset_info"), null);
        SetClassDailyMoneyPopup(value.GetDictionary("compensation_info"));
        var user = GameData_0.userInfo;
        ApplyClassName(purchase.GetString("class_name"));
        // Copied after ApplyClassName, so an unknown class name carries over the class name the
        // player already had.
        user.autoPaymentClassName = user.className;
        // Takes the part before the first space and strips the day sign: "30일 12:00" becomes "30일"
        // and then 30. Text that does not parse leaves the remaining days unchanged.
        var days = GameData_0.assetInfo.safeBoxRemainDate.Split(' ')[0].Replace("일", "", StringComparison.Ordinal);
        if (int.TryParse(days, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var remain))
            user.classRemainDate = remain;
        user.isAutoPayment = true;
        attempt.rewardMoney = purchase.ReadLong("give_money");
        attempt.rewardChipMarble = purchase.ReadLong("give_marble");
        attempt.infoDispName = user.className;
        GameData_0.assetInfo.classBankMoney += purchase.ReadLong("give_money");
        // Runs once the rewards and class are in place, and before the attempt reports success.
        FinishPurchase(attempt, orderId, payId);
        attempt.SuccessMarketEffectuate(purchase);
    }

    /// <summary>"silverclass" and "goldclass" set the player's class; any other name leaves it.</summary>
    public static void ApplyClassName(string name)
    {
        var user = GameData_0.userInfo;
        // The "_more" names give the same class as the plain ones. Remaining days are not touched
        // here; the callers set them.
        if (name is "silverclass" or "silverclass_more")
        {
            user.className = "실버클래스";
            user.classType = Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS;
        }
        else if (name is "goldclass" or "goldclass_more")
        {
            user.className = "골드클래스";
            user.classType = Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS;
        }
    }

    // ----- game currencies -----

    private void RequestStorePurchase(PurchaseBase attempt)
    {
        // Game-currency goods carry decimal ids; any other id cannot be bought this way.
        if (!int.TryParse(attempt.infoGoodsID, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var goodsId))
        {
            attempt.FailedStorePurchase(null, "구매 실패", "구매에 실패했습니다.", "", "");
            return;
        }
        var param = ChanceParams(new JsonDictionary
        {
            ["goods_id"] = (long)goodsId,
            ["amount"] = (long)attempt.infoCount,
            ["tracking_code"] = attempt.webTrackingCode,
        });
        rvtHandle.ReqBusinessContentsJson("buy/goods", param, (path, text) => ResponseStorePurchase(path, text, attempt), true);
    }

    private void ResponseStorePurchase(string path, string text, PurchaseBase attempt)
    {
        var answer = Json.Deserialize(text);
        var value = answer?.GetDictionary("value");
        // A null answer also gives a null value, so this check covers unreadable JSON and lets the
        // code below use answer directly.
        GlobalPopup_0.AssertToChannel(value != null, "", "store purchase answer without value");
        // Both levels must succeed: the call's own result and the result_code inside
        // goods_purchase. A failure returns before the holdings are touched, unlike the
        // portal-cash answer, which applies them first.
        if (answer!.ReadLong("result") < 1 || Json.ReadLong("result_code", value!.GetDictionary("goods_purchase")) < 1)
        {
            attempt.FailedStorePurchase(answer, "구매 실패", "구매에 실패했습니다.", "", "");
            return;
        }
        SetClassDailyMoneyPopup(value.GetDictionary("compensation_info"));
        if (value.GetDictionary("class_info") is { } classInfo)
        {
            ApplyClassName(classInfo.GetString("class_name"));
            var remain = classInfo.ReadInt("class_remain_date");
            // A count below 1 keeps the days already known instead of clearing them.
            if (remain >= 1)
                GameData_0.userInfo.classRemainDate = remain;
        }
        // Applied before the success callback, so the attempt reports against the updated
        // holdings.
        UpdateAssetInfo(value.GetDictionary("asset_info"), value.GetDictionary("lumora_cash_info"));
        attempt.SuccessStorePurchase(value);
    }

    // ----- holdings -----

    public virtual void UpdateAssetInfo(JsonDictionary? assetInfo, JsonDictionary? cashInfo)
    {
        // Shared by all three purchase answers that return holdings; a subscription passes null
        // for the cash part. The scene is refreshed last, after both parts are in, and is skipped
        // when no scene is up.
        var asset = GameData_0.assetInfo;
        asset.ApplyAssetInfo(assetInfo, Definition_0.AssetInfo_0.eASSET_INFO_READER.PURCHASE);
        asset.ApplyLumoraCashInfo(cashInfo);
        Framework.Scene.RVTSceneBase.Instance?.AssetUpdate();
    }

    public void SetClassDailyMoneyPopup(JsonDictionary? compensationInfo)
    {
        // Without compensation data the previously saved class money stays as it was.
        if (compensationInfo != null)
            GameData_0.userInfo.SaveUnreceivedClassMoney(compensationInfo.ReadLong("eff_value"), compensationInfo.ReadLong("receive_money"),
                compensationInfo.ReadLong("gift_money"));
    }

    /// <summary>
    /// Lets every effect code through; a subclass can override it to apply a condition.
    /// </summary>
    public virtual bool CheckEventSafebox(string effectCode) => true;
}
