/*
 * Drives a tab bar with optional sub-tabs. FindObjects numbers the items and joins the owner's
 * callback with the handlers of items and panels into one delegate. A click runs the
 * before-listeners, which may refuse it, then opens the remembered sub-tab, updates the info bar
 * and calls that delegate last. The two-argument OpenTab rebuilds the sub-tab row when the main
 * tab changes, records the selection and raises OnSelectedTap.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Tab;

/// <summary>
/// The out-game tab bar: tab buttons and their panels, a veto before a change, a row of sub-tabs under
/// a tab with a sub-menu (the last sub-tab chosen remembered per tab), an info bar and count badges.
/// </summary>
public class GLKTab : Behavior
{
    public List<GLKTabItem?> itemList = new();
    public List<GLKTabContents?> contentsList = new();
    public OutGameTapSub? prefabTabSub;
    public UiRect? subParent;
    public TextLabel? infoText;
    public HorizontalLayoutGroup? infoLayoutGroup;
    public Padding? infoLayoutPadding;

    private Action<GLKTabItem>? _parentCallBack;
    private Action<GLKTabItem>? callBack;
    /// <summary>
    /// Gathering may start in Awake or with a click that comes earlier; the flag keeps a second run
    /// from adding the handlers twice.
    /// </summary>
    private bool isFindObjects;

    public int selectedIndex = -1;
    public int selectedSubIndex = -1;

    /// <summary>A before-listener clears it to refuse the change in progress; it is set again at once.</summary>
    public bool isMoveTab = true;

    public event Action<int, int>? OnSelectedTap;
    public event Action<int>? OnSelectedTapBefore;

    /// <summary>
    /// The sub-tab last opened, by main tab position; the zeros put in at the start make a first
    /// visit open the first sub-tab.
    /// </summary>
    public List<int> cachedSubIndex = new();
    /// <summary>
    /// A pool of sub-tab buttons that grows to the largest sub-menu shown and is reused from the
    /// front: after tabs with 2, 4 and 3 sub-tabs it holds 4. The next list holds just the buttons
    /// of the current tab.
    /// </summary>
    public List<OutGameTapSub> cachedSubList = new();
    public List<OutGameTapSub> availableSubList = new();

    /// <summary>The owning screen's selection callback; set before the bar gathers its parts.</summary>
    public Action<GLKTabItem>? parentCallBack
    {
        get => _parentCallBack;
        set => _parentCallBack = value;
    }

    protected override void Awake()
    {
        // The padding object itself, not a copy: changing it changes the bar's padding.
        infoLayoutPadding = infoLayoutGroup?.Padding;
        if (!isFindObjects)
            FindObjects();
    }

    protected override void OnDestroy()
    {
        cachedSubList.Clear();
        availableSubList.Clear();
        cachedSubIndex.Clear();
    }

    private void FindObjects()
    {
        // The owner's callback comes first in the delegate, so it runs before the handlers of the
        // items and panels.
        callBack = _parentCallBack;
        isFindObjects = true;
        for (var i = 0; i < itemList.Count; i++)
        {
            var item = itemList[i];
            if (item != null)
            {
                callBack += item.OnTabItemChanged;
                item.Index = i;
            }
            // Adds zeros until each tab has a slot; entries already present keep their value.
            while (cachedSubIndex.Count < itemList.Count)
                cachedSubIndex.Add(0);
        }
        foreach (var contents in contentsList)
            if (contents != null)
                callBack += contents.OnTabItemChanged;
        // The panels' handlers are in the delegate by now, so emptying the list does not cut them
        // off.
        contentsList.Clear();
    }

    public void OpenTab(int tabIndex)
    {
        // The selected tab, a position past the end and an empty slot are ignored.
        if (tabIndex == selectedIndex || tabIndex >= itemList.Count || itemList[tabIndex] is not { } item)
            return;
        OnClickTabItem(item);
    }

    public void OnClickTabItem(GLKTabItem item)
    {
        if (selectedIndex == item.Index)
            return;
        if (!isFindObjects)
            FindObjects();
        // The listeners run before any state changes, so a refused change leaves nothing to undo.
        OnSelectedTapBefore?.Invoke(item.Index);
        if (!isMoveTab)
        {
            isMoveTab = true;
            return;
        }
        // If sub-tab 2 was the last one chosen under this tab, coming back to the tab opens 2
        // again.
        if (subParent != null)
            OpenTab(item.Index, cachedSubIndex[item.Index]);
        if (infoLayoutGroup != null)
        {
            if (string.IsNullOrEmpty(item.info))
            {
                infoLayoutGroup.Owner.SetActive(false);
            }
            else
            {
                if (infoText != null)
                    infoText.Text = item.info;
                infoLayoutGroup.Owner.SetActive(true);
                infoLayoutGroup.ChildAlignment = item.subMenu.Count == 0 ? TextAlign.MiddleLeft : TextAlign.MiddleRight;
            }
        }
        callBack?.Invoke(item);
    }

    public void OpenTab(int tabIndex, int subTabIndex)
    {
        // Only a change of main tab rebuilds the row; on the same tab the existing buttons are
        // kept and choosing the current sub-tab again does nothing.
        if (tabIndex != selectedIndex)
            MakeTapSub(tabIndex);
        else if (subTabIndex == selectedSubIndex)
            return;
        // The others are switched off before the chosen one is switched on, so contents shared by
        // two sub-tabs end up visible.
        foreach (var sub in availableSubList)
        {
            if (sub.SubIndex == subTabIndex)
                continue;
            sub.TabEnabled = false;
            sub.Contents?.SetActive(false);
        }
        // A tab without a sub-menu has an empty row, so nothing is switched on here, yet the
        // selection is still recorded and announced.
        if (subTabIndex >= 0 && subTabIndex < availableSubList.Count)
        {
            var chosen = availableSubList[subTabIndex];
            chosen.TabEnabled = true;
            chosen.Contents?.SetActive(true);
        }
        selectedIndex = tabIndex;
        selectedSubIndex = subTabIndex;
        cachedSubIndex[tabIndex] = subTabIndex;
        OnSelectedTap?.Invoke(selectedIndex, selectedSubIndex);
    }

    private void RemoveTapSub()
    {
        foreach (var sub in cachedSubList)
        {
            // Buttons are hidden and not destroyed, so that the pool can serve the next tab; their
            // contents are hidden with them.
            sub.Owner.SetActive(false);
            sub.Contents?.SetActive(false);
        }
        availableSubList.Clear();
    }

    private void MakeTapSub(int tabIndex)
    {
        RemoveTapSub();
        var item = tabIndex >= 0 && tabIndex < itemList.Count ? itemList[tabIndex] : null;
        if (item == null || subParent == null || prefabTabSub == null)
            return;
        var x = 0f;
        for (var k = 0; k < item.subMenu.Count; k++)
        {
            var info = item.subMenu[k];
            OutGameTapSub sub;
            if (k < cachedSubList.Count)
            {
                sub = cachedSubList[k];
            }
            else
            {
                sub = EngineObject.Instantiate(prefabTabSub);
                sub.Owner.SetParent(subParent.Owner);
                sub.Owner.LocalPosition = Vector3.Zero;
                sub.Owner.LocalScale = Vector3.One;
                cachedSubList.Add(sub);
            }
            availableSubList.Add(sub);
            sub.Owner.SetActive(true);
            sub.Index = tabIndex;
            sub.SubIndex = k;
            sub.TabName = info.name;
            sub.Contents = info.contents;
            // These locals are new in each pass, so each action keeps its own pair. Capturing k
            // itself would make the actions share one variable, which ends at the number of
            // sub-tabs.
            var tab = sub.Index;
            var subIndex = sub.SubIndex;
            sub.clickAction = () => OpenTab(tab, subIndex);
            var rect = sub.rectTransform;
            rect.AnchoredPosition = new Vector2(x, 0);
            // Buttons stand side by side by their own widths: widths of 100 and 80 put the first
            // three at 0, 100 and 180.
            x += rect.Size.X;
        }
    }

    public void HideTab(int tabIndex)
    {
        if (tabIndex < itemList.Count)
            itemList[tabIndex]?.Owner.SetActive(false);
    }

    public bool IsTabActive(int tabIndex) => tabIndex < itemList.Count && itemList[tabIndex] is { } item && item.Owner.ActiveSelf;

    public void setTabPost(int tabIndex, string text)
    {
        if (tabIndex < itemList.Count && itemList[tabIndex] is { } item)
            item.tabPost = text;
    }

    public void setTabName(int tabIndex, string text)
    {
        if (tabIndex < itemList.Count && itemList[tabIndex] is { } item)
            item.tabName = text;
    }

    public Dictionary<int, string> GetTabNames()
    {
        // The keys are tab positions, so an empty slot leaves a gap: with the middle one of three
        // empty, the keys are 0 and 2.
        var names = new Dictionary<int, string>();
        for (var i = 0; i < itemList.Count; i++)
            if (itemList[i] is { } item)
                names[i] = item.tabName;
        return names;
    }

    /// <summary>The new name shows the next time the tab's sub-tabs are built.</summary>
    public void SetSubTabName(int tabIndex, int subTabIndex, string text) => itemList[tabIndex]!.subMenu[subTabIndex].name = text;

    public void SetInfoLayoutPadding(int btCount)
    {
        if (infoLayoutGroup == null || infoLayoutPadding == null)
            return;
        // A count other than 1 or 2 keeps the current right padding, and the layout is rebuilt all
        // the same.
        if (btCount == 1)
            infoLayoutPadding.Right = 250;
        else if (btCount == 2)
            infoLayoutPadding.Right = 410;
        infoLayoutGroup.Padding = infoLayoutPadding;
        LayoutPass.ForceRebuildLayoutImmediate(infoLayoutGroup.Rect);
    }

    public void AddSelectEvent(Action<int, int> callback)
    {
        // Removing first keeps a callback registered once however often it is added; removing one
        // that is not there has no effect.
        OnSelectedTap -= callback;
        OnSelectedTap += callback;
    }

    public void AddSelectBeforeEvent(Action<int> callback)
    {
        OnSelectedTapBefore -= callback;
        OnSelectedTapBefore += callback;
    }

    public void Editor_AutoLink()
    {
    }
}
