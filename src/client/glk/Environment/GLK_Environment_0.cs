using System.Globalization;
using LumoraPlus;

namespace GLK;

/// <summary>
/// The build's environment settings: edition, server kind, the portal SDK's target, the ad
/// environment, hosts and the scene list. Every host defaults to loopback; deployment sets the real ones.
/// </summary>
public class GLK_Environment_0
{
    public const string m_assetName = "GLK_Environment";
    public const string m_assetPath = "Environment/Resources";
    public const string PCExeFileName = "LumoraZevov";

    private static GLK_Environment_0? s_instance;

    // Serialised settings, with their defaults when the settings asset does not set them.
    public bool startFromIntro = true;
    public bool assetBundleDownload = true;
    public eSTORE_TYPE storeType = eSTORE_TYPE.GOOGLE_PLAY;
    public ServerInfo_0.ServerType serverType = ServerInfo_0.ServerType.LIVE;
    public Constants.TargetServer lmType = Constants.TargetServer.REAL;
    public eGLK_PEXORA_ENVIRONMENT pexoraType = eGLK_PEXORA_ENVIRONMENT.RELEASE;
    public bool IsGameRatingSubmit;
    public string localDomain = "http://127.0.0.1/qa-api/";
    public string localHost = "127.0.0.1";
    public int localPort = 20001;
    public int localSlot = 1;

    // Hosts of the edition (base URLs).
    public string webHost = "http://127.0.0.1/download/";

    /// <summary>The version file's full address when set (http or https); otherwise it lies under <see cref="webHost"/>.</summary>
    public string patchUrl = "";

    /// <summary>A web API address that is no longer served; a version entry naming it falls back to the recovery entry.</summary>
    public string retiredApiDomain = "http://127.0.0.1/retired-api/";
    /// <summary>The portal's web-token service; when empty it is derived from the API domain (https, the service's domain suffix).</summary>
    public string webTokenServiceUrl = "";
    public string gameContentDomainSuffix = ".zevov.lumora.local";
    public string webTokenDomainSuffix = ".pstk.lumora.local";

    public string webUIHost = "http://127.0.0.1/webui";
    public string webUIReviewHost = "http://127.0.0.1/webui-review";
    public string fileHost = "http://127.0.0.1/file/";
    public string lumoraHost = "http://127.0.0.1/lumora/";
    public string lumoraReviewHost = "http://127.0.0.1/lumora-review/";
    public string lumoraMemberInfoHost = "http://127.0.0.1/lumora-member/";
    public string lumoraRdyHost = "http://127.0.0.1/lumora-rdy/";
    public string webboardStaticHost = "http://127.0.0.1/webboard";
    public string webboardStaticTestHost = "http://127.0.0.1/webboard-test";
    public string webboardStaticRdyHost = "http://127.0.0.1/webboard-rdy";
    public string noticeHost = "http://127.0.0.1/notice-pc";
    public string noticeMobileHost = "http://127.0.0.1/notice-mobile";
    public string helpCenterHost = "http://127.0.0.1/help";
    public string testLabHost = "http://127.0.0.1/testlab";

    /// <summary>The attribution SDK's developer key. A secret: never logged, not part of <see cref="ToString"/>.</summary>
    public string attributionDevKey = "ZevovLocalDevKey000000";

    /// <summary>The attribution SDK's app id on iOS: the store's numeric app id.</summary>
    public string attributionIosAppId = "1000000000";

    /// <summary>The attribution SDK's app id on Android: the package name.</summary>
    public string attributionAndroidAppId = "com.lumora.zevov";

    private static readonly string[] s_scenePaths =
    [
        "Game/OutGame/Splash/Scenes/Splash",
        "Game/OutGame/Intro/Scenes/Intro",
        "Game/OutGame/Channel/Scenes/Channel",
        "Game/OutGame/Friend/Scenes/Friend",
        "Game/OutGame/Store/Scenes/Store",
        "Game/OutGame/MyBag/Scenes/MyBag",
        "Game/OutGame/Setting/Scenes/Setting",
        "Game/OutGame/MyInfo/Scenes/MyInfo",
        "Game/OutGame/Loading/Scenes/Loading",
        "Game/OutGame/Achievement/Scenes/Achievement",
        "Game/OutGame/DailyEvent/Scenes/DailyEvent",
        "Game/OutGame/MarbleWorld/LuckyJokbo/Scenes/LuckyJokbo",
        "Game/OutGame/MarbleWorld/PlusMinus/Scenes/PlusMinus",
        "Game/InGame/Zevov/Scenes/InGame",
        "Game/OutGame/FamilyGame/Scenes/FamilyGame",
        "Game/OutGame/RankingFesta/Scenes/RankingFesta",
        "Game/OutGame/Lounge777/Lobby/Scenes/Lounge777",
        "Game/OutGame/TongeBank/Scenes/TongeBank",
        "Game/OutGame/Achievement/Scenes/Achievement",
    ];

    /// <summary>
    /// The settings the build provides (what the settings asset holds); none means no asset, so
    /// <see cref="Instance"/> uses the defaults. The app or a test sets it before first use.
    /// </summary>
    public static GLK_Environment? Asset { get; set; }

    /// <summary>
    /// The one environment object. It is a copy of <see cref="Asset"/>, so that run-time changes
    /// (<see cref="SetReviewServerType"/>) never touch the provided settings.
    /// </summary>
    public static GLK_Environment_0 Instance
    {
        get
        {
            if (s_instance == null)
                s_instance = Asset != null ? Asset.Copy() : new GLK_Environment();
            return s_instance;
        }
    }

    /// <summary>Drops the object so the next use starts again from <see cref="Asset"/>.</summary>
    public static void ResetInstance() => s_instance = null;

    // Edition tests.
    public static bool isLumoraStorePC => BuildEnv.isSTANDALONE_WIN && Instance.storeType == eSTORE_TYPE.LUMORA_STORE;
    public static bool isExternLogin => Instance.storeType is eSTORE_TYPE.GOOGLE_VINTO or eSTORE_TYPE.GOOGLE_SORIMO;
    public static bool isSorimo => Instance.storeType == eSTORE_TYPE.GOOGLE_SORIMO;
    public static bool isGooglePlayMarket => Instance.storeType is eSTORE_TYPE.GOOGLE_PLAY or eSTORE_TYPE.GOOGLE_VINTO or eSTORE_TYPE.GOOGLE_SORIMO;
    public static bool isAppleStore => Instance.storeType == eSTORE_TYPE.APPLE_STORE;
    public static bool isReview => Instance.serverType == ServerInfo_0.ServerType.REVIEW;

    public eSTORE_TYPE GetStoreType() => storeType;
    public Constants.TargetServer GetTargetLM() => lmType;
    public eGLK_PEXORA_ENVIRONMENT GetPexoraEnvironment() => pexoraType;

    /// <summary>The server kind; the test kinds count as live here.</summary>
    public ServerInfo_0.ServerType GetServerType() =>
        serverType is ServerInfo_0.ServerType.LIVE or ServerInfo_0.ServerType.REVIEW or ServerInfo_0.ServerType.TQ
            ? serverType
            : ServerInfo_0.ServerType.LIVE;

    /// <summary>The log level handed to the portal SDK.</summary>
    public int GetLogLevelLM() => 4;

    public string GetStoreString() => GetStoreString(storeType);

    /// <summary>The edition's short code, which travels to the web API and into page queries.</summary>
    public static string GetStoreString(eSTORE_TYPE type) => type switch
    {
        eSTORE_TYPE.GOOGLE_PLAY => "G",
        eSTORE_TYPE.T_STORE => "T",
        eSTORE_TYPE.Q_STORE => "N",
        eSTORE_TYPE.OLLEH_MARKET => "K",
        eSTORE_TYPE.APPLE_STORE => "I",
        eSTORE_TYPE.WINDOWS_STORE => "W",
        eSTORE_TYPE.GOOGLE_VINTO => "GB",
        eSTORE_TYPE.LUMORA_STORE => "P",
        eSTORE_TYPE.GOOGLE_SORIMO => "GK",
        _ => "U",
    };

    public string GetStoreFullString() => GetStoreFullString(storeType);

    /// <summary>The edition's full name, which selects its entry in the version file.</summary>
    public static string GetStoreFullString(eSTORE_TYPE type) => type switch
    {
        eSTORE_TYPE.GOOGLE_PLAY => "GooglePlay",
        eSTORE_TYPE.T_STORE => "TStore",
        eSTORE_TYPE.Q_STORE => "QStore",
        eSTORE_TYPE.OLLEH_MARKET => "OllehMarket",
        eSTORE_TYPE.APPLE_STORE => "AppleStore",
        eSTORE_TYPE.WINDOWS_STORE => "WindowsStore",
        eSTORE_TYPE.GOOGLE_VINTO => "GooglePlayWithVinto",
        eSTORE_TYPE.LUMORA_STORE => "LumoraStore",
        eSTORE_TYPE.GOOGLE_SORIMO => "GooglePlayForSorimo",
        _ => "Unknown",
    };

    public static int GetStoreDefaultSlot(eSTORE_TYPE type) =>
        type is >= eSTORE_TYPE.GOOGLE_PLAY and <= eSTORE_TYPE.GOOGLE_SORIMO ? 1 : 0;

    /// <summary>The portal SDK's device code name for the edition.</summary>
    public string GetDeviceCDString() => (storeType switch
    {
        eSTORE_TYPE.APPLE_STORE => Constants.DeviceCd.IPHONE,
        eSTORE_TYPE.WINDOWS_STORE => Constants.DeviceCd.WINDOWS,
        eSTORE_TYPE.LUMORA_STORE => Constants.DeviceCd.WINPC,
        _ => Constants.DeviceCd.ANDROID,
    }).ToString();

    public string GetServerString() => GetServerString(serverType);

    public static string GetServerString(ServerInfo_0.ServerType type) => type switch
    {
        ServerInfo_0.ServerType.LIVE => "LIVE",
        ServerInfo_0.ServerType.REVIEW => "REVIEW",
        ServerInfo_0.ServerType.TQ => "TQ",
        ServerInfo_0.ServerType.QA or ServerInfo_0.ServerType.DEV or ServerInfo_0.ServerType.LOCAL => "QA",
        _ => "UNKNOWN",
    };

    public int InfoVersionMajor => pConst.Version.info.majorVersion;
    public int InfoVersionMinor => pConst.Version.info.minorVersion;
    public int VersionCode => pConst.Version.info.aosVersionCode;

    /// <summary>False only for the one device model whose safe-area report is wrong.</summary>
    public static bool IsSafeFrameSetting(string deviceModel) =>
        (deviceModel ?? "").ToUpperInvariant() != "LGE LG-F490L";

    /// <summary>The build's scene list, in build order.</summary>
    public string[] GetScenePaths() => (string[])s_scenePaths.Clone();

    public ServerInfo GetLocalInfo() => new()
    {
        Name = "Local",
        Hosts = [localHost],
        Port = localPort,
        Recovery = false,
        apiDomain = localDomain,
    };

    public virtual ServerInfo GetDevInfo() => GetLocalInfo();

    public string GetWebHost() => webHost;

    /// <summary>The address of the version file.</summary>
    public string GetPatchURL() => Zevuz.Engine.Web.HttpFetch.IsWebAddress(patchUrl)
        ? patchUrl
        : (webHost.EndsWith('/') ? webHost : webHost + "/") + "appversion/tqb.txt";


    public string GetWebUIHost() => serverType == ServerInfo_0.ServerType.REVIEW ? webUIReviewHost : webUIHost;

    public string GetFileHost() => fileHost;

    public string GetFileHostEnvironment() => "live";

    public string GetLumoraHost(bool wicDomain)
    {
        if (serverType == ServerInfo_0.ServerType.REVIEW)
            return lumoraReviewHost;
        return wicDomain ? lumoraMemberInfoHost : lumoraHost;
    }

    public string WebboardStaticHost =>
        serverType is ServerInfo_0.ServerType.REVIEW or ServerInfo_0.ServerType.TQ ? webboardStaticTestHost : webboardStaticHost;

    public string PoliceUrl => WebboardStaticHost + "/police/index.html";

    public string UCPUrl => WebboardStaticHost + "/ucp-alert/index.html";

    public string GetGameRulePath(string? goParam) =>
        string.IsNullOrWhiteSpace(goParam) ? "/gamerule/guide.htm" : "/gamerule/guide.htm?go=" + goParam;

    /// <summary>The start-up flow calls this when the version file marks this client version as under review.</summary>
    public void SetReviewServerType()
    {
        serverType = ServerInfo_0.ServerType.REVIEW;
        lmType = Constants.TargetServer.REVIEW;
    }

    // The editor's build tools set these on the settings asset; in the application they do nothing
    // (settings are chosen at start-up through Asset).
    public void SetStoreType(eSTORE_TYPE type)
    {
    }

    public void SetServerType(ServerInfo_0.ServerType type)
    {
    }

    public void SetTargetLM(Constants.TargetServer target)
    {
    }

    public void SetPexoraEnvironment(eGLK_PEXORA_ENVIRONMENT environment)
    {
    }

    public void DirtyEditor()
    {
    }

    public void TraceBuildInfo()
    {
    }

    /// <summary>The editor's command-line build entry; in the application it only collects the scene list.</summary>
    public static string[] BatchBuild(BuildPlatformInfo.Platform platform, string projectName) => Instance.GetScenePaths();

    /// <summary>The settings that are safe to show; keys and secrets are left out on purpose.</summary>
    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "{0}(store={1}, server={2}, lm={3}, pexora={4}, startFromIntro={5}, assetBundleDownload={6}, gameRating={7}, local={8}:{9} slot {10})",
        GetType().Name, storeType, serverType, lmType, pexoraType, startFromIntro, assetBundleDownload,
        IsGameRatingSubmit, localHost, localPort, localSlot);
}
