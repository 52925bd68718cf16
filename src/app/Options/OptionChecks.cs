using System.Globalization;
using System.Text;
using GLK;
using LumoraPlus;
using Zevuz.Purchases;

namespace Zevuz.Options;

/// <summary>
/// The checks every option of the app goes through: numbers finite and positive, a value that is not
/// the next option, edition names as the usage lists them, and options refused where they do not apply.
/// </summary>
public static class OptionChecks
{
    /// <summary>The editions the usage lists, in its order (UNKNOWN is no edition to run).</summary>
    public static IReadOnlyList<eSTORE_TYPE> Editions { get; } =
    [
        eSTORE_TYPE.GOOGLE_PLAY, eSTORE_TYPE.T_STORE, eSTORE_TYPE.Q_STORE, eSTORE_TYPE.OLLEH_MARKET, eSTORE_TYPE.APPLE_STORE,
        eSTORE_TYPE.WINDOWS_STORE, eSTORE_TYPE.GOOGLE_VINTO, eSTORE_TYPE.LUMORA_STORE, eSTORE_TYPE.GOOGLE_SORIMO,
    ];

    /// <summary>The options of the table trip, which a purchase run never takes.</summary>
    public static IReadOnlyList<string> TableOptions { get; } = ["--game", "--rounds", "--seed", "--bet"];

    /// <summary>The options of the road from the lobby on, which a road that stops at the intro never reaches.</summary>
    public static IReadOnlyList<string> RoadOptions { get; } =
        ["--visit", "--buy", "--fault", "--game", "--rounds", "--seed", "--bet", "--player", "--timings"];

    /// <summary>The keys the PC portal edition reads from the launcher's argument, in order; the reading stops at the first missing one.</summary>
    public static IReadOnlyList<string> LauncherKeys { get; } = ["pstk", "ups1", "ups2", "usn", "env", "lrscode"];

    /// <summary>The launcher's optional keys, read when present.</summary>
    public static IReadOnlyList<string> LauncherOptionalKeys { get; } = ["channeling", "game_info_srl"];

    /// <summary>The launcher's required keys the client reads from the argument: in order, up to the first missing one.</summary>
    public static IReadOnlyList<string> LauncherKeysRead(string? argument)
    {
        _ = GlkUtil.FunctionUtil.TryParseQuery(argument ?? "", out var query);
        return LauncherKeys.TakeWhile(k => query?.ContainsKey(k) == true).ToList();
    }

    /// <summary>
    /// Where the road of the edition and platform chosen stops before the lobby, whatever else is asked: the
    /// intro's state or the launcher's quit it never gets past; none when it goes on to the lobby.
    /// </summary>
    public static string? StopsAtIntro(AppOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        var pc = options.Platform == BuildPlatformInfo.Platform.PC;
        switch (options.Edition)
        {
            case eSTORE_TYPE.GOOGLE_VINTO or eSTORE_TYPE.GOOGLE_SORIMO:
                return $"{options.Edition} stops at the intro's login state PATCH (its own login hook is empty in this build)";
            case eSTORE_TYPE.GOOGLE_PLAY when pc:
                return "GOOGLE_PLAY on PC stops at the intro's login state DEV (a developer set-up)";
            case eSTORE_TYPE.LUMORA_STORE when pc:
                var read = LauncherKeysRead(options.LauncherArg);
                if (options.LauncherArg == null)
                    return options.TestBuild
                        ? "the PC portal edition's test build without --launcher-arg stops at the intro's login state DEV"
                        : "the PC portal edition's release build without --launcher-arg quits at the launch text";
                if (!options.TestBuild && read.Count < LauncherKeys.Count)
                    return $"the PC portal edition's release build quits at the launch text when the launcher's argument lacks {LauncherKeys[read.Count]}";
                if (options.TestBuild && !read.Contains("usn"))
                    return $"the PC portal edition's test build reads no member number when the launcher's argument lacks {LauncherKeys[read.Count]}, so it quits at the portal's AWT099 popup";
                return null;
            default:
                return null;
        }
    }

    /// <summary>A value that is really the next option ("--help", "--timings").</summary>
    public static bool IsOption(string? value) => value != null && value.StartsWith("--", StringComparison.Ordinal);

    /// <summary>The refused value of <paramref name="option"/> as a refusal quotes it (", not "x""); nothing when none was given.</summary>
    public static string Quoted(string option, string? text) => text == null ? "" : ", not " + Quote(option, text);

    /// <summary>A value of <paramref name="option"/> in quotes, as <see cref="Masked(string, string)"/> shows it.</summary>
    public static string Quote(string option, string text) => "\"" + Masked(option, text) + "\"";

    /// <summary>The paths, whose bytes are judged with the working folder they are reached through.</summary>
    public static IReadOnlyList<string> PathOptions { get; } = ["--data-dir", "--fixtures"];

    /// <summary>
    /// Text given for <paramref name="option"/> as a refusal quotes it. The launcher's argument is the portal's secrets,
    /// every value of it masked as the launcher's line masks them (<see cref="LMUtils.Mask"/>), a piece with no "=" whole
    /// (a token given without its key is a token still), its keys, separators and the spaces around each piece kept so a
    /// refusal still shows them. Any other text is quoted as given: the line's one mask (<see cref="Output.SecretMask"/>)
    /// hides the value of each launcher key in it, as it does in the whole refusal.
    /// </summary>
    public static string Masked(string option, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (option != LauncherOption)
            return text;
        var shown = new StringBuilder(text.Length);
        var start = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] is not ('?' or '&'))
                continue;
            var piece = text.AsSpan(start, i - start);
            var core = piece.Trim();
            var lead = piece.Length - piece.TrimStart().Length;
            shown.Append(piece[..lead]);
            if (!core.IsEmpty)
            {
                var equals = core.IndexOf('=');
                shown.Append(equals < 0 ? LMUtils.Mask(core.ToString()) : core[..equals].ToString() + "=" + LMUtils.Mask(core[(equals + 1)..].ToString()));
            }
            shown.Append(piece[(lead + core.Length)..]);
            if (i < text.Length)
                shown.Append(text[i]);
            start = i + 1;
        }
        return shown.ToString();
    }

    /// <summary>The option of the portal launcher's argument.</summary>
    public const string LauncherOption = "--launcher-arg";

    /// <summary>
    /// A value with white space at its start or end. Every option takes its value as given, none trimmed: a path
    /// or the launcher's text may hold spaces that mean something, so a trim could not be one rule for all, and a
    /// stray space the shell passed on is shown to the user in the refusal rather than guessed away.
    /// </summary>
    public static bool HasSpacesAround(string value) =>
        value.Length > 0 && (char.IsWhiteSpace(value[0]) || char.IsWhiteSpace(value[^1]));

    /// <summary>The refusal of a value with spaces around it, quoting it.</summary>
    public static string SpacesRefusal(string option, string value) =>
        $"{option} takes its value as given, with no spaces around it{Quoted(option, value)}";

    /// <summary>The value of <paramref name="option"/> when it has one that is not the next option; else the error text.</summary>
    public static string? Value(string option, string? value, string what, out string? error)
    {
        error = null;
        if (string.IsNullOrWhiteSpace(value) || IsOption(value))
        {
            error = $"{option} needs {what}" + (IsOption(value) ? $", not the option {value}" : Quoted(option, value));
            return null;
        }
        return value;
    }

    /// <summary>
    /// A folder the engine can root its folders in ("data", "cache", "app/Data", made when missing, and the lock
    /// "app/run.lock"), as the engine's own check finds it; else the error text. A path whose bytes are no UTF-8 text
    /// (<paramref name="notText"/>) is refused first: nothing is made under the name the runtime put in its place.
    /// </summary>
    public static string? DataFolder(string option, string? value, Func<GivenBytes.Unreadable?> notText, out string? error)
    {
        ArgumentNullException.ThrowIfNull(notText);
        if (Value(option, value, "a folder", out error) is not { } path)
            return null;
        if (notText() is { } name)
        {
            error = $"{option} cannot serve as the data folder: {Masked(option, name.Shown)} {name.Why}";
            return null;
        }
        if (Zevuz.Engine.Files.DataRoot.Problem(path) is not { } problem)
            return path;
        error = $"{option} cannot serve as the data folder: {problem}";
        return null;
    }

    /// <summary>
    /// A folder of fixtures, as its full path: one that exists, whose name the system reaches, and whose every file the
    /// simulator can read; else the error text, which says what stands there instead (a file, a FIFO, a link that
    /// leads to nothing, nothing at all), or which file cannot be read and why. The look over its files ends at
    /// <paramref name="stopped"/>, throwing <see cref="OperationCanceledException"/>.
    /// </summary>
    public static string? FixturesFolder(string option, string? value, Func<GivenBytes.Unreadable?> notText, out string? error, CancellationToken stopped = default)
    {
        ArgumentNullException.ThrowIfNull(notText);
        if (Value(option, value, "an existing folder", out error) is not { } path)
            return null;
        if (notText() is { } name)
        {
            error = $"{option} needs an existing folder, not {Quote(option, name.Shown)}: the name {name.Why}";
            return null;
        }
        var refusal = $"{option} needs an existing folder, not {Quote(option, path)}";
        try
        {
            var full = Zevuz.Engine.Files.SystemPath.Full(path);
            if (Zevuz.Engine.Files.PathLimit.Problem(full) is { } far)
                error = $"{refusal}: {far}";
            else if (!Directory.Exists(full))
                error = $"{refusal} ({Zevuz.Engine.Files.PathKind.NotAFolder(full) ?? "there is none"})";
            // A file the simulator cannot turn into an answer is refused now, not met when its path is called.
            else if (Zevuz.Sim.WebGateway.FixtureFolderCheck.Problem(full, stopped) is { } problem)
                error = $"{option} needs a folder whose files the simulator can read, not {Quote(option, path)}: {problem}";
            return error == null ? full : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // What stands there cannot be looked at: a folder above it the user may not search, a loop of links.
            error = $"{refusal} ({ex.Message})";
            return null;
        }
    }

    /// <summary>A finite number above 0 (invariant notation); else the error text.</summary>
    public static double? PositiveNumber(string option, string? text, string what, out string? error)
    {
        error = null;
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || !double.IsFinite(number) || number <= 0)
        {
            error = $"{option} needs a finite positive number of {what}" + Quoted(option, text);
            return null;
        }
        return number;
    }

    /// <summary>An edition the usage lists, by name (any case); else the error text.</summary>
    public static eSTORE_TYPE? Edition(string? name, out string? error) => Name("--edition", name, Editions, out error);

    /// <summary>
    /// One of <paramref name="names"/> by its name in any case; else the error text. Numbers are no names,
    /// though the enum's own parser takes them.
    /// </summary>
    public static T? Name<T>(string option, string? text, IReadOnlyList<T> names, out string? error) where T : struct, Enum
    {
        error = null;
        foreach (var name in names)
        {
            if (string.Equals(name.ToString(), text, StringComparison.OrdinalIgnoreCase))
                return name;
        }
        error = $"{option} needs one of {string.Join(", ", names)}" + Quoted(option, text);
        return null;
    }

    /// <summary>
    /// A refusal of an option whose value was missing because the next argument is an option: says so, naming it (the
    /// line's mask hides the launcher's keys' values in it: it may be the launcher's argument, started with "--").
    /// </summary>
    public static string NotTheOption(string refusal, string? nextOption) =>
        nextOption == null || refusal.Contains("not the option", StringComparison.Ordinal)
            ? refusal
            : $"{refusal}, not the option {nextOption}";

    /// <summary>Why an option given does not apply to the chosen edition, platform or road; none when all apply.</summary>
    public static string? Refusal(AppOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        var pcPortal = options.Platform == BuildPlatformInfo.Platform.PC && options.Edition == eSTORE_TYPE.LUMORA_STORE;
        if (options.LauncherArg != null && !pcPortal)
            return $"--launcher-arg does not apply to {options.Edition} on {options.Platform}: only the PC portal edition (--platform PC --edition LUMORA_STORE) is started by the portal's launcher";
        var purchases = options.Buy || options.PurchaseFault != PurchaseRun.Fault.None;
        if (purchases && options.Edition == eSTORE_TYPE.GOOGLE_SORIMO)
            return "--buy and --fault do not apply to GOOGLE_SORIMO: the messenger edition makes no market purchase";
        if (purchases && pcPortal)
            return "--buy and --fault do not apply to the PC portal edition: it pays with the portal's cash, not through a market";
        if (purchases && options.Visits.Count > 0)
            return "--visit does not apply with --buy or --fault: the purchases end the run at the lobby's door, before any side trip";
        if (purchases && TableOptions.FirstOrDefault(options.Gave) is { } table)
            return $"{table} does not apply with --buy or --fault: the purchases end the run at the lobby's door, before the table";
        if (purchases && (options.NewPlayer || options.ShortOfMoney))
            return $"--player {options.PlayerGiven} does not apply with --buy or --fault: the player's kind shows in the lobby's popups and channel tap, and the purchases end the run at the lobby's door, before them";
        if (options.Timings && options.SimulatedTime)
            return "--timings does not apply with --simulated-time: it measures the road's real time against the splash's fixed waits, which simulated time skips";
        if (StopsAtIntro(options) is { } stop && RoadOptions.FirstOrDefault(options.Gave) is { } road)
            return $"{road} does not apply: {stop}, before the lobby";
        return null;
    }
}
