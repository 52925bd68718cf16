/*
 * Lays out cloned items inside a mask and reuses them when the list is long. Init measures the
 * mask and the template, builds the content, lets CreateItems choose a state and a number of
 * clones, and measures the content at the end of the frame. In the INFINITE state each scroll
 * change reaches DragScroll, which moves an item from one end to the other, gives it the next
 * itemIndex and shifts the content; OnDrag then restarts the drag. Remove renumbers the items and
 * may change the state. Each Init call adds a listener and a content object, so call it once per
 * view.
 */
using System.Collections;
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>
/// The widget kit's scroll view for long lists in one direction: it builds its own masked content of
/// items cloned from one template and, when the entries do not fit in the list plus three items,
/// recycles a fixed pool while the user drags, shifting the content by one item per move.
/// </summary>
public class ZQ7ScrollRect : ScrollView
{
    public enum SCROLL_DIRECTION
    {
        TOP_BOTTOM = 0,
        BOTTOM_TOP = 1,
        LEFT_RIGHT = 2,
        RIGHT_LEFT = 3,
    }

    /// <summary>
    /// INFINITE recycles a pool; NORMAL scrolls with one object per entry; FEW means the entries
    /// are shorter than the mask, so scrolling is off.
    /// </summary>
    public enum SCROLL_RECT2_STATE
    {
        INFINITE = 0,
        NORMAL = 1,
        FEW = 2,
    }

    public UiRect? item;
    public SCROLL_DIRECTION direction = SCROLL_DIRECTION.TOP_BOTTOM;
    public float spacing;
    public SCROLL_RECT2_STATE nowState = SCROLL_RECT2_STATE.FEW;
    /// <summary>
    /// The content shift of the latest recycling; a value other than zero tells OnDrag to restart
    /// the drag, and OnBeginDrag clears it.
    /// </summary>
    public Vector2 dragOffset;
    public int totalItemNum;
    public float contentSize;
    public float maskSize;
    public float itemSize;
    /// <summary>
    /// True from RemoveWithAnimation until the removal runs at the end of a frame.
    /// </summary>
    public bool stopAll;

    private bool IsVertical => direction is SCROLL_DIRECTION.TOP_BOTTOM or SCROLL_DIRECTION.BOTTOM_TOP;

    /// <summary>
    /// When true, itemIndex grows with sibling order; otherwise entry 0 is the last sibling and the
    /// highest index comes first.
    /// </summary>
    private bool FromStart => direction is SCROLL_DIRECTION.TOP_BOTTOM or SCROLL_DIRECTION.LEFT_RIGHT;

    private static float Along(Vector2 v, bool vertical) => vertical ? v.Y : v.X;

    /// <summary>
    /// With a mask of 500, items of 100 and spacing 10 this is 500 + 300 + 30 = 830.
    /// </summary>
    private float RecycleLimit => maskSize + 3 * itemSize + 3 * spacing;

    /// <summary>
    /// There is one gap fewer than items: 8 items of 100 with spacing 10 take 800 + 70 = 870.
    /// </summary>
    private float EntriesLength(int n) => itemSize * n + spacing * (n - 1);

    public void Init(int dataCount)
    {
        var own = Owner.GetOrAddComponent<UiRect>();
        maskSize = Along(own.Size, IsVertical);
        itemSize = item == null ? 0 : Along(item.Size, IsVertical);
        Vertical = IsVertical;
        Horizontal = !IsVertical;
        OnValueChanged.AddListener(DragScroll);

        Owner.GetOrAddComponent<Image>();
        Owner.GetOrAddComponent<Mask>().ShowMaskGraphic = false;

        var contentObj = new EngineObject("Content");
        var rect = contentObj.AddComponent<UiRect>();
        var fitter = contentObj.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;
        HorizontalOrVerticalLayoutGroup group = IsVertical ? contentObj.AddComponent<VerticalLayoutGroup>() : contentObj.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = spacing;
        group.ChildForceExpandWidth = false;
        group.ChildForceExpandHeight = false;
        // Anchors and pivot share the edge where entry 0 sits, so the content grows away from it
        // and an anchored position of zero shows the start of the list.
        var corner = direction switch
        {
            SCROLL_DIRECTION.TOP_BOTTOM => new Vector2(0.5f, 1),
            SCROLL_DIRECTION.BOTTOM_TOP => new Vector2(0.5f, 0),
            SCROLL_DIRECTION.LEFT_RIGHT => new Vector2(0, 0.5f),
            _ => new Vector2(1, 0.5f),
        };
        rect.AnchorMin = corner;
        rect.AnchorMax = corner;
        rect.Pivot = corner;
        contentObj.SetParent(Owner);
        Content = rect;

        totalItemNum = dataCount;
        CreateItems();
        // The size is read only after the new children can be laid out; contentSize keeps its
        // earlier value until then.
        StartRoutine(MeasureContent());
    }

    private void CreateItems()
    {
        var n = totalItemNum;
        var length = EntriesLength(n);
        var limit = RecycleLimit;
        int count;
        // With a mask of 500, items of 100 and spacing 10, 4 entries (430) give FEW, 7 (760) give
        // NORMAL and 8 (870, over the limit of 830) give INFINITE.
        if (maskSize > length)
        {
            Enabled = false;
            nowState = SCROLL_RECT2_STATE.FEW;
            count = n;
        }
        else if (length <= limit)
        {
            nowState = SCROLL_RECT2_STATE.NORMAL;
            count = n;
        }
        else
        {
            nowState = SCROLL_RECT2_STATE.INFINITE;
            count = 1;
            // Takes the smallest pool longer than the limit, 8 items in that example. It cannot
            // pass n, because the length of n entries is already over the limit.
            while (EntriesLength(count) <= limit)
                count++;
        }
        for (var i = 0; i < count; i++)
            CreateItem();
    }

    private void CreateItem()
    {
        if (item == null || Content == null)
            return;
        var obj = EngineObject.Instantiate(item.Owner);
        // Counted before the clone is attached, so it equals the number of earlier items and
        // serves as the entry index in either sibling order.
        var index = Content.Owner.Children.Count;
        obj.Name = "item " + index;
        var entry = obj.GetComponent<ZQ7ScrollRectItem>();
        if (entry != null)
        {
            entry.itemIndex = index;
            entry.zq7ScrollRect = this;
            // The item is filled before it is attached and activated, so an UpdateItem
            // implementation cannot count on its parent here.
            entry.UpdateItem();
        }
        obj.SetParent(Content.Owner);
        obj.LocalScale = Vector3.One;
        obj.LocalPosition = Vector3.Zero;
        obj.SetActive(true);
        var element = obj.GetOrAddComponent<LayoutElement>();
        element.PreferredWidth = item.Size.X;
        element.PreferredHeight = item.Size.Y;
        // Entries 0, 1, 2 end up as siblings 2, 1, 0.
        if (!FromStart)
            obj.SetAsFirstSibling();
    }

    private IEnumerator MeasureContent()
    {
        yield return WaitFrameEnd.Instance;
        if (Content != null)
        {
            LayoutPass.ForceRebuildLayoutImmediate(Content);
            contentSize = Along(Content.Size, IsVertical);
        }
    }

    /// <summary>
    /// Returns a new list in sibling order, so callers may reorder or destroy items while walking
    /// it.
    /// </summary>
    private List<ZQ7ScrollRectItem> ActiveItems() =>
        Content == null ? new() : Content.Owner.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<ZQ7ScrollRectItem>()).OfType<ZQ7ScrollRectItem>().ToList();

    private ZQ7ScrollRectItem? FirstItem => ActiveItems().FirstOrDefault();

    /// <summary>
    /// Looks at the last child alone, active or not, and gives null when it has no item component.
    /// </summary>
    private ZQ7ScrollRectItem? LastItem => Content?.Owner.Children.LastOrDefault()?.GetComponent<ZQ7ScrollRectItem>();

    public void LastMoveToStart()
    {
        var first = FirstItem;
        var last = LastItem;
        if (first == null || last == null)
            return;
        last.Owner.SetAsFirstSibling();
        // If the first item shows entry 5, the moved one shows 4; in a reversed direction a first
        // item at 12 makes it 13.
        last.itemIndex = first.itemIndex + (FromStart ? -1 : 1);
        last.UpdateItem();
    }

    public void FirstMoveToEnd()
    {
        var first = FirstItem;
        var last = LastItem;
        if (first == null || last == null)
            return;
        first.Owner.SetAsLastSibling();
        // Mirrors LastMoveToStart: the index continues from the last item, up in a forward
        // direction and down in a reversed one.
        first.itemIndex = last.itemIndex + (FromStart ? 1 : -1);
        first.UpdateItem();
    }

    /// <summary>Recycles one item when the content has moved an item length past either end.</summary>
    public void DragScroll(Vector2 _)
    {
        if (nowState != SCROLL_RECT2_STATE.INFINITE || Content == null)
            return;
        var first = FirstItem;
        var last = LastItem;
        if (first == null || last == null)
            return;
        var p = Content.AnchoredPosition;
        float x = p.X, y = p.Y, c = contentSize, m = maskSize, s = itemSize;
        var lastIsEnd = last.itemIndex + 1 == totalItemNum;
        var firstIsEnd = first.itemIndex + 1 == totalItemNum;
        switch (direction)
        {
            // Here y is the length hidden before the mask and c - m - y the length hidden after
            // it. With c = 870, m = 500 and s = 100, y = 90 brings the last item to the front and
            // makes y 190, while y = 280 leaves 90 and sends the first item to the end.
            case SCROLL_DIRECTION.TOP_BOTTOM:
                if (y < s)
                    Move(first.itemIndex == 0, LastMoveToStart, new Vector2(0, s));
                else if (c - m - y < s)
                    Move(lastIsEnd, FirstMoveToEnd, new Vector2(0, -s));
                break;
            // The position runs negative in this direction, so -y is the hidden length at the
            // start; entry 0 is the last sibling, which swaps the two moves.
            case SCROLL_DIRECTION.BOTTOM_TOP:
                if (-y < s)
                    Move(last.itemIndex == 0, FirstMoveToEnd, new Vector2(0, -s));
                else if (c - m + y < s)
                    Move(firstIsEnd, LastMoveToStart, new Vector2(0, s));
                break;
            case SCROLL_DIRECTION.LEFT_RIGHT:
                if (-x < s)
                    Move(first.itemIndex == 0, LastMoveToStart, new Vector2(-s, 0));
                else if (c - m + x < s)
                    Move(lastIsEnd, FirstMoveToEnd, new Vector2(s, 0));
                break;
            case SCROLL_DIRECTION.RIGHT_LEFT:
                if (x < s)
                    Move(last.itemIndex == 0, FirstMoveToEnd, new Vector2(s, 0));
                else if (c - m - x < s)
                    Move(firstIsEnd, LastMoveToStart, new Vector2(-s, 0));
                break;
        }
    }

    private void Move(bool stop, Action move, Vector2 shift)
    {
        // The pool already shows the outermost entry on that side, so there is nothing to bring
        // in.
        if (stop)
            return;
        move();
        dragOffset = shift;
        Content!.AnchoredPosition += shift;
    }

    public override void OnBeginDrag(PointerData data)
    {
        dragOffset = Vector2.Zero;
        base.OnBeginDrag(data);
    }

    public override void OnDrag(PointerData data)
    {
        // The content was shifted under a running drag, so the base drag is ended and begun again
        // from the shifted position. OnBeginDrag zeroes dragOffset, which limits this to one
        // restart per shift.
        if (dragOffset.LengthSquared() >= 1e-10f)
        {
            base.OnEndDrag(data);
            OnBeginDrag(data);
        }
        base.OnDrag(data);
    }

    public void Remove(int index)
    {
        var n = totalItemNum;
        totalItemNum = n - 1;
        var length = itemSize * (n - 1) + spacing * (n - 2);
        var items = ActiveItems();
        // The shorter list still needs recycling, so the removed entry's object is reused and the
        // pool keeps its size. At the limit of 830 above, going from 9 entries to 8 stays here,
        // and going to 7 does not.
        if (RecycleLimit < length)
        {
            var first = FirstItem;
            var last = LastItem;
            ZQ7ScrollRectItem? recycled = null;
            foreach (var entry in items)
            {
                if (entry.itemIndex == index)
                {
                    // A delete animation may have changed the scale, and this object is about to
                    // show another entry.
                    entry.Owner.LocalScale = Vector3.One;
                    recycled = entry;
                }
                else if (entry.itemIndex > index)
                {
                    entry.itemIndex--;
                }
            }
            if (recycled == null || first == null || last == null)
                return;
            if (FromStart)
            {
                // If the pool shows 3 to 10 and entry 5 goes, 6 to 10 become 5 to 9 and the freed
                // object moves to the front as 2. Only when the front is entry 0 does it go to the
                // back.
                if (first.itemIndex != 0)
                {
                    recycled.Owner.SetAsFirstSibling();
                    recycled.itemIndex = first.itemIndex - 1;
                }
                else
                {
                    recycled.Owner.SetAsLastSibling();
                    recycled.itemIndex = last.itemIndex + 1;
                }
            }
            else if (last.itemIndex != 0)
            {
                recycled.Owner.SetAsLastSibling();
                recycled.itemIndex = last.itemIndex - 1;
            }
            else
            {
                recycled.Owner.SetAsFirstSibling();
                recycled.itemIndex = first.itemIndex + 1;
            }
            recycled.UpdateItem();
            return;
        }

        if (maskSize > length)
        {
            Enabled = false;
            // With scrolling off the user could not bring the content back, so it returns to the
            // start.
            if (Content != null)
                Content.AnchoredPosition = Vector2.Zero;
            nowState = SCROLL_RECT2_STATE.FEW;
        }
        else
        {
            nowState = SCROLL_RECT2_STATE.NORMAL;
        }
        foreach (var entry in items)
        {
            if (entry.itemIndex == index)
                entry.Owner.DestroyNow();
            else if (entry.itemIndex > index)
                entry.itemIndex--;
        }
    }

    public void RemoveWithAnimation(int index)
    {
        // An index that no active item shows changes nothing. Otherwise the item's animation ends
        // in AnimationEnd, which leads to RemoveAtFrameEnd.
        var entry = ActiveItems().FirstOrDefault(i => i.itemIndex == index);
        if (entry == null)
            return;
        stopAll = true;
        Enabled = false;
        entry.PlayDeleteAnimation();
    }

    /// <summary>
    /// Waiting for the end of the frame keeps Remove from destroying the item inside its own
    /// animation callback.
    /// </summary>
    internal void RemoveAtFrameEnd(ZQ7ScrollRectItem entry) => StartRoutine(RemoveAfterFrame(entry));

    private IEnumerator RemoveAfterFrame(ZQ7ScrollRectItem entry)
    {
        yield return WaitFrameEnd.Instance;
        stopAll = false;
        // Must come before Remove, which switches scrolling off again when the remaining entries
        // are shorter than the mask.
        Enabled = true;
        Remove(entry.itemIndex);
    }
}
