using GLK;
using GLK.AssetBundle;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Bundles;
using Zevuz.Engine.Objects;
using Zevuz.Sim.Http;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>
/// A lobby-like scene for the festival: the framework's and the festival's templates, a popup
/// manager, the tracking fan-out signed in, and the web gateway's fixture texts at hand.
/// </summary>
public abstract class FestaTest : ClientTest
{
    private static readonly WebGatewayServer s_fixtures = new();

    protected FestaTest()
    {
        BuildEnv.Reset();
        UIFrameworkTemplates.Register(Host);
        Manager = ScreenPopups.AddPopupManager("ChannelRoot");
        GameData_0.userInfo.gsn = 1001;
        AppTrackingSDKManager.Instance.InitAppTrackingSDKManager();
        AppTrackingSDKManager.Instance.SetUserID("1001");
    }

    protected PopupManager Manager { get; }

    protected static RankingFestaInfo Info => ChannelShared.Instance.rankingFestaInfo;

    /// <summary>A festival fixture of the simulator's web gateway, as the lobby would receive it.</summary>
    protected static string Fixture(string name) => s_fixtures.Fixture("festa/" + name);

    protected static string Lobby(string name) => Fixture("lobby/" + name);

    protected void Settle() => Host.Step(0.5);

    protected static IReadOnlyList<EngineObject> OpenPopups() => ScreenPopups.Open();

    /// <summary>The map-form tracking events sent so far with the event's name.</summary>
    protected static List<IReadOnlyDictionary<string, string>> Sent(Ads.Tracking.eAPP_TRACKING_EVENT_NAME name) =>
        AppTrackingSDKManager.Instance.SentEvents.Where(e => e.name == name).Select(e => e.data).ToList();

    /// <summary>What the analytics stand-in received under that event name.</summary>
    protected int AnalyticsCount(string eventName) =>
        Host.Analytics.Events.Count(e => string.Equals(e.name, eventName, StringComparison.OrdinalIgnoreCase));

    protected static IReadOnlyList<SceneChangeRequest> SceneChanges => RVTHandle.RequestedSceneChanges;

    /// <summary>
    /// Puts the simulator's profile bundle pair, and a path table naming it, into the loader as if
    /// they had been downloaded.
    /// </summary>
    protected void InstallProfileBundles()
    {
        var loader = AssetBundleLoader.Instance!;
        Add(loader, AssetBundleLoader.ASSETBUNDLEPATH_BUNDLE_NAME, b => b.AddRecord(AssetBundleLoader.ASSETBUNDLEPATH_ASSET_NAME,
            new AssetBundlePath(new IngameProfilePathInfo(ProfileBundleContents.ProfileBundle), new IngameProfileFramePathInfo(ProfileBundleContents.FrameBundle))));
        Add(loader, ProfileBundleContents.ProfileBundle, b => Fill(b, ProfileBundleContents.Characters));
        Add(loader, ProfileBundleContents.FrameBundle, b => Fill(b, ProfileBundleContents.Frames));
    }

    private void Add(AssetBundleLoader loader, string name, Action<BundleBuilder> fill)
    {
        var builder = new BundleBuilder(name);
        fill(builder);
        var bundle = Host.Bundles.LoadFromMemory(builder.Build());
        Assert.NotNull(bundle);
        loader.bundleInfo.bundleList.Add(new AssetBundleItem("preload", name, "0") { Bundle = bundle });
    }

    private static void Fill(BundleBuilder builder, IEnumerable<ProfileBundleContents.Entry> entries)
    {
        foreach (var e in entries)
            builder.AddRecord(e.Code, new ProfileEffectAsset { sprite = e.Sprite, width = e.Width, height = e.Height });
    }
}
