/*
 * Builds one page per store tab and keeps the sub-menu state that drives the goods list. A
 * kTabLoad status runs OnStart, which resets the selection, remakes the pages and announces
 * kContentsLoad through the store scene. Dictionaries keyed by tab index tie each tab to its
 * sub-menu, and OnSubClick uses them to move the highlight and refill storeList. Showing a
 * selected tab is left to empty virtual methods for a subclass to fill.
 */
using GLK;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using STATUS = GLK.pConst.Store.STORE_LOADING_STATUS;

namespace Zevuz.Client.Framework.Store;

/// <summary>
/// The store's contents: one page per tab (its notice and sub-menu row), and what the selected tab
/// shows: the main page, the class goods, the store list or the draw list.
/// </summary>
public class StoreContents_0 : Behavior, IUpdateNotify<STATUS>
{
    static StoreContents_0() => EngineHost.RegisterReset(() => Instance = null);

    public static StoreContents_0? Instance { get; private set; }

    public StoreScene? storeScene;
    public StoreTab? storeTab;
    public StoreGoodsList? storeList;
    public StoreGoodsList? drawList;
    public EngineObject? contentPrefab;
    public StoreSubItem? subMenuItemPrefab;
    public readonly Dictionary<int, EngineObject> subMenuInfo = [];
    /// <summary>
    /// Keyed by tab, then by the button's position in the row, not by its subCateID.
    /// </summary>
    public readonly Dictionary<int, Dictionary<int, StoreSubItem>> subMenuItemInfo = [];
    /// <summary>
    /// Two positions per tab, under "selected" and "oldSelected". A tab without buttons has no
    /// entry, and OnSubClick then does nothing more than play its sound.
    /// </summary>
    public readonly Dictionary<int, Dictionary<string, int>> subMenuSelectedInfo = [];
    public int selectedTab;
    public int oldSelectedTab = -1;
    /// <summary>
    /// Indexed by tab: the subCateID last clicked there, 0 until a click changes it.
    /// </summary>
    public readonly List<int> oldSelectedSubCateID = [];
    public StoreMain? storeMain;
    public StoreClassGoods? storeClassGoods;
    public EngineObject? goodsListArrowButton;
    public readonly List<EngineObject> contentList = [];
    public StorePopupList? popupList;

    /// <summary>
    /// The first instance stays; a later one does not replace it, and OnDestroy clears the
    /// reference only for the instance that holds it.
    /// </summary>
    protected override void Awake() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public virtual void OnUpdateNotify(STATUS status)
    {
        if (status == STATUS.kTabLoad)
            OnStart();
    }

    /// <summary>Makes a page per tab, then lets the tab bar make its tabs.</summary>
    public void OnStart()
    {
        // OnStart can run again on a later kTabLoad; without this check each tab press would then
        // call SelectedTab several times.
        if (storeTab != null && !storeTab.onSelectedTab.Contains(SelectedTab))
            storeTab.onSelectedTab.Add(SelectedTab);
        selectedTab = 0;
        oldSelectedTab = -1;
        oldSelectedSubCateID.Clear();
        // Old pages go first, so a repeated load does not stack a second set over them.
        foreach (var page in contentList)
            page.DestroyNow();
        contentList.Clear();
        var count = storeTab?.tabNames.Count ?? 0;
        var cateInfo = storeScene?.cateInfo;
        for (var i = 0; i < count; i++)
        {
            oldSelectedSubCateID.Add(0);
            if (contentPrefab == null)
                break;
            var page = EngineObject.Instantiate(contentPrefab, Owner);
            page.Name = "Content" + i;
            page.LocalScale = System.Numerics.Vector3.One;
            SetContentItemRectTransform(page);
            contentList.Add(page);
            if (page.FindChild("SubMenu") is { } row)
                SetSubMenu(i, row);
            if (page.FindChild("Notice") is { } notice && notice.FindChild("NoticeText")?.GetComponent<TextLabel>() is { } noticeText)
            {
                // A notice with text is shown, and a tab without category info hides it. Info with
                // an empty notice leaves the object as the prefab has it.
                if (cateInfo?.GetValueOrDefault(i) is JsonDictionary info)
                {
                    var text = info.GetString("notice");
                    if (text.Length > 0)
                    {
                        notice.SetActive(true);
                        noticeText.Text = text;
                    }
                }
                else
                    notice.SetActive(false);
            }
        }
        // Sent after the loop, so listeners find the pages already made.
        storeScene?.storeNotify.NotifyToList(STATUS.kContentsLoad);
    }

    /// <summary>Across the top of the contents, 100 units narrower, 62 high.</summary>
    public virtual void SetContentItemRectTransform(EngineObject page)
    {
        ArgumentNullException.ThrowIfNull(page);
        if (page.GetComponent<UiRect>() is not { } rect)
            return;
        rect.AnchorMin = new System.Numerics.Vector2(0, 1);
        rect.AnchorMax = new System.Numerics.Vector2(1, 1);
        rect.Pivot = new System.Numerics.Vector2(0.5f, 1);
        // The anchors span the parent's width, so -100 is relative: a parent 800 wide gives a page
        // of 700. Vertically they meet, so 62 is the height itself.
        rect.SizeDelta = new System.Numerics.Vector2(-100, 62);
        rect.AnchoredPosition = new System.Numerics.Vector2(0, PageTop);
    }

    /// <summary>Where the page's top sits against the anchor.</summary>
    protected virtual float PageTop => -13;

    private void SetSubMenu(int tab, EngineObject row)
    {
        // The row starts hidden and is recorded even when the tab has no sub-categories to fill
        // it.
        row.SetActive(false);
        subMenuInfo[tab] = row;
        if (storeScene?.subCateInfo.GetValueOrDefault(tab) is not SortedDictionary<int, string> names || subMenuItemPrefab == null)
            return;
        var buttons = new Dictionary<int, StoreSubItem>();
        var j = 0;
        // Ascending key order sets the positions: numbers 10, 20 and 35 get index 0, 1 and 2.
        // Index 0 starts enabled, matching the zeros stored for the tab below.
        foreach (var (number, name) in names)
        {
            var button = EngineObject.Instantiate(subMenuItemPrefab, row);
            button.Owner.LocalScale = System.Numerics.Vector3.One;
            button.Owner.LocalPosition = System.Numerics.Vector3.Zero;
            button.onSubClick = OnSubClick;
            button.Owner.SetActive(true);
            button.index = j;
            button.subCateID = number;
            if (button.subCateName != null)
                button.subCateName.Text = name;
            button.menuEnabled = j == 0;
            buttons[j] = button;
            j++;
        }
        subMenuItemInfo[tab] = buttons;
        subMenuSelectedInfo[tab] = new Dictionary<string, int> { ["selected"] = 0, ["oldSelected"] = 0 };
    }

    public virtual void SelectedTab(StoreTabItem item)
    {
    }

    public virtual void ShowStoreMain()
    {
    }

    public virtual void ShowContents()
    {
    }

    public virtual void StoreTabEventTracking(int index)
    {
    }

    public void OnSubClick(StoreSubItem button)
    {
        ArgumentNullException.ThrowIfNull(button);
        SFXPlayer.PlaySound(Sound.SFX_OUTGAME.BUTTON);
        if (!subMenuSelectedInfo.TryGetValue(selectedTab, out var state))
            return;
        state["selected"] = button.index;
        // A click on the button already chosen stops here, so the list is not set again.
        if (button.index == state["oldSelected"])
            return;
        // Needs the previous position to switch that button off, so it runs before oldSelected is
        // overwritten.
        SetSubMenuEnabled(selectedTab, state["oldSelected"], button);
        state["oldSelected"] = button.index;
        if (selectedTab < oldSelectedSubCateID.Count)
            oldSelectedSubCateID[selectedTab] = button.subCateID;
        storeList?.SetList(selectedTab, button.subCateID);
    }

    public void SetSubMenuEnabled(int tab, int oldPosition, StoreSubItem? button)
    {
        if (!subMenuItemInfo.TryGetValue(tab, out var buttons))
            return;
        if (buttons.TryGetValue(oldPosition, out var old))
            old.menuEnabled = false;
        // Without a button, position 0 is enabled. This comes after the old one is switched off,
        // so a button that is both old and new ends up enabled.
        if ((button ?? buttons.GetValueOrDefault(0)) is { } on)
            on.menuEnabled = true;
    }
}
