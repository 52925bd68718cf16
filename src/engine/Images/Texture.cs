using StbImageSharp;

namespace Zevuz.Engine.Images;

/// <summary>
/// A picture in memory: width, height and 32-bit pixels, rows from the top. Nothing is drawn;
/// tests read its size and pixels. <see cref="LoadImage"/> decodes PNG or JPEG into it and resizes it.
/// </summary>
public sealed class Texture
{
    /// <summary>
    /// The most pixels a picture may declare to be decoded: 4096 × 4096 (64 MiB at 4 bytes a pixel). The
    /// largest picture shown is a full-screen banner, 1280 × 720 at the reference size and under 3200 × 1440
    /// on the densest phones; 4096 is also the largest texture side many phone GPUs take.
    /// </summary>
    public const long MaxPixels = 4096L * 4096;

    /// <summary>
    /// The most scans a JPEG may have to be decoded. A progressive JPEG of the usual encoders has 6 to 12 (a
    /// baseline one one a component); a few dozen leave room for any encoder's own progression, while each
    /// scan of a progressive picture walks the whole picture again.
    /// </summary>
    public const int MaxJpegScans = 36;

    /// <summary>
    /// The most pixels a picture may declare to be decoded on the frame thread by a synchronous load that has an
    /// asynchronous one beside it (<see cref="LoadImageWithinFrame"/>): 128 × 128. The costliest picture per pixel
    /// (a colour JPEG whose every coefficient is coded) takes about 1.4 ms at this size, a PNG of noise 0.9 ms,
    /// where 256 × 256 takes 5.6 ms, a third of a frame (the frame benchmark's "decode"). Icons and emoticons are
    /// within it; banners and photos decode off the frame thread.
    /// </summary>
    public const long FrameDecodePixels = 128L * 128;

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

    /// <summary>How many times written pixels were uploaded.</summary>
    public int ApplyCount { get; private set; }

    /// <summary>Writes the pixel at (x, y) from the top left; a place outside the texture changes nothing.</summary>
    public void SetPixel(int x, int y, (byte R, byte G, byte B, byte A) color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            return;
        var i = (y * Width + x) * 4;
        if (Format == PixelFormat.Argb32)
        {
            _pixels[i] = color.A;
            _pixels[i + 1] = color.R;
            _pixels[i + 2] = color.G;
            _pixels[i + 3] = color.B;
        }
        else
        {
            _pixels[i] = color.R;
            _pixels[i + 1] = color.G;
            _pixels[i + 2] = color.B;
            _pixels[i + 3] = color.A;
        }
    }

    /// <summary>
    /// The colour at (u, v) in 0..1 (v from the top), blended from the four nearest pixels whose
    /// centres surround it; places beyond the edge take the edge's pixels. An empty texture gives
    /// transparent black.
    /// </summary>
    public (byte R, byte G, byte B, byte A) GetPixelBilinear(float u, float v)
    {
        if (Width == 0 || Height == 0)
            return default;
        var x = u * Width - 0.5f;
        var y = v * Height - 0.5f;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        var a = GetPixel(Math.Clamp(x0, 0, Width - 1), Math.Clamp(y0, 0, Height - 1));
        var b = GetPixel(Math.Clamp(x0 + 1, 0, Width - 1), Math.Clamp(y0, 0, Height - 1));
        var c = GetPixel(Math.Clamp(x0, 0, Width - 1), Math.Clamp(y0 + 1, 0, Height - 1));
        var d = GetPixel(Math.Clamp(x0 + 1, 0, Width - 1), Math.Clamp(y0 + 1, 0, Height - 1));
        return (Blend(a.R, b.R, c.R, d.R, fx, fy), Blend(a.G, b.G, c.G, d.G, fx, fy),
            Blend(a.B, b.B, c.B, d.B, fx, fy), Blend(a.A, b.A, c.A, d.A, fx, fy));
    }

    /// <summary>Uploads the written pixels; here it only counts.</summary>
    public void Apply() => ApplyCount++;

    /// <summary>
    /// Decodes a PNG or JPEG file's bytes into the texture, which takes the picture's size.
    /// False (and the texture unchanged) when the bytes are not a picture the decoder reads, when the
    /// picture declares more than <see cref="MaxPixels"/> pixels (checked from its header, before decoding),
    /// or when its decoding would take more than its size needs (a PNG's data inflating past what its
    /// pixels need, a JPEG of more than a few dozen scans). Decodes on the calling thread: pictures from a
    /// server decode through <see cref="PictureDecoder"/>, off the frame thread.
    /// </summary>
    public bool LoadImage(byte[]? data)
    {
        var image = Decode(data, Name, out var refusal);
        if (refusal != null)
            Logging.Log.Warning(refusal);
        if (image == null)
            return false;
        Take(image);
        return true;
    }

    /// <summary>
    /// <see cref="LoadImage"/> for the frame thread: a picture whose header declares more than
    /// <see cref="FrameDecodePixels"/> would hold the frame, so it is refused (false, the texture unchanged) with
    /// a warning to load it asynchronously, before any decoding. What is within decodes as <see cref="LoadImage"/>.
    /// </summary>
    public bool LoadImageWithinFrame(byte[]? data)
    {
        if (DeclaredPixels(data) is { } pixels && pixels > FrameDecodePixels)
        {
            var called = Name.Length > 0 ? " " + Name : "";
            Logging.Log.Warning($"Picture{called} declares {pixels} pixels, more than the {FrameDecodePixels} a frame decodes; not decoded on the frame thread: load it asynchronously.");
            return false;
        }
        return LoadImage(data);
    }

    /// <summary>Takes the size and pixels of a decoded <paramref name="picture"/>, in this texture's format.</summary>
    public void CopyPicture(Texture picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var pixels = picture.Format == Format ? (byte[])picture._pixels.Clone() : Reordered(picture._pixels, Format);
        Width = picture.Width;
        Height = picture.Height;
        _pixels = pixels;
    }

    /// <summary>The pixels a picture's header declares; none when it has no header the decoder reads.</summary>
    public static long? DeclaredPixels(byte[]? data)
    {
        if (data == null || data.Length == 0)
            return null;
        try
        {
            return ImageInfo.FromStream(new MemoryStream(data, writable: false)) is { Width: > 0, Height: > 0 } header
                ? (long)header.Width * header.Height
                : null;
        }
        catch (Exception ex) when (ex is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>
    /// The picture in <paramref name="data"/> decoded to red, green, blue and alpha; null when it is not one
    /// the decoder reads or is refused, with <paramref name="refusal"/> saying why for a refusal. Any thread.
    /// </summary>
    internal static ImageResult? Decode(byte[]? data, string name, out string? refusal)
    {
        refusal = null;
        if (data == null || data.Length == 0)
            return null;
        ImageResult image;
        try
        {
            var info = ImageInfo.FromStream(new MemoryStream(data, writable: false));
            if (info is not { } header || header.Width <= 0 || header.Height <= 0)
                return null;
            var called = name.Length > 0 ? " " + name : "";
            if ((long)header.Width * header.Height > MaxPixels)
            {
                refusal = $"Picture{called} declares {header.Width} x {header.Height} pixels, over the limit of {MaxPixels}; not decoded.";
                return null;
            }
            if (PictureBounds.Check(data) is { } why)
            {
                refusal = $"Picture{called} is refused before decoding: {why}.";
                return null;
            }
            image = ImageResult.FromMemory(data, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception ex) when (ex is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NotSupportedException)
        {
            return null;
        }
        if (image?.Data == null || image.Width <= 0 || image.Height <= 0)
            return null;
        return image;
    }

    /// <summary>Takes a decoded picture's size and pixels, in this texture's format.</summary>
    internal void Take(ImageResult image)
    {
        var pixels = Format == PixelFormat.Argb32 ? Reordered(image.Data, PixelFormat.Argb32) : image.Data;
        Width = image.Width;
        Height = image.Height;
        _pixels = pixels;
    }

    /// <summary>
    /// A new array of <paramref name="pixels"/> in the other format, <paramref name="to"/>: Argb32 and Rgba32
    /// differ only by where alpha stands, so each pixel's bytes turn by one.
    /// </summary>
    private static byte[] Reordered(byte[] pixels, PixelFormat to)
    {
        var turned = new byte[pixels.Length];
        for (var i = 0; i + 3 < pixels.Length; i += 4)
        {
            if (to == PixelFormat.Argb32)
                (turned[i], turned[i + 1], turned[i + 2], turned[i + 3]) = (pixels[i + 3], pixels[i], pixels[i + 1], pixels[i + 2]);
            else
                (turned[i], turned[i + 1], turned[i + 2], turned[i + 3]) = (pixels[i + 1], pixels[i + 2], pixels[i + 3], pixels[i]);
        }
        return turned;
    }

    public void Destroy() => IsDestroyed = true;

    private static byte Blend(byte a, byte b, byte c, byte d, float fx, float fy)
    {
        var top = a + (b - a) * fx;
        var bottom = c + (d - c) * fx;
        return (byte)Math.Clamp(MathF.Round(top + (bottom - top) * fy), 0f, 255f);
    }

    public override string ToString() => $"Texture {Name} {Width}x{Height}";
}
