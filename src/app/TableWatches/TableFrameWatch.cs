using GLK;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.TableWatches;

/// <summary>
/// What the app's player sees of the table's frame and chat, and what it presses there: it taps a
/// bot's seat for its record card, presses the exit button once its last game runs (the exit is then
/// reserved: "나가기취소"), waits in each last betting turn until its bet timer shows, sends the first
/// chat macro a result offers, and prints the timer bars, bubbles and emoticons by seat. After
/// the table trip it waits for the lobby. Kept across scenes; it reads the table's objects once a frame.
/// </summary>
public sealed class TableFrameWatch : Behavior
{
    private Action<string> _print = _ => { };
    private TableTrip _trip = new(_ => { });
    // The lines last made, by seat where a line is a seat's: a quiet frame compares without building a key.
    private readonly SeatTexts _timers = new();
    private readonly SeatTexts _macroLines = new();
    private readonly SeatTexts _emoticonLines = new();
    private readonly SeatTexts _recordLines = new();
    private string? _exitLine;
    private UILayer? _ui;
    private bool _tapped;
    private bool _exitPressed;
    private bool _macroSent;

    /// <summary>The bot whose emoticon the table relays after the player's macro.</summary>
    public const int EmoticonBotSeat = 3;

    /// <summary>The short-stacked bot's purse, read for a stake of 1000 (the room scales it to the channel's stake).</summary>
    public const long ShortPurse = 30_000;

    /// <summary>How the app's table paces a game: the cards fly a second, a showdown plays 4.5 s.</summary>
    public static readonly RoundPace Pace = new(CardScripts.DealSeconds, 4.5);

    /// <summary>
    /// The app's table: entry and resync, a notice, then <paramref name="rounds"/> games of the room's rule
    /// dealt from <paramref name="seed"/> and decided by the cards (a rematch when they call one), the
    /// player's chat relayed and answered by a bot's emoticon, each result shown 2.5 s; the player's exit,
    /// reserved in its last game, takes it out when that game is over.
    /// </summary>
    public static TableServer Serve(GatewaySimulator gateway, int seed, int rounds)
    {
        var options = new TableOptions { CardSkin = "card_rabbit", Seed = seed, RelaysChat = true, ChatAnswerSeat = EmoticonBotSeat };
        // Loops, not queries, before the first frame: queries over tuples compile their own code there.
        // One bot sits with a short purse (30 antes, or the channel's least entry where that is more), so raised
        // pots drive it all-in and, broke, out of its seat.
        var bots = new List<(int seat, long gsn, string nickname, long money)>(options.Bots.Count);
        foreach (var b in options.Bots)
            bots.Add(b.gsn == Zevuz.Sim.Accounts.SimAccounts.Third.Gsn ? b with { money = ShortPurse } : b);
        options.Bots = bots;
        // The last betting round is short, so the player's bet timer shows before it bets.
        var flow = new List<(eSD_GAMESTATE state, long ms)>(options.FlowScript.Count);
        foreach (var f in options.FlowScript)
            flow.Add(f.state == eSD_GAMESTATE.SD_GAMESTATE_BETTING_2 ? (f.state, 6_000L) : f);
        options.FlowScript = flow;
        return new TableServer(options).Serve(gateway, new TableScript().Dealer().Entry()
            .Do(t => t.Send(t.Resync(true)))
            .InfoWindow((eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_NOTICE, TableWatch.WelcomeNotice))
            .PlayedGames(rounds, Pace, resultSeconds: 2.5));
    }

    /// <summary>Starts the watch of the trip's table frame, which leaves in the last of the trip's games.</summary>
    public static TableFrameWatch Start(TableTrip trip)
    {
        ArgumentNullException.ThrowIfNull(trip);
        var obj = new EngineObject(nameof(TableFrameWatch));
        obj.KeepAcrossLoads();
        var watch = obj.AddComponent<TableFrameWatch>();
        watch._trip = trip;
        watch._print = trip.Print;
        return watch;
    }

    /// <summary>True while the player's bet should wait: its last betting turn before its bet timer shows.</summary>
    public bool HoldsBet()
    {
        if (InGameShared.Instance.mGameState != (int)eSD_GAMESTATE.SD_GAMESTATE_BETTING_2)
            return false;
        if (EffectLayer.Instance?.GetBetTimer(0) is not { mStarted: true })
            return false;
        // The bar must have shown and been printed first.
        return _timers[0] is not { Length: > 0 };
    }

    protected override void Update()
    {
        var ui = UILayer.Instance;
        if (ui == null || !ui.IsAlive)
            return;
        if (ui != _ui)
        {
            _ui = ui;
            _timers.Clear();
            _macroLines.Clear();
            _emoticonLines.Clear();
            _recordLines.Clear();
            _exitLine = null;
            _recordInputs.Clear();
            _recordAllIn.Clear();
            Array.Clear(_emoticonNames);
            _chatLayer = null;
            _tapped = _exitPressed = _macroSent = false;
        }
        TapSeat();
        PressExit(ui);
        SendMacro();
        Timers();
        Chat();
        ExitButton(ui);
        Records(ui);
    }

    private static string Nick(int seat) => InGameShared.Instance.GetPlayerBySeat(seat)?.userData.nickName ?? "";

    private static bool Seated(int seat) => InGameShared.Instance.GetPlayerBySeat(seat) is { } p && p.GetGSN() != Definition.NULL_GSN;

    // Taps the first bot's panel once the table is seated.
    private void TapSeat()
    {
        if (_tapped || UserInfoLayer.Instance is not { } seats)
            return;
        var panel = seats.users.FirstOrDefault(u => u.seat != 0 && Seated(u.seat) && u.container?.ActiveSelf == true);
        if (panel?.container?.GetComponent<Button>() is not { } button)
            return;
        _tapped = true;
        _print($"player taps seat {panel.seat}");
        button.Press();
    }

    // Once the last game runs.
    private void PressExit(UILayer ui)
    {
        if (_exitPressed || _trip.GamesStarted < _trip.Rounds || InGameShared.Instance.mGameState < (int)eSD_GAMESTATE.SD_GAMESTATE_FIRST_CARD_DEALING || !Seated(0))
            return;
        if (ui.exitButton?.GetComponent<Button>() is not { } button)
            return;
        _exitPressed = true;
        _print("player presses the exit button");
        button.Press();
    }

    private void SendMacro()
    {
        if (_macroSent || PopupLayer.Instance?.macroPanel is not { isOpen: true } panel || !panel.Owner.ActiveInHierarchy)
            return;
        var button = (GLK_Environment_0.isLumoraStorePC ? panel.pcButtonList : panel.buttonList).FirstOrDefault(b => b.Interactable);
        if (button == null)
            return;
        _macroSent = true;
        _print($"player sends chat macro {button.Owner.GetComponent<MacroButton>()?.type}");
        button.Press();
    }

    private void Timers()
    {
        if (EffectLayer.Instance is not { } effects)
            return;
        for (var seat = 0; seat < effects.betTimers.Count; seat++)
        {
            var bar = effects.betTimers[seat];
            var text = bar.showTimer ? "shows" : "";
            var wasShown = _timers[seat] is { Length: > 0 };
            if (!_timers.Changed(seat, text) || (!bar.showTimer && !wasShown))
                continue;
            _print(bar.showTimer
                ? $"timer bar: seat {seat} {Nick(seat)} shows, {bar.mCountTime:0.0} s left{(bar.ticking ? ", ticking" : "")}"
                : $"timer bar: seat {seat} gone");
        }
    }

    private void Chat()
    {
        if (ChatLayer.Instance is not { } layer)
            return;
        // A seat's slots are switched on only by the layer's ShowMacro and ShowEmoticon, which count each
        // call: a seat whose slots were both off at the last look, with nothing asked since, still has them
        // off, and its slots are not looked at.
        var asked = layer.askedCount;
        var all = !ReferenceEquals(layer, _chatLayer) || asked != _chatAsked;
        _chatLayer = layer;
        _chatAsked = asked;
        var macros = layer.macro;
        var emoticons = layer.emoticon;
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
        {
            if (!all && !_chatOn[seat])
                continue;
            // A bubble has a line, and a slot plays, only while its object is active: a hidden slot's
            // component is not looked at.
            var bubble = Slot(macros, seat) is { ActiveSelf: true };
            var line = bubble ? _macros.Of(macros, seat)?.text ?? "" : "";
            if (_macroLines.Changed(seat, line) && line.Length > 0)
                _print($"chat bubble: seat {seat} {Nick(seat)} \"{line}\"");
            var playing = Slot(emoticons, seat) is { ActiveSelf: true };
            _chatOn[seat] = bubble || playing;
            var plays = playing ? _emoticons.Of(emoticons, seat) : null;
            var name = plays?.showEmoticon != null ? EmoticonName(seat, plays) : "";
            if (_emoticonLines.Changed(seat, name) && name.Length > 0)
                _print($"emoticon: seat {seat} {Nick(seat)} {name}");
        }
    }

    // The chat layer last looked at, how many calls it had counted then, and the seats whose slots were on.
    private ChatLayer? _chatLayer;
    private long _chatAsked;
    private readonly bool[] _chatOn = new bool[Definition.MAX_PLAYER_COUNT];

    private static EngineObject? Slot(List<EngineObject> slots, int seat) => seat < slots.Count ? slots[seat] : null;

    // The name of what a seat's slot plays, made again only when the emoticon or its set changed.
    private readonly (EmoticonPlays? plays, int type, string? code, string name)[] _emoticonNames = new (EmoticonPlays?, int, string?, string)[Definition.MAX_PLAYER_COUNT];

    private string EmoticonName(int seat, EmoticonPlays plays)
    {
        ref var last = ref _emoticonNames[seat];
        if (ReferenceEquals(last.plays, plays) && last.type == plays.emoticonType && ReferenceEquals(last.code, plays.emoticonEffectCode))
            return last.name;
        var name = $"type {plays.emoticonType} of {(plays.emoticonEffectCode.Length == 0 ? "the basic set" : $"set \"{plays.emoticonEffectCode}\"")}";
        last = (plays, plays.emoticonType, plays.emoticonEffectCode, name);
        return name;
    }

    private void ExitButton(UILayer ui)
    {
        var text = ui.exitButton is { isReserved: true } exit ? exit.reservedText?.Text ?? "" : "";
        if (_exitLine != text && text.Length > 0)
            _print($"exit button: \"{text}\"");
        _exitLine = text;
    }

    private void Records(UILayer ui)
    {
        if (ui.userRecord is not { } records)
            return;
        foreach (var panel in records.recordList)
        {
            if (!panel.isShow)
            {
                // A hidden card has no line: its labels are not read, and once shown again it is read afresh.
                if (_recordInputs.Changed(panel.seat, ShownInputs.Flag(false)))
                    _recordLines.Changed(panel.seat, "");
                continue;
            }
            // The card's line is made again only when one of its labels' texts changed.
            var labels = _recordInputs.Changed(panel.seat, ShownInputs.Flag(true), panel.winLose?.Text, panel.winRate?.Text,
                panel.currentMoney?.Text, panel.maxMoney?.Text, panel.madeWinRate?.Text);
            var allIn = _recordAllIn.Changed(panel.seat, panel.allinCount?.Text);
            if (!labels && !allIn)
                continue;
            var text = string.Join(" / ", new[] { panel.winLose, panel.winRate, panel.currentMoney, panel.maxMoney, panel.madeWinRate, panel.allinCount }.Select(l => l?.Text ?? ""));
            if (_recordLines.Changed(panel.seat, text) && text.Length > 0)
                _print($"record card: seat {panel.seat} {Nick(panel.seat)}: {text}");
        }
    }

    // The chat slots' components, looked up once per slot object rather than every frame.
    private readonly SlotComponents<MacroMsg> _macros = new();
    private readonly ShownInputs _recordInputs = new();
    private readonly ShownInputs _recordAllIn = new();
    private readonly SlotComponents<EmoticonPlays> _emoticons = new();
}
