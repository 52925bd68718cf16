using GLK;

namespace Zevuz.Client.Framework.Screen;

/// <summary>
/// The maximum design resolution and ratios by edition. The stored-preference defaults will hold
/// these (UserDefault.Default); until they do, the screen kit reads them here.
/// </summary>
public static class ScreenResolutionDefaults
{
    public static int GetMaxResolutionWidth() => GLK_Environment_0.isLumoraStorePC ? 1280 : 1680;

    public static int GetMaxResolutionHeight() => 720;

    public static float GetMaxResolutionLandscapeRatio() => GLK_Environment_0.isLumoraStorePC ? 1.7777778f : 2.3333333f;

    public static float GetMaxResolutionPortraitRatio() => GLK_Environment_0.isLumoraStorePC ? 0.5625f : 0.42857143f;
}
