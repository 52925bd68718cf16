using System.Numerics;

namespace Zevuz.Engine.Input;

/// <summary>
/// Input as one frame sees it. Tests and the app inject events; they take effect at the start
/// of the next frame and "this frame" flags clear at the start of the one after.
/// </summary>
public sealed partial class InputState
{
    private readonly object _lock = new();
    private readonly List<Action> _queued = new();
    // The queue's length, read without the lock by the frame's start.
    private int _queuedCount;

    /// <summary>More than one touch is reported at a time.</summary>
    public bool MultiTouchEnabled { get; set; } = true;
    private readonly List<TouchPoint> _touches = new();
    private readonly List<TouchPoint> _nextTouches = new();

    /// <summary>The back key (escape) went down this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The pointer (mouse button or first finger) went down this frame.</summary>
    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    public bool PointerHeld { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    public IReadOnlyList<TouchPoint> Touches => _touches;

    public int TouchCount => _touches.Count;

    public void PressBack() => Queue(() => BackPressed = true);

    public void PointerDown(Vector2 position) => Queue(() =>
    {
        PointerPressed = true;
        PointerHeld = true;
        PointerPosition = position;
    });

    public void PointerMove(Vector2 position) => Queue(() => PointerPosition = position);

    /// <summary>
    /// A pointer injected into the UI moves the mouse position at once (the primary pointer or the
    /// first finger), so that a handler reading the current position sees the event's own.
    /// </summary>
    internal void TrackUiPointer(Vector2 position, int pointerId)
    {
        if (pointerId is -1 or 0)
            PointerPosition = position;
    }

    public void PointerUp(Vector2 position) => Queue(() =>
    {
        PointerReleased = true;
        PointerHeld = false;
        PointerPosition = position;
    });

    /// <summary>Adds a touch to the next frame's touch list.</summary>
    public void Touch(int id, TouchPhase phase, Vector2 position) =>
        Queue(() => _nextTouches.Add(new TouchPoint(id, phase, position)));

    internal void BeginFrame()
    {
        BackPressed = false;
        PointerPressed = false;
        PointerReleased = false;
        BeginKeysFrame();
        _touches.Clear();
        // Most frames have no input: skip the lock. One queued while this reads comes next frame, as
        // it would had it come just after the lock.
        if (Volatile.Read(ref _queuedCount) == 0)
            return;
        Action[] queued;
        lock (_lock)
        {
            queued = _queued.ToArray();
            _queued.Clear();
            Volatile.Write(ref _queuedCount, 0);
        }
        foreach (var apply in queued)
            apply();
        _touches.AddRange(_nextTouches);
        _nextTouches.Clear();
    }

    private void Queue(Action apply)
    {
        lock (_lock)
        {
            _queued.Add(apply);
            Volatile.Write(ref _queuedCount, _queued.Count);
        }
    }
}
