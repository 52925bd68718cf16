/*
 * Converts the pointer position to the rectangle's local space and tests it against the collider's
 * box, edges included, or against the whole rectangle when there is no collider.
 */
using System.Numerics;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Components;

/// <summary>Narrows pointer hits on its object to the rectangle of its 2D box collider.</summary>
public class RaycastFilter : Behavior, IRaycastFilter
{
    public UiRect? rectTransform;
    public Box2DCollider? boxCollider2D;

    public RaycastFilter()
    {
        rectTransform = Owner.GetComponent<UiRect>();
        boxCollider2D = Owner.GetComponent<Box2DCollider>();
    }

    public bool IsRaycastLocationValid(Vector2 screenPosition, SceneCamera? camera)
    {
        rectTransform ??= GetComponent<UiRect>();
        // Without a rectangle nothing is filtered and the hit stands.
        if (rectTransform == null)
            return true;
        if (boxCollider2D == null)
            return rectTransform.ContainsWorldPoint(screenPosition);
        var local = rectTransform.InverseTransformPoint(new Vector3(screenPosition, 0));
        // Moves the origin from the pivot to the rectangle's centre, from which the collider's
        // offset is measured here: with pivot 0 and width 100, a local X of 50 becomes 0.
        var p = new Vector2(local.X, local.Y) + (rectTransform.Pivot - new Vector2(0.5f, 0.5f)) * rectTransform.Size;
        var c = boxCollider2D;
        var lower = new Vector2(c.Offset.X - c.Size.X / 2, c.Offset.Y - c.Size.Y / 2);
        return p.X >= lower.X && p.X <= lower.X + c.Size.X && p.Y >= lower.Y && p.Y <= lower.Y + c.Size.Y;
    }
}
