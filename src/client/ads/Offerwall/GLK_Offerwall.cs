using Zevuz.Engine;

namespace Zevuz.Client.Ads.Offerwall;

/// <summary>The offerwall. Showing it only counts the requests; no ad SDK is called.</summary>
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
