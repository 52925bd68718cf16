/*
 * Holds hand-set sizes that LayoutPass reads beside those of the object's other layout elements.
 * LayoutPass skips negative values, then takes the highest priority that remains, and the largest
 * value among equals. Setters go through SetLayoutValue with the backing field by reference.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>Sizes set by hand for the layout pass (-1 leaves a value to the other elements), or leave the object out of its group.</summary>
public sealed class LayoutElement : Behavior, ILayoutElement
{
    private bool _ignoreLayout;
    private float _minWidth = -1;
    private float _preferredWidth = -1;
    private float _flexibleWidth = -1;
    private float _minHeight = -1;
    private float _preferredHeight = -1;
    private float _flexibleHeight = -1;
    /// <summary>
    /// Above the 0 of LayoutGroup, so a minimum width of 50 here beats a group's 120 on the same
    /// object.
    /// </summary>
    private int _layoutPriority = 1;

    /// <summary>
    /// When true, the parent group leaves this object out of its children, and LayoutPass ignores
    /// the sizes set here.
    /// </summary>
    public bool IgnoreLayout
    {
        get => _ignoreLayout;
        set => SetLayoutValue(ref _ignoreLayout, value);
    }

    public float MinWidth
    {
        get => _minWidth;
        set => SetLayoutValue(ref _minWidth, value);
    }

    public float PreferredWidth
    {
        get => _preferredWidth;
        set => SetLayoutValue(ref _preferredWidth, value);
    }

    public float FlexibleWidth
    {
        get => _flexibleWidth;
        set => SetLayoutValue(ref _flexibleWidth, value);
    }

    public float MinHeight
    {
        get => _minHeight;
        set => SetLayoutValue(ref _minHeight, value);
    }

    public float PreferredHeight
    {
        get => _preferredHeight;
        set => SetLayoutValue(ref _preferredHeight, value);
    }

    public float FlexibleHeight
    {
        get => _flexibleHeight;
        set => SetLayoutValue(ref _flexibleHeight, value);
    }

    public int LayoutPriority
    {
        get => _layoutPriority;
        set => SetLayoutValue(ref _layoutPriority, value);
    }

    /// <summary>
    /// Nothing to compute, as the sizes are set by hand.
    /// </summary>
    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }
}
