/*
 * Runs the store scene's data flow. Awake requests the shop list; ResponseStoreList checks the
 * answer, keeps its goods and effects in fields, then runs the game-specific hook, the kApiRecv
 * notification and the holdings refresh in that order. The tab bar reads storeInfo and fills
 * cateInfo and subCateInfo when it is notified, so the fields must be set before the notification.
 * GetClassMoney looks up the effects kept here.
 */
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using STATUS = GLK.pConst.Store.STORE_LOADING_STATUS;

namespace Zevuz.Client.Framework.Store;

/// <summary>
/// The store scene: asks for the shop list on entry, hands the answer down the tab bar and the contents,
/// refreshes the holdings from it and re-enters itself after purchases.
/// </summary>
public abstract class StoreScene_0<T> : RVTScene<T> where T : StoreScene_0<T>
{
    public RVTHandle rvtHandle = new();
    public JsonDictionary storeInfo = [];
    public JsonDictionary cateInfo = [];
    public JsonDictionary subCateInfo = [];
    public JsonDictionary goodsEffInfo = [];
    public GLK.StoreNotify storeNotify = new();

    protected override void Awake()
    {
        base.Awake();
        RequestStoreList();
        ChannelShared.Instance.setSpecialOfferTrigger(1);
    }

    public override void OnClickBackKey()
    {
        // Leaving by the back key forgets the remembered tab: with -1 the tab bar opens the tab of
        // the route on the next visit. ReloadStore does not touch the value.
        StoreShared.Instance.selectedTabIdx = -1;
        base.OnClickBackKey();
    }

    public virtual void ClearAPIInfo()
    {
        // New dictionaries replace the old ones, so a reference taken earlier keeps its content;
        // the shared list is readonly and outlives the scene, so it is emptied in place.
        storeInfo = [];
        goodsEffInfo = [];
        StoreShared.Instance.recommendGoodsInfoList.Clear();
    }

    public virtual void RequestStoreList()
    {
        ClearAPIInfo();
        rvtHandle.ReqBusinessContentsJson("shop/list", null, ResponseStoreList, true);
    }

    public void ResponseStoreList(string path, string text)
    {
        var answer = Json.Deserialize(text);
        // The checks go from the outside in, each level being read only after the one that holds
        // it; a result of 0 or less counts as refused, like text that is not JSON.
        GlobalPopup_0.AssertToIntro(answer != null && answer.ReadLong("result") > 0, "", "shop list refused or not JSON");
        var value = answer!.GetDictionary("value");
        GlobalPopup_0.AssertToIntro(value != null, "", "shop list without value");
        var list = value!.GetDictionary("shop_goods_list");
        GlobalPopup_0.AssertToIntro(list != null, "", "shop list without shop_goods_list");
        storeInfo = list!;
        goodsEffInfo = value.GetDictionary("goods_eff") ?? [];

        var game = GameData_0.gameInfo;
        // Reset first, so that an answer without "time_bonus_info" leaves -1 and an empty text
        // instead of the values of an earlier answer.
        game.unlimitLotteryRemainingTime = -1;
        game.unlimitLotteryMaxReward = "";
        if (value.GetDictionary("time_bonus_info") is { } bonus)
        {
            game.unlimitLotteryRemainingTime = bonus.ReadInt("remaining_time");
            game.unlimitLotteryMaxReward = bonus.GetString("max_desc");
        }

        // The hook runs before the notification, so whatever an override derives from the answer
        // is ready when the listeners start.
        ResponseStoreListGame(path, value);
        storeNotify.NotifyToList(STATUS.kApiRecv);
        UpdateAssetInfo(value);
        var shared = StoreShared.Instance;
        if (shared.showDrawPopup)
        {
            // Cleared before the popup opens, so that the next answer does not open it again.
            shared.showDrawPopup = false;
            StoreContents_0.Instance?.popupList?.ShowDrawCardPopup();
        }
    }

    public virtual void ResponseStoreListGame(string path, JsonDictionary value)
    {
    }

    public virtual void UpdateAssetInfo(JsonDictionary value)
    {
        ArgumentNullException.ThrowIfNull(value);
        GameData_0.assetInfo.ApplyAssetInfo(value.GetDictionary("asset_info"), Definition_0.AssetInfo_0.eASSET_INFO_READER.STORE);
        if (GLK_Environment_0.isLumoraStorePC)
            GameData_0.assetInfo.ApplyLumoraCashInfo(value.GetDictionary("lumora_cash_info"));
        Instance?.AssetUpdate();
        ChannelUIManager_0.Instance?.OnAssetReload();
    }

    /// <summary>The class money of a package: the last "class_money" effect of its "goods_eff" list, else 0.</summary>
    public long GetClassMoney(int goodsID)
    {
        var money = 0L;
        // The effects are keyed by the goods id as text, hence the culture-free formatting: id
        // 1205 is looked up as "1205". A package without a list gives 0.
        if (goodsEffInfo.GetList(goodsID.ToString(System.Globalization.CultureInfo.InvariantCulture)) is not { } effects)
            return money;
        foreach (var effect in effects)
        {
            // Values replace each other and are not summed: two matching effects of 100 and 300
            // give 300.
            if (effect is JsonDictionary e && e.GetString("eff_code") == "class_money")
                money = e.ReadLong("eff_value");
        }
        return money;
    }

    /// <summary>Re-enters the store; the route stays a store route so that the remembered tab survives.</summary>
    public static void ReloadStore() =>
        RVTHandle.ChangeScene(RVTHandle_0.GetCurrentSceneType() == pConst.Move.StoreSpecial ? pConst.Move.StoreSpecial : pConst.Move.Store, true, []);
}
