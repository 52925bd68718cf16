using System.Text.Json.Serialization;
using Zevuz.Engine;

namespace GLK.AssetBundle;

/// <summary>
/// The bundle path table, an asset "AssetBundlePath" of the bundle "preload/bundlepath": names the
/// bundles of in-game profile pictures and of profile frames.
/// </summary>
public class AssetBundlePath
{
    private static AssetBundlePath? s_instance;

    [JsonInclude]
    [JsonPropertyName("m_ingameProfile")]
    private IngameProfilePathInfo m_ingameProfile = new();

    [JsonInclude]
    [JsonPropertyName("m_ingameProfileFrame")]
    private IngameProfileFramePathInfo m_ingameProfileFrame = new();

    static AssetBundlePath()
    {
        EngineHost.RegisterReset(() => s_instance = null);
    }

    public AssetBundlePath()
    {
    }

    public AssetBundlePath(IngameProfilePathInfo profile, IngameProfileFramePathInfo frame)
    {
        m_ingameProfile = profile;
        m_ingameProfileFrame = frame;
    }

    /// <summary>A shared, empty table made on first use (not the one inside the bundle).</summary>
    public static AssetBundlePath Instance => s_instance ??= new AssetBundlePath();

    public IngameProfilePathInfo Profile => m_ingameProfile;

    public IngameProfileFramePathInfo ProfileFrame => m_ingameProfileFrame;
}
