/*
 * Erases pixels around the pointer in a copy of the cover image's texture and shows that copy in
 * the cover's place. Start finds the image, records the texture's size in scratchedTextureRect and
 * makes the copy. Press and drag both go through Scratch, which maps the pointer to a texture
 * pixel and lets DrawTexture run the chosen brush, whose writes end in Erase. ShowTempTexture then
 * applies the pixels and puts a new sprite on the image. The mapping and the sprite both rely on
 * scratchedTextureRect, so Start must have run with a cover first.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>
/// A scratch card: an editable copy of the cover's texture whose pixels under a brush are erased
/// wherever the pointer presses or drags; the erased share of a texture can be measured.
/// </summary>
public class ZQ7Scratch : Behavior, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public enum SCRATCH_TYPE
    {
        CIRCLE = 0,
        RECTANGLE = 1,
        CUSTOM = 2,
    }

    public delegate void OnDragStart();

    public delegate void OnDragEnd();

    public static readonly Rgba32 Erased = new(0, 0, 0, 0);

    public Image? scratchedTexture;
    public UiTexture? customTexture;
    public SCRATCH_TYPE scratchType = SCRATCH_TYPE.CIRCLE;
    public int length = 30;
    public UiTexture? tempTexture;
    public UiSprite? sprite;
    public RectF scratchedTextureRect;
    public Vector2 vec2Half = new(0.5f, 0.5f);
    public OnDragEnd? dragEnd;
    public OnDragStart? dragStart;

    /// <summary>
    /// Once ShowTempTexture has run, the image's sprite is built on the copy, so this no longer
    /// leads to the first cover.
    /// </summary>
    private UiTexture? CoverTexture => scratchedTexture?.Sprite?.Texture;

    public void SetDragStart(OnDragStart drag) => dragStart = drag;

    public void SetDragEnd(OnDragEnd drag) => dragEnd = drag;

    protected override void Start()
    {
        scratchedTexture ??= GetComponent<Image>();
        var cover = CoverTexture;
        if (cover == null)
            return;
        scratchedTextureRect = new RectF(0, 0, cover.Width, cover.Height);
        // A texture assigned beforehand is kept and shown instead of a fresh copy.
        if (tempTexture == null)
            CreateTempTexture();
        ShowTempTexture();
    }

    protected override void OnDestroy()
    {
        tempTexture = null;
        sprite = null;
        dragStart = null;
        dragEnd = null;
    }

    public void SetTextureOff() => scratchedTexture?.Owner.SetActive(false);

    public void OnPointerDown(PointerData data)
    {
        // Erasing comes before the callback, so a dragStart handler that measures the texture
        // already sees the first dab.
        Scratch();
        dragStart?.Invoke();
    }

    public void OnDrag(PointerData data) => Scratch();

    public void OnPointerUp(PointerData data) => dragEnd?.Invoke();

    public void Scratch()
    {
        var pointer = Host.Input.PointerPosition;
        var p = MousePosToTexturePos(pointer);
        var w = scratchedTextureRect.Width;
        var h = scratchedTextureRect.Height;
        // The upper bounds are inclusive: at p.X == w the centre lies one past the last column,
        // and Erase drops that pixel while the rest of the brush still reaches inside.
        if (p.X >= 0 && p.X <= w && p.Y >= 0 && p.Y <= h)
            DrawTexture((int)p.X, (int)p.Y);
    }

    /// <summary>Screen pixels to texture pixels, for a cover drawn at one pixel per unit on a centred 1280 × 720 canvas.</summary>
    public Vector2 MousePosToTexturePos(Vector2 screen)
    {
        var display = Host.Display;
        var local = Owner.LocalPosition;
        // On a display 1920 wide, with a texture 400 wide and local x 0, screen x 960 becomes 640
        // - 440 - 0 = 200, the middle of the texture.
        var x = screen.X * 1280 / display.Width - (1280 - scratchedTextureRect.Width) / 2 - local.X;
        var y = screen.Y * 720 / display.Height - (720 - scratchedTextureRect.Height) / 2 - local.Y;
        return new Vector2(x, y);
    }

    public void DrawTexture(int cx, int cy)
    {
        if (tempTexture == null)
            CreateTempTexture();
        // Without a cover CreateTempTexture leaves the field null, and there is nothing to draw
        // on.
        if (tempTexture == null)
            return;
        switch (scratchType)
        {
            case SCRATCH_TYPE.RECTANGLE:
                DrawSolidRectangle(cx, cy, length);
                break;
            case SCRATCH_TYPE.CUSTOM:
                DrawCustomTexture(cx, cy);
                break;
            default:
                DrawSolidCircle(cx, cy, length);
                break;
        }
        ShowTempTexture();
    }

    public void DrawSolidCircle(int cx, int cy, int r)
    {
        for (var i = 0; i <= r; i++)
        {
            // Half the height of the column at distance i, rounded up: r = 5 and i = 3 give 4. The
            // four calls below mirror it into each quadrant.
            var h = (int)Math.Ceiling(Math.Sqrt(r * r - i * i));
            for (var k = 0; k <= h; k++)
            {
                Erase(cx + i, cy + k);
                Erase(cx - i, cy + k);
                Erase(cx + i, cy - k);
                Erase(cx - i, cy - k);
            }
        }
    }

    public void DrawSolidRectangle(int cx, int cy, int l)
    {
        // Here l is half a side, so the square is 2 * l + 1 pixels wide: 61 for a length of 30.
        for (var x = cx - l; x <= cx + l; x++)
            for (var y = cy - l; y <= cy + l; y++)
                Erase(x, y);
    }

    public void DrawCustomTexture(int cx, int cy)
    {
        if (customTexture == null)
            return;
        var w = customTexture.Width;
        var h = customTexture.Height;
        // The brush is centred with integer division: width 4 covers offsets -2 to 1, width 5
        // covers -2 to 2. Any alpha above zero erases the pixel completely.
        for (var i = 0; i < w; i++)
            for (var j = 0; j < h; j++)
                if (customTexture.GetPixel(i, j).A != 0)
                    Erase(cx + i - w / 2, cy + j - h / 2);
    }

    // Only pixels inside the texture are written.
    private void Erase(int x, int y)
    {
        var texture = tempTexture!;
        if (x >= 0 && x < texture.Width && y >= 0 && y < texture.Height)
            texture.SetPixel(x, y, Erased);
    }

    public void CreateTempTexture()
    {
        var cover = CoverTexture;
        if (cover == null)
            return;
        tempTexture = new UiTexture(cover.Width, cover.Height, cover.Name + " (scratch)") { WrapMode = cover.WrapMode };
        tempTexture.SetPixels(cover.GetPixels());
    }

    private void ShowTempTexture()
    {
        if (tempTexture == null)
            return;
        // Applied once after the whole brush has been written, not for each pixel.
        tempTexture.Apply();
        sprite = UiSprite.Create(tempTexture, scratchedTextureRect, vec2Half, tempTexture.Name);
        if (scratchedTexture != null)
            scratchedTexture.Sprite = sprite;
    }

    /// <summary>The share of erased pixels of the texture, from 0 to 1.</summary>
    public float CalcScratchedPercent(UiTexture tex)
    {
        ArgumentNullException.ThrowIfNull(tex);
        var total = tex.Width * tex.Height;
        if (total == 0)
            return 0;
        var erased = 0;
        // A pixel counts only when all four channels equal Erased, so a transparent pixel with
        // another colour value does not.
        for (var y = 0; y < tex.Height; y++)
            for (var x = 0; x < tex.Width; x++)
                if (tex.GetPixel(x, y) == Erased)
                    erased++;
        // The cast avoids integer division: 50 of 200 pixels give 0.25, not 0.
        return erased / (float)total;
    }
}
