using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using Zevuz.Engine.UI;
using Zevuz.Options;
using Zevuz.Screens;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.Http;

namespace Zevuz.Phases;

/// <summary>
/// The PC portal edition's launcher road: the launcher's argument on the command line, the portal's
/// web-token service on the embedded HTTP host, and what the shell makes of them (keys read with
/// their values masked, the token check's result, message boxes, a quit).
/// </summary>
public sealed class LauncherWatch
{
    private readonly Action<string> _print;
    private bool _keysPrinted;
    private string _tokenCheck = "";
    private int _boxes;

    private LauncherWatch(Action<string> print, WebTokenService service)
    {
        _print = print;
        Service = service;
    }

    public WebTokenService Service { get; }

    /// <summary>The run stopped because the shell quit the application.</summary>
    public bool Quit { get; private set; }

    /// <summary>Why the application quit: what the player was last shown before it.</summary>
    public string QuitReason { get; private set; } = "the application quit";

    private string? _lastShown;
    private bool _cannotStartPressed;

    /// <summary>The launcher road for the PC portal edition; none for every other edition.</summary>
    public static LauncherWatch? For(AppOptions options, HttpHost http, SimAccount account, Action<string> print)
    {
        if (options.Platform != BuildPlatformInfo.Platform.PC || options.Edition != eSTORE_TYPE.LUMORA_STORE)
            return null;
        // The portal issued the launcher's web token for its member: the service answers that pair only, read as the client reads it.
        var query = options.LauncherArg != null && GlkUtil.FunctionUtil.TryParseQuery(options.LauncherArg, out var keys) ? keys : null;
        var service = new WebTokenService(http, account.AccessToken, query?.GetValueOrDefault("pstk"), query?.GetValueOrDefault("usn"));
        if (GLK_Environment_0.Asset != null)
            GLK_Environment_0.Asset.webTokenServiceUrl = service.Url;
        GLK_Environment_0.ResetInstance();
        return new LauncherWatch(print, service);
    }

    /// <summary>The process's command line: the program and, when given, the launcher's argument.</summary>
    public static IReadOnlyList<string> CommandLine(AppOptions options) =>
        options.LauncherArg == null ? [GLK_Environment_0.PCExeFileName] : [GLK_Environment_0.PCExeFileName, options.LauncherArg];

    /// <summary>One look; true when the shell has ended the run.</summary>
    public bool Step(EngineHost host)
    {
        if (!_keysPrinted && WindowManager_0.Initialized)
        {
            _keysPrinted = true;
            var line = host.App.CommandLine.Count > 1 ? host.App.CommandLine[1] : "";
            if (line.Length == 0)
                _print("launcher: no argument");
            else
            {
                // As the client reads them: the required keys in order up to the first missing one, then the optional ones present.
                _ = GlkUtil.FunctionUtil.TryParseQuery(line, out var query);
                var required = OptionChecks.LauncherKeysRead(line);
                var read = required.Concat(OptionChecks.LauncherOptionalKeys.Where(k => query?.ContainsKey(k) == true))
                    .Select(k => k + "=" + LMUtils.Mask(query![k])).ToList();
                var stop = required.Count < OptionChecks.LauncherKeys.Count ? $" ({OptionChecks.LauncherKeys[required.Count]} missing: the reading stops there)" : "";
                _print("launcher: keys read " + (read.Count > 0 ? string.Join(" ", read) : "none") + stop + ", channel code " + GameData_0.argsInfo.LrsCode);
            }
        }
        var boxes = host.Window.Browser.MessageBoxes;
        for (; _boxes < boxes.Count; _boxes++)
        {
            var box = $"message box \"{boxes[_boxes].Title}\": \"{ShownText.Flat(boxes[_boxes].Message)}\"";
            _print(box);
            _lastShown = "the " + box;
        }
        PressCannotStart();
        var check = StandAloneWinManager.Current?.LastTokenCheck ?? "";
        if (check.Length > 0 && check != _tokenCheck)
        {
            _tokenCheck = check;
            _print("web token check: " + check + (check == StandAloneWinManager.TokenCheckPassed ? " (access token received)" : ""));
        }
        if (host.App.QuitRequested && !Quit)
        {
            Quit = true;
            QuitReason = "the application quit" + (_lastShown != null ? " after " + _lastShown : "");
        }
        return Quit;
    }

    // The portal's "cannot start" box (a test build shows it in the game's own popup, where a release build has
    // quit at once): its one button leaves the game, the only way on, so the player presses it.
    private void PressCannotStart()
    {
        if (_cannotStartPressed || PopupManager_0.Instance?.popupList is not { } popups)
            return;
        foreach (var entry in popups)
        {
            var text = entry.popupObj.GetComponentsInChildren<TextLabel>().Select(l => l.Text)
                .FirstOrDefault(t => t.StartsWith(StandAloneWinManager.CannotStartPrefix, StringComparison.Ordinal));
            if (text == null)
                continue;
            _cannotStartPressed = true;
            _lastShown = $"the popup \"{ShownText.Flat(text)}\"";
            var button = entry.popupObj.GetComponentsInChildren<Button>().FirstOrDefault(b => b.Owner.ActiveInHierarchy);
            _print("launcher: player presses " + (button?.Owner.GetComponentsInChildren<TextLabel>().FirstOrDefault()?.Text ?? "the popup's button"));
            button?.Press();
            return;
        }
    }
}
