using System.Numerics;

namespace Zevuz.Engine.UI;

/// <summary>
/// The engine's outline: copies of the mesh in the effect colour, shifted to the four diagonal
/// offsets of the distance, drawn under the graphic. Derived outlines change how copies are placed.
/// </summary>
public class OutlineEffect : MeshEffect
{
    private Rgba _effectColor = new(0, 0, 0, 0.5f);
    private Vector2 _effectDistance = new(1, -1);
    private bool _useGraphicAlpha = true;

    public Rgba EffectColor
    {
        get => _effectColor;
        set
        {
            _effectColor = value;
            Graphic?.SetVerticesDirty();
        }
    }

    public Vector2 EffectDistance
    {
        get => _effectDistance;
        set
        {
            _effectDistance = value;
            Graphic?.SetVerticesDirty();
        }
    }

    /// <summary>Multiply the copies' alpha by each vertex's own alpha.</summary>
    public bool UseGraphicAlpha
    {
        get => _useGraphicAlpha;
        set
        {
            _useGraphicAlpha = value;
            Graphic?.SetVerticesDirty();
        }
    }

    public override void ModifyMesh(List<UiVertex> vertices)
    {
        if (!IsActiveAndEnabled)
            return;
        var n = vertices.Count;
        var d = _effectDistance;
        ApplyShadow(vertices, _effectColor, 0, n, d.X, d.Y);
        ApplyShadow(vertices, _effectColor, n, 2 * n, d.X, -d.Y);
        ApplyShadow(vertices, _effectColor, 2 * n, 3 * n, -d.X, d.Y);
        ApplyShadow(vertices, _effectColor, 3 * n, 4 * n, -d.X, -d.Y);
    }

    /// <summary>Appends the vertices [start, end) unchanged and turns the originals into shifted copies in the colour.</summary>
    protected void ApplyShadow(List<UiVertex> vertices, Rgba color, int start, int end, float x, float y)
    {
        vertices.Capacity = Math.Max(vertices.Capacity, vertices.Count + (end - start));
        var c = color.ToBytes();
        for (var k = start; k < end; k++)
        {
            var v = vertices[k];
            vertices.Add(v);
            v.Position += new Vector3(x, y, 0);
            var a = c.A;
            if (_useGraphicAlpha)
                a = (byte)(a * v.Color.A / 255);
            v.Color = c with { A = a };
            vertices[k] = v;
        }
    }
}
