using System.Text.RegularExpressions;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Screens;

namespace Zevuz.Lobby;

// The popups the lobby's catalogue opens, read as a player reads them (title, lines, buttons) and
// closed by their close button (a confirmation without one by its blue button), with what the close did.
public sealed partial class LobbyWatch
{
    private sealed class Reading(string cause, bool auto, Behavior popup)
    {
        public string Cause { get; } = cause;
        public bool Auto { get; } = auto;
        public Behavior Popup { get; } = popup;
        public int Frames { get; set; }
        public int ChainRunsBefore { get; set; }
        public bool Pressed { get; set; }

        public int PressedAt { get; set; }
    }

    private readonly Queue<Reading> _shownPopups = new();
    private ChannelPopupList? _popupList;
    private Reading? _reading;

    /// <summary>The lobby's popups, each read and closed before the next one.</summary>
    private void WatchLobbyPopups()
    {
        if (ChannelPopupList.Instance is { IsAlive: true } list && list != _popupList)
        {
            _popupList = list;
            _shownPopups.Clear();
            _reading = null;
            list.PopupShown += (cause, auto, popup) =>
            {
                Screens?.TakeOver(popup.Owner);
                _shownPopups.Enqueue(new Reading(cause, auto, popup));
            };
        }
        if (_reading == null && !_shownPopups.TryDequeue(out _reading))
            return;
        var reading = _reading!;
        if (!reading.Pressed && reading.Frames == 0 && TakeOver(reading.Popup))
        {
            _reading = null;
            return;
        }
        reading.Frames++;
        if (reading.Pressed)
        {
            // A popup closes with a short animation: the outcome is read once it is gone (or plainly stays).
            if (IsOpen(reading.Popup) && reading.Frames - reading.PressedAt < 30)
                return;
            _reading = null;
            PrintOutcome(reading);
            return;
        }
        if (!IsOpen(reading.Popup))
        {
            _reading = null;
            _print($"popup {Kind(reading.Popup)} ({reading.Cause}) went without a press");
            return;
        }
        if (!IsReadable(reading))
            return;
        _print($"popup {Kind(reading.Popup)} ({reading.Cause}, {(reading.Auto ? "auto" : "manual")}): {Describe(reading.Popup)}");
        reading.ChainRunsBefore = ChannelScene.Instance?.autoPopupStepsStarted ?? 0;
        reading.Pressed = Close(reading.Popup);
        reading.PressedAt = reading.Frames;
        if (!reading.Pressed)
        {
            _reading = null;
            _print($"popup {Kind(reading.Popup)} ({reading.Cause}) has no button to close it");
        }
    }

    // A pressed popup whose press resumed the chain: its outcome is known, and told now, before the chain's next line.
    private void SettleResumed()
    {
        if (_reading is not { Pressed: true } reading || (ChannelScene.Instance?.autoPopupStepsStarted ?? 0) <= reading.ChainRunsBefore)
            return;
        _reading = null;
        PrintOutcome(reading);
    }

    private void PrintOutcome(Reading reading) =>
        _print($"popup {Kind(reading.Popup)} ({reading.Cause}, {(reading.Auto ? "auto" : "manual")}) {Outcome(reading)}");

    private static string Kind(Behavior popup) => popup.GetType().Name;

    private static bool IsOpen(Behavior popup) => popup is TutorialPopup tutorial
        ? tutorial.IsAlive && TutorialPopup_0.IsShowTutorial()
        : popup.IsAlive;

    // A popup that asks the server first is read once its answer is laid out; the tutorial once its button answers.
    private static bool IsReadable(Reading reading) => reading.Popup switch
    {
        AttendancePopup attendance => attendance.IsLoaded || reading.Frames > 300,
        TutorialPopup tutorial => tutorial.button is { } button && button.IsInteractable(),
        _ => reading.Frames > 2,
    };

    private string Outcome(Reading reading)
    {
        var runs = ChannelScene.Instance?.autoPopupStepsStarted ?? 0;
        if (runs > reading.ChainRunsBefore)
            return "closed: chain resumes";
        if (IsOpen(reading.Popup))
            return "stays open";
        return "closed";
    }

    private static readonly Regex s_tags = new("<[^>]+>", RegexOptions.Compiled, TimeSpan.FromSeconds(1));

    private static string Plain(string text) => ShownText.Flat(s_tags.Replace(text, "")).Trim();

    private static string Describe(Behavior popup)
    {
        var root = popup is TutorialPopup tutorial && tutorial.container != null ? tutorial.container : popup.Owner;
        var title = popup is BasePopup { labelTitle: { } framed } ? framed.Text : root.FindChild("Title")?.GetComponent<TextLabel>()?.Text ?? "";
        var lines = new List<string>();
        var buttons = new List<string>();
        foreach (var label in root.GetComponentsInChildren<TextLabel>())
        {
            if (label.Owner.Name == "Title" || (popup is BasePopup { labelTitle: { } t } && t == label))
                continue;
            var text = Plain(label.Text);
            if (text.Length == 0)
                continue;
            if (label.Owner.GetComponentInParent<Button>() is not null)
                continue;
            if (popup is AttendancePopup && label.Owner.GetComponentInParent<AttendanceDayItem>() is not null)
                continue;
            lines.Add(text);
        }
        // Pictures show what their entry names, loaded or not.
        if (popup is AutoPopup { info: { } entry })
            lines.Add("picture " + entry.GetString("popup_img_url"));
        if (popup is ChancePopup { cInfo: { } chance } shown && chance.cType == (int)eCHANCE_SET_TYPE.kLuckyTwo)
            lines.AddRange(chance.contents.Take(shown.chanceContainer.Length).Select(c => "picture " + c.img));
        foreach (var button in root.GetComponentsInChildren<Button>())
        {
            var popupButton = button.Owner.GetComponent<PopupButton>();
            var text = popupButton != null ? popupButton.label?.Text ?? "" : button.Owner.GetComponentsInChildren<TextLabel>().FirstOrDefault()?.Text ?? "";
            if (popupButton is { buttonType: ePK_UI_POPUP_BUTTON_TYPE.CLOSE } && string.IsNullOrEmpty(text))
                text = "X";
            if (!string.IsNullOrEmpty(text))
                buttons.Add(Plain(text));
        }
        if (popup is AttendancePopup attendance)
        {
            // Today's reward texts show once their animation starts; the player reads them then.
            foreach (var label in new[] { attendance.receiveRewardLabel, attendance.rewardNoticeLabel })
            {
                if (label != null && !label.Owner.ActiveInHierarchy && Plain(label.Text) is { Length: > 0 } text)
                    lines.Add(text);
            }
            lines.Add($"{attendance.lengthOfMonth} days, {attendance.dayCount} attended");
        }
        var read = lines.Take(8).ToList();
        if (SafeBoxTab(popup) is { } tab)
            read.Add(tab);
        return $"\"{Plain(title)}\" | {string.Join(" | ", read)} | buttons [{string.Join(", ", buttons)}]";
    }

    // The close mark when it shows, else the blue button, else the first one; the tutorial's start button.
    private static bool Close(Behavior popup)
    {
        if (popup is TutorialPopup { button: { } start })
        {
            start.Press();
            return true;
        }
        if (CloseSafeBox(popup))
            return true;
        return CloseObject(popup.Owner);
    }

    private static bool IsCloseLabelled(Button button) =>
        button.Owner.ActiveInHierarchy && button.Owner.GetComponentsInChildren<TextLabel>().Any(l => l.Text == "닫기");

    private static bool CloseObject(EngineObject root)
    {
        var buttons = root.GetComponentsInChildren<PopupButton>().Where(b => b.Owner.GetComponent<Button>() != null).ToList();
        var choice = buttons.FirstOrDefault(b => b.buttonType == ePK_UI_POPUP_BUTTON_TYPE.CLOSE)
            ?? buttons.FirstOrDefault(b => b.buttonType == ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            ?? buttons.FirstOrDefault();
        // A popup of its own buttons (the safe box's keypad) closes by the button that says so.
        var plainClose = choice == null
            ? root.GetComponentsInChildren<Button>().FirstOrDefault(IsCloseLabelled)
            : null;
        if (choice == null && plainClose == null)
            return false;
        (plainClose ?? choice!.Owner.GetComponent<Button>()!).Press();
        return true;
    }
}
