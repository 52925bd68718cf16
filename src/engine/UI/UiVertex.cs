using System.Numerics;

namespace Zevuz.Engine.UI;

/// <summary>One vertex of a UI graphic's mesh; mesh effects read and rewrite lists of these (six a glyph quad).</summary>
public struct UiVertex
{
    public Vector3 Position;
    public Rgba32 Color;
    public Vector4 Uv0;
    public Vector4 Uv1;
    public Vector4 Uv2;
    public Vector4 Uv3;
    public Vector3 Normal;
    public Vector4 Tangent;

    public static UiVertex Simple => new()
    {
        Color = Rgba32.White,
        Normal = new Vector3(0, 0, -1),
        Tangent = new Vector4(1, 0, 0, -1),
    };

    public override readonly string ToString() => $"pos {Position} col {Color} uv0 {Uv0} uv1 {Uv1}";
}
