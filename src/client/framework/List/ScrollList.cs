/*
 * Turns a count of entries into a scrolling list by moving and refilling a small set of items.
 * InitCount, UpdateCount and AddCount all end in AddCount, which measures the viewport when the
 * list was empty, sizes the content, creates or reuses items and calls UpdateScroll. Later scroll
 * events call UpdateScroll again, which compares the previous and next header index and refills
 * just the entries that came into the window. Entry i sits in slot i % showCount of listItem, so
 * showCount must stay fixed while items are live. A new measurement therefore goes through
 * RemoveList first.
 */
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Framework.Util;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.List;

/// <summary>
/// A virtualised list over the scroll view on the same object: rows (or columns) of entries shown by
/// only as many live items as cover the viewport plus one row, refilled as entries enter the window.
/// </summary>
public class ScrollList : Behavior
{
    public enum DIRECTION
    {
        VERTICAL = 0,
        HORIZONTAL = 1,
    }

    public DIRECTION mDirection = DIRECTION.VERTICAL;
    public EngineObject? itemPrefab;
    public bool forceExpand = true;
    /// <summary>
    /// Has an effect only while forceExpand is off; otherwise colFixed sets the number of columns.
    /// </summary>
    public bool colAuto;
    public int colFixed = 1;
    /// <summary>
    /// With forceExpand, UpdateDimension overwrites the item size across the scroll axis: itemWidth
    /// when vertical, itemHeight when horizontal.
    /// </summary>
    public float itemWidth = 100;
    public float itemHeight = 100;
    public Vector2 itemSpace;
    /// <summary>
    /// Both parts lie along the scroll axis: X is the gap before the first row and Y the gap after
    /// the last, in either direction.
    /// </summary>
    public Vector2 contentPadding;
    public UiEvent onScrollEnd = new();
    public float moveTime = 0.5f;

    public UpdateListItemHandler? mUpdateListItem;
    public int totalCount;
    /// <summary>
    /// Entries added since the last UpdateScroll, which uses the number to fill the new ones and
    /// then sets it back to 0.
    /// </summary>
    public int addTotalCount;
    public int col = 1;
    public int showCount;
    public int fitCount;
    public float rowSize;
    public float viewportSize;
    /// <summary>
    /// Length of the rows alone, without contentPadding and without a gap after the last row.
    /// </summary>
    public float listSize;
    public float startPosition;
    /// <summary>
    /// The normalized positions where the leading padding has just scrolled out (X) and where the
    /// trailing padding starts to show (Y); zero when everything fits in the viewport.
    /// </summary>
    public Vector2 limitChangedValue;
    public int prevHeaderIndex;
    public int nextHeaderIndex;
    public bool isEndPosition;
    /// <summary>
    /// Order matters: the position in this list is the slot that UpdateListItem computes from an
    /// entry's index.
    /// </summary>
    public List<ScrollListItem> listItem = new();
    public Stack<ScrollListItem> listPool = new();

    private UiRect? mTransform;
    private ScrollView? mScrollRect;
    private UiRect? mViewport;

    private UiRect OwnRect => mTransform ??= Owner.GetOrAddComponent<UiRect>();

    private ScrollView Scroll => mScrollRect ??= Owner.GetOrAddComponent<ScrollView>();

    private UiRect Viewport => mViewport ??= Scroll.Viewport ?? OwnRect;

    private UiRect? Content => Scroll.Content;

    private bool Vertical => mDirection == DIRECTION.VERTICAL;

    public bool IsEndPosition => isEndPosition;

    protected override void Awake()
    {
        Scroll.ScrollSensitivity = 40;
        Scroll.OnValueChanged.AddListener(OnScrollChanged);
        OwnRect.SizeChanged += OnOwnSizeChanged;
    }

    /// <summary>
    /// Assigning through the property applies the anchors and scroll axes for the serialized
    /// direction and refreshes the window.
    /// </summary>
    protected override void OnEnable() => direction = mDirection;

    protected override void OnDestroy()
    {
        // Reads the field, not OwnRect, because the property would add a component during teardown
        // if none had been cached.
        if (mTransform != null)
            mTransform.SizeChanged -= OnOwnSizeChanged;
    }

    /// <summary>0 at the start (top or left), 1 at the end.</summary>
    public float normalizedPosition
    {
        // The scroll view counts vertical positions from the bottom, so the value is flipped to
        // make 0 the top.
        get => Vertical ? 1 - Scroll.VerticalNormalizedPosition : Scroll.HorizontalNormalizedPosition;
        set
        {
            if (Vertical)
                Scroll.VerticalNormalizedPosition = 1 - value;
            else
                Scroll.HorizontalNormalizedPosition = value;
        }
    }

    public float contentSize
    {
        get => Content == null ? 0 : Vertical ? Content.SizeDelta.Y : Content.SizeDelta.X;
        set
        {
            var content = Content;
            if (content == null)
                return;
            // The leading edge stays; only the far edge moves.
            content.SizeDelta = Vertical ? content.SizeDelta with { Y = value } : content.SizeDelta with { X = value };
        }
    }

    public DIRECTION direction
    {
        get => mDirection;
        set
        {
            mDirection = value;
            var content = Content;
            if (content != null)
            {
                content.Owner.LocalScale = Vector3.One;
                content.Owner.LocalPosition = Vector3.Zero;
                // A top-left pivot and anchors keep the start in place when the content grows. The
                // anchors stretch across the scroll axis, so a size delta of 0 there means as wide
                // or as high as the parent.
                content.Pivot = new Vector2(0, 1);
                var size = contentSize;
                if (Vertical)
                {
                    content.AnchorMin = new Vector2(0, 1);
                    content.AnchorMax = new Vector2(1, 1);
                    content.SizeDelta = new Vector2(0, size);
                }
                else
                {
                    content.AnchorMin = new Vector2(0, 0);
                    content.AnchorMax = new Vector2(0, 1);
                    content.SizeDelta = new Vector2(size, 0);
                }
            }
            Scroll.Vertical = Vertical;
            Scroll.Horizontal = !Vertical;
            UpdateScroll(normalizedPosition);
        }
    }

    public void InitCount(int count, UpdateListItemHandler? handler)
    {
        RemoveList();
        mUpdateListItem = handler;
        AddCount(count);
    }

    /// <summary>
    /// Replaces the count but keeps the handler given to InitCount.
    /// </summary>
    public void UpdateCount(int count)
    {
        RemoveList();
        AddCount(count);
    }

    public void Clear()
    {
        RemoveList();
        mUpdateListItem = null;
    }

    public void RemoveList()
    {
        // The counts are zeroed before the content shrinks, so a scroll event during the change
        // returns early in OnScrollChanged. The handler is kept, which lets UpdateCount and the
        // resize path refill the list with it.
        showCount = 0;
        totalCount = 0;
        prevHeaderIndex = 0;
        nextHeaderIndex = 0;
        contentSize = 0;
        foreach (var item in listItem)
        {
            item.transform.Owner.SetActive(false);
            listPool.Push(item);
        }
        listItem.Clear();
    }

    /// <summary>
    /// Appends entries behind the present ones; zero or a negative count changes nothing. Only the
    /// first batch into an empty list measures the viewport, so later batches keep columns and
    /// slots as they are.
    /// </summary>
    public void AddCount(int count)
    {
        if (count <= 0)
            return;
        var old = totalCount;
        addTotalCount = count;
        totalCount += count;
        if (old == 0)
            UpdateDimension();
        UpdateContentSize();
        var live = Math.Min(showCount, totalCount);
        for (var i = listItem.Count; i < live; i++)
            listItem.Add(CreateItem());
        UpdateScroll(normalizedPosition);
    }

    private ScrollListItem CreateItem()
    {
        ScrollListItem item;
        if (listPool.Count > 0)
        {
            item = listPool.Pop();
        }
        else
        {
            // The prefab must be set and must carry an IListItem component; neither is checked
            // here.
            var copy = EngineObject.Instantiate(itemPrefab!);
            item = new ScrollListItem(copy.GetComponent<IListItem>()!, copy.GetOrAddComponent<UiRect>());
        }
        var obj = item.transform.Owner;
        obj.SetActive(true);
        obj.SetParent(Content?.Owner);
        obj.LocalScale = Vector3.One;
        obj.LocalPosition = Vector3.Zero;
        var rect = item.transform;
        // Anchored to the content's top-left corner, so GetItemPosition can give plain offsets
        // with y negative downwards. The size is written on each use because a pooled item may
        // date from an earlier measurement.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        rect.SizeDelta = new Vector2(itemWidth, itemHeight);
        return item;
    }

    private (float cross, float crossGap, float crossItem) Cross() => Vertical
        ? (Viewport.Size.X, itemSpace.X, itemWidth)
        : (Viewport.Size.Y, itemSpace.Y, itemHeight);

    private void UpdateDimension()
    {
        var (cross, crossGap, crossItem) = Cross();
        // One gap is added to the viewport because n items have only n - 1 gaps: width 320, items
        // 100 and gap 10 give 330 / 110 = 3 columns.
        col = forceExpand || !colAuto ? colFixed : (int)((cross + crossGap) / (crossGap + crossItem));
        if (forceExpand)
        {
            if (Vertical)
                itemWidth = (cross - itemSpace.X * (col - 1)) / col;
            else
                itemHeight = (cross - itemSpace.Y * (col - 1)) / col;
        }
        if (Vertical)
        {
            rowSize = itemHeight + itemSpace.Y;
            viewportSize = Viewport.Size.Y;
        }
        else
        {
            rowSize = itemWidth + itemSpace.X;
            viewportSize = Viewport.Size.X;
        }
        (cross, crossGap, crossItem) = Cross();
        // Read again since forceExpand may have changed the item size. The columns are centred:
        // two items of 100 with a gap of 10 in 320 start at (320 - 210) / 2 = 55.
        startPosition = (cross - ((crossItem + crossGap) * col - crossGap)) * 0.5f;
        fitCount = (int)Math.Ceiling(viewportSize / rowSize);
        // The extra row covers a viewport that cuts rows at both edges. A viewport of 500 with
        // rows of 110 fits 5, so 6 rows are live.
        showCount = col * (fitCount + 1);
    }

    private void UpdateContentSize()
    {
        if (totalCount != 0 && showCount != 0)
        {
            var rows = (float)Math.Ceiling(totalCount / (double)col);
            listSize = rowSize * rows - (Vertical ? itemSpace.Y : itemSpace.X);
            contentSize = listSize + contentPadding.X + contentPadding.Y;
        }
        else
        {
            contentSize = 0;
        }
        var scrollable = contentSize - viewportSize;
        // Example: 3 rows of 110 with a gap of 10 give listSize 320; paddings 20 and 30 make the
        // content 370. In a viewport of 200, 170 can scroll, and the limits are 20 / 170 = 0.118
        // and 140 / 170 = 0.824.
        limitChangedValue = scrollable <= 0 ? Vector2.Zero : new Vector2(contentPadding.X / scrollable, (scrollable - contentPadding.Y) / scrollable);
    }

    /// <summary>
    /// Entries fill a row before the next one when vertical, and a column before the next one when
    /// horizontal. With 3 columns, entry 7 is in column 1 of row 2.
    /// </summary>
    public Vector2 GetItemPosition(int index)
    {
        var c = index % col;
        var r = index / col;
        return Vertical
            ? new Vector2(startPosition + (itemWidth + itemSpace.X) * c, -(contentPadding.X + (itemHeight + itemSpace.Y) * r))
            : new Vector2(contentPadding.X + (itemWidth + itemSpace.X) * r, -(startPosition + (itemHeight + itemSpace.Y) * c));
    }

    /// <summary>
    /// Moves the window to normalized position p. With one column and showCount 6, going from
    /// header 0 to 2 refills entries 6 and 7, which take over slots 0 and 1; going back refills 0
    /// and 1.
    /// </summary>
    private void UpdateScroll(float p)
    {
        if (showCount == 0)
            return;
        var t = limitChangedValue == Vector2.Zero ? 0 : UIUtil_0.GetLinearResult(p, limitChangedValue.X, limitChangedValue.Y, 0, 1);
        var firstRow = (int)Math.Floor(t * (listSize - viewportSize) / rowSize);
        nextHeaderIndex = firstRow * col;
        var end = Math.Min(nextHeaderIndex + showCount, totalCount);
        int from;
        if (addTotalCount >= 1)
        {
            // After an addition the last entries of the window are refilled, as many as were
            // added, so newly created items get their content even though the header has not
            // moved.
            from = end - addTotalCount;
            addTotalCount = 0;
        }
        else
        {
            from = prevHeaderIndex + showCount;
        }
        // The lower bound limits a long jump to one window: from header 0 to 50 with showCount 6,
        // entries 50 to 55 are filled and those between are skipped.
        for (var i = Math.Max(from, end - showCount); i < end; i++)
            UpdateListItem(i);
        nextHeaderIndex = Math.Max(0, nextHeaderIndex);
        // Scrolling back: fills from the new header up to the old one, at most one window.
        var limit = Math.Min(prevHeaderIndex, nextHeaderIndex + showCount);
        for (var i = nextHeaderIndex; i < limit; i++)
            UpdateListItem(i);
        prevHeaderIndex = nextHeaderIndex;
    }

    /// <summary>
    /// The index must lie in the current window, since the item found by the remainder is taken
    /// over whatever it showed before.
    /// </summary>
    public void UpdateListItem(int index)
    {
        var item = listItem[index % showCount];
        var p = GetItemPosition(index);
        item.transform.AnchoredPosition = p;
        item.listItem.index = index;
        if (mUpdateListItem != null)
            mUpdateListItem(item.listItem, index);
        else
            item.listItem.UpdateListItem(index);
    }

    /// <summary>
    /// Entries outside the window need no refresh, as they are filled when they scroll in.
    /// </summary>
    public void UpdateListAll()
    {
        foreach (var item in listItem)
            UpdateListItem(item.listItem.index);
    }

    /// <summary>
    /// False when the entry has no live item; nothing is refilled then.
    /// </summary>
    public bool UpdateList(int index)
    {
        if (GetListItem(index) == null)
            return false;
        UpdateListItem(index);
        return true;
    }

    public IListItem? GetListItem(int index) => listItem.Select(i => i.listItem).FirstOrDefault(i => i.index == index);

    public void ForEachListItem(Action<IListItem> action)
    {
        foreach (var item in listItem)
            action(item.listItem);
    }

    public float GetNormalizedPosition() => Math.Clamp(normalizedPosition, 0, 1);

    /// <summary>
    /// The position that brings the entry's row to the viewport's start. Rows too near the end for
    /// that clamp to 1, and a list that fits gives 0.
    /// </summary>
    public float GetNormalizedPosition(int index)
    {
        var scrollable = contentSize - viewportSize;
        if (scrollable <= 0)
            return 0;
        return Math.Clamp((contentPadding.X + rowSize * (index / col)) / scrollable, 0, 1);
    }

    public void SetScroll(int index) => normalizedPosition = GetNormalizedPosition(index);

    /// <summary>
    /// The argument's type picks the overload: SetScroll(1) goes to entry 1, SetScroll(1f) to the
    /// end. MoveScroll follows the same rule.
    /// </summary>
    public void SetScroll(float position) => normalizedPosition = position;

    public void MoveScroll(int index) => MoveScroll(GetNormalizedPosition(index));

    public void MoveScroll(float position) =>
        GLKTween.value(Owner, normalizedPosition, position, moveTime)
            .SetEase(GLKTween.EaseType.easeInOutExpo)
            .SetOnUpdate(v => normalizedPosition = v);

    private void OnScrollChanged(Vector2 v)
    {
        if (totalCount == 0 || showCount == 0)
            return;
        // Clamped so that overscroll counts as the edge; reaching exactly 1 raises onScrollEnd
        // once, and not again until the position has left the end.
        var p = Math.Clamp(Vertical ? 1 - v.Y : v.X, 0, 1);
        UpdateScroll(p);
        if (p == 1f)
        {
            if (!isEndPosition)
            {
                isEndPosition = true;
                onScrollEnd.Invoke();
            }
        }
        else
        {
            isEndPosition = false;
        }
    }

    private void OnOwnSizeChanged(UiRect rect)
    {
        if (Owner.ActiveInHierarchy && Enabled)
            Invoke(nameof(OnRectTransformDimensionsChangeImpl), 0);
    }

    /// <summary>Measures the viewport again and refills the list where it was.</summary>
    public void OnRectTransformDimensionsChangeImpl()
    {
        // Position and count are saved before RemoveList clears them. Adding to the emptied list
        // forces a new measurement, and the position is restored last, when the content has its
        // new size.
        var position = normalizedPosition;
        var count = totalCount;
        RemoveList();
        AddCount(count);
        normalizedPosition = position;
    }
}
