using GLK;
using LumoraPlus;
using Zevuz.Engine;

namespace Zevuz.Client.Tests.Portal;

/// <summary>The Windows build of the LUMORA_STORE edition, started with a launcher argument of the test's choice.</summary>
public abstract class PcShellTest : PortalTest
{
    protected const string FullArgument = "pstk=web%2Btoken&ups1=m1&ups2=m2&usn=1001&env=LIVE&lrscode=2500";

    protected PcShellTest() => UsePc(release: true, FullArgument);

    /// <summary>Restarts the engine as the PC build with this command line (none: the program alone).</summary>
    protected void UsePc(bool release, string? argument)
    {
        RestartHost(o => new EngineOptions
        {
            RootFolder = o.RootFolder,
            Seed = o.Seed,
            Platform = Zevuz.Engine.Platform.RunPlatform.WindowsPlayer,
            CommandLine = argument == null ? ["LumoraZevov"] : ["LumoraZevov", argument],
        });
        Zevuz.Client.Game.UIFrameworkTemplates.Register(Host);
        BuildEnv.Reset();
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        BuildEnv.IsRelease = release;
        UseEdition(eSTORE_TYPE.LUMORA_STORE);
        Assert.True(GLK_Environment_0.isLumoraStorePC);
    }

    protected static StandAloneWinManager Shell => StandAloneWinManager.GetInstance()!;
}
