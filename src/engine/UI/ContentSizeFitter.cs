/*
 * Resizes the object's own rectangle in the layout pass, one axis per call. Each axis has its own
 * fit mode, and both end in Fit, which asks LayoutPass for the size and writes it to the
 * rectangle.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>Sizes its own rectangle to the minimum or preferred size of the object's layout elements.</summary>
public sealed class ContentSizeFitter : Behavior, ILayoutController
{
    private FitMode _horizontalFit;
    private FitMode _verticalFit;

    public FitMode HorizontalFit
    {
        get => _horizontalFit;
        set => SetLayoutValue(ref _horizontalFit, value);
    }

    public FitMode VerticalFit
    {
        get => _verticalFit;
        set => SetLayoutValue(ref _verticalFit, value);
    }

    public void SetLayoutHorizontal() => Fit(RectAxis.Horizontal, HorizontalFit);

    public void SetLayoutVertical() => Fit(RectAxis.Vertical, VerticalFit);

    private void Fit(RectAxis axis, FitMode mode)
    {
        // Returns before the rectangle is fetched, so an unconstrained axis keeps its size and no
        // UiRect is added for it.
        if (mode == FitMode.Unconstrained)
            return;
        var rect = Owner.GetOrAddComponent<UiRect>();
        // LayoutPass takes the axis as a number, so the RectAxis values have to agree with its
        // indices.
        var a = (int)axis;
        var size = mode == FitMode.MinSize ? LayoutPass.GetMinSize(rect, a) : LayoutPass.GetPreferredSize(rect, a);
        rect.SetSizeWithCurrentAnchors(axis, size);
    }
}
