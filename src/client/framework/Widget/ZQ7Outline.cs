using System.Numerics;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>
/// An outline made of copies of every glyph in the outline colour, spread evenly around an ellipse
/// of the effect distance; more copies for larger text and wider outlines. With a text gradient on
/// the same object the copies are marked so that the gradient leaves them in the outline colour.
/// </summary>
public class ZQ7Outline : OutlineEffect
{
    public const float GradientMark = 125;

    public int copyCount = 10;
    public int _fontSize;

    public ZQ7Outline() => _fontSize = Owner.GetComponent<TextLabel>()?.FontSize ?? -1;

    public void SetVertexShadowCount()
    {
        var d = (int)MathF.Round(Math.Abs(EffectDistance.X), MidpointRounding.ToEven);
        copyCount = _fontSize switch
        {
            -1 => 10,
            <= 25 => d <= 1 ? 4 : d == 2 ? 6 : 8,
            <= 34 => d <= 1 ? 4 : d == 2 ? 8 : 10,
            _ => d <= 1 ? 6 : d == 2 ? 8 : 10,
        };
    }

    public override void ModifyMesh(List<UiVertex> vertices)
    {
        if (!IsActiveAndEnabled)
            return;
        SetVertexShadowCount();
        var n = vertices.Count;
        var isGradient = GetComponent<ZQ7TextGradient>() != null;
        for (var i = 0; i < copyCount; i++)
        {
            var angle = i * 6.2831855f / copyCount;
            ApplyOutline(vertices, EffectColor, i * n, (i + 1) * n, MathF.Sin(angle) * EffectDistance.X, MathF.Cos(angle) * EffectDistance.Y, isGradient);
        }
    }

    /// <summary>Appends [start, end) unchanged and turns the originals into copies shifted by (x, y) in the colour.</summary>
    public void ApplyOutline(List<UiVertex> verts, Rgba color, int start, int end, float x, float y, bool isGradient)
    {
        verts.Capacity = Math.Max(verts.Capacity, verts.Count * 2);
        var c = color.ToBytes();
        for (var k = start; k < end; k++)
        {
            var v = verts[k];
            verts.Add(v);
            v.Position += new Vector3(x, y, 0);
            v.Color = UseGraphicAlpha ? c with { A = (byte)(c.A * v.Color.A / 255) } : c;
            if (isGradient)
                v.Uv1 = new Vector4(GradientMark, v.Uv1.Y, 0, 0);
            verts[k] = v;
        }
    }
}
