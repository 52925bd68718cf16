using GLK;

namespace Zevuz.Client.Ads.Pexora;

/// <summary>The ad manager. Here so far: the start of the ad SDK's set-up after the portal login.</summary>
public sealed class PexoraManager : Singleton<PexoraManager>
{
    private PexoraManager()
    {
    }

    /// <summary>How often the set-up was asked for.</summary>
    public int Preparations { get; private set; }

    public static void Prepare() => Instance.Preparations++;
}
