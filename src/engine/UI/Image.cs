/*
 * Draws one coloured quad over the object's rectangle and reports the sprite's size as its
 * preferred layout size. Changing the sprite or the fill amount marks the graphic dirty, and
 * OnPopulateMesh then builds the quad from the current fields. Horizontal and vertical fills
 * shrink the quad and its texture range together.
 */
namespace Zevuz.Engine.UI;

/// <summary>An image: a sprite (by reference, read by name), a colour and a fill amount.</summary>
public sealed class Image : Graphic
{
    private UiSprite? _sprite;
    private float _fillAmount = 1;

    public UiSprite? Sprite
    {
        get => _sprite;
        set
        {
            // Setting an equal sprite costs no rebuild; a different one also marks the layout,
            // because the preferred size comes from it.
            if (_sprite == value)
                return;
            _sprite = value;
            SetAllDirty();
            Owner.LayoutChanged();
        }
    }

    /// <summary>The sprite's name; none without a sprite.</summary>
    public string? SpriteName => _sprite?.Name;

    public ImageKind Kind { get; set; } = ImageKind.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>0..1; only a filled image shows less than all of itself.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            _fillAmount = Math.Clamp(value, 0, 1);
            SetVerticesDirty();
        }
    }

    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    public bool PreserveAspect { get; set; }

    /// <summary>
    /// Without a sprite this is 0, not a negative "no opinion".
    /// </summary>
    public override float PreferredWidth => _sprite == null ? 0 : _sprite.Rect.Width;

    public override float PreferredHeight => _sprite == null ? 0 : _sprite.Rect.Height;

    /// <summary>Sizes the rectangle to the sprite's own size; nothing without a sprite.</summary>
    public void SetNativeSize()
    {
        if (_sprite == null)
            return;
        // The anchors must coincide first, so that SizeDelta is the full size and not an addition
        // to a stretched span.
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = _sprite.Rect.Size;
    }

    protected override void OnPopulateMesh(List<UiVertex> vertices)
    {
        var r = Rect.Rect;
        var uv = new RectF(0, 0, 1, 1);
        if (Kind == ImageKind.Filled && FillMethod is FillMethod.Horizontal or FillMethod.Vertical)
        {
            // An empty fill adds no vertices at all.
            if (_fillAmount <= 0)
                return;
            if (FillMethod == FillMethod.Horizontal)
            {
                // Origin 1 keeps the right-hand part: width 200 at 0.25 gives X 150 from the left
                // edge and width 50, with texture coordinates 0.75 to 1, so the picture is
                // cropped, not squeezed.
                r = FillOrigin == 1 ? r with { X = r.XMax - r.Width * _fillAmount, Width = r.Width * _fillAmount } : r with { Width = r.Width * _fillAmount };
                uv = FillOrigin == 1 ? new RectF(1 - _fillAmount, 0, _fillAmount, 1) : new RectF(0, 0, _fillAmount, 1);
            }
            else
            {
                r = FillOrigin == 1 ? r with { Y = r.YMax - r.Height * _fillAmount, Height = r.Height * _fillAmount } : r with { Height = r.Height * _fillAmount };
                uv = FillOrigin == 1 ? new RectF(0, 1 - _fillAmount, 1, _fillAmount) : new RectF(0, 0, 1, _fillAmount);
            }
        }
        AddQuad(vertices, r, Color.ToBytes(), uv);
    }
}
