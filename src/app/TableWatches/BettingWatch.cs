using GLK;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;
using Zevuz.Screens;

namespace Zevuz.TableWatches;

/// <summary>
/// What the app's player sees of the table UI and presses there: the enabled bet buttons with their
/// amounts ("콜 1만"), each seat panel's money label, the pot board, the room-info popup, the alerts,
/// the winner, all-in and side-bet marks, the sounds and voices chosen; it presses the betting bar (the
/// player's chosen bet when enabled, else call, check or ante, else fold) and answers a rematch offer through its popup.
/// Kept across scenes; it reads the table's objects once a frame.
/// </summary>
public sealed class BettingWatch : Behavior
{
    private Action<string> _print = _ => { };
    private TableTrip _trip = new(_ => { });
    // The lines last made (none: not made since the bar came, or forgotten), and what they were made of.
    private string? _buttonsLine;
    private readonly SeatTexts _panelLines = new();
    private string? _boardLine;
    private string? _roomInfoLine;
    private string? _alertTopLine;
    private string? _alertBottomLine;
    private string? _alertCenterLine;
    private string? _rematchLine;
    private readonly ShownInputs _inputs = new();
    private readonly ShownInputs _boxInputs = new();
    private bool _buttonsShown;
    private long _resultMarks;
    private long _effects;
    private BettingLayer? _bar;

    /// <summary>Starts the watch of the trip's betting bar, which presses the trip's preferred bet.</summary>
    public static BettingWatch Start(TableTrip trip)
    {
        ArgumentNullException.ThrowIfNull(trip);
        var obj = new EngineObject(nameof(BettingWatch));
        obj.KeepAcrossLoads();
        var watch = obj.AddComponent<BettingWatch>();
        watch._trip = trip;
        watch._print = trip.Print;
        TableSound.Chosen += watch.OnSound;
        return watch;
    }

    protected override void OnDestroy() => TableSound.Chosen -= OnSound;

    private void OnSound(string clip) => _print((clip.StartsWith("Voice", StringComparison.Ordinal) ? "voice " : "sound ") + clip);

    protected override void Update()
    {
        var bar = BettingLayer.Instance;
        if (bar == null || !bar.IsAlive)
            return;
        if (bar != _bar)
        {
            _bar = bar;
            _buttonsLine = _boardLine = _roomInfoLine = _alertTopLine = _alertBottomLine = _alertCenterLine = _rematchLine = null;
            _panelLines.Clear();
            _buttonsShown = false;
            _inputs.Clear();
            _boxInputs.Clear();
            _resultMarks = 0;
            _effects = 0;
        }
        Buttons(bar);
        Panels();
        Board();
        Popups();
        Marks();
    }

    // Prints the enabled buttons once per turn and presses the one the player chooses.
    private void Buttons(BettingLayer bar)
    {
        if (!AnyEnabled(bar))
        {
            // Between turns: forget the last turn's buttons (a quiet frame finds nothing to forget).
            if (_buttonsShown)
            {
                _buttonsShown = false;
                _buttonsLine = null;
            }
            return;
        }
        // The texts are made only once the player's bet is no longer held.
        if (_trip.HoldsBet())
            return;
        var enabled = bar.EnabledTexts();
        _buttonsShown = true;
        if (!Changed(ref _buttonsLine, string.Join(", ", enabled)))
            return;
        _print("buttons: " + string.Join(", ", enabled));
        foreach (var bet in new[] { _trip.Preferred, eSD_BET_MASK.BET_CALL, eSD_BET_MASK.BET_CHECK, eSD_BET_MASK.BET_BBING, eSD_BET_MASK.BET_DIE })
        {
            if (bar.mBetDic.TryGetValue((int)bet, out var button) && button.betEnabled && button.betType == (int)bet)
            {
                _print("player presses " + BetRules.Label(button.betType));
                button.button?.Press();
                return;
            }
        }
    }

    // The bar's buttons, each once, with the control whose state says it is enabled: a quiet frame reads the
    // controls alone. The bar fills its buttons when it wakes; a bar whose count moved is read afresh.
    private BetButton[] _betButtons = [];
    private Zevuz.Engine.UI.Button?[] _betControls = [];
    private BettingLayer? _betsOf;
    private int _betsCount = -1;

    private bool AnyEnabled(BettingLayer bar)
    {
        var bets = bar.mBetDic;
        if (!ReferenceEquals(bar, _betsOf) || bets.Count != _betsCount)
        {
            _betsOf = bar;
            _betsCount = bets.Count;
            _betButtons = bets.Values.Distinct().ToArray();
            _betControls = new Zevuz.Engine.UI.Button?[_betButtons.Length];
        }
        var controls = _betControls;
        for (var i = 0; i < controls.Length; i++)
        {
            // A button's control, once found, stays its control.
            var control = controls[i] ??= _betButtons[i].button;
            if (control?.Interactable == true)
                return true;
        }
        return false;
    }

    private void Panels()
    {
        var seats = UserInfoLayer.Instance;
        if (seats == null)
            return;
        foreach (var panel in seats.users)
        {
            // A hidden seat panel is told by its object alone: its record is not looked at.
            var record = panel.container?.ActiveSelf == true ? panel.info : null;
            var live = record != null && record.userData.GSN != Definition.NULL_GSN;
            // An empty or hidden seat has no line: its labels are not read.
            var changed = live
                ? _inputs.Changed(panel.seat, ShownInputs.Flag(true), record!.userData.nickName, panel.moneyText, panel.betMoneyText, ShownInputs.Flag(panel.wait?.ActiveSelf == true))
                : _inputs.Changed(panel.seat, ShownInputs.Flag(false));
            if (!changed)
                continue;
            var text = !live
                ? ""
                : $"{record!.userData.nickName} {panel.moneyText}" + (panel.betMoneyText.Length > 0 ? $" bet {panel.betMoneyText}" : "")
                  + (panel.wait?.ActiveSelf == true ? " (waiting)" : "");
            if (_panelLines.Changed(panel.seat, text) && text.Length > 0)
                _print($"panel {panel.seat}: {text}");
        }
    }

    private void Board()
    {
        var board = PotBoardLayer.Instance;
        if (board == null)
            return;
        // The amounts are read only while the board shows them.
        var changed = board.potBoard?.ActiveSelf == true
            ? _boxInputs.Changed(BoardBox, ShownInputs.Flag(true), board.potMoney?.Text, board.callMoney?.Text)
            : _boxInputs.Changed(BoardBox, ShownInputs.Flag(false), ShownInputs.Flag(board.centerMsg?.ActiveSelf == true));
        if (!changed)
            return;
        var text = board.potBoard?.ActiveSelf == true ? $"pot {board.potMoney?.Text}, call {board.callMoney?.Text}"
            : board.centerMsg?.ActiveSelf == true ? "centre message" : "";
        if (Changed(ref _boardLine, text) && text.Length > 0)
            _print("pot board: " + text);
    }

    private void Popups()
    {
        var layer = PopupLayer.Instance;
        if (layer == null)
            return;
        // A popup's line is made only when its texts changed; a closed one's labels are not read.
        if (layer.roomInfo is { } info && Opened(RoomInfoBox, info.isOpen, info.isOpen ? info.guideText?.Text : null, info.isOpen ? info.infoText?.Text : null)
            && Changed(ref _roomInfoLine, info.isOpen ? $"{info.guideText?.Text} | {info.infoText?.Text}" : "") && info.isOpen)
            _print($"room info: {info.guideText?.Text} | {info.infoText?.Text}");
        if (layer.alertTop is { } top && Opened(AlertTopBox, top.isOpen, top.isOpen ? top.shownMessage : null, top.isOpen ? top.shownMessage2 : null)
            && Changed(ref _alertTopLine, top.isOpen ? top.shownMessage + " " + top.shownMessage2 : "") && top.isOpen)
            _print($"alert top: {top.shownMessage} {top.shownMessage2}".TrimEnd());
        if (layer.alertBottom is { } bottom && Opened(AlertBottomBox, bottom.isOpen, bottom.isOpen ? bottom.shownMessage : null, null)
            && Changed(ref _alertBottomLine, bottom.isOpen ? bottom.shownMessage : "") && bottom.isOpen)
            _print("alert bottom: " + bottom.shownMessage);
        if (layer.alertCenter is { } center && Opened(AlertCenterBox, center.isOpen, center.isOpen ? center.shownMessage1 : null, center.isOpen ? center.shownMessage2 : null)
            && Changed(ref _alertCenterLine, center.isOpen ? center.shownMessage1 + center.shownMessage2 : "") && center.isOpen)
            _print($"alert centre: {ShownText.OneLine(center.shownMessage1)} {ShownText.OneLine(center.shownMessage2)}".TrimEnd());
        if (layer.rematchChoice is { isOpen: true } rematch && Changed(ref _rematchLine, rematch.entryMoney?.Text + rematch.callMoney?.Text))
        {
            _print($"rematch offer: {rematch.entryMoney?.Text}, {rematch.callMoney?.Text}; player joins");
            rematch.OBB_OnConfirm();
        }
        else if (layer.rematchChoice is { isOpen: false })
        {
            _rematchLine = null;
        }
    }

    private void Marks()
    {
        // The layers hold only their latest calls: those since the last look are found by the running counts.
        if (ResultLayer.Instance is { } result)
            foreach (var call in result.played.TakeSince(ref _resultMarks))
                if (call.StartsWith("winner", StringComparison.Ordinal) || call.StartsWith("ddang", StringComparison.Ordinal))
                    _print("mark " + call);
        if (EffectLayer.Instance is { } effects)
            foreach (var call in effects.played.TakeSince(ref _effects))
                if (call.StartsWith("allin", StringComparison.Ordinal) || call.StartsWith("sideBet", StringComparison.Ordinal)
                    || call.StartsWith("betLimit", StringComparison.Ordinal))
                    _print("mark " + call);
    }

    // The boxes' slots in what their lines were made of.
    private const int BoardBox = 0;
    private const int RoomInfoBox = 1;
    private const int AlertTopBox = 2;
    private const int AlertBottomBox = 3;
    private const int AlertCenterBox = 4;

    // True when the box opened, closed or changed its texts since the last look: its line is made again only then.
    private bool Opened(int box, bool open, string? text1, string? text2) =>
        _boxInputs.Changed(box, ShownInputs.Flag(open), text1, text2);

    private static bool Changed(ref string? shown, string text)
    {
        if (shown == text)
            return false;
        shown = text;
        return true;
    }
}
