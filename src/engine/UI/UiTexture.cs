/*
 * Keeps an image as one row-by-row array of colours, created only when pixels are first written or
 * a non-empty picture is copied in. Until then reads give default colours. Whole-array reads and
 * writes copy, so callers never share the stored array. A write is readable at once: Apply only
 * counts, and Destroy only sets a flag, neither touching the pixels.
 */
using Zevuz.Engine.Images;

namespace Zevuz.Engine.UI;

/// <summary>A texture: a size and pixels that can be read and written.</summary>
public sealed class UiTexture
{
    /// <summary>
    /// Null until filled, else exactly Width * Height long; with Width 4, pixel (1, 2) sits at 2 *
    /// 4 + 1 = 9.
    /// </summary>
    private Rgba32[]? _pixels;

    public UiTexture(int width, int height, string name = "")
    {
        if (width < 0 || height < 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A texture's size cannot be negative.");
        Width = width;
        Height = height;
        Name = name;
    }

    public string Name { get; set; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>How many times written pixels were uploaded.</summary>
    public int ApplyCount { get; private set; }

    public bool IsDestroyed { get; private set; }

    public TextureWrap WrapMode { get; set; } = TextureWrap.Repeat;

    /// <summary>A texture with a decoded picture's size and pixels, rows in the picture's order.</summary>
    public static UiTexture FromPicture(Texture picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var made = new UiTexture(picture.Width, picture.Height, picture.Name);
        if (picture.Width == 0 || picture.Height == 0)
            return made;
        var pixels = new Rgba32[picture.Width * picture.Height];
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var (r, g, b, a) = picture.GetPixel(x, y);
                pixels[y * picture.Width + x] = new Rgba32(r, g, b, a);
            }
        }
        // Stored without a copy, as no one else holds this array.
        made._pixels = pixels;
        return made;
    }

    public Rgba32 GetPixel(int x, int y) =>
        _pixels == null || !Inside(x, y) ? default : _pixels[y * Width + x];

    public void SetPixel(int x, int y, Rgba32 color)
    {
        if (!Inside(x, y))
            return;
        _pixels ??= new Rgba32[Width * Height];
        _pixels[y * Width + x] = color;
    }

    /// <summary>
    /// With nothing written yet, the blank array returned is not kept, so the texture stays
    /// unallocated.
    /// </summary>
    public Rgba32[] GetPixels() => _pixels?.ToArray() ?? new Rgba32[Width * Height];

    public void SetPixels(Rgba32[] pixels)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != Width * Height)
            throw new ArgumentException("The pixel count does not match the texture's size.", nameof(pixels));
        _pixels = pixels.ToArray();
    }

    public void Apply() => ApplyCount++;

    public void Destroy() => IsDestroyed = true;

    public override string ToString() => $"{Name} ({Width}x{Height})";

    /// <summary>
    /// Both axes need checking: x equal to Width would otherwise index the next row's first pixel.
    /// </summary>
    private bool Inside(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;
}
