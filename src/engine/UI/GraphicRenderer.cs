using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>
/// What draws a graphic: a colour multiplier and an alpha of its own, apart from the graphic's colour,
/// so that a fade of a whole panel leaves the colours its parts were given untouched.
/// </summary>
public sealed class GraphicRenderer : Component
{
    private Rgba _color = Rgba.White;
    private float _alpha = 1f;

    /// <summary>Multiplies the graphic's colour channel by channel.</summary>
    public Rgba Color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>Multiplies the drawn alpha, on top of the multiplier's own.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public void SetColor(Rgba color) => Color = color;

    public Rgba GetColor() => _color;

    public void SetAlpha(float alpha) => Alpha = alpha;

    public float GetAlpha() => _alpha;

    /// <summary>The colour as drawn: the graphic's colour times the multiplier, the alpha times both alphas.</summary>
    public Rgba DrawnColor
    {
        get
        {
            var c = Owner.GetComponent<Graphic>()?.Color ?? Rgba.White;
            return new Rgba(c.R * _color.R, c.G * _color.G, c.B * _color.B, c.A * _color.A * _alpha);
        }
    }

    /// <summary>The renderer of a graphic, added on first use.</summary>
    public static GraphicRenderer Of(Graphic graphic)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        return graphic.Owner.GetOrAddComponent<GraphicRenderer>();
    }

    /// <summary>The renderers of every graphic under <paramref name="root"/>, itself included, inactive ones too.</summary>
    public static List<GraphicRenderer> AllUnder(EngineObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        return root.GetComponentsInChildren<Graphic>(includeInactive: true).Select(Of).ToList();
    }
}
