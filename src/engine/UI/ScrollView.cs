/*
 * Scrolls by writing the content's anchored position, from drags, the wheel, the normalized
 * setters and LateUpdate. A drag moves the content at once and leaves a velocity, which LateUpdate
 * spends as inertia after the drag ends, or drops in favour of the spring back. CalculateOffset
 * gives the correction for content out of range, using ContentBoundsAt to measure the content in
 * the view's space. Change events come only from LateUpdate, which compares the position with the
 * one it last saw, so several moves in a frame raise one event.
 */
using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>
/// A scroll view: a content rectangle moved inside a viewport by drags and the mouse wheel, with
/// inertia after a drag and the content kept in range (clamped or springing back). Positions are
/// the content's anchored position; the content is a child of the viewport.
/// </summary>
public class ScrollView : Behavior, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _lastPosition;
    /// <summary>
    /// False until LateUpdate has stored a first position; that first pass records it without
    /// raising an event.
    /// </summary>
    private bool _hasLast;

    public UiRect? Content { get; set; }

    /// <summary>The visible area; the scroll view's own rectangle when none.</summary>
    public UiRect? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>
    /// Acts as a time in seconds: a frame closes dt / Elasticity of the gap, so 0.1 with a frame of
    /// 0.02 s closes a fifth of it.
    /// </summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public float ScrollSensitivity { get; set; } = 1;

    /// <summary>Content units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public UiRect ViewRect => Viewport ?? Owner.GetOrAddComponent<UiRect>();

    /// <summary>The view's bounds in its own space.</summary>
    public RectF ViewBounds => ViewRect.Rect;

    /// <summary>The content's bounds in the view's space; a content smaller than the view takes the view's size, placed by its pivot.</summary>
    public RectF ContentBounds => ContentBoundsAt(Vector2.Zero);

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>
    /// 0 shows the bottom of the content and 1 the top, since the value measures how far the
    /// content's lower edge lies below the view's.
    /// </summary>
    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerData data)
    {
        if (!IsActiveAndEnabled)
            return;
        // Grabbing content that still glides stops it, so the old speed does not return if no drag
        // movement follows.
        Velocity = Vector2.Zero;
        IsDragging = true;
    }

    public virtual void OnDrag(PointerData data)
    {
        // A drag that began while the view was disabled never set IsDragging, so its later moves
        // are ignored too.
        if (!IsDragging || Content == null)
            return;
        var delta = Masked(data.Delta);
        var position = Content.AnchoredPosition + delta;
        // The correction is worked out for the intended position before anything is written, so
        // the content is set once, already in range. Elastic content follows the pointer past the
        // edge and is pulled back by LateUpdate after release.
        if (Movement == ScrollMovement.Clamped)
            position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
        // The velocity comes from the pointer's movement, not from the clamped position. A frame
        // time of zero keeps the previous velocity instead of dividing by zero.
        var dt = (float)Host.Time.UnscaledDeltaTime;
        if (dt > 0)
            Velocity = delta / dt;
    }

    public virtual void OnEndDrag(PointerData data) => IsDragging = false;

    public void OnScroll(PointerData data)
    {
        if (!IsActiveAndEnabled || Content == null)
            return;
        var delta = data.ScrollDelta;
        // Anchored Y grows upwards, so a positive wheel delta moves the content down and reveals
        // what lies above.
        delta.Y *= -1;
        // A view with one free axis takes the stronger wheel axis: (3, -1) is flipped to (3, 1)
        // and then scrolls a vertical view by 3.
        if (Vertical && !Horizontal)
        {
            if (Math.Abs(delta.X) > Math.Abs(delta.Y))
                delta.Y = delta.X;
            delta.X = 0;
        }
        if (Horizontal && !Vertical)
        {
            if (Math.Abs(delta.Y) > Math.Abs(delta.X))
                delta.X = delta.Y;
            delta.Y = 0;
        }
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        if (Movement == ScrollMovement.Clamped)
            position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    /// <summary>What would bring the content back in range after moving it by <paramref name="delta"/>.</summary>
    public Vector2 CalculateOffset(Vector2 delta)
    {
        if (Movement == ScrollMovement.Unrestricted || Content == null)
            return Vector2.Zero;
        var viewRect = ViewRect;
        var view = viewRect.Rect;
        var content = ContentBoundsAt(delta, viewRect, view.Size);
        var offset = Vector2.Zero;
        // The bounds are never smaller than the view, so, rounding aside, at most one side of an
        // axis has a gap. With a view of 0..100 and content at 10..210, the offset is -10.
        if (Horizontal)
        {
            if (content.XMin > view.XMin)
                offset.X = view.XMin - content.XMin;
            else if (content.XMax < view.XMax)
                offset.X = view.XMax - content.XMax;
        }
        if (Vertical)
        {
            if (content.YMax < view.YMax)
                offset.Y = view.YMax - content.YMax;
            else if (content.YMin > view.YMin)
                offset.Y = view.YMin - content.YMin;
        }
        return offset;
    }

    protected internal override void LateUpdate()
    {
        if (Content == null)
            return;
        var dt = (float)Host.Time.UnscaledDeltaTime;
        var start = Content.AnchoredPosition;
        var position = start;
        var moved = false;
        // During a drag OnDrag alone places the content; spring and inertia would pull against the
        // pointer.
        if (!IsDragging && dt > 0)
        {
            var offset = CalculateOffset(Vector2.Zero);
            var v = Velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                var off = UiRect.Get(offset, axis);
                var speed = UiRect.Get(v, axis);
                if (Movement == ScrollMovement.Elastic && off != 0)
                {
                    // The spring replaces inertia on this axis. Min stops a long frame from
                    // overshooting the edge, and Max keeps an Elasticity of zero from dividing by
                    // zero.
                    UiRect.Set(ref position, axis, UiRect.Get(position, axis) + off * Math.Min(1, dt / Math.Max(Elasticity, 1e-4f)));
                    speed = 0;
                }
                else if (Inertia && speed != 0)
                {
                    // Raising the rate to dt makes the decay independent of the frame rate: at
                    // 0.135, a speed of 1000 is about 135 after one second. Below one unit a
                    // second it is cut to zero, as the decay alone would hardly end.
                    speed *= MathF.Pow(DecelerationRate, dt);
                    if (Math.Abs(speed) < 1)
                        speed = 0;
                    UiRect.Set(ref position, axis, UiRect.Get(position, axis) + speed * dt);
                }
                else
                {
                    speed = 0;
                }
                UiRect.Set(ref v, axis, speed);
            }
            Velocity = v;
            // Nothing above moved the content: the position read at the start is still its own.
            if (Movement == ScrollMovement.Clamped)
                position += CalculateOffset(position - start);
            if (position != start)
            {
                SetContentPosition(position);
                moved = true;
            }
        }
        // The anchored position is worked out from the parents' rectangles: read again only after a move.
        var now = moved ? Content.AnchoredPosition : start;
        // Comparing positions also catches moves made by other code. The new position is stored
        // before the event is raised, so a handler that scrolls again is noticed in the next
        // frame.
        if (!_hasLast || now != _lastPosition)
        {
            var first = !_hasLast;
            _hasLast = true;
            _lastPosition = now;
            if (!first)
                OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    private Vector2 Masked(Vector2 delta)
    {
        if (!Horizontal)
            delta.X = 0;
        if (!Vertical)
            delta.Y = 0;
        return delta;
    }

    private void SetContentPosition(Vector2 position)
    {
        if (Content == null)
            return;
        // A locked axis keeps its current coordinate, whatever offset or velocity was computed for
        // it.
        position = new Vector2(Horizontal ? position.X : Content.AnchoredPosition.X, Vertical ? position.Y : Content.AnchoredPosition.Y);
        if (position == Content.AnchoredPosition)
            return;
        Content.AnchoredPosition = position;
    }

    private RectF ContentBoundsAt(Vector2 delta)
    {
        if (Content == null)
            return default;
        var view = ViewRect;
        return ContentBoundsAt(delta, view, view.Rect.Size);
    }

    // With the view's rectangle and size already at hand: each is a walk up the parents' rectangles.
    private RectF ContentBoundsAt(Vector2 delta, UiRect view, Vector2 viewSize)
    {
        if (Content == null)
            return default;
        // The content's corners in the view's space, without arrays: the scroll view asks every frame.
        var r = Content.Rect;
        var toWorld = ObjectSpace.LocalToWorld(Content.Owner);
        // A view scaled to zero has no inverse; its corners then collapse to the origin instead of
        // turning into invalid numbers.
        var toView = Matrix4x4.Invert(ObjectSpace.LocalToWorld(view.Owner), out var inverse) ? inverse : (Matrix4x4?)null;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // Walks round the corners: lower left, upper left, upper right, lower right. All four are
        // needed because under rotation any of them can be the outermost.
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector3(i < 2 ? r.XMin : r.XMax, i is 1 or 2 ? r.YMax : r.YMin, 0);
            var world = Vector3.Transform(corner, toWorld);
            var local = toView is { } m ? Vector3.Transform(world, m) : Vector3.Zero;
            min = Vector2.Min(min, new Vector2(local.X, local.Y));
            max = Vector2.Max(max, new Vector2(local.X, local.Y));
        }
        // Shifts the measured bounds only, which lets callers test a move without making it.
        min += delta;
        max += delta;
        var size = max - min;
        var center = (min + max) / 2;
        var excess = viewSize - size;
        if (excess.X > 0)
        {
            center.X -= excess.X * (Content.Pivot.X - 0.5f);
            size.X = viewSize.X;
        }
        // Content smaller than the view is widened around its pivot. In a view of 0..100, content
        // at 60..100 with pivot 1 has its centre moved from 80 to 50 and becomes 0..100, so
        // resting at the top counts as in range.
        if (excess.Y > 0)
        {
            center.Y -= excess.Y * (Content.Pivot.Y - 0.5f);
            size.Y = viewSize.Y;
        }
        return new RectF(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);
    }

    private float Normalized(int axis)
    {
        if (Content == null)
            return 0;
        var view = ViewBounds;
        var content = ContentBounds;
        var contentSize = UiRect.Get(content.Size, axis);
        var viewSize = UiRect.Get(view.Size, axis);
        var viewMin = UiRect.Get(view.Min, axis);
        var contentMin = UiRect.Get(content.Min, axis);
        // With nothing to scroll the division below could be by zero, so the answer is just one
        // end or the other.
        if (contentSize <= viewSize)
            return viewMin > contentMin ? 1 : 0;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null)
            return;
        var view = ViewBounds;
        var content = ContentBounds;
        // With a view of 100 and content of 300, 200 are hidden; a value of 0.25 puts the
        // content's lower edge 50 below the view's. Values outside 0..1 are not clamped.
        var hidden = UiRect.Get(content.Size, axis) - UiRect.Get(view.Size, axis);
        var wantedMin = UiRect.Get(view.Min, axis) - value * hidden;
        var shift = wantedMin - UiRect.Get(content.Min, axis);
        var position = Content.AnchoredPosition;
        UiRect.Set(ref position, axis, UiRect.Get(position, axis) + shift);
        if (Math.Abs(shift) > 0.0001f)
        {
            Content.AnchoredPosition = position;
            // Only this axis stops, so a glide cannot carry the content off the position just set
            // while the other axis keeps its speed.
            Velocity = axis == 0 ? Velocity with { X = 0 } : Velocity with { Y = 0 };
        }
    }
}
