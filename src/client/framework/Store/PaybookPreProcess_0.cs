/*
 * Works out where a passbook button should lead by fetching the current passbooks and comparing
 * the kinds held with the money in them. StartProcess stores the call type and sends the request;
 * OnRecvPaybookData parses the answer, and without an error code Decide's result goes to
 * OpenPaybookPopup. Decide reads GameData_0.assetInfo and PaybookUtil, so it has to run after
 * ParsePaybookData has passed the answer on. Saving the default kind and opening the popup are
 * empty hooks here for a subclass to fill, with GoToStore as a helper for the store results.
 */
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.Store;

/// <summary>
/// The check that runs before the passbook opens: asks "user/paybook_info", applies the passbooks to
/// the holdings and decides between the passbook, the store and the empty-class notice.
/// </summary>
public abstract class PaybookPreProcess_0
{
    public enum ePAYBOOK_EFFECT_RESULT
    {
        NONE = 0,
        OPEN_PAYBOOK = 1,
        GOTO_STORE_ITEM = 2,
        GOTO_STORE_CLASS = 3,
        OPEN_FAIL_CLASS_PAYBOOK = 4,
    }

    public enum ePAYBOOK_INFO_API_RESPONSE
    {
        FAIL = 0,
        SUCCESS = 1,
        EXCEEDMONEY = 2,
        EXPIRED = 3,
    }

    public const string PAYBOOK_API_URL = "user/paybook_info";

    private static readonly RecentList<ePAYBOOK_CALL_TYPE> s_started = new(16);

    /// <summary>
    /// The list is static, so without this its entries would outlive an engine reset.
    /// </summary>
    static PaybookPreProcess_0() => EngineHost.RegisterReset(() => s_started.Clear());

    public RVTHandle rvtHandle = new();
    public ePAYBOOK_CALL_TYPE callType;

    /// <summary>The latest checks started, oldest first.</summary>
    public static RecentList<ePAYBOOK_CALL_TYPE> Started => s_started;

    public virtual void StartProcess(ePAYBOOK_CALL_TYPE callType)
    {
        // Decide reads the call type from the field when the answer arrives, so it is stored
        // before the request goes out and one instance serves one check at a time.
        s_started.Add(callType);
        this.callType = callType;
        rvtHandle.ReqBusinessContentsJson(PAYBOOK_API_URL, null, OnRecvPaybookData, true);
    }

    public void OnRecvPaybookData(string path, string json)
    {
        var error = ParsePaybookData(path, json);
        if (error.Length > 0)
        {
            // Nothing is decided or opened after an error, and the passbooks are untouched,
            // because each error return comes before ParsePaybookDetailData.
            PaybookUtil.PaybookAssert(false, error);
            return;
        }
        OpenPaybookPopup(Decide());
    }

    /// <summary>
    /// Returns "" on success, otherwise a code for the first layer that failed: PB001 for no
    /// object, PB002 for a result other than 1, PB003 for no value, PB005 for the inner block.
    /// </summary>
    public static string ParsePaybookData(string path, string json)
    {
        var answer = Json.Deserialize(json);
        if (answer == null)
            return "PB001";
        if (answer.ReadLong("result") != 1)
            return "PB002";
        var value = answer.GetDictionary("value");
        if (value == null)
            return "PB003";
        var block = value.GetDictionary("paybook_info");
        // EXCEEDMONEY and EXPIRED pass like SUCCESS, so a result_code of 2 or 3 still updates the
        // passbooks and goes on to Decide; 0 or an unknown number such as 7 gives PB005.
        if (block == null || (ePAYBOOK_INFO_API_RESPONSE)block.ReadLong("result_code") is not (ePAYBOOK_INFO_API_RESPONSE.SUCCESS
                or ePAYBOOK_INFO_API_RESPONSE.EXCEEDMONEY or ePAYBOOK_INFO_API_RESPONSE.EXPIRED))
            return "PB005";
        PaybookUtil.ParsePaybookDetailData(block);
        return "";
    }

    /// <summary>The rule of the call type over the passbooks just applied; the kind to show is saved first where it says so.</summary>
    public ePAYBOOK_EFFECT_RESULT Decide()
    {
        var asset = GameData_0.assetInfo;
        var normal = PaybookUtil.HasNormal();
        var cls = PaybookUtil.HasClass();
        var n = asset.normalPaybookMoney;
        var c = asset.classPaybookMoney;
        switch (callType)
        {
            case ePAYBOOK_CALL_TYPE.NORMAL:
                if (normal && n > 0)
                    return Saved(false, ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK);
                return ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM;
            case ePAYBOOK_CALL_TYPE.CLASS:
                if (cls && c > 0)
                    return Saved(true, ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK);
                return ePAYBOOK_EFFECT_RESULT.OPEN_FAIL_CLASS_PAYBOOK;
            case ePAYBOOK_CALL_TYPE.ALL:
                if (!normal && !cls)
                    return Saved(false, ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM);
                if (normal && !cls)
                    return Saved(false, n > 0 ? ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK : ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM);
                // The class passbook must be held here, since holding neither has already
                // returned.
                if (!normal)
                    return Saved(true, c > 0 ? ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK : ePAYBOOK_EFFECT_RESULT.OPEN_FAIL_CLASS_PAYBOOK);
                // With both held, the one with money wins: n = 500 and c = 0 saves normal and
                // opens. Money in both opens the passbook without saving a kind.
                if (n > 0 && c <= 0)
                    return Saved(false, ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK);
                if (n <= 0 && c > 0)
                    return Saved(true, ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK);
                if (n > 0)
                    return ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK;
                // Only reached with both passbooks held and no money in either, so the class type
                // picks the store page.
                return GameData_0.userInfo.classType != Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS
                    ? ePAYBOOK_EFFECT_RESULT.GOTO_STORE_CLASS : ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM;
            default:
                return ePAYBOOK_EFFECT_RESULT.NONE;
        }
    }

    /// <summary>
    /// Saves before returning, so the kind is stored by the time the result reaches
    /// OpenPaybookPopup.
    /// </summary>
    private ePAYBOOK_EFFECT_RESULT Saved(bool isClass, ePAYBOOK_EFFECT_RESULT result)
    {
        SaveUserDefaultPaybook(isClass);
        return result;
    }

    public virtual void SaveUserDefaultPaybook(bool isClass)
    {
    }

    public virtual void OpenPaybookPopup(ePAYBOOK_EFFECT_RESULT result)
    {
    }

    /// <summary>The store route of a store result, with its tracking event; false for any other result.</summary>
    protected static bool GoToStore(ePAYBOOK_EFFECT_RESULT result)
    {
        var route = result switch
        {
            ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM => pConst.Move.StoreCard,
            ePAYBOOK_EFFECT_RESULT.GOTO_STORE_CLASS => pConst.Move.StoreSpecial,
            _ => pConst.Move.None,
        };
        // Leaves before the tracking event, so passbook results are not counted as store visits.
        if (route == pConst.Move.None)
            return false;
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_IMP,
            new Dictionary<string, string> { ["which"] = "bank_btn", ["location"] = "lobby" });
        RVTHandle.ChangeScene(route, false, []);
        return true;
    }
}
