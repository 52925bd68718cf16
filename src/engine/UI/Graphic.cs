using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>
/// Something drawn in a UI rectangle: a colour, a material and a mesh. Nothing is drawn here; the
/// mesh is built on request (<see cref="BuildMesh"/>), and the mesh effects of the object rewrite it
/// in the order they were added.
/// </summary>
public abstract class Graphic : Behavior, ILayoutElement
{
    private Rgba _color = Rgba.White;
    private UiMaterial? _material;

    public Rgba Color
    {
        get => _color;
        set
        {
            if (_color == value)
                return;
            _color = value;
            SetVerticesDirty();
        }
    }

    /// <summary>The material set on the graphic; none draws with the default UI material.</summary>
    public UiMaterial? Material
    {
        get => _material;
        set
        {
            _material = value;
            SetMaterialDirty();
        }
    }

    /// <summary>Whether pointer hits may land on the graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public UiRect Rect => Owner.GetOrAddComponent<UiRect>();

    public UiCanvas? Canvas => GetComponentInParent<UiCanvas>();

    /// <summary>How many times a mesh rebuild was asked for.</summary>
    public int VertexRebuildRequests { get; private set; }

    public int MaterialRebuildRequests { get; private set; }

    /// <summary>The material after the object's material modifiers.</summary>
    public UiMaterial? MaterialForRendering
    {
        get
        {
            var m = _material;
            foreach (var modifier in Owner.GetComponents<IMaterialModifier>())
                if (modifier is not Behavior b || b.IsActiveAndEnabled)
                    m = modifier.GetModifiedMaterial(m);
            return m;
        }
    }

    public virtual float MinWidth => 0;

    public virtual float PreferredWidth => 0;

    public virtual float FlexibleWidth => -1;

    public virtual float MinHeight => 0;

    public virtual float PreferredHeight => 0;

    public virtual float FlexibleHeight => -1;

    public virtual int LayoutPriority => 0;

    public void SetVerticesDirty() => VertexRebuildRequests++;

    public void SetMaterialDirty() => MaterialRebuildRequests++;

    public void SetAllDirty()
    {
        SetVerticesDirty();
        SetMaterialDirty();
    }

    /// <summary>Builds the vertex list: the graphic's own mesh, then each enabled mesh effect of the object.</summary>
    public List<UiVertex> BuildMesh()
    {
        var vertices = new List<UiVertex>();
        OnPopulateMesh(vertices);
        foreach (var effect in Owner.GetComponents<IMeshEffect>())
            if (effect is not Behavior b || b.Enabled)
                effect.ModifyMesh(vertices);
        return vertices;
    }

    /// <summary>Whether a world point hits the graphic: inside its rectangle and accepted by its filters.</summary>
    public virtual bool Raycast(Vector2 point)
    {
        if (!Rect.ContainsWorldPoint(point))
            return false;
        foreach (var filter in Owner.GetComponents<IRaycastFilter>())
            if (filter is not Behavior b || b.IsActiveAndEnabled)
                if (!filter.IsRaycastLocationValid(point, Canvas?.WorldCamera))
                    return false;
        return true;
    }

    public virtual void CalculateLayoutInputHorizontal()
    {
    }

    public virtual void CalculateLayoutInputVertical()
    {
    }

    protected internal override void OnEnable() => SetAllDirty();

    protected abstract void OnPopulateMesh(List<UiVertex> vertices);

    /// <summary>Adds a quad as two triangles: top left, top right, bottom right, bottom right, bottom left, top left.</summary>
    protected static void AddQuad(List<UiVertex> vertices, RectF r, Rgba32 color, RectF uv)
    {
        var tl = Vertex(new Vector3(r.XMin, r.YMax, 0), color, new Vector4(uv.XMin, uv.YMax, 0, 0));
        var tr = Vertex(new Vector3(r.XMax, r.YMax, 0), color, new Vector4(uv.XMax, uv.YMax, 0, 0));
        var br = Vertex(new Vector3(r.XMax, r.YMin, 0), color, new Vector4(uv.XMax, uv.YMin, 0, 0));
        var bl = Vertex(new Vector3(r.XMin, r.YMin, 0), color, new Vector4(uv.XMin, uv.YMin, 0, 0));
        vertices.Add(tl);
        vertices.Add(tr);
        vertices.Add(br);
        vertices.Add(br);
        vertices.Add(bl);
        vertices.Add(tl);
    }

    private static UiVertex Vertex(Vector3 position, Rgba32 color, Vector4 uv)
    {
        var v = UiVertex.Simple;
        v.Position = position;
        v.Color = color;
        v.Uv0 = uv;
        return v;
    }
}
