using GLK;
using Zevuz.Engine.Logging;
using Zevuz.Trips;

namespace Zevuz.Options;

/// <summary>What the headless player is told on its command line.</summary>
public sealed partial class AppOptions
{
    public eSTORE_TYPE Edition { get; private set; } = eSTORE_TYPE.GOOGLE_PLAY;

    public BuildPlatformInfo.Platform Platform { get; private set; } = BuildPlatformInfo.Platform.Android;

    /// <summary>Test build instead of release.</summary>
    public bool TestBuild { get; private set; }

    /// <summary>Where the data and cache folders go; a fresh temporary folder when none.</summary>
    public string? DataDir { get; private set; }

    /// <summary>Address of the version file; the embedded simulator's when none.</summary>
    public string? VersionUrl { get; private set; }

    public LogKind LogLevel { get; private set; } = LogKind.Warning;

    /// <summary>Longest the whole run may take, in seconds of real time.</summary>
    public double TimeoutSeconds { get; private set; } = DefaultTimeoutSeconds;

    /// <summary>The bound of a run whose command line gives no --timeout.</summary>
    public const double DefaultTimeoutSeconds = 120;

    /// <summary>The bound's text as given ("1e-9" stays "1e-9"), for the lines that quote it; none when not given.</summary>
    public string? TimeoutGiven { get; private set; }

    /// <summary>Report the road's own time against the splash's fixed waits and the frames' cost at the end.</summary>
    public bool Timings { get; private set; }

    /// <summary>A testing aid: the run's clock moves as fast as the work allows instead of with the wall clock.</summary>
    public bool SimulatedTime { get; private set; }

    public bool ShowHelp { get; private set; }

    /// <summary>Routes of side trips from the lobby, in order.</summary>
    public IReadOnlyList<GLK.pConst.Move> Visits { get; private set; } = [];

    /// <summary>A folder whose "{path}.json" files the embedded simulator answers web paths from first.</summary>
    public string? FixturesDir { get; private set; }

    /// <summary>The bytes the arguments and the environment came in, for the paths taken from them.</summary>
    public GivenBytes GivenIn { get; private set; } = GivenBytes.AsText;
    // ----- PC portal launcher -----

    /// <summary>The portal launcher's argument handed to the PC portal edition; none: started without one.</summary>
    public string? LauncherArg { get; private set; }

    /// <summary>The <c>--help</c> text: the options, then every route of <c>--visit</c> by kind.</summary>
    public static string Usage { get; } = Options + Environment.NewLine + Environment.NewLine
        + "Routes of --visit by kind (any case; docs/side-trips.md says what each trip prints and does):" + Environment.NewLine
        + VisitRoutes.Help(2, 118);

    private const string Options =
        """
        Usage: dotnet run --project src/app -- [options]

        Names are taken in any case, never as numbers; each option is given once. An option that does not apply to the
        road asked for is refused: the road's options (--visit, --buy, --fault, --game, --rounds, --seed, --bet,
        --player, --timings) where the edition, platform or launcher argument stops the road before the lobby.

          --edition NAME       edition (eSTORE_TYPE): GOOGLE_PLAY (default), T_STORE, Q_STORE, OLLEH_MARKET,
                               APPLE_STORE, WINDOWS_STORE, GOOGLE_VINTO, LUMORA_STORE, GOOGLE_SORIMO
          --platform NAME      Android (default), iOS or PC
          --test-build         a test build instead of the release build
          --data-dir PATH      folder for the data and cache folders (default: a fresh temporary folder)
          --version-url URL    the version file's full address, e.g. http://host/appversion/tqb.txt (default: the
                               embedded simulator's)
          --log-level LEVEL    lowest engine log level printed: Info, Warning (default), Error
          --timeout SECONDS    bound of the whole run in seconds, a finite positive number (default 120)
          --visit ROUTE[,...]  side trips from the lobby by route name, in the order given, each screen's labels
                               printed: the routes are listed below, those that lead to the table refused
          --fixtures DIR       the embedded simulator answers web and portal paths from DIR/<path>.json first; a file
                               there it cannot read is refused before the road starts
          --timings            at the lobby's door, report the road's own time and the frames' cost (not with
                               --simulated-time, whose clock skips the waits it is measured against)
          --simulated-time     a testing aid: the run's clock moves as fast as the work allows (no frame waits
                               for the wall clock); the transcript is the same but for its time stamps
          --buy                at the lobby's door, buy a real-money ruby-dia goods and a ruby-dia item (not with
                               --visit, --game, --rounds, --seed, --bet or --player new|short-of-money: no table follows)
          --fault NAME         the real-money purchase through a fault and its recovery: drop-market-answer,
                               drop-credit-answer, restart-after-pay, duplicate-answer, pending, refund,
                               damage-credit-answer (as --buy: not with the table's options)
          --player KIND        new: the simulator's player is new (the new-user care popup, whose game tab enters
                               the --game's channel); short-of-money: too little carried money for the road's
                               channel, the rest in the safe box; regular (default)
          --game 2|3           the lobby tab the road plays: 2장 섯다 (default) or 3장 섯다
          --rounds N           games at the table before the player's reserved exit (default 1)
          --seed N             seed of the simulated table's deals (default 7)
          --bet NAME           the bet the player presses when enabled: call (default), half, double, quarter, die
          --launcher-arg TEXT  the portal launcher's argument for --platform PC --edition LUMORA_STORE, a query whose
                               keys pstk, ups1, ups2, usn, env, lrscode are read in order up to the first missing
                               one (the release build quits without any of them), then channeling, game_info_srl
          --help               this text
        """;

    /// <summary>Reads the arguments; a bad one, or one that does not apply to the rest, gives an error text and no options.</summary>
    public static AppOptions? Parse(IReadOnlyList<string> args, out string? error) => Parse(args, GivenBytes.AsText, out error);

    /// <summary>
    /// As <see cref="Parse(IReadOnlyList{string}, out string?)"/>, a path refused when <paramref name="given"/> says its
    /// bytes are no UTF-8 text. The checks that read the file system (a fixture folder's every file) end at
    /// <paramref name="stopped"/>, throwing <see cref="OperationCanceledException"/>.
    /// </summary>
    public static AppOptions? Parse(IReadOnlyList<string> args, GivenBytes given, out string? error, CancellationToken stopped = default)
    {
        ArgumentNullException.ThrowIfNull(given);
        var options = ParseEach(args, given, out error, stopped);
        if (options != null && OptionChecks.Refusal(options) is { } refusal)
            return Fail(out error, refusal);
        return options;
    }

    private static AppOptions? ParseEach(IReadOnlyList<string> args, GivenBytes given, out string? error, CancellationToken stopped)
    {
        var options = new AppOptions { GivenIn = given, _stopped = stopped };
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? nextOption = null;
            string? spaced = null;
            var valueAt = -1;
            // The next argument, unless it is the next option: an option's value never starts with "--".
            string? Value()
            {
                if (i + 1 < args.Count && !OptionChecks.IsOption(args[i + 1]))
                {
                    valueAt = i + 1;
                    var value = args[++i];
                    if (OptionChecks.HasSpacesAround(value))
                        spaced = value;
                    return value;
                }
                nextOption = i + 1 < args.Count ? args[i + 1] : null;
                return null;
            }

            // The argument as a refusal names it, its bytes shown; it may be the launcher's argument given without its option.
            var named = given.NotTextArgument(i, arg) ?? arg;
            // "-h" is "--help" by another name.
            if (!options._given.Add(arg == "-h" ? "--help" : arg))
                return Fail(out error, $"{named} is given twice: each option is given once");
            // A path taken from the value read: the bytes it came in, when they are no UTF-8 text.
            GivenBytes.Unreadable? NotText() => valueAt < 0 ? null : given.Argument(valueAt, args[valueAt]);
            var problem = options.ParseOne(arg, Value, NotText, out var known);
            // Any other value read is not the one given either, where its bytes are no text; the paths say so themselves.
            if (known && valueAt >= 0 && !OptionChecks.PathOptions.Contains(arg) && given.NotTextArgument(valueAt, args[valueAt]) is { } bytes)
                return Fail(out error, $"{arg} takes UTF-8 text, not {OptionChecks.Quote(arg, bytes)}: the app would read another value in its place");
            if (spaced != null)
                return Fail(out error, OptionChecks.SpacesRefusal(arg, spaced));
            if (problem != null)
                return Fail(out error, OptionChecks.NotTheOption(problem, nextOption is null ? null : given.NotTextArgument(i + 1, nextOption) ?? nextOption));
            if (!known)
                return Fail(out error, "unknown option " + named);
        }
        return options;
    }

    // One option and its value; the reason when it is refused.
    private string? ParseOne(string arg, Func<string?> value, Func<GivenBytes.Unreadable?> notText, out bool known)
    {
        known = true;
        string? error;
        switch (arg)
        {
            case "--help" or "-h":
                ShowHelp = true;
                return null;
            case "--test-build":
                TestBuild = true;
                return null;
            case "--timings":
                Timings = true;
                return null;
            case "--simulated-time":
                SimulatedTime = true;
                return null;
            case "--edition":
                if (OptionChecks.Edition(value(), out error) is not { } edition)
                    return error;
                Edition = edition;
                return null;
            case "--platform":
                if (OptionChecks.Name(arg, value(), Platforms, out error) is not { } platform)
                    return error;
                Platform = platform;
                return null;
            case "--data-dir":
                DataDir = OptionChecks.DataFolder(arg, value(), notText, out error);
                return error;
            case "--version-url":
                var url = value();
                if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
                    return "--version-url needs an http or https address" + OptionChecks.Quoted(arg, url);
                VersionUrl = url;
                return null;
            case "--log-level":
                if (OptionChecks.Name(arg, value(), LogLevels, out error) is not { } level)
                    return error;
                LogLevel = level;
                return null;
            case "--timeout":
                var timeout = value();
                if (OptionChecks.PositiveNumber(arg, timeout, "seconds", out error) is not { } seconds)
                    return error;
                TimeoutSeconds = seconds;
                TimeoutGiven = timeout;
                return null;
            case "--visit":
                var visits = VisitRoutes.Parse(value(), out error);
                if (visits == null)
                    return error;
                Visits = visits;
                return null;
            case "--fixtures":
                FixturesDir = OptionChecks.FixturesFolder(arg, value(), notText, out error, _stopped);
                return error;
            case "--player":
                return ParsePlayer(value());
            case OptionChecks.LauncherOption:
                LauncherArg = OptionChecks.Value(arg, value(), "the launcher's argument text", out error);
                return error;
            default:
                if (ParsePurchaseOption(arg, value, out error) || ParseTableOption(arg, value, out error))
                    return error;
                known = false;
                return null;
        }
    }

    /// <summary>The platforms the usage lists (Web is no platform of this app).</summary>
    public static IReadOnlyList<BuildPlatformInfo.Platform> Platforms { get; } =
        [BuildPlatformInfo.Platform.Android, BuildPlatformInfo.Platform.iOS, BuildPlatformInfo.Platform.PC];

    /// <summary>The log levels the usage lists.</summary>
    public static IReadOnlyList<LogKind> LogLevels { get; } = [LogKind.Info, LogKind.Warning, LogKind.Error];

    private readonly HashSet<string> _given = new(StringComparer.Ordinal);

    // Ends the reading's checks of the file system when the run's bound runs out or a signal stops it.
    private CancellationToken _stopped;

    /// <summary>The option was on the command line (a default value taken by itself is not).</summary>
    public bool Gave(string option) => _given.Contains(option);

    // The refusal's text leaves here with the portal's secrets masked, as the line that prints it masks them again.
    private static AppOptions? Fail(out string? error, string text)
    {
        error = Zevuz.Output.SecretMask.Masked(text);
        return null;
    }
}
