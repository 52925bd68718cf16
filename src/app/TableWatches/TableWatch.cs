using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;
using Zevuz.Sim.Table;

namespace Zevuz.TableWatches;

/// <summary>
/// The app's trip at the table, from the lobby's channel tap on:
/// prints what a player reads at the table (seats, money, deals, turns, bets, pot, hands, results,
/// notices, leaving), plays through the senders (call, check or ante, else fold) and leaves by the
/// back key once a round is over. Kept across scenes; it hears the table's keys through typed handlers.
/// </summary>
public sealed partial class TableWatch : Behavior
{
    private Action<string> _print = _ => { };
    private TableTrip _trip = new(_ => { });
    private TableServer? _table;
    private InGameSceneSubject? _subject;
    private bool _ownTurn;
    private bool _roundOver;
    private bool _backPressed;
    private bool _seated;

    /// <summary>The player left the table and the route back to the lobby was taken.</summary>
    public bool BackInLobby { get; private set; }

    /// <summary>Why the trip stopped, when it did.</summary>
    public string? Failure { get; private set; }

    public const string WelcomeNotice = "섯다 테이블에 오신 것을 환영합니다.";

    /// <summary>The games dealt since the watch started (a rematch is part of the game it follows).</summary>
    public int GamesStarted { get; private set; }

    /// <summary>Starts the watch of the trip's table (its other watches are the trip's to start).</summary>
    public static TableWatch Start(TableTrip trip, TableServer table)
    {
        ArgumentNullException.ThrowIfNull(trip);
        var obj = new EngineObject(nameof(TableWatch));
        obj.KeepAcrossLoads();
        var watch = obj.AddComponent<TableWatch>();
        watch._trip = trip;
        watch._print = trip.Print;
        watch._table = table;
        RVTHandle.RequestedSceneChanges.Added += watch.OnRoute;
        return watch;
    }

    protected override void Update()
    {
        Attach();
        Act();
        if (_table?.Failure is { } e && Failure == null)
            Failure = "table script: " + e.Message;
        WatchQuiet();
    }

    /// <summary>The turn time of a room whose flow script names none.</summary>
    public const double DefaultTurnSeconds = 10;

    private long _tableLinesSeen;
    private double _tableLineAt;
    private bool _leaving;

    // A table that shows nothing new (no turn, bet, card or result) for longer than its longest turn ends the trip,
    // quoting what it showed last; from the first table line until the player is on its way out.
    private void WatchQuiet()
    {
        if (Failure != null || _leaving || _backPressed || BackInLobby || _trip.TableLines == 0)
            return;
        var now = Host.Time.RealTimeSinceStart;
        if (_trip.TableLines != _tableLinesSeen)
        {
            _tableLinesSeen = _trip.TableLines;
            _tableLineAt = now;
            return;
        }
        var turn = TurnSeconds();
        if (now - _tableLineAt <= turn)
            return;
        Failure = $"the table showed nothing new for longer than its turn time of {turn.ToString(System.Globalization.CultureInfo.InvariantCulture)} s, "
            + $"{GamesStarted} of {_trip.Rounds} games dealt; its last line: \"{_trip.LastTableLine}\"";
    }

    /// <summary>The longest time the room's flow script gives a state, in seconds; <see cref="DefaultTurnSeconds"/> when it names none.</summary>
    public static double TurnSeconds()
    {
        var longest = 0L;
        foreach (var entry in Shared.roomOption.option.GameFlowScript ?? [])
            longest = Math.Max(longest, entry?.Time ?? 0);
        return longest > 0 ? longest / 1000.0 : DefaultTurnSeconds;
    }

    // Subscribes to the keys of each new table scene.
    private void Attach()
    {
        var shared = InGameShared.Instance;
        var subject = shared.roomSubject;
        // The subject already heard is not looked at again.
        if (subject == null || subject == _subject || !subject.IsAlive || shared.playersInfo.Count == 0)
            return;
        _subject = subject;
        foreach (var (key, handler) in Handlers())
            subject.AddObserver(key, this, handler);
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
        {
            var seatSubject = shared.GetPlayerBySeat(seat)?.stateSubject;
            if (seatSubject != null)
                seatSubject.AddObserver(PlayerStateSubject.NotifyMsg.UpdateBetMsg, this, _seatNotices[seat]);
        }
        _print("table: scene InGame started");
    }

    // The room keys the watch hears, in the keys' order.
    private (InGameSceneSubject.NotifyMsg, Action)[] Handlers() =>
    [
        (InGameSceneSubject.NotifyMsg.RecvAnsUserEntry, OBB_RecvAnsUserEntry),
        (InGameSceneSubject.NotifyMsg.RecvNtfUserEntry, OBB_RecvNtfUserEntry),
        (InGameSceneSubject.NotifyMsg.RecvAnsUserExit, OBB_RecvAnsUserExit),
        (InGameSceneSubject.NotifyMsg.RecvNtfUserExit, OBB_RecvNtfUserExit),
        (InGameSceneSubject.NotifyMsg.RecvNtfFirstDealCard, OBB_RecvNtfFirstDealCard),
        (InGameSceneSubject.NotifyMsg.RecvNtfDealCard, OBB_RecvNtfDealCard),
        (InGameSceneSubject.NotifyMsg.RecvNtfBetting, OBB_RecvNtfBetting),
        (InGameSceneSubject.NotifyMsg.RecvNtfBettingDataUpdate, OBB_RecvNtfBettingDataUpdate),
        (InGameSceneSubject.NotifyMsg.RecvNtfShowOpenCard, OBB_RecvNtfShowOpenCard),
        (InGameSceneSubject.NotifyMsg.RecvNtfResult, OBB_RecvNtfResult),
        (InGameSceneSubject.NotifyMsg.RecvNtfGameEnd, OBB_RecvNtfGameEnd),
        (InGameSceneSubject.NotifyMsg.RecvInfoWindowMsg, OBB_RecvInfoWindowMsg),
        (InGameSceneSubject.NotifyMsg.RecvNtfUserDataListUpdate, OBB_RecvNtfUserDataListUpdate),
        (InGameSceneSubject.NotifyMsg.RecvNtfRematchStart, OBB_RecvNtfRematchStart),
    ];

    private void Act()
    {
        // Nothing to do before the own turn or the round's end: the sender is not looked at.
        if (!_ownTurn && (!_roundOver || _backPressed))
            return;
        var shared = InGameShared.Instance;
        var sender = shared.roomScene?.sendMsg;
        if (sender == null)
            return;
        if (_ownTurn)
        {
            _ownTurn = false;
            var mask = shared.betInfo.betType;
            var bet = _trip.Choose(mask);
            _print($"player: {BetName(bet)}");
            if (!_trip.PressesBets)
                sender.SendReqBetting(bet);
        }
        if (_roundOver && !_backPressed && !_trip.LeavesByExitButton && ZevovScene.Instance is { } scene)
        {
            _backPressed = true;
            _print("player: back key");
            scene.OnClickBackKey();
        }
    }

    private bool _inLobbyScene;

    // Told within the client's call, before the route goes on to do anything (the offerwall's ad SDK call, a web view):
    // a look once a frame would tell it after whatever answered in between, which on real time depends on the load.
    private void OnRoute(SceneChangeRequest change)
    {
        if (!_seated)
            return;
        // The table's own routes from the seat to the lobby's scene; the side trips' after it are not the table's.
        _print((_inLobbyScene ? "route " : "table: route ") + change.sceneType);
        if (change.sceneType is pConst.Move.Loading_Channel or pConst.Move.Channel)
            BackInLobby = true;
        else if (change.sceneType == pConst.Move.Loading_InGameInvite)
            Failure = "left for an invitation";
        _inLobbyScene |= change.sceneType == pConst.Move.Channel;
    }

    protected override void OnDestroy() => RVTHandle.RequestedSceneChanges.Added -= OnRoute;

    // ----- what the player reads -----

    private static InGameShared Shared => InGameShared.Instance;

    private static string Money(long amount) => Util.Instance.getDivMoneyString(amount, 2, false, eSTRMONEY_TYPE.NONE);

    private static string SeatName(long gsn)
    {
        var player = Shared.GetPlayerByUSN(gsn);
        return player == null ? gsn.ToString(System.Globalization.CultureInfo.InvariantCulture) : player.userData.nickName;
    }

    private static string Cards(PlayerInfo player) =>
        string.Join(" ", player.GetDeck().Select(c => c == (int)eSD_CARD.SD_CARD_HIDDEN ? "??" : $"{c % 10 + 1}월"));

    private static string BetName(int bet) => bet switch
    {
        (int)eSD_BET_MASK.BET_DIE => "die",
        (int)eSD_BET_MASK.BET_CHECK => "check",
        (int)eSD_BET_MASK.BET_CALL => "call",
        (int)eSD_BET_MASK.BET_BBING => "bbing",
        (int)eSD_BET_MASK.BET_DOUBLE => "double",
        (int)eSD_BET_MASK.BET_QUARTER => "quarter",
        (int)eSD_BET_MASK.BET_HALF => "half",
        _ => "bet " + bet,
    };

    /// <summary>Compiles what the watch's first lines at the table would compile on their frames (a pool thread calls it).</summary>
    public static void WarmUp() => _ = Allowed(-1);

    private static string Allowed(int mask) =>
        string.Join(",", Enum.GetValues<eSD_BET_MASK>().Where(b => b != eSD_BET_MASK.BET_NONE && (mask & (int)b) != 0).Select(b => BetName((int)b)));

    private readonly long[] _shownSeats = [-1, -1, -1, -1, -1];

    // Prints the seats whose player changed (all of them with everything).
    private void Seats(bool everything = false)
    {
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
        {
            var gsn = Shared.GetPlayerBySeat(seat)?.GetGSN() ?? Definition.NULL_GSN;
            if (!everything && _shownSeats[seat] == gsn)
                continue;
            _shownSeats[seat] = gsn;
            var player = Shared.GetPlayerBySeat(seat);
            if (player != null && gsn != Definition.NULL_GSN)
                _print($"table: seat {seat} {player.userData.nickName} {Money(player.TotalMoney)}");
            else if (!everything)
                _print($"table: seat {seat} empty");
        }
    }

    public void OBB_RecvAnsUserEntry()
    {
        if (!_seated && _table != null)
            _print($"table: deal seed {_table.Options.Seed}");
        _seated = true;
        var option = Shared.roomOption.option;
        _print($"table: seated at logic seat {Shared.mySeat}, ante {Money(option.AnteMoney)}, room {option.RoomNumber}");
        Seats();
    }

    public void OBB_RecvNtfUserEntry() => Seats();

    public void OBB_RecvNtfUserExit() => Seats();

    public void OBB_RecvNtfUserDataListUpdate()
    {
        _print("table: resync");
        Seats(true);
    }

    public void OBB_RecvNtfFirstDealCard()
    {
        if (Shared.isRematch)
        {
            _print($"table: rematch deal, pot {Money(Shared.PotMoney)}");
            PrintOwnCards();
            return;
        }
        GamesStarted++;
        _allIn.Clear();
        _print($"table: game start, ante {Money(Shared.roomOption.option.AnteMoney)}, pot {Money(Shared.PotMoney)}");
        PrintOwnCards();
    }

    // Only when the player is dealt in: a player out of a rematch or without the ante still holds its old cards.
    private void PrintOwnCards()
    {
        var own = Shared.GetPlayerBySeat(0);
        if (own != null && own.IsLivePlayer() && own.GetDeck().Count > 0)
            _print($"table: own cards {Cards(own)}" + (own.GetDeck().Count > 1 && own.rank.rankDeck is { Count: 1 } hands ? $" ({hands[0].RankString})" : ""));
    }

    // A player that folded is dealt nothing more: its cards were told already.
    public void OBB_RecvNtfDealCard()
    {
        var own = Shared.GetPlayerBySeat(0);
        if (own != null && own.IsLivePlayer())
            _print($"table: own cards {Cards(own)}" + (own.rank.rankDeck is { Count: > 0 } hands ? $" ({string.Join(", ", hands.Select(h => h.RankString))})" : ""));
    }

    public void OBB_RecvNtfBetting()
    {
        var turn = Shared.betInfo;
        _print($"table: turn of {SeatName(turn.betGSN)}, allowed {Allowed(turn.betType)}, call {Money(Shared.callMoney)}");
        if (turn.betGSN == GameData_0.userInfo.gsn)
            _ownTurn = true;
    }

    // The seat of a betting notice, by the display seat whose key it raised (a notice may name a seat whose turn it is not).
    private int _noticeSeat = -1;

    // One handler a seat, made once: a seat's subject that outlives a scene is not subscribed twice.
    private readonly Action[] _seatNotices;

    public TableWatch()
    {
        _seatNotices = new Action[Definition.MAX_PLAYER_COUNT];
        for (var seat = 0; seat < _seatNotices.Length; seat++)
        {
            var display = seat;
            _seatNotices[seat] = () => _noticeSeat = display;
        }
    }

    public void OBB_RecvNtfBettingDataUpdate()
    {
        var player = _noticeSeat >= 0 ? Shared.GetPlayerBySeat(_noticeSeat) : Shared.GetPlayerByUSN(Shared.betInfo.betGSN);
        _noticeSeat = -1;
        if (player == null || player.GetGSN() == Definition.NULL_GSN)
            return;
        // A notice of no bet tells a seat's money (its all-in or side bet), not a bet.
        if (player.betMsg.betType != (int)eSD_BET_MASK.BET_NONE)
            _print($"table: {player.userData.nickName} {BetName(player.betMsg.betType)} {Money(player.betMsg.betMoney)}, money {Money(player.TotalMoney)}, pot {Money(Shared.PotMoney)}");
        if (player.TotalMoney == 0 && player.betMsg.betType != (int)eSD_BET_MASK.BET_DIE && _allIn.Add(player.GetGSN()))
            _print($"table: {player.userData.nickName} all-in");
    }

    // The seats that went all-in in this game, each told once.
    private readonly HashSet<long> _allIn = [];

    public void OBB_RecvNtfShowOpenCard()
    {
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
        {
            var player = Shared.GetPlayerBySeat(seat);
            // A folded seat shows nothing (its last hand is an earlier game's).
            if (player != null && player.GetGSN() != Definition.NULL_GSN && player.IsLivePlayer())
                _print($"table: {player.userData.nickName} shows {Cards(player)} ({player.rank.result_rankDeck.RankString})");
        }
    }

    public void OBB_RecvNtfResult()
    {
        var result = Shared.resultInfo;
        if (result.IsRematch())
        {
            _print(result.gameResult == (int)eSD_GAMERESULT.SD_GAMERESULT_DRAW_94
                ? "table: no winner: a 9·4 calls a rematch"
                : "table: no winner: equal best hands call a rematch");
            return;
        }
        var noWinner = result.winnerUSN is not { Count: > 0 };
        if (noWinner)
            _print("table: no winner: nobody still in could join the rematch");
        PrintPots(noWinner);
        // Every seat dealt in has its result: the ranking's, the winners it keeps only one of, and with no
        // winner (no ranking) the seats in their order.
        var dealt = Shared.resultInfo.ranking.Select(r => r.gsn).ToList();
        dealt.AddRange((Shared.resultInfo.winnerUSN ?? []).Where(g => !dealt.Contains(g)));
        for (var seat = 0; noWinner && seat < Definition.MAX_PLAYER_COUNT; seat++)
        {
            if (Shared.GetPlayerBySeat(seat)?.GetGSN() is { } gsn and not Definition.NULL_GSN && !dealt.Contains(gsn))
                dealt.Add(gsn);
        }
        foreach (var gsn in dealt)
        {
            // A seat not dealt in has no result of this game.
            if (Shared.GetPlayerByUSN(gsn) is { } player && player.result.gameResult != (int)eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_NONE)
                _print($"table: {player.userData.nickName} takes {Money(player.result.gameTakeMoney)}");
        }
    }

    // Each pot with who took it, as the table settled it; the game's winner takes the main pot. With no winner
    // each pot goes back to the seats that matched it. What nobody matched went back first, so that the pots add
    // up to the pot the bets made.
    private void PrintPots(bool noWinner)
    {
        var settled = _table?.Settled ?? SettlementResult.None;
        foreach (var back in settled.Uncalled)
            _print($"table: {Money(back.Amount)} not called, back to {SeatName(back.Gsn)}");
        var pots = settled.Pots;
        if (pots.Count == 0)
        {
            foreach (var gsn in Shared.resultInfo.winnerUSN ?? [])
                _print($"table: winner {SeatName(gsn)}");
            return;
        }
        foreach (var pot in pots)
        {
            var kind = pots.Count == 1 ? "pot" : pot.Main ? "main pot" : "side pot";
            if (noWinner)
                _print($"table: {kind} {Money(pot.Amount)} back to {string.Join(", ", pot.Takers.Select(SeatName))} by what each matched");
            else
                _print($"table: winner {string.Join(", ", pot.Takers.Select(SeatName))} ({kind} {Money(pot.Amount)}{(pot.Takers.Count > 1 ? ", shared" : "")})");
        }
    }

    public void OBB_RecvNtfRematchStart()
    {
        var joiners = Enumerable.Range(0, Definition.MAX_PLAYER_COUNT).Select(Shared.GetPlayerBySeat)
            .Where(p => p != null && p.GetGSN() != Definition.NULL_GSN && p.userState == (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_JOINER)
            .Select(p => p!.userData.nickName).ToList();
        _print(joiners.Count > 0
            ? $"table: rematch of {string.Join(", ", joiners)}, pot {Money(Shared.PotMoney)}"
            : $"table: nobody joins the rematch, pot {Money(Shared.PotMoney)}");
    }

    public void OBB_RecvNtfGameEnd()
    {
        if (Shared.isRematch)
            return;
        _print($"table: game end, pot {Money(Shared.PotMoney)}");
        Seats(true);
        _roundOver = true;
    }

    // The alerts as the player reads them, without the markup.
    public void OBB_RecvInfoWindowMsg()
    {
        var popups = PopupLayer.Instance;
        var lines = new List<string?>();
        if (popups?.alertTop is { isOpen: true } top)
            lines.AddRange([top.msgText1?.Text, top.msgText2?.Text]);
        if (popups?.alertBottom is { isOpen: true } bottom)
            lines.Add(bottom.msgText?.Text);
        if (popups?.alertCenter is { isOpen: true } center)
            lines.AddRange([center.msgText1?.Text, center.msgText2?.Text]);
        var shown = lines.Where(l => !string.IsNullOrEmpty(l)).Select(l => Markup().Replace(l!, "").Replace("\n", " ", StringComparison.Ordinal)).ToList();
        if (shown.Count > 0)
            _print("table: notice \"" + string.Join(" / ", shown) + "\"");
    }

    [System.Text.RegularExpressions.GeneratedRegex("<[^<>]+>")]
    private static partial System.Text.RegularExpressions.Regex Markup();

    public void OBB_RecvAnsUserExit()
    {
        var own = Shared.GetPlayerByUSN(GameData_0.userInfo.gsn);
        var ante = Shared.roomOption.option.AnteMoney;
        // The table leads out a player who cannot pay the next ante.
        if (Shared.leaveRoomReserved && own != null && own.TotalMoney < Math.Max(1, ante))
            _print($"table: {own.userData.nickName} cannot pay the ante {Money(ante)} with {Money(own.TotalMoney)}: led out of the room");
        _leaving |= Shared.leaveRoomReserved;
        _print("table: exit answered" + (Shared.leaveRoomReserved ? ", leaving" : ""));
    }
}
