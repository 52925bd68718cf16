using Zevuz.Engine;
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Ads.RewardedVideo;

/// <summary>
/// The game's door to rewarded videos: a unit's video is asked for under the loading overlay with the
/// platform session paused for the web view. So far the request is made and held; the ad manager that
/// loads and shows the video, and the result by unit, come with the ads.
/// </summary>
public sealed class GLK_RewardedVideo : Singleton<GLK_RewardedVideo>
{
    public delegate void OnCompleteRewardedVideo(bool success);

    public const string WebPagePrefix = "TQB_V_WP_";

    private GLK_RewardedVideo()
    {
    }

    private RewardedVideoRequestState requestState;
    private string rewardMoney = "";
    private OnCompleteRewardedVideo? onCompleteRewardedVideo;

    public RewardedVideoRequestState RequestState => requestState;

    /// <summary>The unit and parameter of the last request.</summary>
    public (RewardedVideoUnit Unit, string Param) LastRequest { get; private set; }

    public string RewardMoney => rewardMoney;

    /// <summary>Asks for the video of a unit; <paramref name="param"/> is the reward text or the page parameter.</summary>
    public static void Show(RewardedVideoUnit unit, string param, OnCompleteRewardedVideo? callback)
    {
        var self = Instance;
        param ??= "";
        self.onCompleteRewardedVideo = callback;
        self.LastRequest = (unit, param);
        if (unit is RewardedVideoUnit.AllIn_1x or RewardedVideoUnit.AllIn_RubyDia)
            self.rewardMoney = param;
        self.requestState = RewardedVideoRequestState.ReqLoad;
        Loading_0.ShowLoading(self, false, 0f);
        RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_WEBVIEW);
    }

    /// <summary>Asks the ad SDK whether the unit is live and active.</summary>
    public static void RequestUnitStatus(RewardedVideoUnit unit, Action<bool>? callback) =>
        EngineHost.Current.Ads.RequestStatus(ConvertUnitToUnitId(unit, ""), callback);

    /// <summary>The ad unit id of a unit (a web page's carries its parameter in capitals).</summary>
    public static string ConvertUnitToUnitId(RewardedVideoUnit unit, string param) => unit switch
    {
        RewardedVideoUnit.AllIn_1x => "TQB_V_A_1X",
        RewardedVideoUnit.AllIn_RubyDia => "TQB_V_A_DIA",
        RewardedVideoUnit.Event => "TQB_V_E",
        RewardedVideoUnit.Timebonus => "TQB_V_T",
        RewardedVideoUnit.GiftBox => "TQB_V_GB2",
        RewardedVideoUnit.Refill => "TQB_V_R",
        RewardedVideoUnit.WebPage => WebPagePrefix + (param ?? "").ToUpperInvariant(),
        _ => "",
    };
}
