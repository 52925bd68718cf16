namespace Zevuz.Engine.Images;

/// <summary>How a texture stores its pixels.</summary>
public enum PixelFormat
{
    /// <summary>8 bits each of alpha, red, green and blue.</summary>
    Argb32,

    /// <summary>8 bits each of red, green, blue and alpha.</summary>
    Rgba32,
}
