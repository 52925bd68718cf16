/*
 * Draws one quad over the object's rectangle, sampling the chosen part of a texture; the setters
 * mark the graphic dirty, and OnPopulateMesh later reads the stored values.
 */
namespace Zevuz.Engine.UI;

/// <summary>A texture shown through a rectangle of texture coordinates.</summary>
public sealed class RawImage : Graphic
{
    private UiTexture? _texture;
    private RectF _uvRect = new(0, 0, 1, 1);

    public UiTexture? Texture
    {
        get => _texture;
        set
        {
            if (_texture == value)
                return;
            _texture = value;
            SetAllDirty();
            // The preferred size is the texture's own, so layout has to run again; UvRect does not
            // enter into it and only dirties the vertices.
            Owner.LayoutChanged();
        }
    }

    /// <summary>Which part of the texture is shown, in texture coordinates.</summary>
    public RectF UvRect
    {
        get => _uvRect;
        set
        {
            _uvRect = value;
            SetVerticesDirty();
        }
    }

    public override float PreferredWidth => _texture?.Width ?? 0;

    public override float PreferredHeight => _texture?.Height ?? 0;

    public void SetNativeSize()
    {
        if (_texture == null)
            return;
        Rect.AnchorMax = Rect.AnchorMin;
        // A 256 by 128 texture with a UvRect of width 0.5 and height 1 gives 128 by 128.
        Rect.SizeDelta = new System.Numerics.Vector2(_texture.Width * _uvRect.Width, _texture.Height * _uvRect.Height);
    }

    protected override void OnPopulateMesh(List<UiVertex> vertices) =>
        AddQuad(vertices, Rect.Rect, Color.ToBytes(), _uvRect);
}
