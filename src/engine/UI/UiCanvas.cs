using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>
/// A surface for UI graphics. A root canvas in a screen mode takes the screen's size divided by its
/// scale factor; pointer hits go to canvases of higher sorting order first.
/// </summary>
public sealed class UiCanvas : Behavior
{
    private UiRect? _rect;
    // Whether a canvas is above this one, as found at the host's hierarchy version: the screen fit asks every frame.
    private int _rootFoundAt;
    private bool _isRoot;

    public UiCanvas()
    {
        Host.Ui.AddCanvas(this);
        _rootFoundAt = unchecked(Host.HierarchyVersion - 1);
    }

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenOverlay;

    public int SortingOrder { get; set; }

    /// <summary>A nested canvas sorts by its own order only when this is set.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The camera of a camera-mode canvas; none for overlay.</summary>
    public SceneCamera? WorldCamera { get; set; }

    public float ScaleFactor { get; set; } = 1;

    public float ReferencePixelsPerUnit { get; set; } = 100;

    // The object's first rectangle, kept while it lives: components are only ever added after it, so
    // it stays the first one, and the screen fit asks every frame.
    public UiRect Rect => _rect is { IsDestroyed: false } rect ? rect : _rect = Owner.GetOrAddComponent<UiRect>();

    public bool IsRootCanvas
    {
        get
        {
            var version = Host.HierarchyVersion;
            if (_rootFoundAt != version)
            {
                _isRoot = Owner.Parent?.GetComponentInParent<UiCanvas>() == null;
                _rootFoundAt = version;
            }
            return _isRoot;
        }
    }

    public UiCanvas RootCanvas
    {
        get
        {
            var root = this;
            for (var p = Owner.Parent; p != null; p = p.Parent)
                if (p.GetComponent<UiCanvas>() is { } c)
                    root = c;
            return root;
        }
    }

    /// <summary>The order pointer hits and drawing follow: the nearest canvas that sorts on its own.</summary>
    public int EffectiveSortingOrder
    {
        get
        {
            for (var o = Owner; o != null; o = o.Parent)
                if (o.GetComponent<UiCanvas>() is { } c && (c.OverrideSorting || c.IsRootCanvas))
                    return c.SortingOrder;
            return SortingOrder;
        }
    }

    /// <summary>A root screen canvas spans the screen (or its camera's part of it) in canvas units.</summary>
    internal void FitScreen()
    {
        // The cheap tests first: a root canvas is found by a walk up the parents.
        if (RenderMode == CanvasRenderMode.World || ScaleFactor <= 0 || !IsRootCanvas)
            return;
        var d = Host.Display;
        float w = d.Width, h = d.Height;
        if (RenderMode == CanvasRenderMode.ScreenCamera && WorldCamera != null)
        {
            w *= WorldCamera.Rect.Width;
            h *= WorldCamera.Rect.Height;
        }
        var rect = Rect;
        var size = new System.Numerics.Vector2(w / ScaleFactor, h / ScaleFactor);
        if (rect.Size != size)
            rect.SetSize(size);
    }
}
