using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>One pointer's state as the handlers see it. Positions are in the canvases' world units.</summary>
public sealed class PointerData
{
    public PointerData(int pointerId) => PointerId = pointerId;

    /// <summary>-1 the primary mouse button (or first finger).</summary>
    public int PointerId { get; }

    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The object under the pointer when it went down.</summary>
    public EngineObject? PointerPress { get; internal set; }

    /// <summary>The object that receives the drag.</summary>
    public EngineObject? PointerDrag { get; internal set; }

    /// <summary>The topmost object under the pointer now.</summary>
    public EngineObject? PointerCurrent { get; internal set; }

    public EngineObject? PointerEnter { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool IsDragging { get; internal set; }

    public int ClickCount { get; internal set; }

    /// <summary>A handler may mark the event used.</summary>
    public bool Used { get; set; }
}
