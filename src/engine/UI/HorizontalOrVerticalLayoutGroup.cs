/*
 * Holds the shared arithmetic of rows and columns; the caller passes the axis and whether the
 * group is vertical. CalcAlongAxis must run first for an axis, since it stores the total minimum,
 * preferred and flexible sizes that SetChildrenAlongAxis reads to share out the real size. Both
 * get each child's figures from GetChildSizes, so measuring and placing follow the same control
 * and expand rules. Along the group's direction sizes add up; across it the children are handled
 * independently.
 */
namespace Zevuz.Engine.UI;

/// <summary>A row or a column of children with spacing; children may be sized by the group and share spare room.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    /// <summary>
    /// Expansion starts on and control off, so by default spare room widens the slots between
    /// children while their own sizes stay as they are.
    /// </summary>
    private bool _childForceExpandWidth = true;
    private bool _childForceExpandHeight = true;
    private bool _childControlWidth;
    private bool _childControlHeight;

    public float Spacing
    {
        get => _spacing;
        set => SetLayoutValue(ref _spacing, value);
    }

    public bool ChildForceExpandWidth
    {
        get => _childForceExpandWidth;
        set => SetLayoutValue(ref _childForceExpandWidth, value);
    }

    public bool ChildForceExpandHeight
    {
        get => _childForceExpandHeight;
        set => SetLayoutValue(ref _childForceExpandHeight, value);
    }

    /// <summary>The group sets the children's widths (else it only places them).</summary>
    public bool ChildControlWidth
    {
        get => _childControlWidth;
        set => SetLayoutValue(ref _childControlWidth, value);
    }

    public bool ChildControlHeight
    {
        get => _childControlHeight;
        set => SetLayoutValue(ref _childControlHeight, value);
    }

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        var control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        var expand = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0;
        // True when the axis runs across the group: axis 0 of a column or axis 1 of a row.
        var alongOther = isVertical ^ (axis == 1);
        var children = LayoutChildren();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            GetChildSizes(child, axis, control, expand, out var min, out var preferred, out var flexible);
            if (alongOther)
            {
                // Across the group the largest child decides, so padding is added to each
                // candidate, not once at the end.
                totalMin = Math.Max(min + padding, totalMin);
                totalPreferred = Math.Max(preferred + padding, totalPreferred);
                totalFlexible = Math.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + Spacing;
                totalPreferred += preferred + Spacing;
                totalFlexible += flexible;
            }
        }
        if (!alongOther && children.Count > 0)
        {
            // The loop added a spacing after every child, and the last has no neighbour: padding
            // 10, children of 50 and 30 and spacing 5 total 95.
            totalMin -= Spacing;
            totalPreferred -= Spacing;
        }
        // A child may report a minimum above its preferred size; the total preferred must not fall
        // below the minimum, as the interpolation in SetChildrenAlongAxis divides by their
        // difference.
        totalPreferred = Math.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        var size = UiRect.Get(Rect.Size, axis);
        var control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        var expand = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        var alignment = GetAlignmentOnAxis(axis);
        var alongOther = isVertical ^ (axis == 1);
        var children = LayoutChildren();
        if (alongOther)
        {
            var inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                GetChildSizes(child, axis, control, expand, out var min, out var preferred, out var flexible);
                // A flexible child fills the inner size, another stops at its preferred size, and
                // neither goes below its minimum. With an inner size of 80, a preferred 50 gives
                // 50, or 80 if flexible; a minimum of 100 overflows.
                var required = Math.Clamp(inner, min, flexible > 0 ? size : preferred);
                var start = GetStartOffset(axis, required);
                // A child whose size is not controlled is only shifted inside its slot: a 50 wide
                // child in an 80 wide slot at alignment 0.5 moves by 15.
                if (control)
                    SetChildAlongAxis(child, axis, start, required);
                else
                    SetChildAlongAxis(child, axis, start + (required - UiRect.Get(child.Size, axis)) * alignment);
            }
            return;
        }
        float pos = axis == 0 ? Padding.Left : Padding.Top;
        var flexMultiplier = 0f;
        var surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0)
        {
            // With no flexible child the surplus moves the whole block by the alignment; padding
            // is subtracted because GetStartOffset takes the content size alone. Otherwise it is
            // split by weight: 60 spare over a total weight of 3 gives 20 per unit.
            if (GetTotalFlexibleSize(axis) == 0)
                pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            else if (GetTotalFlexibleSize(axis) > 0)
                flexMultiplier = surplus / GetTotalFlexibleSize(axis);
        }
        var minMaxLerp = 0f;
        // Places the group between its minimum and preferred totals: size 120 between 100 and 140
        // gives 0.5, so a child of 40 to 60 gets 50. Below the minimum it stays 0 and the children
        // overflow; equal totals skip the division by zero.
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            minMaxLerp = Math.Clamp((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)), 0, 1);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            GetChildSizes(child, axis, control, expand, out var min, out var preferred, out var flexible);
            var childSize = min + (preferred - min) * minMaxLerp + flexible * flexMultiplier;
            if (control)
                SetChildAlongAxis(child, axis, pos, childSize);
            else
                SetChildAlongAxis(child, axis, pos + (childSize - UiRect.Get(child.Size, axis)) * alignment);
            // Advances by the slot, not by the child's own size, so an uncontrolled child still
            // takes up its share of the spare room.
            pos += childSize + Spacing;
        }
    }

    private static void GetChildSizes(UiRect child, int axis, bool control, bool expand, out float min, out float preferred, out float flexible)
    {
        if (!control)
        {
            min = UiRect.Get(child.Size, axis);
            preferred = min;
            flexible = 0;
        }
        else
        {
            min = LayoutPass.GetMinSize(child, axis);
            preferred = LayoutPass.GetPreferredSize(child, axis);
            flexible = LayoutPass.GetFlexibleSize(child, axis);
        }
        // Applies to uncontrolled children too, whose slot then grows though they do not; a weight
        // already above 1 is kept.
        if (expand)
            flexible = Math.Max(flexible, 1);
    }
}
