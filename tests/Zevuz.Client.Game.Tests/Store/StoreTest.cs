using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Store;

/// <summary>Purchases in the lobby: a session on the gateway simulator, a popup stack, the portal stand-in scripted per test.</summary>
[Collection(StaticStateCollection.Name)]
public abstract class StoreTest : SimSessionTest, CallBackPurchaseResult
{
    protected StoreTest()
    {
        BuildEnv.Reset();
        GLK_Environment_0.Asset = null;
        GLK_Environment_0.ResetInstance();
        ScreenPopups.RegisterSceneWithPopups(Host, "Channel");
        RVTHandle.ChangeScene(GLK.pConst.Move.Channel, true, []);
        FinishLoads();
        LumoraPlusObj.Instance!.Initialize();
        GameData_0.userInfo.hci = "verified";
    }

    protected List<(PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)> Reports { get; } = [];

    public void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase) => Reports.Add((result, purchase));

    protected static void UseEdition(eSTORE_TYPE store)
    {
        GLK_Environment_0.Asset = new GLK_Environment { storeType = store };
        GLK_Environment_0.ResetInstance();
    }

    /// <summary>A market payment answer of the portal SDK.</summary>
    protected static string Paid(string pay, string order = "ORD-1", string type = "inapp", string product = "zevov.ruby.100") =>
        "{\"developer_payload\":\"pl-" + pay + "\",\"purchase_token\":\"tok-" + pay + "\",\"pay_id\":\"" + pay + "\",\"order_id\":\"" + order
        + "\",\"product_type\":\"" + type + "\",\"product_id\":\"" + product + "\"}";

    /// <summary>A "buy/im_goods" answer with the purchase block's code.</summary>
    protected static string Credited(int code, long dia = 150) =>
        "{\"result\":1,\"key\":\"OK\",\"value\":{\"period_eff_info\":[],\"im_goods_purchase\":{\"result_code\":" + code + ",\"total_dia\":" + dia
        + ",\"cur_money\":0,\"name\":\"루비 100개\",\"is_compensation\":false,\"eff_display_type\":1}}}";

    protected PurchaseRubyDia MarketRuby(PurchaseBase.eBUY_PAGE page = PurchaseBase.eBUY_PAGE.SHOP_RUBYDIA) =>
        new(this, page, 1100, "zevov.ruby.100", "루비 100개", "", "", "", "", false, 0, PurchaseBase.eDETAIL_TYPE.NONE, PurchaseBase.eTYPE.NONE, "", null);

    protected PurchaseItem RubyItem(string goodsId = "210100", int price = 30) =>
        new(this, PurchaseBase.eBUY_PAGE.SHOP_ITEM, price, goodsId, "황금 카드 덱", PurchaseBase.eCURRENCY.RUBYDIA, PurchaseBase.eTYPE.NONE, "", 0, 0,
            false, "", "", "", PurchaseBase.eDETAIL_TYPE.NONE, "");

    /// <summary>The open popups' template paths, oldest first.</summary>
    protected static IReadOnlyList<string> OpenPaths() =>
        PopupManager_0.Instance?.popupList.Where(e => e.popupObj.IsAlive).Select(e => e.originPopupPrefab).ToList() ?? [];

    protected static string PathOf(ePK_PURCHASE_AFTER_POPUP id) => PurchaseTemplates.PathOf(id);

    protected static string PathOf(ePK_PURCHASE_BEFORE_POPUP id) => PurchaseTemplates.PathOf(id);

    /// <summary>The newest open popup, for a read after a wait; not for a wait's condition, as it fails while none is open.</summary>
    protected static Popup_0 Top() => TopOrNull() ?? throw new InvalidOperationException("No popup is open on top; open: [" + string.Join(", ", OpenPaths()) + "]");

    /// <summary>The newest open popup; none while none is open (between one popup's close and the next one's opening on an answer).</summary>
    protected static Popup_0? TopOrNull() =>
        PopupManager_0.Instance?.popupList.LastOrDefault(e => e.popupObj.IsAlive)?.popupObj.GetComponent<Popup_0>();

    /// <summary>The newest open popup's template path; none while none is open.</summary>
    protected static string? TopPath() => OpenPaths() is [.., var last] ? last : null;

    /// <summary>
    /// Steps frames until the newest open popup is a <typeparamref name="T"/> that passes <paramref name="also"/>,
    /// and returns it; a frame with no popup open is waited through. Fails at the deadline, naming what it waited for.
    /// </summary>
    protected T PumpUntilTop<T>(Func<T, bool>? also = null, string? what = null) where T : Popup_0
    {
        if (!SessionPump.TryUntil(Host, () => TopOrNull() is T top && (also is null || also(top))))
            Assert.Fail((what ?? "a " + typeof(T).Name + " on top") + " not reached in " + SessionPump.Deadline + " s; open: [" + string.Join(", ", OpenPaths()) + "]");
        return (T)Top();
    }

    /// <summary>Presses the button on the newest popup, lets its closing run out and the answers it asked for arrive.</summary>
    protected void Press(ePK_UI_POPUP_BUTTON_TYPE type)
    {
        ScreenPopups.Press(Top(), type);
        Host.Step(0.5);
        Settle();
    }

    /// <summary>Presses blue, else gray, on the newest popup.</summary>
    protected void PressAny()
    {
        var types = Top().Owner.GetComponentsInChildren<PopupButton>().Select(b => b.buttonType).ToList();
        Press(types.Contains(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE) ? ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE : ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
    }

    /// <summary>Takes a store route and lets the store build its tabs from its list.</summary>
    protected void OpenStore(GLK.pConst.Move route)
    {
        RVTHandle.ChangeScene(route, true, []);
        FinishLoads();
        SettleUntil(() => StoreTab_0.Instance is { tabItems.Count: > 0 } && !Game.Session.RVTManager.IsPumpLocked);
    }

    protected IReadOnlyList<WebCall> WebCalls(string path) => Web.Calls.Where(c => c.Path == path).ToList();

    protected void Answer(string method, PortalReply reply) => Host.Portal.Script(method, reply);

    protected bool AssertedToIntro => Host.Log.Recent.Any(e => e.Message.Contains(GlobalPopup_0.ASSERT_INTRO, StringComparison.Ordinal));

    protected bool AssertedToChannel => Host.Log.Recent.Any(e => e.Message.Contains(GlobalPopup_0.ASSERT_CHANNEL, StringComparison.Ordinal));
}
