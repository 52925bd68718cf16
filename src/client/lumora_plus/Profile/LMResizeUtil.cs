using GLK;
using Zevuz.Engine;
using Zevuz.Engine.Images;

namespace LumoraPlus;

/// <summary>Scales the profile dialogs' pictures and font sizes to the screen height (600 pixels is the reference).</summary>
public static class LMResizeUtil
{
    public const int ReferenceHeight = 600;

    // The Windows PC edition (and the editor on Windows) draws at the pictures' own size.
    private static bool KeepsSize => BuildEnv.isSTANDALONE_WIN || (BuildEnv.isEDITOR && OperatingSystem.IsWindows());

    private static int ScreenHeight => EngineHost.Current.Display.Height;

    public static Texture? ResizeProfileResourceByScreenSize(Texture? source) =>
        KeepsSize ? source : ResizeTextureByRatio(source, ScreenHeight / (float)ReferenceHeight);

    public static Texture? ResizeTextureByRatio(Texture? source, float ratio)
    {
        if (source == null)
            return null;
        return ResizeTexture(source, (int)(source.Width * ratio), (int)(source.Height * ratio));
    }

    public static int ResizeTextSizeByScreenSize(int textSize) =>
        KeepsSize ? textSize : (int)(textSize * ScreenHeight / (double)ReferenceHeight);

    /// <summary>A new w × h picture of bilinear samples of the source, uploaded once.</summary>
    public static Texture ResizeTexture(Texture source, int w, int h)
    {
        ArgumentNullException.ThrowIfNull(source);
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        var result = new Texture(w, h, source.Format, mipmaps: true) { Name = source.Name };
        for (var i = 0; i < w * h; i++)
        {
            var x = i % w;
            var y = i / w;
            result.SetPixel(x, y, source.GetPixelBilinear(x / (float)w, y / (float)h));
        }
        result.Apply();
        return result;
    }
}
