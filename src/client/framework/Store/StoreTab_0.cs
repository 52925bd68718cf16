/*
 * Turns the shop list into the store's tab bar and handles selections. Two notifications drive it:
 * kApiRecv parses the list into tab names, category texts and the shared goods tree and then
 * announces kTabLoad; kContentsLoad makes the tab items and selects one. The tab's position in the
 * parsed list links tabNames, tabItems, cateInfo, subCateInfo, the goods tree and the position
 * fields of StoreShared, so they have to be rebuilt together. A selection records its route before
 * the onSelectedTab listeners are called.
 */
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Widget;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using STATUS = GLK.pConst.Store.STORE_LOADING_STATUS;

namespace Zevuz.Client.Framework.Store;

/// <summary>
/// The store's tab bar: parses the shop list into tabs, makes one tab item per category, selects the
/// tab that the route (or the player's last visit) asks for and records each selection's route.
/// </summary>
public class StoreTab_0 : Behavior, IUpdateNotify<STATUS>
{
    public static class Const
    {
        public const int TAB_ON_HEIGHT = 72;
        public const int TAB_OFF_HEIGHT = 68;
        public const int TAB_STORE_MAIN_WIDTH = 110;
        public const int TAB_STORE_WIDTH = 160;
        public const int TAB_STORE_HOTDEAL_WIDTH = 170;
    }

    static StoreTab_0() => EngineHost.RegisterReset(() => Instance = null);

    /// <summary>The bar of the store shown now; none outside the store.</summary>
    public static StoreTab_0? Instance { get; private set; }

    public Game.OutGameTop.OutGameTop? outGameTop;
    public EngineObject? txtBonus;
    public readonly List<Action<StoreTabItem>> onSelectedTab = [];
    public StoreScene? storeScene;
    public StoreTabItem? tabPref;
    public EngineObject? layoutGroup;
    public pConst.Move tabIndex = pConst.Move.Store;
    public int selectedTabIdx;
    public readonly List<string> tabNames = [];
    public readonly List<StoreTabItem> tabItems = [];

    protected override void Awake()
    {
        // The first live bar holds the place, and OnDestroy frees it only for its holder, so
        // destroying another bar leaves it set.
        Instance ??= this;
        var route = RVTHandle_0.GetCurrentSceneType();
        // The plain Store route stands for the main tab, so it is mapped before the categories are
        // matched against tabIndex.
        tabIndex = route == pConst.Move.Store ? pConst.Move.StoreMain : route;
        txtBonus?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public virtual void OnUpdateNotify(STATUS status)
    {
        switch (status)
        {
            case STATUS.kApiRecv:
                OnStart();
                break;
            case STATUS.kContentsLoad:
                OnContentsLoad();
                break;
        }
    }

    /// <summary>Parses the shop list into the shared goods tree, one tab per kept category.</summary>
    public void OnStart()
    {
        var scene = storeScene ?? throw new InvalidOperationException("the tab bar has no store scene");
        scene.cateInfo.Clear();
        scene.subCateInfo.Clear();
        var shared = StoreShared.Instance;
        // Cleared before the new list is read, because a category missing from it would otherwise
        // keep its old position and goods.
        shared.Clear();
        tabNames.Clear();
        // Tab 0 is the choice when no category answers to the route; when several do, the last one
        // wins.
        selectedTabIdx = 0;
        var skipGold = GLK_Environment_0.Instance.storeType is eSTORE_TYPE.T_STORE or eSTORE_TYPE.APPLE_STORE
            && GameData_0.userInfo.classType != Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS;
        var count = 0;
        foreach (var (key, value) in scene.storeInfo)
        {
            var name = key as string ?? "";
            // A skipped category takes no position, since count grows only for kept ones: if the
            // second of four is skipped, the third gets position 1. The skip applies on the two
            // store types above to users outside the gold class.
            if (skipGold && name == "G전용")
                continue;
            var row = StoreCategory.Of(name);
            row.SetField(shared, count);
            if (row.OpensOn(tabIndex))
                selectedTabIdx = count;
            tabNames.Add(name);
            var (subMenus, subNames, labels) = ParseCategory(name, value as JsonDictionary);
            // A category without sub-categories gets no entry, so a missing key marks a flat
            // category.
            if (subNames != null)
                scene.subCateInfo[count] = subNames;
            scene.cateInfo[count] = new JsonDictionary
            {
                ["label_type"] = labels?.GetString("label_type") ?? "",
                ["notice"] = labels?.GetString("shop_desc") ?? "",
                ["label_dp_start"] = labels?.GetString("label_type_dp_start") ?? "",
                ["label_dp_end"] = labels?.GetString("label_type_dp_end") ?? "",
            };
            shared.goodsInfo[count] = subMenus;
            count++;
        }
        // Sent only after the last category is parsed, so the listeners find the names, texts and
        // goods tree complete.
        scene.storeNotify.NotifyToList(STATUS.kTabLoad);
    }

    /// <summary>
    /// One category: its sub-menus (0 the whole category when it has sub-categories), the sub-menu names
    /// (none without sub-categories) and the goods whose texts label the tab.
    /// </summary>
    public static (Dictionary<int, SortedDictionary<int, StoreGoodsInfo_0>> subMenus, SortedDictionary<int, string>? names, JsonDictionary? labels)
        ParseCategory(string name, JsonDictionary? category)
    {
        var subMenus = new Dictionary<int, SortedDictionary<int, StoreGoodsInfo_0>>();
        category ??= [];
        // A category with the key "없음" is flat: its goods start at sub-menu 0 and it has no names.
        // Otherwise 0 is reserved for "전체" and the sub-categories count from 1.
        var flat = category.HasKey("없음");
        SortedDictionary<int, string>? names = flat ? null : new() { [0] = "전체" };
        // The label texts come from the first goods of the flat list or of the first sub-category.
        // An empty list or another shape gives null, which OnStart turns into empty texts.
        var first = flat ? category["없음"] : category.Count > 0 ? category.GetAt(0).Value : null;
        var labels = first is JsonList { Count: > 0 } list ? list[0] as JsonDictionary : null;
        var all = new SortedDictionary<int, StoreGoodsInfo_0>();
        var k = flat ? 0 : 1;
        foreach (var (key, value) in category)
        {
            var goodsMap = new SortedDictionary<int, StoreGoodsInfo_0>();
            foreach (var item in value as JsonList ?? [])
            {
                if (item is not JsonDictionary goods)
                    continue;
                var order = StoreGoodsInfo_0.Low32(goods, "order_no");
                // An order number is unique across the whole category, and the first goods with it
                // is kept. If sub-menu 1 has orders 10 and 20 and sub-menu 2 has 20 and 30,
                // sub-menu 2 keeps only 30 and the whole category holds 10, 20 and 30.
                if (all.ContainsKey(order))
                    continue;
                var record = SetGoodsInfo(goods, name);
                // Both maps hold the same record object, so a change made through one sub-menu
                // shows in the other.
                all[order] = record;
                goodsMap[order] = record;
            }
            subMenus.TryAdd(k, goodsMap);
            if (names != null)
                names[k] = key as string ?? "";
            k++;
        }
        // In a flat category the combined map only serves to find duplicates and is not returned.
        if (names != null)
            subMenus[0] = all;
        return (subMenus, names, labels);
    }

    /// <summary>The goods parser.</summary>
    public static StoreGoodsInfo SetGoodsInfo(JsonDictionary goods, string categoryName)
    {
        var record = new StoreGoodsInfo();
        record.Read(goods, categoryName);
        return record;
    }

    private void OnContentsLoad()
    {
        // The items must exist before a tab is selected or labelled, because both steps go through
        // tabItems and ignore a position without an item.
        MakeTab();
        var shared = StoreShared.Instance;
        int choice;
        // With five tabs a remembered 3 stands, while a remembered 5 falls back to the route's
        // tab, as positions run from 0 to 4.
        if (shared.selectedTabIdx == -1)
            choice = selectedTabIdx;
        else
        {
            // A remembered tab that the new list no longer has falls back to the route's own tab.
            if (shared.selectedTabIdx >= tabNames.Count)
                shared.selectedTabIdx = selectedTabIdx;
            choice = shared.selectedTabIdx;
        }
        SelectTab(choice);
        var cateInfo = storeScene?.cateInfo;
        // The category texts are keyed by tab position without gaps, so counting up from 0 reaches
        // each of them.
        for (var i = 0; cateInfo != null && i < cateInfo.Count; i++)
            setTabPost(i, (cateInfo.GetValueOrDefault(i) as JsonDictionary)?.GetString("label_type") ?? "");
    }

    public void MakeTab()
    {
        // The old items go first; otherwise a new list would add its tabs behind those of the
        // previous one, and positions would no longer match.
        ClearTabItems();
        var shared = StoreShared.Instance;
        for (var i = 0; i < tabNames.Count; i++)
        {
            // Without a template no items are made, and later selections then find no item and do
            // nothing.
            if (tabPref == null)
                break;
            var item = EngineObject.Instantiate(tabPref, layoutGroup);
            item.Owner.SetActive(true);
            AddTabItem(item);
            var width = SetTabDesign(item, i);
            item.Owner.LocalScale = System.Numerics.Vector3.One;
            item.Owner.LocalPosition = System.Numerics.Vector3.Zero;
            // The width depends on the category, while each new item gets the same height.
            if (item.Owner.GetComponent<LayoutElement>() is { } layout)
            {
                layout.PreferredWidth = width;
                layout.PreferredHeight = Const.TAB_ON_HEIGHT;
            }
            item.tab = this as StoreTab;
            item.tabIndex = i;
            // A tab that the list lacks has position -1, which i never equals, so no item is
            // marked by mistake.
            if (i == shared.hotDealTab)
                item.IsHotDealTab(true);
            else if (i == shared.drawTab)
                item.IsDrawTab(true);
        }
    }

    /// <summary>Writes the tab's label and icons by its category; the tab's width.</summary>
    public virtual int SetTabDesign(StoreTabItem item, int index)
    {
        ArgumentNullException.ThrowIfNull(item);
        // The main and hot deal tabs are given no text here; a category outside the cases shows
        // its own name from the list.
        switch (tabNames[index])
        {
            case "메인":
                item.IsStoreMainTab(true);
                return Const.TAB_STORE_MAIN_WIDTH;
            case "핫딜":
                return Const.TAB_STORE_HOTDEAL_WIDTH;
            default:
                item.SetLabel(tabNames[index]);
                return Const.TAB_STORE_WIDTH;
        }
    }

    public void ClearTabItems()
    {
        foreach (var item in tabItems)
        {
            // Remove finds the entry although a new delegate is made here, because delegates with
            // the same target and method are equal. It runs for destroyed items too, so that the
            // bar stops calling them.
            onSelectedTab.Remove(item.OnTabItemChanged);
            if (item.IsAlive)
                item.Owner.DestroyNow();
        }
        tabItems.Clear();
    }

    public void AddTabItem(StoreTabItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        tabItems.Add(item);
        onSelectedTab.Add(item.OnTabItemChanged);
    }

    public bool IsTabIndexAvailable(int index) => index < tabItems.Count;

    public void setTabPost(int index, string text)
    {
        // A position without an item is ignored, so texts may be set for more categories than
        // there are tabs.
        if (index >= 0 && index < tabItems.Count)
            tabItems[index].noticeTxt?.setPost(text, TabPostTxt_0.TABPOST_TYPE.TABPOST_TYPE_BASIC);
    }

    /// <summary>Selects the tab without the button sound, also when it is selected already.</summary>
    public void SelectTab(int index)
    {
        // A position outside the bar, such as the -1 of an absent tab, is ignored and nothing is
        // recorded.
        if (index >= 0 && index < tabItems.Count)
            OnClickTabItem(tabItems[index]);
    }

    public void OnRubyTab() => SelectIfListed(StoreShared.Instance.rubyDiaCateID);

    public void OnMainTab() => SelectIfListed(StoreShared.Instance.mainTab);

    public void OnItemTab() => SelectIfListed(StoreShared.Instance.itemTab);

    public void OnCardTab() => SelectIfListed(StoreShared.Instance.cardTab);

    /// <summary>
    /// Lets the shortcuts do nothing when the current list has no such tab.
    /// </summary>
    private void SelectIfListed(int index)
    {
        if (index != -1)
            SelectTab(index);
    }

    /// <summary>Records the tab's route and category code, then tells the contents and the tab items.</summary>
    public void OnClickTabItem(StoreTabItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var shared = StoreShared.Instance;
        var index = item.tabIndex;
        if (GLK_Environment_0.isLumoraStorePC)
            OutGameTopVXUI_0Guide(index == shared.decoTab || index == shared.itemTab || index == shared.classTab || index == shared.goldClassTab);
        var state = RivedOzaVadoZuzuru.Instance;
        // The position is compared with the shared ones in turn and the first match decides the
        // route; a tab that matches none is treated as the main tab. Positions of absent tabs are
        // -1 and so do not match a real item.
        pConst.Move route;
        if (index == shared.decoTab) { state.storeCategoryId = "DECO"; route = pConst.Move.StoreDeco; }
        else if (index == shared.itemTab) { state.storeCategoryId = "ITEM"; route = pConst.Move.StoreItem; }
        else if (index == shared.rubyDiaCateID) { state.storeCategoryId = "RUBY"; route = pConst.Move.StoreRubyDia; }
        else if (index == shared.classTab) { state.storeCategoryId = "CLASS"; route = pConst.Move.StoreClass; }
        else if (index == shared.goldClassTab) { state.storeCategoryId = "GOLD_CLASS"; route = pConst.Move.StoreGoldClass; }
        else if (index == shared.hotDealTab) { state.storeCategoryId = "HOT_DEAL"; route = pConst.Move.StoreHotDeal; }
        else if (index == shared.drawTab) { state.storeCategoryId = "DRAW"; route = pConst.Move.StoreGacha; }
        else if (index == shared.vipTab) route = pConst.Move.StoreVip;
        else { state.storeCategoryId = "MAIN"; route = pConst.Move.StoreMain; }
        RVTHandle.UpdateEndSceneType(route, true);
        // A copy is walked, because a listener may add or remove entries, as MakeTab does through
        // ClearTabItems, and changing a list during its own foreach throws.
        foreach (var listener in onSelectedTab.ToArray())
            listener(item);
    }

    private static void OutGameTopVXUI_0Guide(bool show)
    {
        // With another kind of top bar, or none, the call has no effect.
        if (Game.OutGameTop.OutGameTop.Instance is OutGameTop.OutGameTopVXUI_0 top)
            top.SetGuideButton(show);
    }

    /// <summary>The tracking name of the category shown on a tab.</summary>
    public string TrackingName(int index) => index >= 0 && index < tabNames.Count ? StoreCategory.Of(tabNames[index]).Which : "unknown";

    /// <summary>Sends the tab's view event.</summary>
    public void SendTabView(int index) =>
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_IMP,
            new Dictionary<string, string> { ["which"] = TrackingName(index), ["location"] = "shop" });
}
