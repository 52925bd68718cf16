using GLK;
using Zevuz.Client.Framework.Screen;

namespace Zevuz.Client.Tests.framework;

/// <summary>A client test that can switch the build to the PC portal edition; the Android Google Play build is back afterwards.</summary>
public abstract class EditionTest : ClientTest, IDisposable
{
    protected EditionTest() => ResetEdition();

    protected static void UsePcPortalEdition() => UseEdition(eSTORE_TYPE.LUMORA_STORE, BuildPlatformInfo.Platform.PC);

    protected static void UseEdition(eSTORE_TYPE store, BuildPlatformInfo.Platform platform = BuildPlatformInfo.Platform.Android)
    {
        BuildEnv.SetPlatform(platform);
        GLK_Environment_0.Asset = new GLK_Environment { storeType = store };
        GLK_Environment_0.ResetInstance();
    }

    protected void RegisterScreenManager() => ScreenManagerTemplate.Register(Host.Assets);

    void IDisposable.Dispose()
    {
        ResetEdition();
        Dispose();
        GC.SuppressFinalize(this);
    }

    private static void ResetEdition()
    {
        BuildEnv.Reset();
        GLK_Environment_0.Asset = null;
        GLK_Environment_0.ResetInstance();
    }
}
