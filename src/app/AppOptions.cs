/*
 * Turns the command line into one settings object, or into an error text and no object. Parse has
 * ParseEach walk the arguments from left to right, then puts the finished set before
 * OptionChecks.Refusal, which can still turn it down. Options that ParseEach's switch does not
 * name go to the purchase parser first and the table parser second, both of which write to the
 * same object. The first bad argument ends the walk, and the half-filled object is dropped.
 * Setters are private, so code outside the class only reads the result.
 */
using GLK;
using Zevuz.Engine.Logging;

namespace Zevuz;

/// <summary>What the headless player is told on its command line.</summary>
public sealed partial class AppOptions
{
    /// <summary>
    /// The initial values here and below are what a run gets when an option is absent, since
    /// parsing starts from a new object and overwrites only what the arguments name.
    /// </summary>
    public eSTORE_TYPE Edition { get; private set; } = eSTORE_TYPE.GOOGLE_PLAY;

    public BuildPlatformInfo.Platform Platform { get; private set; } = BuildPlatformInfo.Platform.Android;

    /// <summary>Test build instead of release.</summary>
    public bool TestBuild { get; private set; }

    /// <summary>Where the data and cache folders go; a fresh temporary folder when none.</summary>
    public string? DataDir { get; private set; }

    /// <summary>Address of the version file; the embedded simulator's when none.</summary>
    public string? VersionUrl { get; private set; }

    /// <summary>
    /// Compared as a threshold: it is the lowest engine level printed, so the default leaves Info
    /// out.
    /// </summary>
    public LogKind LogLevel { get; private set; } = LogKind.Warning;

    /// <summary>Longest the whole run may take, in seconds of real time.</summary>
    public double TimeoutSeconds { get; private set; } = 120;

    /// <summary>Report the road's own time against the splash's fixed waits and the frames' cost at the end.</summary>
    public bool Timings { get; private set; }

    /// <summary>
    /// Setting this does not end parsing: "--help --nonsense" still fails on the unknown option,
    /// and the whole set still has to pass the refusal check.
    /// </summary>
    public bool ShowHelp { get; private set; }

    /// <summary>Routes of side trips from the lobby, in order.</summary>
    public IReadOnlyList<GLK.pConst.Move> Visits { get; private set; } = [];

    /// <summary>A folder whose "{path}.json" files the embedded simulator answers web paths from first.</summary>
    public string? FixturesDir { get; private set; }
    // ----- PC portal launcher -----

    /// <summary>The portal launcher's argument handed to the PC portal edition; none: started without one.</summary>
    public string? LauncherArg { get; private set; }

    /// <summary>
    /// The defaults named in this text are typed by hand, such as 120 seconds and Warning, so a
    /// changed property initialiser needs the same change here.
    /// </summary>
    public const string Usage =
        """
        Usage: dotnet run --project src/app -- [options]

          --edition NAME       edition (eSTORE_TYPE): GOOGLE_PLAY (default), T_STORE, Q_STORE, OLLEH_MARKET,
                               APPLE_STORE, WINDOWS_STORE, GOOGLE_VINTO, LUMORA_STORE, GOOGLE_SORIMO
          --platform NAME      Android (default), iOS or PC
          --test-build         a test build instead of the release build
          --data-dir PATH      folder for the data and cache folders (default: a fresh temporary folder)
          --version-url URL    address of the version file "appversion/tqb.txt" (default: the embedded simulator)
          --log-level LEVEL    lowest engine log level printed: Info, Warning (default), Error
          --timeout SECONDS    bound of the whole run in seconds, a finite positive number (default 120)
          --visit ROUTE[,...]  side trips from the lobby by route name (Move), each screen's labels printed
          --fixtures DIR       the embedded simulator answers web and portal paths from DIR/<path>.json first
          --timings            at the lobby's door, report the road's own time and the frames' cost
          --buy                at the lobby's door, buy a real-money ruby-dia goods and a ruby-dia item
          --fault NAME         the real-money purchase through a fault and its recovery: drop-market-answer,
                               drop-credit-answer, restart-after-pay, duplicate-answer, pending, refund,
                               damage-credit-answer
          --player KIND        new: the simulator's player is new (the new-user care popup); short-of-money: too
                               little carried money for the road's channel, the rest in the safe box; regular (default)
          --game 2|3           the lobby tab the road plays: 2장 섯다 (default) or 3장 섯다
          --rounds N           games at the table before the player's reserved exit (default 1)
          --seed N             seed of the simulated table's deals (default 7)
          --bet NAME           the bet the player presses when enabled: call (default), half, double, quarter, die
          --launcher-arg TEXT  the portal launcher's argument for --platform PC --edition LUMORA_STORE
                               (a query: pstk, ups1, ups2, usn, env, lrscode, channeling, game_info_srl)
          --help               this text
        """;

    /// <summary>Reads the arguments; a bad one, or one that does not apply to the rest, gives an error text and no options.</summary>
    public static AppOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = ParseEach(args, out error);
        // Runs after the whole walk because it judges options against each other, so their order
        // does not matter: --launcher-arg may come before the --platform PC it is meant for. When
        // ParseEach has already failed, this is skipped and its error text stands.
        if (options != null && OptionChecks.Refusal(options) is { } refusal)
            return Fail(out error, refusal);
        return options;
    }

    /// <summary>
    /// Checks each argument by itself. A repeated option overwrites its earlier value, and that
    /// includes --visit, whose second list replaces the first instead of extending it.
    /// </summary>
    private static AppOptions? ParseEach(IReadOnlyList<string> args, out string? error)
    {
        var options = new AppOptions();
        error = null;
        // An index loop, because Value moves i past the argument it takes. With "--timeout 30", i
        // goes from 0 to 1 inside the case, and the loop's own step then lands on 2.
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // The next argument, unless it is the next option: an option's value never starts with "--".
            string? Value()
            {
                // Each call consumes an argument, so a case calls this once and keeps the result.
                // In "--data-dir --timings" it gives null and leaves i alone, so --timings is not
                // swallowed as a folder name.
                if (i + 1 < args.Count && !OptionChecks.IsOption(args[i + 1]))
                    return args[++i];
                return null;
            }

            switch (arg)
            {
                case "--help" or "-h":
                    options.ShowHelp = true;
                    break;
                case "--test-build":
                    options.TestBuild = true;
                    break;
                case "--timings":
                    options.Timings = true;
                    break;
                case "--edition":
                    // The helper writes the error text itself, so a null result is returned
                    // without going through Fail.
                    if (OptionChecks.Edition(Value(), out error) is not { } edition)
                        return null;
                    options.Edition = edition;
                    break;
                case "--platform":
                    // TryParse also accepts numbers, so "99" would parse; IsDefined turns away
                    // those that name no member. Web is refused by name, and a missing value fails
                    // in TryParse.
                    if (!Enum.TryParse<BuildPlatformInfo.Platform>(Value(), ignoreCase: true, out var platform)
                        || platform == BuildPlatformInfo.Platform.Web || !Enum.IsDefined(platform))
                        return Fail(out error, "--platform needs Android, iOS or PC");
                    options.Platform = platform;
                    break;
                case "--data-dir":
                    options.DataDir = OptionChecks.Value(arg, Value(), "a folder", out error);
                    if (options.DataDir == null)
                        return null;
                    break;
                case "--version-url":
                    var url = Value();
                    // Being absolute is not enough, since a "file:" address is absolute too; the
                    // scheme test leaves only http and https. A missing value fails in TryCreate.
                    if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
                        return Fail(out error, "--version-url needs an http or https address");
                    options.VersionUrl = url;
                    break;
                case "--log-level":
                    // IsDefined is needed for the same reason as with --platform: a number outside
                    // the enum parses without complaint.
                    if (!Enum.TryParse<LogKind>(Value(), ignoreCase: true, out var level) || !Enum.IsDefined(level))
                        return Fail(out error, "--log-level needs Info, Warning or Error");
                    options.LogLevel = level;
                    break;
                case "--timeout":
                    if (OptionChecks.PositiveNumber(arg, Value(), "seconds", out error) is not { } seconds)
                        return null;
                    options.TimeoutSeconds = seconds;
                    break;
                case "--visit":
                    var visits = LobbyWatch.ParseVisits(Value(), out var visitError);
                    // Null means a bad list and comes with its own text, which the "!" below
                    // relies on.
                    if (visits == null)
                        return Fail(out error, visitError!);
                    options.Visits = visits;
                    break;
                case "--fixtures":
                    var fixtures = OptionChecks.Value(arg, Value(), "an existing folder", out error);
                    if (fixtures == null)
                        return null;
                    if (!Directory.Exists(fixtures))
                        return Fail(out error, "--fixtures needs an existing folder");
                    // Made absolute against the current directory now, as the simulator's options
                    // expect a full path, so a later change of working directory cannot move it.
                    options.FixturesDir = Path.GetFullPath(fixtures);
                    break;
                case "--player":
                    // The result is reversed here: null means the value was accepted, and text is
                    // the error. A missing value is an error too.
                    if (options.ParsePlayer(Value()) is { } playerError)
                        return Fail(out error, playerError);
                    break;
                case "--launcher-arg":
                    options.LauncherArg = OptionChecks.Value(arg, Value(), "the launcher's argument text", out error);
                    if (options.LauncherArg == null)
                        return null;
                    break;
                default:
                    // Value is passed as a function, not called, so the next argument is consumed
                    // only if the parser asks for it. True means the option was recognised, even
                    // when its value was bad; the error text tells the two apart.
                    if (options.ParsePurchaseOption(arg, Value, out var purchaseError))
                    {
                        if (purchaseError != null)
                            return Fail(out error, purchaseError);
                        break;
                    }
                    // Reached only when the purchase parser declined the option. A parser that
                    // declines must not have called Value, or this one would read the wrong
                    // argument.
                    if (options.ParseTableOption(arg, Value, out var tableError))
                    {
                        if (tableError != null)
                            return Fail(out error, tableError);
                        break;
                    }
                    // Also catches stray words: a value left over after a switch such as --timings
                    // is reported as an unknown option.
                    return Fail(out error, $"unknown option {arg}");
            }
        }
        return options;
    }

    /// <summary>
    /// Always returns null, so a caller can set the error and leave in one statement.
    /// </summary>
    private static AppOptions? Fail(out string? error, string text)
    {
        error = text;
        return null;
    }
}
