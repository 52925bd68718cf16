using GLK;

namespace Zevuz.Client.Tests.Preferences;

[Collection(StaticStateCollection.Name)]
public class ResolutionDefaultsTests : IDisposable
{
    public ResolutionDefaultsTests() => ResetEdition();

    public void Dispose() => ResetEdition();

    private static void ResetEdition()
    {
        GLK_Environment_0.Asset = null;
        GLK_Environment_0.ResetInstance();
        BuildEnv.Reset();
    }

    [Theory]
    [InlineData(eSTORE_TYPE.LUMORA_STORE, BuildPlatformInfo.Platform.PC, 1280, 1.7777778f, 0.5625f)]
    [InlineData(eSTORE_TYPE.LUMORA_STORE, BuildPlatformInfo.Platform.Android, 1680, 2.3333333f, 0.42857143f)]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, BuildPlatformInfo.Platform.PC, 1680, 2.3333333f, 0.42857143f)]
    [InlineData(eSTORE_TYPE.APPLE_STORE, BuildPlatformInfo.Platform.iOS, 1680, 2.3333333f, 0.42857143f)]
    public void Only_the_PC_portal_build_keeps_the_reference_ratio(eSTORE_TYPE store, BuildPlatformInfo.Platform platform, int width, float landscape, float portrait)
    {
        GLK_Environment_0.Asset = new GLK_Environment { storeType = store };
        GLK_Environment_0.ResetInstance();
        BuildEnv.SetPlatform(platform);

        Assert.Equal(width, UserDefault.Default.GetMaxResolutionWidth());
        Assert.Equal(720, UserDefault.Default.GetMaxResolutionHeight());
        Assert.Equal(landscape, UserDefault.Default.GetMaxResolutionLandscapeRatio());
        Assert.Equal(portrait, UserDefault.Default.GetMaxResolutionPortraitRatio());
    }
}
