using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>Base of the layout groups: padding, child alignment, the children it places and its own size totals.</summary>
public abstract class LayoutGroup : Behavior, ILayoutElement, ILayoutController
{
    private readonly float[] _totalMin = new float[2];
    private readonly float[] _totalPreferred = new float[2];
    private readonly float[] _totalFlexible = new float[2];
    private readonly List<UiRect> _rectChildren = new();
    private TextAlign _childAlignment = TextAlign.UpperLeft;
    private Padding _padding;

    protected LayoutGroup()
    {
        _padding = new Padding();
        _padding.Group = this;
    }

    /// <summary>The group's padding; a change of its sides (or a new padding) marks the group for the layout pass.</summary>
    public Padding Padding
    {
        get => _padding;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (_padding.Group == this)
                _padding.Group = null;
            _padding = value;
            value.Group = this;
            Owner.LayoutChanged();
        }
    }

    public TextAlign ChildAlignment
    {
        get => _childAlignment;
        set => SetLayoutValue(ref _childAlignment, value);
    }

    public UiRect Rect => Owner.GetOrAddComponent<UiRect>();

    /// <summary>Active children with a rectangle that do not ignore layout, in sibling order.</summary>
    public List<UiRect> RectChildren
    {
        get
        {
            var children = new List<UiRect>();
            CollectRectChildren(children);
            return children;
        }
    }

    /// <summary>
    /// <see cref="RectChildren"/> in a list the group keeps: the layout's own calls read it without making
    /// one each time. Valid until the next call.
    /// </summary>
    protected List<UiRect> LayoutChildren()
    {
        _rectChildren.Clear();
        CollectRectChildren(_rectChildren);
        return _rectChildren;
    }

    private void CollectRectChildren(List<UiRect> into)
    {
        foreach (var c in Owner.ChildList)
        {
            if (!c.ActiveInHierarchy || c.GetComponent<UiRect>() is not { } r)
                continue;
            if (c.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, IgnoreLayout: true })
                continue;
            into.Add(r);
        }
    }

    public float MinWidth => _totalMin[0];

    public float PreferredWidth => _totalPreferred[0];

    public float FlexibleWidth => _totalFlexible[0];

    public float MinHeight => _totalMin[1];

    public float PreferredHeight => _totalPreferred[1];

    public float FlexibleHeight => _totalFlexible[1];

    public int LayoutPriority => 0;

    public abstract void CalculateLayoutInputHorizontal();

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    protected float GetTotalMinSize(int axis) => _totalMin[axis];

    protected float GetTotalPreferredSize(int axis) => _totalPreferred[axis];

    protected float GetTotalFlexibleSize(int axis) => _totalFlexible[axis];

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        _totalMin[axis] = min;
        _totalPreferred[axis] = preferred;
        _totalFlexible[axis] = flexible;
    }

    /// <summary>Where the children's block starts along an axis, by the alignment, for a block of that size (padding excluded).</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var required = requiredSpaceWithoutPadding + (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        var available = UiRect.Get(Rect.Size, axis);
        var surplus = available - required;
        var alignment = axis == 0 ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
        return (axis == 0 ? Padding.Left : Padding.Top) + surplus * alignment;
    }

    protected float GetAlignmentOnAxis(int axis) => axis == 0 ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();

    /// <summary>Places a child <paramref name="position"/> from the left (axis 0) or top (axis 1) edge with that size.</summary>
    protected static void SetChildAlongAxis(UiRect child, int axis, float position, float size) =>
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectEdge.Left : RectEdge.Top, position, size);

    /// <summary>Places a child keeping its size.</summary>
    protected static void SetChildAlongAxis(UiRect child, int axis, float position) =>
        SetChildAlongAxis(child, axis, position, UiRect.Get(child.Size, axis));

    protected static Vector2 Size(UiRect r) => r.Size;
}
