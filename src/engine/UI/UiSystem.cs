using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>
/// The UI's event system: pointer events injected by tests (or the app) go to the topmost graphic
/// hit, then up its parents to the first object that handles them; the hit object also hears
/// "OnPress", "OnDrag" and "OnClick" by name. It keeps the current selection and runs the layout
/// pass once a frame after the late updates.
/// </summary>
public sealed class UiSystem
{
    private readonly EngineHost _host;
    private readonly Dictionary<int, PointerData> _pointers = new();
    // Every canvas made, in the order made; the destroyed ones are dropped as the late pass meets them.
    private readonly List<UiCanvas> _canvases = new();
    private static readonly Predicate<UiCanvas> s_gone = static c => c.IsDestroyed || !c.Owner.IsAlive;

    internal UiSystem(EngineHost host)
    {
        _host = host;
        Layout = new LayoutMarks(host);
    }

    /// <summary>The objects the next layout pass rebuilds the trees of.</summary>
    internal LayoutMarks Layout { get; }

    /// <summary>The selected control; none after <see cref="SetSelected"/>(none).</summary>
    public EngineObject? Selected { get; private set; }

    /// <summary>How far (world units) a pressed pointer moves from where it went down before a drag begins; 0 begins at once.</summary>
    public int DragThreshold { get; set; }

    /// <summary>The data of the last pointer event of any pointer.</summary>
    public PointerData? LastPointer { get; private set; }

    public void SetSelected(EngineObject? obj) => Selected = obj;

    public PointerData? GetPointer(int pointerId) => _pointers.TryGetValue(pointerId, out var p) ? p : null;

    // ----- hit tests -----

    /// <summary>Graphics under the point that take hits, topmost first.</summary>
    public List<Graphic> RaycastAll(Vector2 point)
    {
        var hits = new List<(Graphic g, int order, int index)>();
        var index = 0;
        foreach (var g in _host.Search.OfType<Graphic>(includeInactive: false))
        {
            index++;
            if (!g.IsActiveAndEnabled || !g.RaycastTarget)
                continue;
            var canvas = g.Canvas;
            if (canvas == null || !canvas.IsActiveAndEnabled)
                continue;
            if (!CanvasGroup.Allows(g.Owner, c => c.BlocksRaycasts))
                continue;
            if (!InsideMasks(g.Owner, point) || !g.Raycast(point))
                continue;
            hits.Add((g, canvas.EffectiveSortingOrder, index));
        }
        return hits.OrderByDescending(h => h.order).ThenByDescending(h => h.index).Select(h => h.g).ToList();
    }

    public EngineObject? HitTest(Vector2 point) => RaycastAll(point).FirstOrDefault()?.Owner;

    // ----- pointer injection -----

    public void PointerDown(Vector2 position, int pointerId = -1)
    {
        _host.Input.TrackUiPointer(position, pointerId);
        var p = Pointer(pointerId);
        p.Delta = Vector2.Zero;
        p.Position = position;
        p.PressPosition = position;
        p.Used = false;
        var hit = HitTest(position);
        UpdateHover(p, hit);
        p.PointerCurrent = hit;
        p.IsPressed = true;
        p.PressHit = hit;
        if (hit == null)
        {
            p.PointerPress = null;
            p.PointerDrag = null;
            return;
        }
        var press = Execute<IPointerDownHandler>(hit, h => h.OnPointerDown(p))
            ?? FindHandler<IPointerClickHandler>(hit);
        p.PointerPress = press;
        if (press != null && press.GetComponent<Selectable>() != null)
            Selected = press;
        p.PointerDrag = FindHandler<IDragHandler>(hit);
        hit.SendMessage("OnPress", true, requireReceiver: false);
    }

    public void PointerMove(Vector2 position, int pointerId = -1)
    {
        _host.Input.TrackUiPointer(position, pointerId);
        var p = Pointer(pointerId);
        p.Delta = position - p.Position;
        p.Position = position;
        var hit = HitTest(position);
        p.PointerCurrent = hit;
        UpdateHover(p, hit);
        if (!p.IsPressed || p.PointerDrag == null || p.Delta == Vector2.Zero)
            return;
        if (!p.IsDragging)
        {
            if (DragThreshold > 0 && Vector2.Distance(p.Position, p.PressPosition) < DragThreshold)
                return;
            p.IsDragging = true;
            Execute<IBeginDragHandler>(p.PointerDrag, h => h.OnBeginDrag(p), walkUp: false);
            if (p.PointerPress != null && p.PointerPress != p.PointerDrag)
            {
                // A drag taken over by another object (a scroll view under a button) ends the press without a click.
                Execute<IPointerUpHandler>(p.PointerPress, h => h.OnPointerUp(p), walkUp: false);
                p.PointerPress = null;
            }
        }
        Execute<IDragHandler>(p.PointerDrag, h => h.OnDrag(p), walkUp: false);
        if (p.PressHit is { IsAlive: true } pressed)
            pressed.SendMessage("OnDrag", p.Delta, requireReceiver: false);
    }

    public void PointerUp(Vector2 position, int pointerId = -1)
    {
        _host.Input.TrackUiPointer(position, pointerId);
        var p = Pointer(pointerId);
        if (position != p.Position)
            PointerMove(position, pointerId);
        p.Delta = Vector2.Zero;
        var hit = HitTest(position);
        p.PointerCurrent = hit;
        if (p.PointerPress != null)
        {
            Execute<IPointerUpHandler>(p.PointerPress, h => h.OnPointerUp(p), walkUp: false);
            var clickTarget = hit == null ? null : FindHandler<IPointerClickHandler>(hit);
            if (clickTarget != null && clickTarget == FindHandler<IPointerClickHandler>(p.PointerPress))
            {
                p.ClickCount++;
                Execute<IPointerClickHandler>(clickTarget, h => h.OnPointerClick(p), walkUp: false);
            }
        }
        if (p.PressHit is { IsAlive: true } pressed)
        {
            pressed.SendMessage("OnPress", false, requireReceiver: false);
            if (hit == pressed && !p.IsDragging)
                pressed.SendMessage("OnClick", null, requireReceiver: false);
        }
        p.PressHit = null;
        if (p.IsDragging && p.PointerDrag != null)
            Execute<IEndDragHandler>(p.PointerDrag, h => h.OnEndDrag(p), walkUp: false);
        p.IsDragging = false;
        p.IsPressed = false;
        p.PointerPress = null;
        p.PointerDrag = null;
    }

    /// <summary>Down and up at one point.</summary>
    public void Click(Vector2 position, int pointerId = -1)
    {
        PointerDown(position, pointerId);
        PointerUp(position, pointerId);
    }

    /// <summary>Clicks the centre of the object's rectangle (it still has to be the topmost hit there).</summary>
    public void Click(EngineObject target) => Click(target.GetOrAddComponent<UiRect>().WorldCenter);

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in equal steps, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 1, bool release = true, int pointerId = -1)
    {
        PointerDown(from, pointerId);
        for (var i = 1; i <= Math.Max(1, steps); i++)
            PointerMove(Vector2.Lerp(from, to, (float)i / Math.Max(1, steps)), pointerId);
        if (release)
            PointerUp(to, pointerId);
    }

    /// <summary>A mouse-wheel event: every scroll handler of the first object (from the hit upwards) that has one.</summary>
    public void Scroll(Vector2 position, Vector2 delta, int pointerId = -1)
    {
        var p = Pointer(pointerId);
        p.Position = position;
        p.ScrollDelta = delta;
        var hit = HitTest(position);
        if (hit != null)
            Execute<IScrollHandler>(hit, h => h.OnScroll(p));
        p.ScrollDelta = Vector2.Zero;
    }

    // ----- dispatch -----

    /// <summary>Calls the handlers of the first object (from <paramref name="start"/> up, when walking) that has one; returns that object.</summary>
    public EngineObject? Execute<T>(EngineObject start, Action<T> call, bool walkUp = true) where T : class
    {
        var target = walkUp ? FindHandler<T>(start) : HasHandler<T>(start) ? start : null;
        if (target == null)
            return null;
        foreach (var h in target.GetComponents<T>())
            if (h is not Behavior b || b.IsActiveAndEnabled)
                _host.Guard(() => call(h));
        return target;
    }

    public static EngineObject? FindHandler<T>(EngineObject start) where T : class
    {
        for (var o = start; o != null; o = o.Parent)
            if (HasHandler<T>(o))
                return o;
        return null;
    }

    // ----- frame pass -----

    /// <summary>Root canvases take the screen's size, then the layouts marked since the last pass are rebuilt.</summary>
    internal void LatePass()
    {
        var n = _canvases.Count;
        for (var i = 0; i < n && i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            // Live stands for enabled on an active object, as in the frame's walks: no walk up the parents for
            // each of the canvases, most of which sit in hidden panels.
            if (!canvas.Live || canvas.IsDestroyRequested || canvas.Owner.IsDestroyRequested)
                continue;
            try
            {
                canvas.FitScreen();
            }
            catch (Exception ex)
            {
                _host.Log.Exception(ex);
            }
        }
        // Swept only when one has gone: most frames none has.
        if (_canvases.Exists(s_gone))
            _canvases.RemoveAll(s_gone);
        Layout.Run();
    }

    internal void AddCanvas(UiCanvas canvas) => _canvases.Add(canvas);

    private static bool HasHandler<T>(EngineObject o) where T : class =>
        o.GetComponents<T>().Any(h => h is not Behavior b || b.IsActiveAndEnabled);

    private static bool IsAncestor(EngineObject ancestor, EngineObject obj)
    {
        for (var o = obj.Parent; o != null; o = o.Parent)
            if (o == ancestor)
                return true;
        return false;
    }

    private static bool InsideMasks(EngineObject obj, Vector2 point)
    {
        for (var o = obj.Parent; o != null; o = o.Parent)
        {
            if (o.GetComponent<Mask>() is { IsActiveAndEnabled: true } || o.GetComponent<RectClip>() is { IsActiveAndEnabled: true })
                if (!o.GetOrAddComponent<UiRect>().ContainsWorldPoint(point))
                    return false;
        }
        return true;
    }

    private PointerData Pointer(int id)
    {
        if (!_pointers.TryGetValue(id, out var p))
            _pointers[id] = p = new PointerData(id);
        LastPointer = p;
        return p;
    }

    private void UpdateHover(PointerData p, EngineObject? hit)
    {
        if (p.PointerEnter == hit)
            return;
        var old = p.PointerEnter;
        p.PointerEnter = hit;
        if (old != null && old.IsAlive)
            for (var o = old; o != null; o = o.Parent)
                if (hit == null || (o != hit && !IsAncestor(o, hit)))
                    Execute<IPointerExitHandler>(o, h => h.OnPointerExit(p), walkUp: false);
        if (hit != null)
            for (var o = hit; o != null; o = o.Parent)
                if (old == null || !old.IsAlive || (o != old && !IsAncestor(o, old)))
                    Execute<IPointerEnterHandler>(o, h => h.OnPointerEnter(p), walkUp: false);
    }
}
