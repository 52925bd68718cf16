using System.Buffers;
using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>
/// The rectangle of a UI object, placed inside its parent's rectangle by anchors (fractions of the
/// parent), a pivot (fraction of itself), an anchored position and a size delta. The anchored
/// position is a view of the object's local position, so moving one moves the other; a change of
/// size keeps the children's anchored positions, as layouts expect.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100, 100);
    private Vector2 _lastSize = new(100, 100);

    // What an object without a rectangle keeps as its rectangle look-up's answer.
    private static readonly object s_none = new();

    /// <summary>Raised (contained) whenever the rectangle's size changes, whatever changed it.</summary>
    public event Action<UiRect>? SizeChanged;

    public UiRect? ParentRect => Owner.Parent is { } parent ? Of(parent) : null;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => KeepingPosition(value, _anchorMax, _pivot, _sizeDelta);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => KeepingPosition(_anchorMin, value, _pivot, _sizeDelta);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => KeepingPosition(_anchorMin, _anchorMax, value, _sizeDelta);
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => KeepingPosition(_anchorMin, _anchorMax, _pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get
        {
            var p = Owner.LocalPosition;
            return new Vector2(p.X, p.Y) - AnchorReference();
        }
        set
        {
            var r = AnchorReference() + value;
            Owner.LocalPosition = new Vector3(r.X, r.Y, Owner.LocalPosition.Z);
        }
    }

    public Vector3 AnchoredPosition3D
    {
        get
        {
            var a = AnchoredPosition;
            return new Vector3(a.X, a.Y, Owner.LocalPosition.Z);
        }
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y);
            Owner.LocalPosition = Owner.LocalPosition with { Z = value.Z };
        }
    }

    /// <summary>Width and height: the anchors' share of the parent plus the size delta.</summary>
    public Vector2 Size => ParentSize() * (_anchorMax - _anchorMin) + _sizeDelta;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The rectangle in its own local space (the pivot at the origin).</summary>
    public RectF Rect
    {
        get
        {
            var s = Size;
            return new RectF(-_pivot.X * s.X, -_pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offset = value - OffsetMin;
            var anchored = AnchoredPosition + offset * (Vector2.One - _pivot);
            Change(_anchorMin, _anchorMax, _pivot, _sizeDelta - offset);
            AnchoredPosition = anchored;
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offset = value - OffsetMax;
            var anchored = AnchoredPosition + offset * _pivot;
            Change(_anchorMin, _anchorMax, _pivot, _sizeDelta + offset);
            AnchoredPosition = anchored;
        }
    }

    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parent = ParentSize();
        var delta = _sizeDelta;
        if (axis == RectAxis.Horizontal)
            delta.X = size - parent.X * (_anchorMax.X - _anchorMin.X);
        else
            delta.Y = size - parent.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = delta;
    }

    /// <summary>Sets the size of both axes keeping the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        SetSizeWithCurrentAnchors(RectAxis.Horizontal, size.X);
        SetSizeWithCurrentAnchors(RectAxis.Vertical, size.Y);
    }

    /// <summary>Anchors to one parent edge and places the rectangle <paramref name="inset"/> from it with that size.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        var axis = edge is RectEdge.Top or RectEdge.Bottom ? 1 : 0;
        var end = edge is RectEdge.Top or RectEdge.Right;
        var anchor = end ? 1f : 0f;
        var aMin = _anchorMin;
        var aMax = _anchorMax;
        var delta = _sizeDelta;
        var pos = AnchoredPosition;
        Set(ref aMin, axis, anchor);
        Set(ref aMax, axis, anchor);
        Set(ref delta, axis, size);
        var p = end ? -inset - size * (1 - Get(_pivot, axis)) : inset + size * Get(_pivot, axis);
        Set(ref pos, axis, p);
        Change(aMin, aMax, _pivot, delta);
        AnchoredPosition = pos;
    }

    /// <summary>Corners in world space: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var r = Rect;
        var m = ObjectSpace.LocalToWorld(Owner);
        return
        [
            Vector3.Transform(new Vector3(r.XMin, r.YMin, 0), m),
            Vector3.Transform(new Vector3(r.XMin, r.YMax, 0), m),
            Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m),
            Vector3.Transform(new Vector3(r.XMax, r.YMin, 0), m),
        ];
    }

    /// <summary>The rectangle's centre in world space.</summary>
    public Vector2 WorldCenter
    {
        get
        {
            var c = Rect.Center;
            var w = ObjectSpace.TransformPoint(Owner, new Vector3(c, 0));
            return new Vector2(w.X, w.Y);
        }
    }

    public Vector3 TransformPoint(Vector3 local) => ObjectSpace.TransformPoint(Owner, local);

    public Vector3 InverseTransformPoint(Vector3 world) => ObjectSpace.InverseTransformPoint(Owner, world);

    /// <summary>Whether a world point lies inside the rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        var local = InverseTransformPoint(new Vector3(world, 0));
        return Rect.Contains(new Vector2(local.X, local.Y));
    }

    public static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    public static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
            v.X = value;
        else
            v.Y = value;
    }

    /// <summary>
    /// The object's rectangle (its first), as <see cref="EngineObject.GetComponent{T}"/> finds it, kept on the
    /// object while it lives: components are only ever added after it, so it stays the first. A size asks
    /// this of every parent up the tree.
    /// </summary>
    internal static UiRect? Of(EngineObject obj)
    {
        var cache = obj.RectCache;
        if (cache is UiRect { IsDestroyed: false } kept)
            return kept;
        // An object found without one keeps that answer until a rectangle is added to it.
        if (cache == s_none)
            return null;
        var found = obj.GetComponent<UiRect>();
        obj.RectCache = found ?? s_none;
        return found;
    }

    /// <summary>An object's rectangle added: what was found before no longer holds.</summary>
    internal static void Added(UiRect rect) => rect.Owner.RectCache = null;

    /// <summary>Tells the rectangle that its parent's size changed.</summary>
    internal void ParentResized()
    {
        var size = Size;
        if (size == _lastSize)
            return;
        _lastSize = size;
        Owner.LayoutChanged();
        var children = Owner.ChildList;
        for (var i = 0; i < children.Count; i++)
            Of(children[i])?.ParentResized();
        RaiseSizeChanged();
    }

    private Vector2 ParentSize() => ParentRect?.Size ?? Vector2.Zero;

    private Vector2 AnchorReference()
    {
        var parent = ParentRect;
        if (parent == null)
            return Vector2.Zero;
        var pr = parent.Rect;
        var anchor = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return pr.Min + anchor * pr.Size;
    }

    private void KeepingPosition(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta)
    {
        if (anchorMin == _anchorMin && anchorMax == _anchorMax && pivot == _pivot && sizeDelta == _sizeDelta)
            return;
        var anchored = AnchoredPosition;
        Change(anchorMin, anchorMax, pivot, sizeDelta);
        AnchoredPosition = anchored;
    }

    /// <summary>
    /// Sets the anchors, pivot and size delta; the children keep their anchored positions and hear of a new
    /// size, and the layout pass is told. Setting what is already there changes nothing.
    /// </summary>
    private void Change(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta)
    {
        if (anchorMin == _anchorMin && anchorMax == _anchorMax && pivot == _pivot && sizeDelta == _sizeDelta)
            return;
        // Rented arrays: this runs for every rectangle change, the layout pass's included.
        var children = Owner.ChildList;
        var count = children.Count;
        var rects = count > 0 ? ArrayPool<UiRect>.Shared.Rent(count) : [];
        var positions = count > 0 ? ArrayPool<Vector2>.Shared.Rent(count) : [];
        var n = 0;
        try
        {
            foreach (var c in children)
            {
                if (Of(c) is not { } r)
                    continue;
                rects[n] = r;
                positions[n++] = r.AnchoredPosition;
            }
            _anchorMin = anchorMin;
            _anchorMax = anchorMax;
            _pivot = pivot;
            _sizeDelta = sizeDelta;
            for (var i = 0; i < n; i++)
                rects[i].AnchoredPosition = positions[i];
            Owner.LayoutChanged();
            var size = Size;
            if (size == _lastSize)
                return;
            _lastSize = size;
            for (var i = 0; i < n; i++)
                rects[i].ParentResized();
            RaiseSizeChanged();
        }
        finally
        {
            if (count > 0)
            {
                Array.Clear(rects, 0, n);
                ArrayPool<UiRect>.Shared.Return(rects);
                ArrayPool<Vector2>.Shared.Return(positions);
            }
        }
    }

    private void RaiseSizeChanged()
    {
        var handlers = SizeChanged;
        if (handlers == null)
            return;
        try
        {
            handlers(this);
        }
        catch (Exception ex)
        {
            Host.Log.Exception(ex);
        }
    }
}
