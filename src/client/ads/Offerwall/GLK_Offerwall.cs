using Zevuz.Engine;

namespace Zevuz.Client.Ads.Offerwall;

/// <summary>The offerwall. The ad SDK comes with the ads subsystem; until then showing only counts.</summary>
public static class GLK_Offerwall
{
    static GLK_Offerwall()
    {
        EngineHost.RegisterReset(() => ShowCount = 0);
    }

    public static int ShowCount { get; private set; }

    public static void Show()
    {
        if (GLK.GLK_Environment_0.isLumoraStorePC)
            return;
        ShowCount++;
    }
}
