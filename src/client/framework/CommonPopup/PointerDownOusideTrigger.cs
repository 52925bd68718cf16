using Zevuz.Client.Framework.Loading;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.CommonPopup;

/// <summary>Raises its event when the player presses outside every one of its graphics; never while the loading cover shows.</summary>
public class PointerDownOusideTrigger : Behavior
{
    /// <summary>The event of a press outside; it carries no arguments.</summary>
    [Serializable]
    public class PointerDownOutsideEvent : UiEvent
    {
    }

    public List<Graphic>? m_graphics;
    public bool isRoughRaycast = true;
    public PointerDownOutsideEvent? m_event = new();

    /// <summary>The graphics that count as inside; while none are listed, the object's own graphic is taken.</summary>
    public List<Graphic> cachedGraphics
    {
        get
        {
            m_graphics ??= new List<Graphic>();
            if (m_graphics.Count == 0 && GetComponent<Graphic>() is { } own)
                m_graphics.Add(own);
            return m_graphics;
        }
    }

    protected override void Update()
    {
        if (Loading_0.IsLoading() || !Host.Input.PointerPressed || m_event == null)
            return;
        var graphics = cachedGraphics;
        if (graphics.Count == 0)
            return;
        var point = Host.Input.PointerPosition;
        foreach (var graphic in graphics)
        {
            if (!Component.Exists(graphic))
                continue;
            // Screen and canvas share one space in this engine, so the canvas's camera does not move the point;
            // the graphic's own hit test still applies its raycast filters.
            if (graphic.Rect.ContainsWorldPoint(point) && (isRoughRaycast || graphic.Raycast(point)))
                return;
        }
        m_event.Invoke();
    }
}
