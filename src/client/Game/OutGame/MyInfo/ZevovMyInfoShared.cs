using GLK;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The profile pages' shared state.</summary>
public sealed class ZevovMyInfoShared : Singleton<ZevovMyInfoShared>
{
    private ZevovMyInfoShared()
    {
    }

    /// <summary>The VIP grade table; none until the intro data fill it.</summary>
    public List<VIPMetadata>? vipMetadataList;
}
