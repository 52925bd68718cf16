/*
 * Carries a single rewarded-video request through its steps, holding its phase, reward text and
 * callback in fields that the next Show overwrites. ShowVideo turns the unit into an ad unit id
 * and asks PexoraManager to load it; the handlers installed by SetClientCallbacks then move the
 * request from loading to showing and on to ShowResult. ShowResult finds the unit again from the
 * id it is given, not from LastRequest, and picks a popup, an answer to the web page or, for a
 * refill, a server request that ends in ResponseRefill. SetClientCallbacks has to run while
 * PexoraManager.Instance exists, since otherwise it installs nothing.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Pexora;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using WebViewType = GLK.Definition_0.GameInfo_0.WebViewType;

namespace Zevuz.Client.Ads.RewardedVideo;

/// <summary>
/// The game's door to rewarded videos: a unit's video is loaded and shown by the ad manager under the
/// loading overlay with the platform session paused for the web view; every outcome ends the request
/// in <see cref="ShowResult"/>, which presents the result of the unit.
/// </summary>
public sealed class GLK_RewardedVideo : Singleton<GLK_RewardedVideo>
{
    public delegate void OnCompleteRewardedVideo(bool success);

    public const string WebPagePrefix = "TQB_V_WP_";
    public const string RefillPath = "user/refill";
    public const string NotSupportedText = "추후 지원 예정인 기능입니다.";
    public const string UnknownUnitText = "재생에 실패했습니다.\n잠시 후 다시 시도해 주세요.";

    /// <summary>
    /// Cast to int so that it compares directly with the raw codes the failure callbacks deliver.
    /// </summary>
    private const int NoFillCode = (int)global::Pexora.Model.PexoraError.ErrorCode.NO_FILL;

    private GLK_RewardedVideo()
    {
    }

    /// <summary>
    /// Moves None, ReqLoad, ReqShow and back to None. Expect compares it with the phase a callback
    /// belongs to, so a new step must set it before calling the ad manager.
    /// </summary>
    private RewardedVideoRequestState requestState;
    /// <summary>
    /// Shown when an AllIn video succeeds. ShowVideo fills it from the parameter of every unit but
    /// WebPage, whose parameter is part of the ad unit id instead.
    /// </summary>
    private string rewardMoney = "";
    private readonly RVTHandle rvtHandle = new();
    /// <summary>
    /// Replaced by the callback of each ShowVideo call, null included; only a successful GiftBox
    /// video invokes it.
    /// </summary>
    private OnCompleteRewardedVideo? onCompleteRewardedVideo;

    public RewardedVideoRequestState RequestState => requestState;

    /// <summary>The unit and parameter of the last request.</summary>
    public (RewardedVideoUnit Unit, string Param) LastRequest { get; private set; }

    public string RewardMoney => rewardMoney;

    /// <summary>Every outcome presented, oldest first: the ad unit id, the outcome and its code.</summary>
    public List<(string UnitId, RewardedVideoState State, string Code)> Results { get; } = [];

    public event OnCompleteRewardedVideo? OnComplete
    {
        add => onCompleteRewardedVideo += value;
        remove => onCompleteRewardedVideo -= value;
    }

    /// <summary>Plays the video of a unit; <paramref name="param"/> is the reward text or the page parameter.</summary>
    public static void Show(RewardedVideoUnit unit, string param, OnCompleteRewardedVideo? callback) => Instance.ShowVideo(unit, param ?? "", callback);

    private void ShowVideo(RewardedVideoUnit unit, string param, OnCompleteRewardedVideo? callback)
    {
        LastRequest = (unit, param);
        string unitId;
        switch (unit)
        {
            case RewardedVideoUnit.Event:
                // Event and WebPage videos answer a web page, so both put the web view into
                // CANTBACK while the request runs; SendToWebPage puts it back to NORMAL.
                GameData_0.gameInfo.webViewType = WebViewType.CANTBACK;
                unitId = ConvertUnitToUnitId(unit, "");
                rewardMoney = param;
                break;
            case RewardedVideoUnit.WebPage:
                GameData_0.gameInfo.webViewType = WebViewType.CANTBACK;
                // The first four characters are dropped and the rest is capitalised into the id:
                // "pageab" leaves "ab" and gives "TQB_V_WP_AB". A parameter of four characters or
                // fewer gives the bare prefix, which still resolves to WebPage.
                unitId = ConvertUnitToUnitId(unit, param.Length > 4 ? param[4..] : "");
                break;
            default:
                unitId = ConvertUnitToUnitId(unit, "");
                rewardMoney = param;
                break;
        }
        onCompleteRewardedVideo = callback;
        // The overlay and the session pause are undone only in ShowResult, so each path from here
        // on must reach it or the player stays behind the overlay.
        Loading_0.ShowLoading(this, false, 0f);
        RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_WEBVIEW);
        // Set before the load is requested, so that a callback arriving during that call already
        // finds the phase it expects.
        requestState = RewardedVideoRequestState.ReqLoad;
        if (BuildEnv.isIOS)
            BGMPlayer.Instance.Stop();
        // Before the SDK has initialised nothing would ever answer: end the request at once.
        if (!PexoraManager.IsInitialized)
        {
            ShowResult(unitId, RewardedVideoState.Error, "101");
            return;
        }
        // The null-forgiving mark leans on the IsInitialized check above; keep the two together.
        PexoraManager.Instance!.LoadRewardedVideoAd(unitId);
    }

    /// <summary>Asks whether the unit is live and active; no answer before the ad SDK has initialised.</summary>
    public static void RequestUnitStatus(RewardedVideoUnit unit, Action<bool>? callback) => RequestUnitStatus(unit, "", callback);

    /// <summary>As above; a web page's unit takes the whole parameter in capitals.</summary>
    public static void RequestUnitStatus(RewardedVideoUnit unit, string param, Action<bool>? callback)
    {
        var unitId = ConvertUnitToUnitId(unit, param ?? "");
        if (PexoraManager.Instance is { } manager)
            manager.RequestUnitStatus(unitId, callback);
    }

    /// <summary>The ad unit id of a unit (a web page's carries its parameter in capitals).</summary>
    public static string ConvertUnitToUnitId(RewardedVideoUnit unit, string param) => unit switch
    {
        RewardedVideoUnit.AllIn_1x => GLK_Environment.RewardedVideo_AllIn1xUnitId,
        RewardedVideoUnit.AllIn_RubyDia => GLK_Environment.RewardedVideo_AllInRubyDiaUnitId,
        RewardedVideoUnit.Event => GLK_Environment.RewardedVideo_EventUnitId,
        RewardedVideoUnit.Timebonus => GLK_Environment.RewardedVideo_TimebounsUnitId,
        RewardedVideoUnit.GiftBox => GLK_Environment.RewardedVideo_GiftBoxUnitId,
        RewardedVideoUnit.Refill => GLK_Environment.RewardedVideo_RefillUnitId,
        RewardedVideoUnit.WebPage => WebPagePrefix + (param ?? "").ToUpperInvariant(),
        _ => "",
    };

    /// <summary>The unit of an ad unit id; a web page's by its prefix.</summary>
    public static RewardedVideoUnit ConvertUnitIdToUnit(string? unitId)
    {
        unitId ??= "";
        // Tested before the fixed ids because the rest of a web page's id varies and can't be
        // compared as a whole.
        if (unitId.StartsWith(WebPagePrefix, StringComparison.Ordinal))
            return RewardedVideoUnit.WebPage;
        // Runs the forward conversion for each unit with a fixed id and takes the first match, so
        // of two units configured with the same id the earlier in this list wins. A new unit must
        // be added both here and in ConvertUnitToUnitId, or its results end as None.
        foreach (var unit in new[] { RewardedVideoUnit.AllIn_1x, RewardedVideoUnit.AllIn_RubyDia, RewardedVideoUnit.Event, RewardedVideoUnit.Timebonus, RewardedVideoUnit.GiftBox, RewardedVideoUnit.Refill })
        {
            if (ConvertUnitToUnitId(unit, "") == unitId)
                return unit;
        }
        // ShowResult answers None with the UnknownUnitText message box.
        return RewardedVideoUnit.None;
    }

    /// <summary>Installs the eight outcome callbacks into the ad manager.</summary>
    public void SetClientCallbacks()
    {
        var manager = PexoraManager.Instance;
        if (manager == null)
            return;
        // The handlers are assigned, not added, so a second call replaces them and no outcome is
        // presented twice.
        manager.RVALoadCallback = OnLoaded;
        manager.RVAFailedToLoadCallback = OnFailedToLoad;
        // This lambda and the three others below call ShowResult without asking Expect, so they
        // end the request in whatever phase it is. The timeout alone reports MediationError, which
        // is what leads to the timeout popups.
        manager._RVACannotCalledToLoadCallback = (id, state) => ShowResult(id, RewardedVideoState.Error, ((int)state).ToString(CultureInfo.InvariantCulture));
        manager._RVALoadTimeoutCallback = id => ShowResult(id, RewardedVideoState.MediationError, "100");
        manager._RVACanNotCalledToShowCallback = id => ShowResult(id, RewardedVideoState.Error, "6");
        manager.RVAClosedCallback = OnClosed;
        manager.RVAFailedToShowCallback = OnFailedToShow;
        manager._RVAFailedToShowNotSupportPlatformCallback = id => ShowResult(id, RewardedVideoState.Error, "101");
    }

    /// <summary>
    /// Guards the load, show and close handlers against callbacks out of turn. In the wrong phase
    /// it ends the request with code "102" if the loading overlay is still up; otherwise it drops
    /// the callback. So a second close after ShowResult has reset the phase and hidden the overlay
    /// opens no further popup, unless something else is loading.
    /// </summary>
    private bool Expect(RewardedVideoRequestState expected, string unitId)
    {
        if (requestState == expected)
            return true;
        if (Loading_0.IsLoading())
            ShowResult(unitId, RewardedVideoState.Error, "102");
        return false;
    }

    private void OnLoaded(string unitId)
    {
        if (!Expect(RewardedVideoRequestState.ReqLoad, unitId))
            return;
        // The phase must advance before the show call, or a close or failure reported during that
        // call would be taken as out of turn.
        requestState = RewardedVideoRequestState.ReqShow;
        PexoraManager.Instance?.ShowRewardedVideoAd();
    }

    private void OnFailedToLoad(string unitId, int code)
    {
        if (Expect(RewardedVideoRequestState.ReqLoad, unitId))
            ShowFailure(unitId, code);
    }

    private void OnFailedToShow(string unitId, int code)
    {
        if (Expect(RewardedVideoRequestState.ReqShow, unitId))
            ShowFailure(unitId, code);
    }

    /// <summary>
    /// Only the SDK's no-fill code gets its own outcome; any other code becomes Error. The number
    /// travels on as text for the popup's code line.
    /// </summary>
    private void ShowFailure(string unitId, int code) =>
        ShowResult(unitId, code == NoFillCode ? RewardedVideoState.NoFill : RewardedVideoState.Error, code.ToString(CultureInfo.InvariantCulture));

    private void OnClosed(string unitId)
    {
        if (!Expect(RewardedVideoRequestState.ReqShow, unitId))
            return;
        // A close while showing counts as a watched video. The tracking event follows only on this
        // path, so failures and closes out of turn are not tracked.
        ShowResult(unitId, RewardedVideoState.Success, "");
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.REWARD_VIDEO);
    }

    /// <summary>Ends the pending request and presents the outcome of the unit.</summary>
    public void ShowResult(string unitId, RewardedVideoState showState, string errorCode)
    {
        // Nulls become empty texts, so Results holds no null and an unknown id goes through the
        // normal lookup.
        unitId ??= "";
        errorCode ??= "";
        RVTHandle_0.Resume();
        Loading_0.HideLoading(this);
        // Reset before any popup or callback runs: a callback below that starts a new video sets
        // ReqLoad, and a later reset would wipe it.
        requestState = RewardedVideoRequestState.None;
        if (BuildEnv.isIOS)
            BGMPlayer.Instance.PlayChannelBGM();
        // Recorded ahead of the build check, so outcomes are listed even where rewarded video is
        // switched off.
        Results.Add((unitId, showState, errorCode));
        if (!BuildEnv.useRewardedVideoAd)
        {
            GlobalPopup_0.MessageBox(NotSupportedText, eGLK_POPUP_GOTO.NONE);
            return;
        }
        // Without a popup list the popups are skipped, while the callback, the web page's answer
        // and the refill request still go out.
        var popups = RewardedVideoPopupList.Instance;
        switch (ConvertUnitIdToUnit(unitId))
        {
            case RewardedVideoUnit.AllIn_1x:
                // The second argument is the reward text on success and the error code otherwise.
                // NoFill has no popup of its own here and falls to Error.
                popups?.OpenPopup(showState switch
                {
                    RewardedVideoState.Success => RewardedVideoPopupList.eKIND.Success,
                    RewardedVideoState.MediationError => RewardedVideoPopupList.eKIND.Timeout,
                    _ => RewardedVideoPopupList.eKIND.Error,
                }, showState == RewardedVideoState.Success ? rewardMoney : errorCode);
                break;
            case RewardedVideoUnit.AllIn_RubyDia:
                popups?.OpenPopup(showState switch
                {
                    RewardedVideoState.Success => RewardedVideoPopupList.eKIND.RubyDiaChance,
                    RewardedVideoState.MediationError => RewardedVideoPopupList.eKIND.Timeout,
                    _ => RewardedVideoPopupList.eKIND.Error,
                }, showState == RewardedVideoState.Success ? rewardMoney : errorCode);
                // Cleared once used, so this reward text can't turn up in a later result.
                rewardMoney = "";
                break;
            case RewardedVideoUnit.Event:
            case RewardedVideoUnit.WebPage:
                SendToWebPage(showState);
                break;
            case RewardedVideoUnit.Timebonus:
                if (showState == RewardedVideoState.Success)
                    popups?.OpenPopup(RewardedVideoPopupList.eKIND.TimebounsSuccess);
                else if (showState == RewardedVideoState.MediationError)
                    popups?.OpenPopup(RewardedVideoPopupList.eKIND.TimebonusTimeout);
                else
                    popups?.OpenPopup(RewardedVideoPopupList.eKIND.TimebonusError, errorCode);
                // NoFill also ends in TimebonusError, with its code shown.
                break;
            case RewardedVideoUnit.GiftBox:
                if (showState == RewardedVideoState.Success)
                {
                    // The caller hears of the success before the popup opens; the other outcomes
                    // don't invoke the callback. A timeout has no branch here, so its code "100"
                    // reaches GiftBoxError and shows as "Code: 100".
                    onCompleteRewardedVideo?.Invoke(true);
                    popups?.OpenPopup(RewardedVideoPopupList.eKIND.GiftBoxSuccess);
                }
                else if (showState == RewardedVideoState.NoFill)
                    popups?.OpenPopup(RewardedVideoPopupList.eKIND.NoFill);
                else
                    popups?.OpenPopup(RewardedVideoPopupList.eKIND.GiftBoxError, errorCode);
                break;
            case RewardedVideoUnit.Refill:
                RefillResult(showState);
                break;
            default:
                GlobalPopup_0.MessageBox(UnknownUnitText, eGLK_POPUP_GOTO.CHANNEL);
                break;
        }
    }

    private static void SendToWebPage(RewardedVideoState showState)
    {
        var text = showState switch
        {
            RewardedVideoState.Success => "success",
            RewardedVideoState.MediationError => "timeout",
            RewardedVideoState.NoFill => "nofill",
            RewardedVideoState.Error => "error",
            _ => "",
        };
        // None has no text for the page, so nothing is sent and the web view type stays as it is.
        if (text.Length == 0)
            return;
        if (!BuildEnv.isIOS)
            AndroidManager_0.GetInstance().CallJavaFunc("onVideoAdResult", text);
        // Lifts only the CANTBACK set for the video; any other type is left alone.
        if (GameData_0.gameInfo.webViewType == WebViewType.CANTBACK)
            GameData_0.gameInfo.webViewType = WebViewType.NORMAL;
    }

    private void RefillResult(RewardedVideoState showState)
    {
        switch (showState)
        {
            case RewardedVideoState.Success:
                // Watching the video grants nothing locally: the server is asked for the refill,
                // and ResponseRefill applies what it answers.
                rvtHandle.ReqBusinessContentsJson(RefillPath, new JsonDictionary { ["free_refill_coupon_type"] = "instant" }, ResponseRefill, true);
                break;
            case RewardedVideoState.NoFill:
                ChannelPopupList.Instance?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kFreeRefillAdChanceNoFill);
                break;
            case RewardedVideoState.MediationError:
            case RewardedVideoState.Error:
                RewardedVideoPopupList.Instance?.OpenPopup(RewardedVideoPopupList.eKIND.Timeout);
                ChannelScene.Instance?.OnNextAutoChannelPopup();
                break;
        }
    }

    /// <summary>The free refill after a watched video: remaining count, money and the lobby's notice.</summary>
    public void ResponseRefill(string path, string text)
    {
        var answer = Json.Deserialize(text);
        // Stays null unless the text parses, "result" is above zero and "value" holds
        // "refill_info"; the assertion below handles all these failures alike, and the later info!
        // depends on it.
        var info = answer != null && answer.ReadLong("result") > 0 ? answer.GetDictionary("value")?.GetDictionary("refill_info") : null;
        GlobalPopup_0.AssertToIntro(info != null, "", "free refill answer");
        GameData_0.userInfo.freeRefillCount = info!.ReadInt("remain_cnt");
        var reward = info.ReadLong("reward_money");
        // The count above is overwritten with the server's figure, but the money is added: 1000
        // held and a reward of 500 give 1500. Handling the same answer twice would therefore add
        // the reward twice. AssetUpdate comes after, so that the scene reads the new balance.
        GameData_0.assetInfo.currMoney += reward;
        RVTSceneBase.Instance?.AssetUpdate();
        ChannelPopupList.Instance?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kFreeRefillOkAdChance,
            Util.Instance.getDivMoneyString(reward, 2, true, eSTRMONEY_TYPE.GOLDMONEY));
    }
}
