using Zevuz.Engine.UI;

namespace Zevuz.Engine.Display;

/// <summary>
/// A render target: a picture a camera can render into, read back into a texture and filter. Nothing
/// is drawn here: a render fills it with the camera's background colour and is counted.
/// </summary>
public sealed class RenderTexture
{
    private readonly Rgba32[] _pixels;

    public RenderTexture(int width, int height, int depth = 24, RenderTextureFormat format = RenderTextureFormat.ARGB32)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Depth = depth;
        Format = format;
        _pixels = new Rgba32[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bits of the depth buffer.</summary>
    public int Depth { get; }

    public RenderTextureFormat Format { get; }

    public bool IsReleased { get; private set; }

    /// <summary>Times the contents were thrown away.</summary>
    public int DiscardCount { get; private set; }

    /// <summary>Times a camera rendered into it.</summary>
    public int RenderCount { get; internal set; }

    /// <summary>A target for one use; give it back with <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height, int depth, RenderTextureFormat format) =>
        new(width, height, depth, format) { IsTemporary = true };

    public static void ReleaseTemporary(RenderTexture? target) => target?.Release();

    public bool IsTemporary { get; private init; }

    public void Release() => IsReleased = true;

    public void DiscardContents()
    {
        DiscardCount++;
        Array.Clear(_pixels);
    }

    public Rgba32 GetPixel(int x, int y) => _pixels[y * Width + x];

    public void SetPixel(int x, int y, Rgba32 color) => _pixels[y * Width + x] = color;

    internal void Fill(Rgba32 color) => Array.Fill(_pixels, color);

    /// <summary>Reads the whole target back into a texture of the same size, then applies it.</summary>
    public void ReadPixels(UiTexture destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        if (destination.Width != Width || destination.Height != Height)
            throw new ArgumentException("The texture must have the target's size.", nameof(destination));
        destination.SetPixels(_pixels.ToArray());
        destination.Apply();
    }

    internal Rgba32[] Pixels => _pixels;
}
