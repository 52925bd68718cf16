/*
 * Registers the purchase popups' templates and the object tree that carries the purchase manager.
 * Register turns the two form tables into plain popups, lets other template classes add those with
 * their own layout, and adds the completion popups. Finally it registers the manager tree, whose
 * two lists map every popup id to a path. Registration and lists both get their paths from PathOf,
 * which is what makes an id lead to its template.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.ChangeJoin;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using A = Zevuz.Client.Framework.Store.ePK_PURCHASE_AFTER_POPUP;
using B = Zevuz.Client.Framework.Store.ePK_PURCHASE_BEFORE_POPUP;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>
/// The resource "PurchaseManager" (the manager, both purchase popup lists and the account-conversion
/// list) and the purchase popups' templates under "Store/Purchase/".
/// </summary>
public static class PurchaseTemplates
{
    /// <summary>
    /// Common prefix of the popup paths; Basic and Complete cut it off again to name the object.
    /// </summary>
    public const string FOLDER = "Store/Purchase/";

    private const ePK_UI_POPUP_BUTTON_TYPE None = ePK_UI_POPUP_BUTTON_TYPE.NONE;
    private const ePK_UI_POPUP_BUTTON_TYPE Gray = ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY;
    private const ePK_UI_POPUP_BUTTON_TYPE Blue = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
    private const ePK_UI_POPUP_BUTTON_TYPE Orange = ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE;
    private const ePK_UI_POPUP_BUTTON_TYPE Link = ePK_UI_POPUP_BUTTON_TYPE.LINK;

    /// <summary>
    /// One plain popup: a title, its text lines and two buttons. A popup with a single button gives
    /// NONE and a null label for the second. Placeholders go by position, so a Label1 of "{1}"
    /// takes the second text passed; changing the order of texts in a purchase changes what appears
    /// here.
    /// </summary>
    private sealed record Form(string Title, string[] Lines, ePK_UI_POPUP_BUTTON_TYPE Type0, string? Label0, ePK_UI_POPUP_BUTTON_TYPE Type1, string? Label1);

    // The forms of the popups that have no frame of their own yet; "{n}" are the texts the purchase passes.
    private static readonly Dictionary<B, Form> s_before = new()
    {
        [B.DEATILVIEW] = new("상세 보기", ["{0}"], Gray, "닫기", Orange, "{1}"),
        [B.DEATILVIEW_NONE_PURCHASE] = new("상세 보기", ["{0}", "{3}"], Gray, "닫기", None, null),
        [B.WILLOVERLIMITMONEY] = new("보유 한도 안내", ["구매 시 보유 한도를 초과하게 됩니다.", "초과된 금액은 아이템함으로 지급됩니다.", "구매하시겠습니까?"], Gray, "취소", Orange, "구매하기"),
        [B.OVERLIMITMONEY] = new("보유 한도 초과", ["보유 한도를 초과하여 구매할 수 없습니다."], Blue, "확인", None, null),
        [B.PLUS_REMAINTERM] = new("구매 불가", ["만료 {0}일 전부터 연장 구매할 수 있습니다.", "{1}"], Blue, "확인", None, null),
        [B.PLUS_REMAINTERMCONFIRM] = new("연장 구매", ["이용 중인 상품입니다. {0}", "연장 구매하시겠습니까?"], Gray, "취소", Orange, "구매하기"),
        [B.CLASS_CANTBUYLOWERCLASS] = new("구매 불가", ["{0} 이용 중에는", "{1}(을) 구매할 수 없습니다."], Blue, "확인", None, null),
        [B.CLASS_REMAINTERM] = new("구매 불가", ["만료 {0}일 전부터 연장할 수 있습니다.", "남은 기간: {1}일"], Blue, "확인", None, null),
        [B.CLASS_TERMEXTENTION] = new("기간 연장", ["{0} 기간을 연장하시겠습니까?"], Gray, "취소", Orange, "구매하기"),
        [B.CLASS_UPGRADETO] = new("클래스 업그레이드", ["{0}에서 {1}(으로) 업그레이드하시겠습니까?"], Gray, "취소", Orange, "구매하기"),
        [B.CLASS_CONFIRM] = new("구매 확인", ["{0}(을) 구매하시겠습니까?"], Gray, "취소", Orange, "구매하기"),
        [B.CLASS_GOLD_ONLY] = new("골드클래스 전용", ["골드클래스 회원만 구매할 수 있는 상품입니다."], Gray, "닫기", Orange, "클래스 보기"),
        [B.ITEM_NEEDMORECHIP] = new("칩 부족", ["보유 칩이 부족합니다."], Blue, "확인", None, null),
        [B.ITEM_NEEDMORESTAR] = new("스타 부족", ["보유 스타가 부족합니다."], Blue, "확인", None, null),
        [B.LUCKY_CHANCE] = new("찬스", ["{0}"], Gray, "취소", Orange, "구매하기"),
        [B.INCOMPLETE] = new("미지급 상품 안내", ["결제 후 지급되지 않은 상품이 있습니다.", "지금 지급받으시겠습니까?"], Gray, "다음에", Blue, "지급받기"),
        [B.CLASS_REGULAR_USING_ERROR] = new("정기결제 이용 중", ["{0} 정기결제를 이용 중입니다.", "{2}"], Gray, "닫기", Blue, "아이템함"),
        [B.CLASS_SUBSCRIPTION_GRACE] = new("결제 보류 안내", ["정기결제 결제가 보류되었습니다.", "결제 정보를 확인해 주세요."], Gray, "닫기", Link, "확인하기"),
        [B.CLASS_SUBSCRIPTION_GRACE_FOR_OTHER] = new("결제 보류 안내", ["다른 스토어의 정기결제가 보류되었습니다.", "해당 스토어에서 확인해 주세요."], Gray, "닫기", Link, "확인하기"),
        [B.ITEM_PURCHASE_CONFIRM] = new("구매 확인", ["상품을 구매하시겠습니까?"], Gray, "취소", Orange, "구매하기"),
        [B.PAYBOOK_REMAINMONEY] = new("구매 불가", ["통장에 {0} 이상 남아 있어", "구매할 수 없습니다."], Blue, "확인", None, null),
        [B.PAYBOOK_CANTBUYUPGRADECLASS] = new("구매 불가", ["클래스 정기결제 이용 중에만 구매할 수 있습니다."], Gray, "닫기", Link, "클래스 보기"),
        [B.PAYBOOK_CANCELCLASS] = new("구매 불가", ["정기결제가 보류 중이라 구매할 수 없습니다."], Gray, "닫기", Link, "구독 관리"),
        [B.PAYBOOK_CANTBUYLOWER] = new("구매 불가", ["보유한 통장보다 낮은 통장은 구매할 수 없습니다."], Blue, "확인", None, null),
        [B.PAYBOOK_CANTBUYSAME] = new("구매 불가", ["같은 통장을 이미 보유하고 있습니다."], Blue, "확인", None, null),
        [B.PAYBOOK_CANTBUY_MORE_PASS_CLASSPAYBOOK] = new("구매 불가", ["클래스 통장은 한 번만 구매할 수 있습니다."], Blue, "확인", None, null),
        [B.SAFEBOX_CANTBUY_MORE_PASS_SAFEBOX] = new("구매 불가", ["금고를 더 구매할 수 없습니다."], Blue, "확인", None, null),
        [B.DEATILVIEW_LINK_BUTTON] = new("상세 보기", ["{0}"], Link, "{4}", Orange, "{1}"),
        [B.PLUS_PURCHASE_FAIL] = new("구매 불가", ["{0}"], Blue, "확인", None, null),
        [B.CLASS_PURCHASE_FAIL_EVERYEFF] = new("구매 불가", ["에브리씽 세트 이용 중에는 클래스를 구매할 수 없습니다."], Blue, "확인", None, null),
        [B.CLASS_PURCHASE_FAIL_CHEAPEFF] = new("구매 불가", ["알뜰 세트 이용 중에는 클래스를 구매할 수 없습니다."], Blue, "확인", None, null),
    };

    /// <summary>
    /// The failure and notice popups shown after a purchase. The three completion ids are missing
    /// on purpose of layout: Register gives them a PurchaseCompletePopupForm through Complete.
    /// PURCHASE_FAILED takes even its title from the first text.
    /// </summary>
    private static readonly Dictionary<A, Form> s_after = new()
    {
        [A.PURCHASE_FAILED] = new("{0}", ["{1}", "{2}", "{3}"], Blue, "확인", None, null),
        [A.PURCHASE_FAILED_GUIDE] = new("구매 실패", ["결제 중 문제가 발생했습니다.", "도움말을 확인해 주세요.", "{0}"], Link, "도움말", Blue, "확인"),
        [A.PURCHASE_FAILED_LIMIT_MONEY] = new("구매 실패", ["보유 한도를 초과하여 구매할 수 없습니다."], Blue, "확인", None, null),
        [A.PURCHASE_FAILED_FIRST_BUY] = new("구매 실패", ["첫 구매 상품은 한 번만 구매할 수 있습니다."], Blue, "확인", None, null),
        [A.PURCHASE_FAILED_INCOMPLETE] = new("상품 지급 실패", ["상품 지급에 실패했습니다.", "다시 로그인 시 상품이 지급됩니다."], Blue, "확인", None, null),
        [A.PLUS_MIN_REWARD] = new("알림", ["{0}"], Blue, "확인", None, null),
        [A.PURCHASE_TICKET] = new("구매 완료", ["티켓이 충전되었습니다."], Blue, "확인", None, null),
    };

    /// <summary>
    /// The path ends in the id's enum name, so B.RUBYCHARGE gives "Store/Purchase/RUBYCHARGE". Both
    /// overloads share the folder, so a name used in both enums would give two popups the same
    /// path.
    /// </summary>
    public static string PathOf(B id) => FOLDER + id;

    public static string PathOf(A id) => FOLDER + id;

    /// <summary>
    /// Call this before anything loads the manager or a purchase popup, since it is what makes
    /// their paths known to the asset store.
    /// </summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var assets = host.Assets;
        // Covers only the ids listed in the table. An id with a layout of its own belongs in one
        // of the template classes called below, not in both places.
        foreach (var (id, form) in s_before)
            Basic(assets, PathOf(id), form);
        foreach (var (id, form) in s_after)
            Basic(assets, PathOf(id), form);
        PurchaseCashTemplates.Register(assets);
        RubyChargeTemplates.Register(assets);
        StoreDetailTemplates.Register(assets);
        PaybookTemplates.Register(assets);
        SafeBoxTemplates.Register(assets);
        ClassMoneyTemplates.Register(assets);
        Channel.PiggyBankSceneBuilder.RegisterTemplates(assets);
        TongeBank.TongeBankSceneBuilder.RegisterTemplates(assets);
        FamilyGame.FamilyGameSceneBuilder.RegisterTemplates(assets);
        // The three completion popups differ in texts and buttons only. The two that point to the
        // item box add a link button for it and make the confirm button gray instead of blue.
        Complete(assets, PathOf(A.COMPLETE), "구매 완료", "{0}", Blue, "확인", None, null);
        Complete(assets, PathOf(A.COMPLETE_GO_ITEM), "구매 완료", "{0}\n아이템함에서 확인하세요.", Gray, "확인", Link, "아이템함");
        Complete(assets, PathOf(A.PURCHASE_REGULAR_COMPLETE), "{0} 완료", "{1}\n{2}", Gray, "확인", Link, "아이템함");
        // The tree is built inside a delegate, so the catalogue entries and the account-conversion
        // list are resolved when the asset store runs it, not on this line.
        assets.RegisterTemplate(PurchaseManager.TEMPLATE_PATH, () =>
        {
            var root = new EngineObject("PurchaseManager");
            var before = new EngineObject("PurchasePopupListBefore", root).AddComponent<PurchasePopupListBefore>();
            // Going through the whole enum means a new id gets its catalogue entry without a
            // change here. It still needs a template registered under the same path, or the entry
            // points at nothing.
            foreach (var id in Enum.GetValues<B>())
                before.popupTemplates[id] = new PopupPrefab(PathOf(id), ePOPUP_TYPE.LOCAL_NORMAL);
            var after = new EngineObject("PurchasePopupListAfter", root).AddComponent<PurchasePopupListAfter>();
            foreach (var id in Enum.GetValues<A>())
                after.popupTemplates[id] = new PopupPrefab(PathOf(id), ePOPUP_TYPE.LOCAL_NORMAL);
            // The manager sits on the root and holds direct references to both lists, which are
            // its child objects.
            var manager = root.AddComponent<PurchaseManager>();
            manager.popupListBefore = before;
            manager.popupListAfter = after;
            // The conversion list is optional: if the path does not load as an engine object,
            // changeJoinPopup is left unset, and callers such as PurchaseRubyDia reach it with a
            // null-conditional call.
            if (host.Assets.Load(ChangeJoinPopupTemplates.LIST_PATH) is EngineObject joinTemplate)
                manager.changeJoinPopup = EngineObject.Instantiate(joinTemplate, root).GetComponent<ChangeJoinPopupList>();
            return root;
        });
    }

    /// <summary>
    /// The object is named after the last part of the path, so "Store/Purchase/INCOMPLETE" gives
    /// "INCOMPLETE". A path without a slash would be used whole, as LastIndexOf then returns -1 and
    /// the cut starts at 0.
    /// </summary>
    private static void Basic(AssetStore assets, string path, Form form) =>
        Game.Popup.PopupTemplateKit.RegisterBasicForm(assets, path, path[(path.LastIndexOf('/') + 1)..], form.Title, form.Lines,
            form.Type0, form.Label0, form.Type1, form.Label1, true);

    /// <summary>
    /// Builds a completion popup as one form component on an otherwise bare object. The texts and
    /// button types are captured by the delegate, so each run makes a new object with the same
    /// settings, its "{n}" placeholders still unfilled.
    /// </summary>
    private static void Complete(AssetStore assets, string path, string title, string item, ePK_UI_POPUP_BUTTON_TYPE type0, string? label0,
        ePK_UI_POPUP_BUTTON_TYPE type1, string? label1) =>
        assets.RegisterTemplate(path, () =>
        {
            var obj = new EngineObject(path[(path.LastIndexOf('/') + 1)..]);
            var form = obj.AddComponent<PurchaseCompletePopupForm>();
            form.title = title;
            form.successMessage = "";
            form.itemText = item;
            form.buttonType_0 = type0;
            form.buttonLabel_0 = label0;
            form.buttonType_1 = type1;
            form.buttonLabel_1 = label1;
            form.hasClose = true;
            return obj;
        });
}
