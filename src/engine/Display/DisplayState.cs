using Zevuz.Engine.UI;

namespace Zevuz.Engine.Display;

/// <summary>
/// The screen as the engine reports it: size in pixels, the safe area free of cut-outs and the
/// frame pacing. Tests set the size (a window resize or a rotation) and read what the client chose.
/// </summary>
public sealed class DisplayState
{
    private RectF? _safeArea;

    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    /// <summary>Dots per inch; 0 when the platform does not say.</summary>
    public float Dpi { get; set; } = 96;

    /// <summary>Display refreshes per frame: 0 no sync, 1 every refresh, 2 every second one.</summary>
    public int VSyncCount { get; set; }

    /// <summary>Frames a second the application asked for; -1 for the platform's default.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Seconds before the screen dims; -1 never, -2 the system's setting.</summary>
    public int SleepTimeout { get; set; } = -2;

    /// <summary>True when the screen is taller than wide.</summary>
    public bool IsPortrait => Height > Width;

    /// <summary>The part of the screen free of cut-outs, in pixels from the bottom left; the whole screen unless set.</summary>
    public RectF SafeArea
    {
        get => _safeArea ?? new RectF(0, 0, Width, Height);
        set => _safeArea = value;
    }

    public void SetSize(int width, int height)
    {
        Width = Math.Max(0, width);
        Height = Math.Max(0, height);
    }

    /// <summary>Back to a safe area covering the whole screen.</summary>
    public void ClearSafeArea() => _safeArea = null;
}
