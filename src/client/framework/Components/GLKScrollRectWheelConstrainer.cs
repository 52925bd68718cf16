/*
 * Runs on a wheel scroll and pulls the content back when it has gone too far. OnScroll turns the
 * content's world corners into a box in the view's local space, stretches that box to at least the
 * view's size, and moves the content by whatever part of an edge gap exceeds a tenth of the view.
 * An axis on which the scroll view does not scroll is left alone.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Components;

/// <summary>Keeps a mouse-wheel scroll from carrying the content more than a tenth of the view past its ends.</summary>
public class GLKScrollRectWheelConstrainer : Behavior, IScrollHandler
{
    public ScrollView? m_cachedScrollRect;
    public UiRect? m_ViewRect;
    public Vector3[] m_Corners = new Vector3[4];

    public void OnScroll(PointerData data)
    {
        m_cachedScrollRect ??= GetComponent<ScrollView>();
        m_ViewRect ??= GetComponent<UiRect>();
        var scroll = m_cachedScrollRect;
        if (scroll == null || !scroll.IsActiveAndEnabled || scroll.Movement == ScrollMovement.Unrestricted || !IsActiveAndEnabled || scroll.Content == null || m_ViewRect == null)
            return;
        var view = m_ViewRect.Rect;
        var content = scroll.Content;
        m_Corners = content.GetWorldCorners();
        var local = m_Corners.Select(c => m_ViewRect.InverseTransformPoint(c)).ToArray();
        var min = new Vector2(local.Min(c => c.X), local.Min(c => c.Y));
        var max = new Vector2(local.Max(c => c.X), local.Max(c => c.Y));
        var size = max - min;
        var center = (min + max) / 2;
        for (var axis = 0; axis < 2; axis++)
        {
            var excess = UiRect.Get(view.Size, axis) - UiRect.Get(size, axis);
            // Content smaller than the view is measured as if it filled it. The box is then at
            // least as large as the view, so a gap can open on only one side of an axis, which the
            // else-if pairs below rely on.
            if (excess > 0)
            {
                UiRect.Set(ref center, axis, UiRect.Get(center, axis) + excess * (UiRect.Get(content.Pivot, axis) - 0.5f));
                UiRect.Set(ref size, axis, UiRect.Get(view.Size, axis));
            }
        }
        min = center - size / 2;
        max = center + size / 2;
        float dx = 0, dy = 0;
        if (scroll.Horizontal)
        {
            var margin = 0.1f * view.Width;
            // In a view 200 wide the margin is 20: a left gap of 50 gives dx = -30, leaving 20.
            if (min.X - view.XMin > margin)
                dx = -(min.X - view.XMin - margin);
            else if (view.XMax - max.X > margin)
                dx = view.XMax - max.X - margin;
        }
        if (scroll.Vertical)
        {
            var margin = 0.1f * view.Height;
            if (view.YMax - max.Y > margin)
                dy = view.YMax - max.Y - margin;
            else if (min.Y - view.YMin > margin)
                dy = -(min.Y - view.YMin - margin);
        }
        if (dx != 0 || dy != 0)
            content.Owner.LocalPosition += new Vector3(dx, dy, 0);
    }
}
