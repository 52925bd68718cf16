using System.Globalization;
using System.Runtime.CompilerServices;
using GLK;
using GLK.AssetBundle;
using GlkUtil;
using LumoraPlus;
using RVT;
using Zevuz.Client.Ads.Interstitial;
using Zevuz.Client.Ads.Pexora;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Client.Game.Session;
using Zevuz.Engine.Threading;

namespace Zevuz.Client.Framework.Intro;

/// <summary>
/// While the splash stands, the code of the intro's login road is made ready on a pool thread: its
/// methods are compiled or bound (the shared generic code the ahead-of-time image leaves to the
/// just-in-time compiler, the types their signatures name), and the pure first uses it would meet on
/// its frames (the log's redaction patterns, digit-only dates, enum and tuple comparers) are made once.
/// Nothing is called that reads or changes the session's state: the road runs as it would, only sooner.
/// </summary>
public static class IntroWarmUp
{
    /// <summary>The classes whose code the road runs from the intro's first frame to the lobby's door; their bases and nested types come with them.</summary>
    public static IReadOnlyList<Type> RoadTypes => Lists.Road;

    /// <summary>The closed generic types over value types whose methods the road's frames call first (the shared code over reference types is bound with the classes above).</summary>
    public static IReadOnlyList<Type> GenericShapes => Lists.Shapes;

    private static readonly Lock s_lock = new();
    private static Task? s_running;

    /// <summary>Starts the work once a process; later calls get the same task.</summary>
    public static Task Start()
    {
        lock (s_lock)
            return s_running ??= Task.Run(Run);
    }

    private static void Run()
    {
        try
        {
            WarmPureUses();
        }
        catch (Exception)
        {
            // Only speed is at stake: whatever fails here is met again, as before, on the road.
        }
        try
        {
            Rvt.Client.Frame.StructCodec.Prepare(typeof(RVTClient).Assembly.GetTypes());
        }
        catch (Exception)
        {
            // As above: the binding is made on the first message instead.
        }
        var seen = new HashSet<Type>();
        foreach (var type in GenericShapes)
            CodePreparation.PrepareWithNested(type, seen);
        foreach (var type in RoadTypes)
        {
            for (var t = type; t != null && t.Assembly == type.Assembly; t = t.BaseType)
                CodePreparation.PrepareWithNested(t, seen);
        }
    }

    private static void WarmPureUses()
    {
        RuntimeHelpers.RunClassConstructor(typeof(LMUtils).TypeHandle);
        // The ad features' holders (their instances are made on the SDK's first answer, as before).
        RuntimeHelpers.RunClassConstructor(typeof(Pexora.Feature.InterstitialAd).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Pexora.Feature.RewardedVideoAd).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Pexora.Feature.OfferwallAd).TypeHandle);
        _ = LMUtils.Redact("{\"access_token\":\"a\",\"member_id\":1} ?hci=b&token=c");
        _ = LMUtils.ArrangeJSON("{\"a\":[1,{\"b\":\"c\"}]}");
        _ = long.Parse(LocalClock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture), NumberStyles.None, CultureInfo.InvariantCulture);
        _ = Json.Serialize(new JsonDictionary { ["a"] = 1L, ["b"] = "c", ["d"] = new JsonDictionary() });
        _ = Json.Deserialize("{\"a\":1,\"b\":\"c\",\"d\":[{\"e\":true}],\"f\":null,\"g\":1.5}");
        _ = EqualityComparer<AnsMessageType>.Default;
        _ = EqualityComparer<UserDefault.eKEY_BOOL>.Default;
        _ = EqualityComparer<eAPP_TRACKING_EVENT_NAME>.Default;
        _ = EqualityComparer<eAPP_TRACKING_SDK_TYPE>.Default;
        _ = EqualityComparer<(string, string)>.Default.Equals(("a", "b"), ("a", "b"));
        _ = new Uri("tcp://127.0.0.1:1").Host;
        _ = System.Net.IPAddress.Loopback.ToString();
        _ = RuntimeHelpers.GetUninitializedObject(typeof(Scratch));
        WarmGenericShapes();
    }

    // Generic code over value types that the ahead-of-time image leaves to the just-in-time compiler,
    // in the shapes the road's frames use: the preferences file's ordered writing, the tracking and
    // interstitial tables.
    private static void WarmGenericShapes()
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal) { ["b"] = 1, ["a"] = "x" };
        using (var buffer = new MemoryStream())
        using (var w = new System.Text.Json.Utf8JsonWriter(buffer, new System.Text.Json.JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                w.WriteStartObject(key);
                if (value is string text)
                    w.WriteString("s", text);
                else
                    w.WriteNumber("i", (int)value);
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        _ = values.ToList().Select(p => p.Key).ToArray();
        _ = new Dictionary<long, object> { [1] = "x" }.Where(p => p.Value != null).Select(p => p.Key).ToList();

        var queue = new List<Scratch> { new() { Rank = 1 }, new() { Rank = 2 } };
        _ = queue.OrderByDescending(m => m.Rank).ToArray();

        foreach (var _ in (IEnumerable<(eAPP_TRACKING_EVENT_NAME, string)>)new[] { (eAPP_TRACKING_EVENT_NAME.LOGIN, "") })
        {
        }
        var kinds = new Dictionary<InterstitialManager.Type, object> { [default] = "" };
        foreach (var _ in kinds.Values)
        {
        }
        _ = kinds.Values.Count;
        _ = new[] { default(Constants.Android.Permission) }.Select(p => p.ToString()).ToArray();
    }

    private sealed class Scratch
    {
        public int Rank;
    }

    // Making the lists loads every type they name: they are made by the warm-up's first look, on its pool
    // thread, not by Start on the frame that calls it.
    private static class Lists
    {
        public static readonly IReadOnlyList<Type> Road =
        [
            typeof(Zevuz.Client.Game.OutGame.Intro.Intro), typeof(IntroSceneBuilder), typeof(IntroDataParser), typeof(CustomProgress),
            typeof(RVTManager), typeof(RVT_CLIENT_HELPER), typeof(RVTHandle), typeof(RVTHandle_0), typeof(WeakDelegate), typeof(GameData),
            typeof(RVTClient), typeof(GlobalPopup_0), typeof(Loading_0),
            typeof(LumoraPlusObj), typeof(LMPlugController), typeof(LMHandle), typeof(LMUtils), typeof(GLKLMEvenHandler),
            typeof(AndroidManager_0), typeof(PermissionsChecker), typeof(LumoraPlusSettings),
            typeof(AssetBundleLoader), typeof(BGMPlayer), typeof(SoundManager), typeof(Dispatcher), typeof(UserDefault),
            typeof(NoticeListController), typeof(Json), typeof(JsonDictionary), typeof(JsonParser), typeof(JsonWriter),
            typeof(NativeUtil), typeof(FunctionUtil), typeof(GLK_Environment_0),
            typeof(PexoraManager), typeof(AppTrackingSDKManager), typeof(InterstitialManager),
            typeof(Pexora.Feature.Core), typeof(Pexora.Feature.InterstitialAd), typeof(Pexora.Feature.RewardedVideoAd), typeof(Pexora.Feature.OfferwallAd),
            typeof(EventBannerTracker), typeof(ChannelShared), typeof(RivedOzaVadoZuzuru),
            typeof(FriendManager), typeof(ExternFriendManager), typeof(RVTUserContentsManager),
            typeof(Zevuz.Client.Game.Scenes.SceneRoot), typeof(Zevuz.Client.Game.Popup.PopupManager), typeof(IntroPopupList), typeof(SceneGateway),
            typeof(Zevuz.Client.Framework.Toast.ToastNoticeUIData), typeof(UserGameSetting), typeof(Definition), typeof(NoticeListDic),
            typeof(EventLocalDataManager), typeof(Zevuz.Client.Game.OutGame.Store.StoreShared), typeof(Zevuz.Client.Game.OutGame.FamilyGame.FamilyGameShared),
            typeof(Zevuz.Client.Game.OutGame.MyInfo.ZevovMyInfoShared), typeof(NRCareShared), typeof(Zevuz.Client.Game.OutGame.RankingFesta.RankingFestaInfo),
            typeof(Zevuz.Client.Framework.Friend.FriendFile), typeof(AppTrackingSDKManagerInfo), typeof(AppTrackingSDKFirebaseAnalytics), typeof(AppTrackingSDKAppsFlyer),
            typeof(GLKLMUIHandler), typeof(PropertyBuilder), typeof(Pexora.Internal.MainThreadQueue),
            typeof(RVTEventQueue), typeof(RVTSettings), typeof(ReqLogin), typeof(RVT.Buffer),
            typeof(Rvt.Client.Transport.ConnectionManagerBase), typeof(Rvt.Client.Transport.TcpSocketConnectionManager),
            typeof(Rvt.Client.Condition.SocketConditionManager), typeof(Rvt.Client.Logging.Logger), typeof(Rvt.Client.Logging.CompositeLogger),
        ];

        public static readonly IReadOnlyList<Type> Shapes =
        [
            typeof(Dictionary<eAPP_TRACKING_EVENT_NAME, object>), typeof(Dictionary<eAPP_TRACKING_SDK_TYPE, object>), typeof(List<eAPP_TRACKING_SDK_TYPE>),
            typeof(List<(eAPP_TRACKING_EVENT_NAME, string)>), typeof(Dictionary<AnsMessageType, object>), typeof(HashSet<UserDefault.eKEY_BOOL>),
            typeof(Queue<SceneChangeRequest>), typeof(List<pConst.Move>), typeof(Dictionary<pConst.Move, int>), typeof(Dictionary<eCHANCE_SET_TYPE, object>),
            typeof(Dictionary<long, Zevuz.Client.Framework.Friend.FRIEND_STATE>), typeof(Dictionary<InterstitialManager.Type, object>),
            typeof(System.Collections.Concurrent.ConcurrentDictionary<(string, string), object>),
        ];
    }
}
