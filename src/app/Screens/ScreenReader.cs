using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Screens;

/// <summary>
/// The one reader of the client's boxes: every popup and message box opened on the scene's popup manager (the
/// global message box, the platform's popups, the lobby's catalogue, a screen's own) and every one that found no
/// screen, printed once as the player reads it, on every phase. A watch that knows a box claims it and plays it
/// itself; one that takes it over as it opens prints it too, in its own form, and the reader leaves it out. One
/// nobody claims that stays open is answered as a player would, by its only button or by the one that closes it
/// without buying, leaving or quitting, and the waits it stood in front of learn that it was answered.
/// </summary>
public sealed class ScreenReader
{
    /// <summary>How long a box nobody claims stays open before the player answers it.</summary>
    public const double AnswerAfterSeconds = 2;

    /// <summary>After a box nobody claimed was answered, how long a wait it stood in front of goes on before the road ends.</summary>
    public const double GoOnSeconds = 3;

    // The labels of the buttons that close a box and leave everything as it was, the likeliest first; -1 for others.
    private static int ClosingRank(string label) => label switch
    {
        "닫기" => 0,
        "취소" => 1,
        "확인" => 2,
        "아니오" or "아니요" => 3,
        "나중에" or "다음에" => 4,
        "X" => 5,
        _ => -1,
    };

    private sealed class Box(EngineObject owner, string kind, double openedAt)
    {
        public EngineObject Owner { get; } = owner;
        public string Kind { get; } = kind;
        public double OpenedAt { get; } = openedAt;
        public bool Claimed { get; set; }
        public bool Answered { get; set; }
        public Popup_0? Popup { get; init; }
    }

    private readonly Action<string> _print;
    private readonly Action<string, Popup_0> _shown;
    private readonly Action<string, IReadOnlyList<string>> _notShown;
    private readonly Func<double> _clock;
    private readonly Dictionary<EngineObject, Box> _boxes = new();
    // The boxes in the order they opened: a dictionary keeps no order once one is removed.
    private readonly List<Box> _order = new();
    private readonly HashSet<EngineObject> _claimed = new();
    private readonly HashSet<EngineObject> _takenOver = new();
    // The rules of the watches that take boxes over as they open, each while its own condition holds.
    private readonly List<(Func<EngineObject, bool> Rule, Func<bool> Holds)> _takers = new();
    private long _popups;
    private long _globalPopups;

    /// <param name="print">Prints a transcript line.</param>
    /// <param name="shown">Prints a box that opened, by its kind (the road also stops on an error box there).</param>
    /// <param name="notShown">Prints a box that found no screen, by its kind and text.</param>
    /// <param name="clock">The run's clock as the frames see it, in seconds (the engine's real time).</param>
    public ScreenReader(Action<string> print, Action<string, Popup_0> shown, Action<string, IReadOnlyList<string>> notShown, Func<double> clock)
    {
        _print = print;
        _shown = shown;
        _notShown = notShown;
        _clock = clock;
    }

    /// <summary>A box the reader printed: its popup and its line as printed, without "popup ". Not raised for a box a watch took over.</summary>
    public event Action<Popup_0, string>? Printed;

    /// <summary>The boxes on a screen that are open now, oldest first, as of the last look.</summary>
    public IReadOnlyList<Popup_0> OpenBoxes() =>
        _order.Where(b => b.Owner.IsAlive && b.Popup != null).Select(b => b.Popup!).ToList();

    private double Now() => _clock();

    /// <summary>How many boxes have opened so far: a step that opened one changed the screen.</summary>
    public int Opened { get; private set; }

    /// <summary>While set, boxes nobody claims are left open: a trip's own steps read and close the boxes of their screen.</summary>
    public bool HandsOff { get; set; }

    /// <summary>What the last box the player answered said, the button pressed, and when (the engine's real time); none before the first.</summary>
    public (string Says, string Button, double At)? LastAnswer { get; private set; }

    /// <summary>Why the road cannot go on past a box it cannot answer; none while it can.</summary>
    public string? Stuck { get; private set; }

    /// <summary>A watch takes the box over: it reads and closes it itself.</summary>
    public void Claim(EngineObject? box)
    {
        if (box == null)
            return;
        _claimed.Add(box);
        if (_boxes.TryGetValue(box, out var known))
            known.Claimed = true;
    }

    /// <summary>
    /// A watch takes the box over before it was read: it prints the box in its own form, reads and closes it, and the
    /// reader leaves it out. A box the reader has printed already stays printed; the watch then only says what it did.
    /// </summary>
    public void TakeOver(EngineObject? box)
    {
        if (box == null)
            return;
        if (!_boxes.ContainsKey(box))
            _takenOver.Add(box);
        Claim(box);
    }

    /// <summary>As <see cref="TakeOver(EngineObject?)"/>, for every box the rule names as it opens, on every phase (a screen's own popups).</summary>
    public void TakeOver(Func<EngineObject, bool> rule) => TakeOver(rule, () => true);

    /// <summary>
    /// As <see cref="TakeOver(Func{EngineObject, bool})"/> while <paramref name="holds"/> does (a trip's step that opens
    /// the boxes and prints them); once it no longer holds the rule is dropped, and the reader prints such boxes again.
    /// </summary>
    public void TakeOver(Func<EngineObject, bool> rule, Func<bool> holds)
    {
        ArgumentNullException.ThrowIfNull(rule);
        ArgumentNullException.ThrowIfNull(holds);
        _takers.Add((rule, holds));
    }

    /// <summary>Whether the box is open on the popup manager from one of the templates (a box's kind as the reader prints it).</summary>
    public static bool OpenedFrom(EngineObject box, IReadOnlyCollection<string> templates) =>
        PopupManager_0.Instance?.popupList.Any(e => e.popupObj == box && templates.Contains(e.originPopupPrefab)) == true;

    /// <summary>Whether a watch took the box over, so that it prints the box itself.</summary>
    public bool IsTakenOver(EngineObject box) => _takenOver.Contains(box);

    /// <summary>
    /// Why a wait that began at <paramref name="since"/> (the engine's real time) ends: a box nobody claimed stood in
    /// front of it and was answered, and <see cref="GoOnSeconds"/> after, what the wait waits for has not come
    /// ("the client showed "…" (the player pressed 확인)"); none while it may still come.
    /// </summary>
    public string? InFrontOf(double since)
    {
        if (Stuck != null)
            return Stuck;
        if (LastAnswer is not { } answer || answer.At < since || Now() - answer.At < GoOnSeconds)
            return null;
        return $"the client showed \"{answer.Says}\" (the player pressed {answer.Button})";
    }

    /// <summary>A box nobody claimed waits for the player's answer: a screen behind it is not ready.</summary>
    public bool Waiting => !HandsOff && Stuck == null
        && _boxes.Values.Any(b => !b.Claimed && !b.Answered && b.Owner.IsAlive && b.Owner.ActiveInHierarchy
            && b.Owner.GetComponentsInChildren<Button>().Any(button => button.Owner.ActiveInHierarchy));

    /// <summary>What the newest box nobody claimed says, while one is open; none else.</summary>
    public string? OpenUnclaimed()
    {
        var box = _boxes.Values.LastOrDefault(b => !b.Claimed && b.Owner.IsAlive);
        return box == null ? null : ShownText.Says(box.Owner);
    }

    /// <summary>One look: prints the boxes that opened since the last, then answers those nobody claims.</summary>
    public void Look()
    {
        var now = Now();
        _takers.RemoveAll(t => !t.Holds());
        // The histories are read only when they grew: most looks find nothing new.
        foreach (var opened in RVTPopup_0.History.TakeSince(ref _popups))
            Read(opened.popup.Owner, opened.kind.ToString(), opened.popup, now);
        if (PopupManager_0.Instance is { } manager)
        {
            foreach (var entry in manager.popupList)
            {
                if (!_boxes.ContainsKey(entry.popupObj) && entry.popupObj.GetComponent<Popup_0>() is { } popup)
                    Read(entry.popupObj, GlobalKind(entry.originPopupPrefab) ?? entry.originPopupPrefab, popup, now);
            }
        }
        // Those that found no screen to show on: nothing to answer.
        foreach (var request in GlobalPopup_0.PendingPopups.TakeSince(ref _globalPopups))
        {
            Opened++;
            _notShown(request.type.ToString(), [request.parameter]);
        }
        foreach (var gone in _boxes.Keys.Where(o => !o.IsAlive).ToList())
        {
            _boxes.Remove(gone);
            _claimed.Remove(gone);
            _takenOver.Remove(gone);
        }
        _order.RemoveAll(b => !b.Owner.IsAlive);
        if (!HandsOff)
            AnswerTheUnclaimed(now);
    }

    private void Read(EngineObject owner, string kind, Popup_0 popup, double now)
    {
        if (_boxes.ContainsKey(owner))
            return;
        Opened++;
        if (_takers.Any(take => take.Holds() && take.Rule(owner)))
        {
            _takenOver.Add(owner);
            _claimed.Add(owner);
        }
        var box = new Box(owner, kind, now) { Claimed = _claimed.Contains(owner), Popup = popup };
        _boxes[owner] = box;
        _order.Add(box);
        if (_takenOver.Contains(owner))
            return;
        _shown(kind, popup);
        var texts = ShownText.Labels(owner);
        Printed?.Invoke(popup, texts.Count > 0 ? kind + ": " + string.Join(" / ", texts) : kind);
    }

    private void AnswerTheUnclaimed(double now)
    {
        foreach (var box in _boxes.Values.ToList())
        {
            if (box.Claimed || box.Answered || !box.Owner.IsAlive || !box.Owner.ActiveInHierarchy || now - box.OpenedAt < AnswerAfterSeconds)
                continue;
            var buttons = box.Owner.GetComponentsInChildren<Button>().Where(b => b.Owner.ActiveInHierarchy).ToList();
            // A notice without a button closes by itself.
            if (buttons.Count == 0)
                continue;
            box.Answered = true;
            var says = ShownText.Says(box.Owner);
            var button = buttons.Count == 1 ? buttons[0] : Closing(buttons);
            if (button == null)
            {
                Stuck ??= $"the client showed \"{says}\", with no button that closes it without buying, leaving or quitting ({string.Join(", ", buttons.Select(Label))})";
                continue;
            }
            _print($"popup {box.Kind}: the player presses {Label(button)}");
            LastAnswer = (says, Label(button), now);
            button.Press();
        }
    }

    // Of several buttons, the close mark, else the one whose label closes the box; none when each would do more.
    private static Button? Closing(List<Button> buttons) =>
        buttons.FirstOrDefault(b => b.Owner.GetComponent<PopupButton_0>() is { buttonType: ePK_UI_POPUP_BUTTON_TYPE.CLOSE })
        ?? buttons.Select(b => (button: b, rank: ClosingRank(Label(b)))).Where(b => b.rank >= 0).OrderBy(b => b.rank).Select(b => b.button).FirstOrDefault();

    private static string Label(Button button)
    {
        var label = button.Owner.GetComponent<PopupButton_0>()?.label?.Text
            ?? button.Owner.GetComponentsInChildren<TextLabel>().FirstOrDefault()?.Text ?? "";
        label = ShownText.OneLine(label).Trim();
        return label.Length > 0 ? label : button.Owner.GetComponent<PopupButton_0>() is { buttonType: ePK_UI_POPUP_BUTTON_TYPE.CLOSE } ? "X" : button.Owner.Name;
    }

    // A global popup's template by kind, so that it prints under the name the code opens it by.
    private static string? GlobalKind(string template) => template switch
    {
        PopupTemplates.TEMPORARY_ERROR_PATH => nameof(eGLK_GLOBAL_POPUP.TEMPORARY_ERROR),
        PopupTemplates.GAMEINFO_ERROR_PATH => nameof(eGLK_GLOBAL_POPUP.GAMEINFO_ERROR),
        PopupTemplates.ASSET_ERROR_PATH => nameof(eGLK_GLOBAL_POPUP.ASSET_ERROR),
        PopupTemplates.MESSAGE_BOX_PATH => nameof(eGLK_GLOBAL_POPUP.MESSAGE_BOX),
        PopupTemplates.CENTER_NOTIFY_PATH => nameof(eGLK_GLOBAL_POPUP.CENTER_NOTIFY),
        _ => null,
    };
}
