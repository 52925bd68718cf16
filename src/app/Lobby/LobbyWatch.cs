using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Loading;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Screens;
using Zevuz.Trips;

namespace Zevuz.Lobby;

/// <summary>
/// The road from the lobby's door to the table's: prints the lobby's top bar, tab and channel row
/// when the lobby has parsed its data, "lobby ready" when its auto-popup chain is done, takes the
/// side trips asked for, taps the first joinable channel and follows the loading scene's join to
/// the route of the table. Never prints the player's user information.
/// </summary>
public sealed partial class LobbyWatch
{
    private readonly Action<string> _print;
    private readonly Queue<pConst.Move> _visits;
    private ChannelScene? _shownLobby;
    private ChannelScene? _readyLobby;
    private LoadingScene? _shownLoading;
    private bool _joinShown;
    private bool _tapped;
    private ChannelScene? _tappedIn;
    private double _tapAt;
    private int _boxesAtTap;
    private bool _afterTable;

    public LobbyWatch(Action<string> print, IEnumerable<pConst.Move>? visits = null)
    {
        _print = print;
        _visits = new Queue<pConst.Move>(visits ?? []);
    }

    /// <summary>The lobby has been entered at least once.</summary>
    public bool AtLobby { get; private set; }

    /// <summary>A join succeeded and the route to the table was taken.</summary>
    public bool AtTable { get; private set; }

    /// <summary>What the side trips' own steps print with and check against.</summary>
    public TripKit? Kit { get; init; }

    /// <summary>The reader of every box: the lobby's watches claim the boxes they play themselves.</summary>
    public ScreenReader? Screens { get; init; }

    /// <summary>The simulator's ledger line, printed after each top bar; none prints none.</summary>
    public Func<string>? Ledger { get; init; }

    /// <summary>Where the lobby's road stopped and why ("the visit FriendRank: …"), when it could not go on.</summary>
    public string? Failure { get; private set; }

    /// <summary>Ends the road here: the first reason given stands.</summary>
    public void Fail(string whereAndWhy) => Failure ??= whereAndWhy;

    /// <summary>One look; true when the table's door is reached.</summary>
    public bool Step()
    {
        TheKit.Quiet.Look();
        WatchRoutes();
        WatchChain();
        WatchLobbyPopups();
        WatchEventPopups();
        WatchSafeBox();
        if (ChannelScene.Instance is { IsAlive: true } lobby)
            WatchLobby(lobby);
        if (_trip != null)
        {
            RunTrip();
            return AtTable;
        }
        if (LoadingScene.Instance is { IsAlive: true } loading)
            WatchLoading(loading);
        return AtTable;
    }

    // Where the router is: the lobby's door once, the table's after the tap.
    private void WatchRoutes()
    {
        var route = RVTHandle_0.GetCurrentSceneType();
        if (route == pConst.Move.Channel && !AtLobby)
        {
            AtLobby = true;
            _print("at the lobby's door");
        }
        if (route == pConst.Move.Zevov && _tapped)
            AtTable = true;
    }

    private void WatchLobby(ChannelScene lobby)
    {
        if (_shownLobby != lobby && lobby.channelTab is { currentTab: >= 0 } tab && lobby.channelList is { } list)
        {
            _shownLobby = lobby;
            PrintTopBar();
            _print("lobby tab: " + (tab.currentTab == 1 ? "3장 섯다" : "2장 섯다"));
            PrintRow(list);
            if (lobby.rankingFestaBanner is { } festa && festa.Owner.ActiveInHierarchy)
                _print("lobby festival banner: " + festa.Describe());
        }
        // Ready once its scene has loaded, the chain is done and each popup it showed, and each box nobody took, has
        // been read and closed.
        if (_readyLobby != lobby && _shownLobby == lobby && IsChainDone(lobby) && _reading == null && _shownPopups.Count == 0
            && Screens?.Waiting != true && IsLoaded(lobby))
        {
            _readyLobby = lobby;
            _print("lobby ready");
            PrintFloating(lobby);
        }
        WatchChainBlocked(lobby);
        if (_readyLobby != lobby || _trip != null)
            return;
        RetapAfterSafeBox(lobby);
        WatchTap(lobby);
        // The road first: the side trips start from the lobby the table led back to.
        if (!_tapped)
        {
            Tap(lobby);
            return;
        }
        if (_visits.Count > 0 && _afterTable)
            StartTrip(_visits.Dequeue());
    }

    // The lobby's scene is the active one and no load is under way: a route back to the lobby loads a new one.
    private static bool IsLoaded(ChannelScene lobby) =>
        !Loading_0.SceneLoading && (!EngineHost.IsRunning || EngineHost.Current.Scenes.Active == lobby.Owner.Scene);

    private static bool IsChainDone(ChannelScene lobby) =>
        !lobby.EnumeratorOnAutoChannelPopupIsRunning && (int)lobby.popupStep > (int)pConst.Channel.ePOPUP_STEP.OnPopupStepEnd;

    private void PrintTopBar()
    {
        if (ChannelUIManager_0.Instance is not { } ui)
            return;
        string Text(TextLabel? label) => label?.Text ?? "";
        _print($"lobby top bar: {Text(ui.nickName)} {Text(ui.level)} money {Text(ui.money)}, marbles {Text(ui.chipMarble)}, {(GLK_Environment_0.isLumoraStorePC ? "cash" : "ruby-dia")} {Text(ui.rubyDia)}, tickets {Text(ui.textTicket)}");
        if (Ledger != null)
            _print(Ledger());
    }

    private void PrintRow(ChannelList list)
    {
        var i = 0;
        foreach (var holder in list.Holders)
        {
            if (holder.ActiveItem is not { channelInfo: { } channel } item)
                continue;
            var state = item.IsEnterShown ? "open" : "locked";
            _print($"channel {++i}: {channel.channelName}, stake {item.labelBBing?.Text}, {item.labelCount?.Text}, {state}, {channel.userCount} players");
        }
    }

    // The first channel that lets the player in: open, joinable now, and not a free or friend channel.
    private void Tap(ChannelScene lobby)
    {
        if (lobby.channelList == null || !OnGameTab(lobby))
            return;
        var item = ShortOfMoney ? ShortChannel(lobby) : lobby.channelList.Holders
            .Select(h => h.ActiveItem)
            .FirstOrDefault(it => it is { channelInfo: { isCanJoin: true, IsFree: false, IsFriend: false }, IsEnterShown: true });
        if (item == null)
        {
            // The lobby is ready and its list laid out: no tap to wait for.
            Fail($"the lobby's {(Game == 3 ? "3장 섯다" : "2장 섯다")} tab: no channel there lets the player in");
            return;
        }
        _tapped = true;
        _print($"tap channel {item.channelInfo!.channelName}");
        (_tappedIn, _tapAt, _boxesAtTap, _tappedName) = (lobby, StepScript.EngineClock(), Screens?.Opened ?? 0, item.channelInfo.channelName);
        item.OnClick();
    }

    /// <summary>How long the channel's tap may show nothing (no box, no load, no route) before the road says so.</summary>
    public const double TapSeconds = 5;

    private string _tappedName = "";

    // The road's tap must lead somewhere: a load, a route, a box. Nothing on screen a few seconds on is said at
    // once, with what the lobby shows; a box nobody took, answered, that led nowhere is quoted.
    private void WatchTap(ChannelScene lobby)
    {
        if (!_tapped || _tappedIn != lobby || AtTable || Loading_0.SceneLoading || Loading_0.IsLoading()
            || LoadingScene.Instance is { IsAlive: true } || RVTHandle_0.GetCurrentSceneType() != pConst.Move.Channel)
            return;
        if (Screens?.InFrontOf(_tapAt) is { } why)
        {
            Fail($"the lobby's tap on channel {_tappedName}: it led nowhere, {why}");
            return;
        }
        if ((Screens?.Opened ?? 0) != _boxesAtTap || StepScript.EngineClock() - _tapAt < TapSeconds || !ClientQuiet.Now)
            return;
        var level = ChannelUIManager_0.Instance?.level?.Text ?? "";
        Fail($"the lobby's tap on channel {_tappedName}: nothing came of it within {TapSeconds:0} s, the lobby still shows its channel row"
            + (level.Length > 0 ? $" and the player's level \"{level}\"" : ""));
    }

    private void WatchLoading(LoadingScene loading)
    {
        if (_shownLoading != loading)
        {
            _shownLoading = loading;
            _joinShown = false;
            var tip = loading.label_tip is { } label && label.Owner.ActiveInHierarchy ? label.Text : "";
            if (tip.Length > 0)
                _print("loading: " + tip);
            else if (loading.labelFriendFight is { } friend && friend.Owner.ActiveInHierarchy)
                _print("loading: " + friend.Text);
        }
        if (!_joinShown && loading.LastJoin is { } join)
        {
            _joinShown = true;
            var category = GameData_0.categoryInfo;
            _print(join.search.Length > 0
                ? $"join: channel {category.categoryName} (category {category.channelID}), search \"{join.search}\", room option \"{join.roomOption}\""
                : $"join: room {GameData_0.gameInfoFromInGame.roomID} by number");
        }
    }

    // A route with a scene of its own is read once that scene has been the active one (its screen may move on
    // to another scene after): on a busy machine its load can take longer than the settle time.
    private static bool AtVisitScene(pConst.Move route)
    {
        // The app link is an action that names the intro's scene but loads none.
        var scene = route == pConst.Move.AppLink ? "" : RVTHandle.GetSceneName(route);
        return scene.Length == 0 || !EngineHost.IsRunning || EngineHost.Current.Scenes.Active?.Name == scene;
    }

    // The visited screen's top bar, when it has one, beside the ledger.
    private void PrintVisitTopBar(pConst.Move route)
    {
        if (Zevuz.Client.Framework.OutGameTop.OutGameTopVXUI_0.Instance is not Zevuz.Client.Framework.OutGameTop.OutGameTopVXUI_0 { IsAlive: true } top
            || !top.Owner.ActiveInHierarchy || top.money == null)
            return;
        string Text(TextLabel? label) => label?.Text ?? "";
        _print($"  {route} top bar: money {Text(top.money)}, marbles {Text(top.chipMarble)}, {(GLK_Environment_0.isLumoraStorePC ? "cash" : "ruby-dia")} {Text(top.rubyDia)}, tickets {Text(top.myTicket)}");
        if (Ledger != null)
            _print("  " + Ledger());
    }

    // The screen's labels; an open box's are its own line's (the reader's, or the watch's that took it over), printed once.
    private IEnumerable<string> ShownLabels()
    {
        var boxes = Screens?.OpenBoxes().Select(b => b.Owner).ToHashSet() ?? [];
        return EngineObject.FindAllOfType<TextLabel>()
            .Where(l => l.Owner.ActiveInHierarchy && !MarbleWatch.CountingDown(l) && !InBox(l.Owner, boxes))
            .Select(l => ShownText.OneLine(l.Text))
            .Where(t => t.Length > 0)
            .Distinct();
    }

    private static bool InBox(EngineObject obj, HashSet<EngineObject> boxes)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (boxes.Contains(o))
                return true;
        }
        return false;
    }

    private static void ClosePopups()
    {
        foreach (var entry in PopupManager_0.Instance?.popupList.ToArray() ?? [])
        {
            // The first button; a popup of plain buttons only (the safe box's keypad) by the one that closes it.
            var buttons = entry.popupObj.GetComponentsInChildren<Button>().Where(b => b.Owner.ActiveInHierarchy).ToList();
            var first = buttons.Any(b => b.Owner.GetComponent<PopupButton>() != null)
                ? buttons.FirstOrDefault()
                : buttons.FirstOrDefault(IsCloseLabelled) ?? buttons.FirstOrDefault();
            first?.Press();
        }
    }
}
