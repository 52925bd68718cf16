/*
 * Routes every move between scenes and remembers where a back move should lead. A request enters
 * at ChangeScene, which records it and passes it to implChangeScene; that runs the checks, asks
 * GetSceneMove for a scene name, updates the back stack and current-scene state, and hands the
 * name to RVTManager. GetSceneMove performs action routes on the spot and returns empty text,
 * which ends the change there; some of them call ChangeScene again for another route.
 * ChangeBackScene picks a target from the stack and takes the same path. The current scene,
 * previous scene and back flags are static state shared by these steps, so their order matters.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Offerwall;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Session;

/// <summary>
/// The scene router: turns a route into a scene to load, an action that leaves the scene as it is,
/// or a refusal with a message; checks maintenance and unsupported routes first and keeps the back
/// stack. Main thread only.
/// </summary>
public partial class RVTHandle : RVTHandle_0
{
    internal const string MaintenanceSuffix = " 서비스는 점검 중 입니다.\n잠시 후 이용해 주세요.";
    internal const string InvalidRoute = "잘못된 씬전환 요청:";
    internal const string NotYetSupported = "추후 지원 예정인 기능입니다.";

    /// <summary>How many scene change requests <see cref="RequestedSceneChanges"/> keeps.</summary>
    public const int RequestedSceneChangesCapacity = 64;

    /// <summary>
    /// Static, so it would outlive an engine; the static constructor registers a reset that empties
    /// it.
    /// </summary>
    private static readonly RecentList<SceneChangeRequest> s_requested = new(RequestedSceneChangesCapacity);

    static RVTHandle()
    {
        EngineHost.RegisterReset(() => s_requested.Clear());
    }

    public RVTHandle()
    {
    }

    /// <summary>A facade whose receivers go with <paramref name="owner"/>'s object.</summary>
    public RVTHandle(Component owner)
        : base(owner)
    {
    }

    /// <summary>The latest changes asked of the router, oldest first, whatever came of them; <see cref="RecentList{T}.Added"/> hears every one.</summary>
    public static RecentList<SceneChangeRequest> RequestedSceneChanges => s_requested;

    /// <summary>The entry of every scene change; a logout route first logs out of the portal and disconnects.</summary>
    public static void ChangeScene(pConst.Move sceneType, bool forced, string[]? param)
    {
        // From here on the array is never null, so the later steps only test its length. The
        // record gets its own copy, which keeps history unchanged if the caller reuses the array.
        // It is added before any check, so refused requests appear too.
        param ??= [];
        s_requested.Add(new SceneChangeRequest(sceneType, forced, param.ToArray()));
        if (sceneType == pConst.Move.IntroAfterLogout)
        {
            // The empty callback means the change does not wait for the logout's answer.
            // Disconnecting first does not block the route, because implChangeScene lets the intro
            // scene through without a connection.
            lmHandle.ReqLogOut((_, _) => { });
            Disconnect();
        }
        implChangeScene(sceneType, forced, param);
    }

    /// <summary>
    /// On failure the route is None, but the text "None" also parses successfully, so callers must
    /// still check that the result has a scene.
    /// </summary>
    private static bool tryParseRoute(string? name, out pConst.Move route)
    {
        route = pConst.Move.None;
        if (string.IsNullOrEmpty(name))
            return false;
        // Exact names only: no numbers, no other letter case.
        foreach (var value in Enum.GetValues<pConst.Move>())
        {
            if (value.ToString() == name)
            {
                route = value;
                return true;
            }
        }
        return false;
    }

    internal static void implChangeScene(pConst.Move sceneType, bool forced, string[] param)
    {
        var first = param.Length > 0 ? param[0] : null;
        pConst.Move ending = pConst.Move.None;
        // The first parameter counts as an ending only for routes that load a scene. For
        // OpenBrowser it is an address, for example, and must not be tested as a route name.
        var hasEnding = !string.IsNullOrEmpty(first) && readsEndingRoute(sceneType);
        if (hasEnding && !tryParseRoute(first, out ending))
        {
            // Refused before anything changed: a bad ending route must not leave half a change behind.
            Log.Error("Scene change refused: \"" + first + "\" names no route (" + sceneType + ")");
            return;
        }

        // A non-empty result is the text to show in front of the maintenance message, and it stops
        // the change before the stack or any current-scene state is touched.
        var menu = IsCheckMenu(sceneType);
        if (!string.IsNullOrEmpty(menu))
        {
            GlobalPopup_0.MessageBox(menu + MaintenanceSuffix, eGLK_POPUP_GOTO.NONE);
            return;
        }

        // Asked with the route's name here and again with the scene's name further down, since
        // several routes share a scene: StoreVip is tested first as "StoreVip", later as "Store".
        if (m_sceneGateway.ShowMessageBoxIfUnsupoortedScene(sceneType.ToString()))
            return;

        switch (sceneType)
        {
            case pConst.Move.FreeCharge:
                // FreeCharge loads no scene, so the scene stack is prepared here before the
                // offerwall opens. The current scene goes on first, then the ending route if it
                // has a different scene. A missing or unknown name just skips that second push,
                // because the refusal above covers only routes with a scene.
                UpdateEndSceneType(currentScene, false);
                if (tryParseRoute(first, out var freeEnding) && GetSceneName(freeEnding).Length > 0 && GetSceneName(freeEnding) != currentSceneName)
                    UpdateEndSceneType(freeEnding, false);
                break;
            case pConst.Move.WebView:
            case pConst.Move.NewWebView:
                // The store PC edition pushes the current scene only for a modal page, which needs
                // a fourth parameter of exactly "MODAL"; elsewhere every web view pushes it.
                if (!GLK_Environment_0.isLumoraStorePC || (param.Length > 3 && param[3] == nameof(StandAloneWinManager.WEBPAGE_TYPE.MODAL)))
                {
                    // Cleared so that the page counts as a forward move; while this flag is set,
                    // UpdateEndSceneType does not push.
                    isBackScene = false;
                    AddEndSceneType(currentScene);
                }
                break;
        }

        // This call may already do the work of an action route, so it comes before the connection
        // test and actions run even when disconnected. Only routes that give a scene name continue
        // past the next two tests.
        var name = GetSceneMove(sceneType, param);
        if (!IsConnected && name != RVTManager.IntroSceneName)
            return;
        if (name.Length == 0)
            return;
        if (m_sceneGateway.ShowMessageBoxIfUnsupoortedScene(name))
            return;

        // Any scene change other than the plain Store route forgets the chosen store tab, and that
        // includes StoreMain and StoreGacha.
        if (sceneType != pConst.Move.Store && StoreShared.Instance.selectedTabIdx != -1)
            StoreShared.Instance.selectedTabIdx = -1;

        // Compares scenes, not routes: going from MyInfo to Friend without force does nothing,
        // because both use the "MyInfo" scene. Channel is exempt and loads again.
        if (!forced && currentSceneName == name && name != "Channel")
            return;

        // Must be saved before the pushes below, since UpdateEndSceneType overwrites currentScene.
        prevScene = currentScene;
        if (currentSceneName != name)
            UpdateEndSceneType(currentScene, false);

        // The ending is pushed after the scene being left, so it lies above it. Moving from
        // Channel to MyBag with "Store" pushes Channel, then StoreMain, and a back move meets
        // StoreMain first.
        if (hasEnding)
        {
            var endingName = GetSceneName(ending);
            if (endingName.Length > 0 && endingName != currentSceneName)
                UpdateEndSceneType(ending, false);
        }

        // Set only after the pushes, which leave their own route in these two fields. Clearing the
        // back flags here ends a back move and lets the next one start.
        currentSceneName = name;
        currentScene = sceneType;
        isChangeBackScene = false;
        isBackScene = false;

        if (name == "Channel" && NRCareShared.Instance.IsActivePopup)
            NRCareShared.Instance.SkipNRPopup = false;

        // The first flag is set when either end of the move is the game or a loading scene, the
        // second only when the target is a loading scene. Channel to Zevov gives true and false;
        // Channel to Loading_InGame gives true and true.
        var noLoading = isNoLoadingRoute(prevScene) || isNoLoadingRoute(sceneType);
        var no555 = isLoadingRoute(sceneType);
        RVTManager.ReplaceScene(name, noLoading, no555);
    }

    // Routes that load a scene read their first parameter as the ending route; the app link reads a package.
    private static bool readsEndingRoute(pConst.Move route) => route != pConst.Move.AppLink && GetSceneName(route).Length > 0;

    /// <summary>
    /// The range relies on the declaration order of the enum: a route declared between these two
    /// would count as a loading route here and in GetSceneName.
    /// </summary>
    private static bool isLoadingRoute(pConst.Move route) => route is >= pConst.Move.Loading_InGame and <= pConst.Move.Loading_Channel;

    private static bool isNoLoadingRoute(pConst.Move route) => route == pConst.Move.Zevov || isLoadingRoute(route);

    /// <summary>What a route does: the engine scene to load, or the empty text after an action.</summary>
    public static string GetSceneMove(pConst.Move sceneType, string[] param)
    {
        switch (sceneType)
        {
            case pConst.Move.FreeCharge:
                GLK_Offerwall.Show();
                return "";
            case pConst.Move.EventList:
            case pConst.Move.Channel:
                ClearEndSceneType();
                return "Channel";
            case pConst.Move.EventPopup:
                // The flag is set before the nested change, so it is already in place when Channel
                // loads. The nested call does the whole move and adds its own entry to the request
                // list; the empty return stops the outer one.
                EventShared.Instance.isActivePopup = true;
                ChangeScene(pConst.Move.Channel, true, []);
                return "";
            case pConst.Move.SafeBoxIn:
            case pConst.Move.SafeBoxOut:
                ChannelShared.Instance.safeBoxTab = sceneType;
                // Without a live channel popup list nothing opens, but the chosen tab stays
                // stored.
                ChannelPopupList.Instance?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kSafeBox, sceneType.ToString());
                return "";
            case pConst.Move.LumoraPlus:
                return "";
            case pConst.Move.GoMarket:
                NativeUtil.GoMarket(param);
                return "";
            case pConst.Move.Zevov:
                GameData_0.categoryInfo.gameType = 1;
                return "InGame";
            case pConst.Move.Intro:
            case pConst.Move.IntroAutoLogin:
            case pConst.Move.IntroExternLogin:
            case pConst.Move.IntroAfterLogout:
                ClearEndSceneType();
                return "Intro";
            case pConst.Move.WebView:
            case pConst.Move.NewWebView:
                NativeUtil.OpenWebView(sceneType, param);
                return "";
            case pConst.Move.OpenBrowser:
                // Pausing comes before the address is opened, so the keep-alive time for web pages
                // is requested before the user leaves the app.
                Pause(eRVT_PAUSE_TYPE.ALIVE_WEBVIEW);
                var address = param.Length > 0 ? param[0] : "";
                if (BuildEnv.isANDROID)
                    AndroidManager_0.GetInstance().CallJavaFunc("onOpenBrowser", address);
                else if (!BuildEnv.isIOS)
                    EngineHost.Current.App.OpenUrl(address);
                return "";
            case pConst.Move.AppLink:
                ClearEndSceneType();
                // The scene name comes from the link handler, not from GetSceneName, and an empty
                // answer ends the change like any action.
                return NativeUtil.AppLink(param);
            case pConst.Move.FamilyGame:
                if (GLK_Environment_0.isLumoraStorePC)
                {
                    GlobalPopup_0.MessageBox(NotYetSupported, eGLK_POPUP_GOTO.NONE);
                    return "";
                }
                return "FamilyGame";
            case pConst.Move.CustomerCenter:
                lmHandle.OpenCustomCenter(eLM_CUSTOM_CENTER.DEFAULT);
                return "";
            case pConst.Move.CustomerCenter_UpdateGuide:
                lmHandle.OpenCustomCenter(eLM_CUSTOM_CENTER.UPDATE_GUIDE);
                return "";
            case pConst.Move.Coupon:
                // The ending route travels with the page request. A bad name only drops the ending
                // here, while for a scene route it refuses the whole change.
                WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.COUPON, false, GetEndingUrl(param));
                return "";
            case pConst.Move.Quiz:
                WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.QUIZ, false, GetEndingUrl(param));
                return "";
            case pConst.Move.AppExit:
                GlkUtil.FunctionUtil.OnAppExit();
                return "";
            case pConst.Move.NRCareGame:
                return openCare(pConst.NRCare.TAB.kGame);
            case pConst.Move.NRCareAttendance:
                return openCare(pConst.NRCare.TAB.kAttendance);
            case pConst.Move.NRCareGuide:
                return openCare(pConst.NRCare.TAB.kGuide);
            case pConst.Move.Attendance:
                ChannelPopupList.Instance?.OnOpenAutoPopup(pConst.Channel.ePOPUP_STEP.IsAttendance, false, "false");
                return "";
            case pConst.Move.Ticket_Market:
                WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.MISSION_TICKET_MARKET, true, "");
                return "";
            case pConst.Move.Ticket_Today:
                WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.MISSION_FORTUNE, true, "");
                return "";
            case pConst.Move.Ticket_Box:
                WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.MISSION_TICKET_BOX, true, "");
                return "";
            case pConst.Move.Video_Event:
                WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.MISSION_VIDEO_EVENT, true, "");
                return "";
            case pConst.Move.Channel_2Card:
                // The rule is chosen before the forced change so that Channel loads with it: 0 for
                // this route, 1 for Channel_3Card.
                ChannelShared.Instance.SetSelectGameRule(0);
                ChangeScene(pConst.Move.Channel, true, []);
                return "";
            case pConst.Move.Channel_3Card:
                ChannelShared.Instance.SetSelectGameRule(1);
                ChangeScene(pConst.Move.Channel, true, []);
                return "";
            case pConst.Move.CardDraw:
                StoreShared.Instance.showDrawPopup = true;
                ChangeScene(pConst.Move.StoreGacha, true, []);
                return "";
        }

        // Routes without a case above get their scene from the table alone, so a plain new scene
        // needs only an entry in GetSceneName. A route missing from both ends in the message box.
        var scene = GetSceneName(sceneType);
        if (scene.Length == 0)
        {
            GlobalPopup_0.MessageBox(InvalidRoute + sceneType, eGLK_POPUP_GOTO.INTRO);
            return "";
        }
        return scene;
    }

    private static string openCare(pConst.NRCare.TAB tab)
    {
        // The tab is stored before the popup is requested, so it is known by the time the popup
        // opens.
        NRCareShared.Instance.DirectTab = tab;
        ChannelPopupList.Instance?.OnOpenAutoPopup(pConst.Channel.ePOPUP_STEP.IsNRCare, false);
        return "";
    }

    /// <summary>The back-stack scene name of a route; empty for routes that load no scene of their own.</summary>
    public static string GetSceneName(pConst.Move sceneType) => sceneType switch
    {
        pConst.Move.Friend or pConst.Move.MyInfo or pConst.Move.MyInfoVIP or pConst.Move.MyInfoFriend
            or pConst.Move.MyInfoTwoZevov or pConst.Move.MyInfoThreeZevov => "MyInfo",
        pConst.Move.FriendRank or pConst.Move.FriendInvite => "Friend",
        pConst.Move.EventList or pConst.Move.Channel => "Channel",
        pConst.Move.Setting => "Setting",
        pConst.Move.MyBag or pConst.Move.MyBagGift or pConst.Move.MyBagItem or pConst.Move.MyBagMsg => "MyBag",
        >= pConst.Move.Store and <= pConst.Move.StoreVip => "Store",
        pConst.Move.Zevov => "InGame",
        pConst.Move.Intro or pConst.Move.IntroAutoLogin or pConst.Move.IntroExternLogin or pConst.Move.IntroAfterLogout or pConst.Move.AppLink => "Intro",
        pConst.Move.MarbleWorld => "MarbleWorld",
        pConst.Move.MarbleTree => "MarbleTree",
        pConst.Move.LuckyJokbo => "LuckyJokbo",
        pConst.Move.PlusMinus => "PlusMinus",
        >= pConst.Move.Loading_InGame and <= pConst.Move.Loading_Channel => "Loading",
        pConst.Move.Mission or pConst.Move.DailyEvent or pConst.Move.Mission2 => "Achievement",
        pConst.Move.MarbleExchange => "MarbleExchange",
        pConst.Move.FamilyGame => "FamilyGame",
        pConst.Move.PiggyBank => "PiggyBank",
        pConst.Move.RankingFesta => "RankingFesta",
        pConst.Move.Lounge777 => "Lounge777",
        pConst.Move.TongeBank => "TongeBank",
        _ => "",
    };

    /// <summary>
    /// Whether a route leads anywhere: a scene of its own, or one of the actions, popups and pages of
    /// <see cref="GetSceneMove"/>. The others (<c>RgGame</c>, <c>None</c>) only raise the invalid-route box.
    /// </summary>
    public static bool HasDestination(pConst.Move route) => GetSceneName(route).Length > 0 || route is pConst.Move.FreeCharge
        or pConst.Move.EventPopup or pConst.Move.SafeBoxIn or pConst.Move.SafeBoxOut or pConst.Move.LumoraPlus or pConst.Move.GoMarket
        or pConst.Move.WebView or pConst.Move.NewWebView or pConst.Move.OpenBrowser or pConst.Move.CustomerCenter
        or pConst.Move.CustomerCenter_UpdateGuide or pConst.Move.Coupon or pConst.Move.Quiz or pConst.Move.AppExit
        or pConst.Move.NRCareGame or pConst.Move.NRCareAttendance or pConst.Move.NRCareGuide or pConst.Move.Attendance
        or pConst.Move.Ticket_Market or pConst.Move.Ticket_Today or pConst.Move.Ticket_Box or pConst.Move.Video_Event
        or pConst.Move.Channel_2Card or pConst.Move.Channel_3Card or pConst.Move.CardDraw;

    /// <summary>Every engine scene that a route names.</summary>
    public static IReadOnlyList<string> AllSceneNames() =>
        Enum.GetValues<pConst.Move>().Select(GetSceneName).Where(n => n.Length > 0).Distinct().ToArray();

    /// <summary>The ending route named by the first parameter, when it names a route that has a scene; else empty.</summary>
    public static string GetEndingUrl(string[] param)
    {
        // Returns the route's own name, not its scene: "StoreVip" stays "StoreVip" although its
        // scene is "Store". "Quiz" gives empty text silently because it has no scene, while
        // "storevip" is logged, since letter case must match.
        if (param.Length == 0 || string.IsNullOrEmpty(param[0]))
            return "";
        if (!tryParseRoute(param[0], out var route))
        {
            Log.Error("Ending route \"" + param[0] + "\" names no route");
            return "";
        }
        return route == pConst.Move.None || GetSceneName(route).Length == 0 ? "" : route.ToString();
    }

    /// <summary>Records a route as current and pushes it on the back stack (a tab switch only records it).</summary>
    public static void UpdateEndSceneType(pConst.Move endSceneType, bool changedTap)
    {
        if (endSceneType == pConst.Move.None)
            return;
        // Store and StoreMain are treated as one route, so the stack never receives plain Store
        // from here.
        var route = endSceneType == pConst.Move.Store ? pConst.Move.StoreMain : endSceneType;
        currentScene = route;
        currentSceneName = GetSceneName(route);
        // The current scene is already updated at this point; only the push is skipped, for a tab
        // switch or a back move to a given route.
        if (changedTap || isBackScene)
            return;
        if (endScene.Count > 0)
            CheckDuplicateEndSceneType(route);
        AddEndSceneType(route);
    }

    /// <summary>A back move: to the top of the stack (<see cref="pConst.Move.None"/>) or to the route given.</summary>
    public static void ChangeBackScene(bool forced, pConst.Move endSceneType)
    {
        // Ignores a second back request while one is under way. The flag falls when
        // implChangeScene commits the new scene, or below when the target is already current.
        if (isChangeBackScene)
            return;
        isChangeBackScene = true;

        pConst.Move target;
        if (endSceneType == pConst.Move.None)
        {
            // Taking the target off the stack uses up that entry; with an empty stack, back leads
            // to Channel.
            target = endScene.Count == 0 ? pConst.Move.Channel : RemoveEndSceneType();
            CheckDuplicateEndSceneType(currentScene);
        }
        else
        {
            // Going back to the current route is a no-op, except for the intro routes, which may
            // start the intro again.
            if (endSceneType == currentScene && GetSceneName(endSceneType) != "Intro")
            {
                isChangeBackScene = false;
                return;
            }
            // Makes UpdateEndSceneType record without pushing, so the scene being left does not
            // return to the stack.
            isBackScene = true;
            target = endSceneType;
        }
        ChangeScene(target, forced, []);
    }

    public static bool IsInGame() => currentScene == pConst.Move.Zevov;

    /// <summary>
    /// Covers only the loading routes that lead into a game; Loading_Channel, though it shares the
    /// "Loading" scene, gives false.
    /// </summary>
    public static bool IsInGameLoading() => currentScene is pConst.Move.Loading_InGame or pConst.Move.Loading_InGameDirect or pConst.Move.Loading_InGameInvite;

    public static bool IsPortraitableScene() => false;

    public static bool IsAddressableScene(pConst.Move scene) => false;
}
