namespace GLK;

/// <summary>The game's environment: its product constants and ad platform settings.</summary>
public class GLK_Environment : GLK_Environment_0
{
    public const string ProjectName = "Zevov";
    public const string WebAPIPrefix = "/api/";
    public const string WebUIPrefix = "";

    /// <summary>The product's service code in API paths and in the version file's name.</summary>
    public const string APIGameName = "tqb";

    public const string ChipMarbleString = "marble";

    // The product's ids on the portal; deployment values.
    public const string LM_RANK_ID = "1";
    public const int LM_GIFT_SEND_ID = 21;
    public const string LM_FRIEND_INVITE_ID = "22";
    public const int InfoLMID = 1;
    public const int InfoSSN = 179;

    /// <summary>The game's application id in the T store; a deployment value.</summary>
    public const string InfoTstoreApplicationID = "0000000000";

    public const string RewardedVideo_AllIn1xUnitId = "TQB_V_A_1X";
    public const string RewardedVideo_AllInRubyDiaUnitId = "TQB_V_A_DIA";
    public const string RewardedVideo_TimebounsUnitId = "TQB_V_T";
    public const string RewardedVideo_GiftBoxUnitId = "TQB_V_GB2";
    public const string RewardedVideo_RefillUnitId = "TQB_V_R";
    public const string RewardedVideo_EventUnitId = "TQB_V_E";
    public const string RewardedVideo_WebPageUnitIdPrefix = "TQB_V_WP_";
    public const string Interstitial_UnitId = "";

    /// <summary>The one environment object, as the game's class.</summary>
    public static new GLK_Environment Instance => (GLK_Environment)GLK_Environment_0.Instance;

    // Development server entry.
    public string devHost = "127.0.0.1";
    public string devDomain = "http://127.0.0.1/dev-api/";

    // The ad platform's media ids and secret keys, one per phone platform.
    public string pexoraMediaIdAndroid = "100001";
    public string pexoraMediaIdIOS = "100002";

    /// <summary>A secret: never logged, not part of <see cref="GLK_Environment_0.ToString"/>.</summary>
    public string pexoraSecretKeyAndroid = "0123456789abcdef0123456789abcdef";

    /// <summary>A secret: never logged, not part of <see cref="GLK_Environment_0.ToString"/>.</summary>
    public string pexoraSecretKeyIOS = "fedcba9876543210fedcba9876543210";

    public override ServerInfo GetDevInfo()
    {
        ServerInfo info = GetLocalInfo();
        info.Name = "Dev";
        info.Hosts = [devHost];
        info.apiDomain = devDomain;
        return info;
    }

    public string GetPexoraMediaId() => BuildEnv.isIOS ? pexoraMediaIdIOS : pexoraMediaIdAndroid;

    public string GetPexoraSecretKey() => BuildEnv.isIOS ? pexoraSecretKeyIOS : pexoraSecretKeyAndroid;

    /// <summary>The callback tag of the ad platform: which server the reward is credited on.</summary>
    public string GetPexoraCallbackTag() => serverType switch
    {
        ServerInfo_0.ServerType.REVIEW => "RE",
        ServerInfo_0.ServerType.TQ => "",
        _ => "LI",
    };

    /// <summary>A copy, so that run-time changes leave the provided settings alone.</summary>
    public GLK_Environment Copy() => (GLK_Environment)MemberwiseClone();

    public static string[] BatchBuildAndroid() => BatchBuild(BuildPlatformInfo.Platform.Android, ProjectName);

    public static string[] BatchBuildPC() => BatchBuild(BuildPlatformInfo.Platform.PC, ProjectName);

    public static string[] BatchBuildiOS() => BatchBuild(BuildPlatformInfo.Platform.iOS, ProjectName);
}
