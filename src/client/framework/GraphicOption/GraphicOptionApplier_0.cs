using GLK;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.GraphicOption;

/// <summary>
/// Applies the player's graphic option as frame pacing: the vertical-sync count 1 (every refresh) or
/// 2 (every second one). The splash initialises it once per process; the settings page applies picks.
/// </summary>
public class GraphicOptionApplier_0
{
    public static int originalResolutionWidth;
    public static int originalResolutionHeight;

    static GraphicOptionApplier_0() => EngineHost.RegisterReset(() =>
    {
        originalResolutionWidth = 0;
        originalResolutionHeight = 0;
        StoredOptionSource = null;
        DeviceModelSource = null;
    });

    protected GraphicOptionApplier_0()
    {
    }

    /// <summary>
    /// The stored option (the per-account integer preference GRAPHIC_EFFECT_OPTION, 0 when never
    /// written). The stored preferences set this; without them the option reads as HIGH.
    /// </summary>
    public static Func<int>? StoredOptionSource { get; set; }

    /// <summary>The device model as the platform reports it; the environment excludes one model from frame settings.</summary>
    public static Func<string>? DeviceModelSource { get; set; }

    public static bool InitializeApplier()
    {
        if (originalResolutionWidth != 0 && originalResolutionHeight != 0)
            return false;
        StoreOriginalResolution();
        ApplyGraphicOption((eGRAPHIC_EFFECT_OPTION)(StoredOptionSource?.Invoke() ?? 0));
        return false;
    }

    public static void StoreOriginalResolution()
    {
        var d = EngineHost.Current.Display;
        originalResolutionWidth = d.Width;
        originalResolutionHeight = d.Height;
    }

    /// <summary>Applies the option at once; false: the cameras never need a restart.</summary>
    public static bool ApplyGraphicOption(eGRAPHIC_EFFECT_OPTION option)
    {
        var pc = GLK_Environment_0.isLumoraStorePC;
        switch (option)
        {
            case eGRAPHIC_EFFECT_OPTION.HIGH:
                SetGraphicFPSLimit(true);
                break;
            case eGRAPHIC_EFFECT_OPTION.NORMAL:
                SetGraphicFPSLimit(!pc);
                break;
            case eGRAPHIC_EFFECT_OPTION.LOW:
            case eGRAPHIC_EFFECT_OPTION.NORMAL_FOR_MIGRATION:
                // LOW takes effect on the PC edition too, so that every pick shows at once and can be undone.
                SetGraphicFPSLimit(false);
                break;
        }
        return false;
    }

    public static void SetGraphicFPSLimit(bool isHigh)
    {
        if (!GLK_Environment_0.IsSafeFrameSetting(DeviceModelSource?.Invoke() ?? ""))
            return;
        EngineHost.Current.Display.VSyncCount = isHigh ? 1 : 2;
    }

    public static bool SetGraphicResolution(int width, int height) => false;
}
