using StbImageSharp;

namespace Zevuz.Engine.Images;

/// <summary>
/// A picture in memory: width, height and 32-bit pixels, rows from the top. Nothing is drawn;
/// tests read its size and pixels. <see cref="LoadImage"/> decodes PNG or JPEG into it and resizes it.
/// </summary>
public sealed class Texture
{
    private byte[] _pixels;

    public Texture(int width, int height, PixelFormat format = PixelFormat.Rgba32, bool mipmaps = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Width = width;
        Height = height;
        Format = format;
        Mipmaps = mipmaps;
        _pixels = new byte[width * height * 4];
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public PixelFormat Format { get; }

    public bool Mipmaps { get; }

    public string Name { get; set; } = "";

    /// <summary>Set by <see cref="Destroy"/>; a destroyed texture keeps its size but is not to be used.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>A copy of the pixels, 4 bytes each in <see cref="Format"/> order.</summary>
    public byte[] GetPixels() => (byte[])_pixels.Clone();

    /// <summary>The pixel at (x, y) from the top left as red, green, blue, alpha.</summary>
    public (byte R, byte G, byte B, byte A) GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), "The pixel lies outside the texture.");
        var i = (y * Width + x) * 4;
        return Format == PixelFormat.Argb32
            ? (_pixels[i + 1], _pixels[i + 2], _pixels[i + 3], _pixels[i])
            : (_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
    }

    /// <summary>
    /// Decodes a PNG or JPEG file's bytes into the texture, which takes the picture's size.
    /// False (and the texture unchanged) when the bytes are not a picture the decoder reads.
    /// </summary>
    public bool LoadImage(byte[]? data)
    {
        if (data == null || data.Length == 0)
            return false;
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(data, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception ex) when (ex is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NotSupportedException)
        {
            return false;
        }
        if (image?.Data == null || image.Width <= 0 || image.Height <= 0)
            return false;
        var pixels = image.Data;
        if (Format == PixelFormat.Argb32)
        {
            pixels = new byte[image.Data.Length];
            for (var i = 0; i + 3 < pixels.Length; i += 4)
            {
                pixels[i] = image.Data[i + 3];
                pixels[i + 1] = image.Data[i];
                pixels[i + 2] = image.Data[i + 1];
                pixels[i + 3] = image.Data[i + 2];
            }
        }
        Width = image.Width;
        Height = image.Height;
        _pixels = pixels;
        return true;
    }

    public void Destroy() => IsDestroyed = true;

    public override string ToString() => $"Texture {Name} {Width}x{Height}";
}
