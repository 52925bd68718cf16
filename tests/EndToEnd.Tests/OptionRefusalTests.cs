/*
 * Checks which command lines the program accepts and the exact words it refuses the others with.
 * Most tests call AppOptions.Parse directly, which returns null and a reason on refusal, or the
 * options and a null error. The refusal theories then send the same arguments through MainRun.Run,
 * and a few facts use AppOutput.Run, to see the exit code and the printed text as well. Exit 2
 * stands for a refusal before the road starts, exit 1 for a run that started and was stopped by
 * its bound. The last tests hold the help text against the lists and the enum the parser works
 * from.
 */
using GLK;
using Zevuz.Engine.Logging;
using Zevuz.Options;
using Zevuz.Phases;
using Zevuz.Purchases;
using Zevuz.Screens;

namespace EndToEnd.Tests;

/// <summary>
/// Options read one way for all of them (names in any case, never numbers; a value that is the next option
/// named as such) and refused, with exit 2 and the reason, where they do not apply to the road asked for.
/// </summary>
public class OptionRefusalTests
{
    /// <summary>
    /// Each row pairs the arguments with the start of the refusal expected, so a row may stop as
    /// soon as its point is made. Where several rules could apply, the rows fix which one speaks: "
    /// Store" has its space at the edge of the whole value and gets the rule for every option,
    /// while "Store, Mission" has it inside the list and gets the route list's own message. In ",
    /// Store" the empty first name is reported, not the space before the second.
    /// </summary>
    [Theory]
    // Options that do not apply to a purchase run: it ends at the lobby's door, before the table.
    [InlineData(new[] { "--buy", "--rounds", "3" }, "--rounds does not apply with --buy or --fault: the purchases end the run at the lobby's door, before the table")]
    [InlineData(new[] { "--buy", "--game", "3" }, "--game does not apply with --buy or --fault")]
    [InlineData(new[] { "--fault", "pending", "--seed", "9" }, "--seed does not apply with --buy or --fault")]
    [InlineData(new[] { "--buy", "--player", "short-of-money" }, "--player short-of-money does not apply with --buy or --fault")]
    [InlineData(new[] { "--player", "new", "--fault", "refund" }, "--player new does not apply with --buy or --fault")]
    // The kind as typed, in its own case.
    [InlineData(new[] { "--buy", "--player", "Short-Of-Money" }, "--player Short-Of-Money does not apply with --buy or --fault: ")]
    [InlineData(new[] { "--player", "NEW", "--buy" }, "--player NEW does not apply with --buy or --fault: ")]
    [InlineData(new[] { "--buy", "--bet", "half" }, "--bet does not apply with --buy or --fault: the purchases end the run at the lobby's door, before the table")]
    [InlineData(new[] { "--buy", "--bet", "call" }, "--bet does not apply with --buy or --fault")]
    [InlineData(new[] { "--fault", "refund", "--bet", "die" }, "--bet does not apply with --buy or --fault")]
    // The road's options where the road stops before the lobby, whatever is asked.
    [InlineData(new[] { "--edition", "GOOGLE_VINTO", "--buy" }, "--buy does not apply: GOOGLE_VINTO stops at the intro's login state PATCH (its own login hook is empty in this build), before the lobby")]
    [InlineData(new[] { "--edition", "GOOGLE_VINTO", "--visit", "Store" }, "--visit does not apply: GOOGLE_VINTO stops at the intro's login state PATCH")]
    [InlineData(new[] { "--rounds", "3", "--edition", "google_sorimo", "--platform", "iOS" }, "--rounds does not apply: GOOGLE_SORIMO stops at the intro's login state PATCH")]
    [InlineData(new[] { "--platform", "PC", "--buy" }, "--buy does not apply: GOOGLE_PLAY on PC stops at the intro's login state DEV (a developer set-up), before the lobby")]
    [InlineData(new[] { "--platform", "PC", "--timings" }, "--timings does not apply: GOOGLE_PLAY on PC stops at the intro's login state DEV")]
    [InlineData(new[] { "--platform", "PC", "--edition", "LUMORA_STORE", "--visit", "Store" }, "--visit does not apply: the PC portal edition's release build without --launcher-arg quits at the launch text, before the lobby")]
    [InlineData(new[] { "--platform", "PC", "--edition", "LUMORA_STORE", "--test-build", "--game", "3" }, "--game does not apply: the PC portal edition's test build without --launcher-arg stops at the intro's login state DEV")]
    [InlineData(new[] { "--platform", "PC", "--edition", "LUMORA_STORE", "--launcher-arg", "pstk=a&ups1=b&ups2=c&usn=1&env=e", "--visit", "Store" },
        "--visit does not apply: the PC portal edition's release build quits at the launch text when the launcher's argument lacks lrscode, before the lobby")]
    [InlineData(new[] { "--platform", "PC", "--edition", "LUMORA_STORE", "--test-build", "--launcher-arg", "pstk=abc123&usn=7001", "--seed", "3" },
        "--seed does not apply: the PC portal edition's test build reads no member number when the launcher's argument lacks ups1, so it quits at the portal's AWT099 popup")]
    // The timings weigh the road's real time against the splash's waits, which simulated time skips.
    [InlineData(new[] { "--simulated-time", "--timings" }, "--timings does not apply with --simulated-time: it measures the road's real time against the splash's fixed waits, which simulated time skips")]
    [InlineData(new[] { "--timings", "--visit", "Store", "--simulated-time" }, "--timings does not apply with --simulated-time")]
    // Each option once; a refused value is quoted.
    [InlineData(new[] { "--seed", "1", "--seed", "2" }, "--seed is given twice: each option is given once")]
    [InlineData(new[] { "--timings", "--visit", "Store", "--timings" }, "--timings is given twice")]
    [InlineData(new[] { "--help", "-h" }, "-h is given twice")]
    [InlineData(new[] { "--seed", "x7" }, "--seed needs a whole number from 0 to 2147483647, not \"x7\"")]
    [InlineData(new[] { "--rounds", "0" }, "--rounds needs a whole number from 1 to 100, not \"0\"")]
    [InlineData(new[] { "--bet", "raise" }, "--bet needs call, half, double, quarter or die, not \"raise\"")]
    // Names, never numbers (the enum's own parser takes "2" as PC).
    [InlineData(new[] { "--platform", "2" }, "--platform needs one of Android, iOS, PC, not \"2\"")]
    [InlineData(new[] { "--platform", "Web" }, "--platform needs one of Android, iOS, PC")]
    [InlineData(new[] { "--edition", "1" }, "--edition needs one of GOOGLE_PLAY")]
    [InlineData(new[] { "--log-level", "Exception" }, "--log-level needs one of Info, Warning, Error, not \"Exception\"")]
    [InlineData(new[] { "--log-level", "2" }, "--log-level needs one of Info, Warning, Error")]
    [InlineData(new[] { "--visit", "16" }, "--visit needs route names, not \"16\" (--help lists them)")]
    [InlineData(new[] { "--player", "1" }, "--player needs new, regular or short-of-money")]
    // The table's routes are the road's own trip, not a side trip; the route as typed.
    [InlineData(new[] { "--visit", "Loading_InGame" }, "--visit does not walk the table's routes, not \"Loading_InGame\": it leads to the table, which the road itself plays")]
    [InlineData(new[] { "--visit", "zevov" }, "--visit does not walk the table's routes, not \"zevov\": it leads to the table")]
    // A list's refusal quotes the list as typed, then the name it refuses.
    [InlineData(new[] { "--visit", "Store,zevov" }, "--visit does not walk the table's routes, not \"Store,zevov\": \"zevov\" leads to the table, which the road itself plays (--game, --rounds); a side trip plays no game")]
    [InlineData(new[] { "--visit", "Nope" }, "--visit needs route names, not \"Nope\" (--help lists them)")]
    [InlineData(new[] { "--visit", "Store,Nope,MyInfo" }, "--visit needs route names, not \"Store,Nope,MyInfo\": \"Nope\" is none (--help lists them)")]
    [InlineData(new[] { "--visit", "Store, Mission" }, "--visit needs route names, not \"Store, Mission\": \" Mission\" is none (a name takes no spaces around it)")]
    [InlineData(new[] { "--visit", "store,MYINFO ,Mission" }, "--visit needs route names, not \"store,MYINFO ,Mission\": \"MYINFO \" is none (a name takes no spaces around it)")]
    [InlineData(new[] { "--visit", "Store,16" }, "--visit needs route names, not \"Store,16\": \"16\" is none (--help lists them)")]
    // Every name of the list is a route: an empty one is refused, the list quoted.
    [InlineData(new[] { "--visit", "Store,,Store" }, "--visit has an empty route name in \"Store,,Store\"")]
    [InlineData(new[] { "--visit", "Store," }, "--visit has an empty route name in \"Store,\"")]
    [InlineData(new[] { "--visit", ", Store" }, "--visit has an empty route name in \", Store\"")]
    [InlineData(new[] { "--visit", "None" }, "--visit needs route names, not \"None\" (--help lists them)")]
    // A fixtures folder that is not there: the path as given.
    [InlineData(new[] { "--fixtures", "/nonexistent/zevuz-fixtures" }, "--fixtures needs an existing folder, not \"/nonexistent/zevuz-fixtures\" (there is none)")]
    [InlineData(new[] { "--fixtures", "/etc/hostname" }, "--fixtures needs an existing folder, not \"/etc/hostname\" (a file)")]
    // A value that is the next option: the option named, and the token it took for one.
    [InlineData(new[] { "--data-dir", "--timings" }, "--data-dir needs a folder, not the option --timings")]
    [InlineData(new[] { "--seed", "--game", "3" }, "--seed needs a whole number from 0 to 2147483647, not the option --game")]
    [InlineData(new[] { "--player", "--buy" }, "--player needs new, regular or short-of-money, not the option --buy")]
    [InlineData(new[] { "--timeout", "--visit", "Store" }, "--timeout needs a finite positive number of seconds, not the option --visit")]
    [InlineData(new[] { "--fault", "--buy" }, "--fault needs one of drop-market-answer")]
    [InlineData(new[] { "--platform" }, "--platform needs one of Android, iOS, PC")]
    // Every refusal quotes the value it refuses.
    [InlineData(new[] { "--player", "old" }, "--player needs new, regular or short-of-money, not \"old\"")]
    [InlineData(new[] { "--fault", "bogus" }, "--fault needs one of drop-market-answer, drop-credit-answer, restart-after-pay, duplicate-answer, pending, refund, damage-credit-answer, not \"bogus\"")]
    [InlineData(new[] { "--version-url", "ftp://host/v.txt" }, "--version-url needs an http or https address, not \"ftp://host/v.txt\"")]
    [InlineData(new[] { "--launcher-arg", "" }, "--launcher-arg needs the launcher's argument text, not \"\"")]
    // One rule for every option: its value as given, no spaces around it trimmed away, the value quoted.
    [InlineData(new[] { "--timeout", " 10" }, "--timeout takes its value as given, with no spaces around it, not \" 10\"")]
    [InlineData(new[] { "--visit", " Store" }, "--visit takes its value as given, with no spaces around it, not \" Store\"")]
    [InlineData(new[] { "--seed", " 5" }, "--seed takes its value as given, with no spaces around it, not \" 5\"")]
    [InlineData(new[] { "--bet", "half " }, "--bet takes its value as given, with no spaces around it, not \"half \"")]
    [InlineData(new[] { "--game", " 3" }, "--game takes its value as given, with no spaces around it, not \" 3\"")]
    [InlineData(new[] { "--rounds", "2\t" }, "--rounds takes its value as given, with no spaces around it, not \"2\t\"")]
    [InlineData(new[] { "--player", " new" }, "--player takes its value as given, with no spaces around it, not \" new\"")]
    [InlineData(new[] { "--fault", "refund " }, "--fault takes its value as given, with no spaces around it, not \"refund \"")]
    [InlineData(new[] { "--edition", " T_STORE" }, "--edition takes its value as given, with no spaces around it, not \" T_STORE\"")]
    [InlineData(new[] { "--platform", "iOS " }, "--platform takes its value as given, with no spaces around it, not \"iOS \"")]
    [InlineData(new[] { "--log-level", " Info" }, "--log-level takes its value as given, with no spaces around it, not \" Info\"")]
    [InlineData(new[] { "--version-url", " http://127.0.0.1/v.txt" }, "--version-url takes its value as given, with no spaces around it, not \" http://127.0.0.1/v.txt\"")]
    [InlineData(new[] { "--fixtures", "/tmp " }, "--fixtures takes its value as given, with no spaces around it, not \"/tmp \"")]
    [InlineData(new[] { "--data-dir", " /tmp/zevuz" }, "--data-dir takes its value as given, with no spaces around it, not \" /tmp/zevuz\"")]
    [InlineData(new[] { "--launcher-arg", "pstk=1 " }, "--launcher-arg takes its value as given, with no spaces around it, not \"pstk=***(1) \"")]
    public void An_option_that_does_not_apply_or_cannot_be_read_is_refused_with_its_reason_and_exit_2(string[] args, string reason)
    {
        // A refusal is a null result together with a reason; the accepting tests below check the
        // reverse, a result with a null error.
        Assert.Null(AppOptions.Parse(args, out var error));
        // Ordinal, so the case of a quoted value counts: "Short-Of-Money" must come back as typed,
        // not as the parser's own spelling.
        Assert.StartsWith(reason, error, StringComparison.Ordinal);

        // The same arguments go through the program's entry as well, because a correct reason from
        // the parser does not show that it becomes exit 2 and is the first thing written.
        var (code, written) = MainRun.Run(args);
        Assert.Equal(2, code);
        // The refusal is printed as every line of ours is, its control characters as their codes.
        Assert.StartsWith(ShownText.Flat(error!), written, StringComparison.Ordinal);
    }

    /// <summary>
    /// The arguments are joined with '|' into one constant string because an attribute takes only
    /// constants, and this way the common start can be put before each row's own part. No argument
    /// in these rows may itself contain a '|'.
    /// </summary>
    private const string Portal = "--platform|PC|--edition|LUMORA_STORE";
    /// <summary>
    /// Each value becomes *** and its length in characters, while the keys stay readable: SECRET
    /// gives ***(6), a gives ***(1) and 1000 gives ***(4). It fits only the argument
    /// pstk=SECRET&amp;ups1=a&amp;ups2=b&amp;usn=1&amp;env=c&amp;lrscode=1000, so a row with other
    /// values must spell out its own masks.
    /// </summary>
    private const string MaskedKeys = "pstk=***(6)&ups1=***(1)&ups2=***(1)&usn=***(1)&env=***(1)&lrscode=***(4)";

    [Theory]
    // The launcher's argument is the portal's secrets: every refusal that quotes it masks its values as the launcher's
    // line does, whatever else is wrong with it, and shows the rest (its keys, the spaces around it).
    [InlineData(Portal + "|--launcher-arg| pstk=SECRET&ups1=a&ups2=b&usn=1&env=c&lrscode=1000",
        "--launcher-arg takes its value as given, with no spaces around it, not \" " + MaskedKeys + "\"")]
    [InlineData(Portal + "|--launcher-arg|pstk=SECRET&ups1=a&ups2=b&usn=1&env=c&lrscode=1000 ",
        "--launcher-arg takes its value as given, with no spaces around it, not \"" + MaskedKeys + " \"")]
    [InlineData("--launcher-arg|?pstk=SECRET&\u001b=x\t",
        "--launcher-arg takes its value as given, with no spaces around it, not \"?pstk=***(6)&\\u001B=***(1)\\u0009\"")]
    // A token with no key, or under a key mistyped, is a token still.
    [InlineData("--launcher-arg| SECRET", "--launcher-arg takes its value as given, with no spaces around it, not \" ***(6)\"")]
    [InlineData("--launcher-arg|PSTK:SECRET&usn=2 ", "--launcher-arg takes its value as given, with no spaces around it, not \"***(11)&usn=***(1) \"")]
    // Started with "--", it is taken for the next option, and named as one.
    [InlineData(Portal + "|--launcher-arg|--pstk=SECRET&usn=1", "--launcher-arg needs the launcher's argument text, not the option --pstk=***(6)&usn=***(1)")]
    // Given without its option, or glued to it.
    [InlineData(Portal + "|pstk=SECRET&usn=1", "unknown option pstk=***(6)&usn=***(1)")]
    [InlineData("--launcher-arg=pstk=SECRET", "unknown option --launcher-arg=pstk=***(6)")]
    [InlineData(Portal + "|--launcher-arg|pstk=SECRET&usn=1|--launcher-arg|pstk=SECRET", "--launcher-arg is given twice: each option is given once")]
    // Where it does not apply.
    [InlineData("--launcher-arg|pstk=SECRET&usn=1", "--launcher-arg does not apply to GOOGLE_PLAY on Android: ")]
    // The portal's keys in another option's value.
    [InlineData("--version-url|ftp://host/v.txt?pstk=SECRET&usn=1", "--version-url needs an http or https address, not \"ftp://host/v.txt?pstk=***(6)&usn=***(1)\"")]
    [InlineData("--visit|Store&pstk=SECRET", "--visit needs route names, not \"Store&pstk=***(6)\"")]
    public void A_refusal_never_prints_the_portals_token(string given, string line)
    {
        // Split neither trims nor drops anything, so the space before " pstk" and the one after
        // "1000 " reach the parser, which is what those rows are about.
        var args = given.Split('|');
        Assert.Null(AppOptions.Parse(args, out var error));
        // The parser's reason still holds raw control characters, so it is flattened before it is
        // compared with the printed form. The masking is not owed to this step: the last row of
        // the theory above finds ***(1) in the reason before any flattening.
        Assert.StartsWith(line, ShownText.Flat(error!), StringComparison.Ordinal);

        var (code, written) = MainRun.Run(args);
        Assert.Equal(2, code);
        Assert.StartsWith(line, written, StringComparison.Ordinal);
        // The comparison above covers only the start of the output; this one covers all of it. It
        // carries the row with the option given twice, whose expected line does not quote the
        // argument at all.
        Assert.DoesNotContain("SECRET", written, StringComparison.Ordinal);
    }

    /// <summary>
    /// Repeats one masked refusal through AppOutput, whose text marks the error stream with
    /// "(stderr)", so it also shows which stream the refusal goes to.
    /// </summary>
    [Fact]
    public void The_app_refuses_a_launcher_argument_with_a_space_before_it_its_token_masked()
    {
        // The argument has all six keys the portal edition needs, which leaves the leading space
        // as the only thing to refuse.
        var (code, text) = AppOutput.Run("--platform", "PC", "--edition", "LUMORA_STORE", "--launcher-arg", " pstk=SECRET&ups1=a&ups2=b&usn=1&env=c&lrscode=1000");

        Assert.True(code == 2, text);
        // Line endings are made "\n" first so that one expected string fits every platform. The
        // "\n" after the closing quote requires the line to end there, with nothing of the
        // argument behind the masked text.
        Assert.Contains("(stderr)\n--launcher-arg takes its value as given, with no spaces around it, not \" " + MaskedKeys + "\"\n", text.ReplaceLineEndings("\n"), StringComparison.Ordinal);
        Assert.DoesNotContain("SECRET", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// One value with a space for a number, one for a route list, and one plain unknown name, so
    /// both the common spacing rule and an option's own refusal are seen from outside the parser.
    /// </summary>
    [Theory]
    [InlineData("--seed", " 5")]
    [InlineData("--visit", " Store")]
    [InlineData("--player", "nobody")]
    public void The_app_refuses_a_spaced_or_unknown_value_before_the_road_starts_quoting_it(string option, string value)
    {
        // The 10 second bound is itself valid; it is there so that a run which wrongly started
        // would be cut short by its own option.
        var (code, text) = AppOutput.Run(option, value, "--timeout", "10");

        // Exit 2 with the refusal alone: nothing of the road began, so the bound never came into play.
        Assert.True(code == 2, text);
        Assert.Contains("(stderr)\n" + option + " ", text, StringComparison.Ordinal);
        // The quoted value must end the refusal and the usage text must begin on the very next
        // line, so nothing else may be printed between the two.
        Assert.Contains($", not \"{value}\"{Environment.NewLine}Usage: ", text, StringComparison.Ordinal);
        // Lines of the road begin with a time stamp such as "[  0.5s] ". With (?m) the ^ matches
        // at the start of every line, so a single stamped line anywhere in the output fails the
        // test.
        Assert.DoesNotMatch(@"(?m)^\[\s*\d+\.\d+s\] ", text);
    }

    /// <summary>
    /// The accepting side of the refusals above: with these arguments the portal edition gets past
    /// the intro, so the options for the lobby and beyond are allowed. The release build needs all
    /// six keys, the test build only the first four.
    /// </summary>
    [Theory]
    // The test build does without env and lrscode once it has read the member number.
    [InlineData("--test-build", "pstk=a&ups1=b&ups2=c&usn=1")]
    [InlineData(null, "pstk=a&ups1=b&ups2=c&usn=1&env=e&lrscode=9")]
    public void The_road_options_apply_to_the_portal_edition_whose_launcher_argument_leads_to_the_lobby(string? build, string argument)
    {
        // --visit and --seed are the options under test; both are refused whenever the road stops
        // before the lobby, so their acceptance shows that the argument was judged sufficient.
        string[] args = ["--platform", "PC", "--edition", "LUMORA_STORE", "--launcher-arg", argument, "--visit", "Store", "--seed", "3"];
        // A null build means the release build, which is the default and has no switch to add;
        // otherwise the switch is put in front of the rest.
        Assert.NotNull(AppOptions.Parse(build == null ? args : [build, .. args], out var error));
        Assert.Null(error);
    }

    /// <summary>
    /// The order is pstk, ups1, ups2, usn, env, lrscode, and reading stops at the first gap. In
    /// "pstk=abc123&amp;usn=7001" ups1 is missing, so usn is not counted although it is there; in
    /// the second row env is missing, so lrscode=2500 is not counted either. A leading '?' does no
    /// harm, and a key outside the order, such as channeling, is left out of the result.
    /// </summary>
    [Theory]
    [InlineData("pstk=abc123&usn=7001", new[] { "pstk" })]
    [InlineData("?pstk=a&ups1=b&ups2=c&usn=1&lrscode=2500", new[] { "pstk", "ups1", "ups2", "usn" })]
    [InlineData("usn=1", new string[0])]
    [InlineData("pstk=a&ups1=b&ups2=c&usn=1&env=e&lrscode=2500&channeling=x", new[] { "pstk", "ups1", "ups2", "usn", "env", "lrscode" })]
    public void The_launchers_keys_are_read_in_order_up_to_the_first_missing_one(string argument, string[] read) =>
        Assert.Equal(read, OptionChecks.LauncherKeysRead(argument));

    [Fact]
    public void Names_are_taken_in_any_case_for_every_option()
    {
        // The launcher's argument is complete because this is the portal edition's release build,
        // where --visit would be refused without it.
        var options = AppOptions.Parse(["--visit", "store,myBag", "--platform", "pc", "--edition", "lumora_store", "--log-level", "error", "--launcher-arg", "pstk=1&ups1=a&ups2=b&usn=2&env=e&lrscode=1000"], out var error);
        Assert.Null(error);
        // The visits come back as enum members in the order they were typed, whatever case they
        // were typed in.
        Assert.Equal([pConst.Move.Store, pConst.Move.MyBag], options!.Visits);
        Assert.Equal((BuildPlatformInfo.Platform.PC, eSTORE_TYPE.LUMORA_STORE, LogKind.Error), (options.Platform, options.Edition, options.LogLevel));

        // Player kind and fault are parsed apart from each other because --player new or
        // short-of-money is refused together with --fault.
        Assert.True(AppOptions.Parse(["--player", "Short-Of-Money"], out _)!.ShortOfMoney);
        Assert.Equal(PurchaseRun.Fault.Refund, AppOptions.Parse(["--fault", "REFUND"], out _)!.PurchaseFault);
    }

    /// <summary>
    /// Two combinations that might be expected to fail are accepted here: a new player with --game
    /// 3, and a bound far below a second, since the bound only has to be finite and positive.
    /// </summary>
    [Fact]
    public void A_new_player_may_play_the_3_card_game_and_a_tiny_bound_is_reported_as_given()
    {
        var options = AppOptions.Parse(["--player", "new", "--game", "3"], out var error);
        Assert.Null(error);
        Assert.Equal((true, 3), (options!.NewPlayer, options.Game));

        var tiny = AppOptions.Parse(["--timeout", "1e-9"], out error);
        Assert.Null(error);
        // The bound is kept twice, as a number to measure with and as the text typed, so that
        // messages need not format the number again.
        Assert.Equal((1e-9, "1e-9"), (tiny!.TimeoutSeconds, tiny.TimeoutGiven));
        // Options that were never parsed must still give a readable line, so the default bound has
        // to supply its own text, "120", beside its 120 seconds.
        Assert.Equal("the run's --timeout of 120 s ran out", new RunBound(new AppOptions().TimeoutSeconds, new(), new AppOptions().TimeoutGiven).RanOutLine);
    }

    /// <summary>
    /// Each bound is about a millionth of a second or less, so it has run out before the road can
    /// reach the lobby. The spellings differ in exponent case, trailing zeros and a leading plus,
    /// all of which a number formatted again would lose.
    /// </summary>
    [Theory]
    [InlineData("1e-9")]
    [InlineData("3E-7")]
    [InlineData("0.0000010")]
    [InlineData("+1e-6")]
    public void A_bound_that_runs_out_is_quoted_as_given(string bound)
    {
        var (code, text) = AppOutput.Run("--timeout", bound);

        // Exit 1, not 2: the option was accepted and the run began, then stopped.
        Assert.True(code == 1, text);
        // Read back, 1e-9 would print as "1E-09" and 0.0000010 as "1E-06"; the player gave neither.
        var last = Transcript.Lines(text)[^1].text;
        // The last line names the stretch of road where the run stopped; the check after it looks
        // for the reason further along the same line.
        Assert.StartsWith("the run stopped at the road to the lobby: ", last, StringComparison.Ordinal);
        Assert.Contains($": the run's --timeout of {bound} s ran out", last, StringComparison.Ordinal);
    }

    /// <summary>
    /// These bounds are too long to wait for or to run out reliably, so the line is taken from a
    /// RunBound built from the parsed options, without starting a run. 120.0 equals the default in
    /// value and must still be quoted with its ".0".
    /// </summary>
    [Theory]
    [InlineData("3e-1")]
    [InlineData("0.50")]
    [InlineData("120.0")]
    public void The_bounds_stop_line_quotes_it_as_given(string bound)
    {
        var options = AppOptions.Parse(["--timeout", bound], out var error);
        Assert.Null(error);
        Assert.Equal($"the run's --timeout of {bound} s ran out", new RunBound(options!.TimeoutSeconds, new(), options.TimeoutGiven).RanOutLine);
    }

    /// <summary>
    /// The option pair is refused by the parser in the first theory; here the whole program is run,
    /// to show that no part of the road is walked before the refusal.
    /// </summary>
    [Fact]
    public void The_timings_are_refused_on_simulated_time_before_the_road_starts()
    {
        // Every run of AppOutput goes on simulated time unless it asks for real time.
        var (code, text) = AppOutput.Run("--timings");

        Assert.True(code == 2, text);
        // The colon and space at the end require a reason to follow the two option names.
        Assert.Contains("(stderr)\n--timings does not apply with --simulated-time: ", text, StringComparison.Ordinal);
        Assert.DoesNotMatch(@"(?m)^\[\s*\d+\.\d+s\] ", text);
    }

    [Fact]
    public void The_help_text_lists_the_names_taken()
    {
        // The names come from the collections in the program itself, so a platform, log level or
        // fault added there must also appear in the usage text, in the same case.
        foreach (var name in AppOptions.Platforms.Select(p => p.ToString()).Concat(AppOptions.LogLevels.Select(l => l.ToString())).Concat(PurchaseRun.FaultNames.Keys))
            Assert.Contains(name, AppOptions.Usage, StringComparison.Ordinal);
    }

    /// <summary>
    /// Ties three things together: the route list in the help text, the members of pConst.Move and
    /// what --visit accepts. A new member must be listed under a kind in the help text or this test
    /// fails, and a new kind must also be added, in its printed place, to the kinds expected below.
    /// </summary>
    [Fact]
    public void The_help_texts_route_list_is_every_route_by_kind_and_the_parser_takes_the_listed_ones_it_does_not_refuse()
    {
        // The list as --help prints it, read back: "  KIND: A, B," with continuation lines under it.
        var help = AppOptions.Usage;
        // A list of pairs, not a dictionary, so that a route printed twice stays visible to the
        // comparison with the enum.
        var listed = new List<(string Kind, string Route)>();
        // Carried from line to line, because only the first line of a kind names it. The first
        // line after the heading must therefore be one that does.
        string? kind = null;
        // Skip(1) drops the heading itself. Reading then goes on to the end of the help text, so
        // the route list has to be its last section: a paragraph after it would be taken for kinds
        // and routes.
        foreach (var line in help[help.IndexOf("Routes of --visit by kind", StringComparison.Ordinal)..].Split('\n').Skip(1))
        {
            // Splitting on '\n' leaves a '\r' at the end of each line where the text uses Windows
            // line endings; TrimEnd removes it along with trailing spaces.
            var text = line.TrimEnd();
            if (text.Length == 0)
                continue;
            var words = text.Trim();
            // Indentation tells the two sorts of line apart: a kind starts with two spaces, a
            // continuation with at least four. From "  store: A, B," the kind is "store" and the
            // rest " A, B,", while "      C" adds C to the same kind.
            if (!text.StartsWith("    ", StringComparison.Ordinal))
            {
                var colon = words.IndexOf(':', StringComparison.Ordinal);
                kind = words[..colon];
                words = words[(colon + 1)..];
            }
            // A line that continues ends in a comma, which leaves an empty last piece;
            // RemoveEmptyEntries drops it, so "A, B," gives just A and B.
            listed.AddRange(words.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(r => (kind!, r)));
        }
        // Distinct yields each kind at its first appearance, so this fixes the order of the kinds
        // in the help text as well as their wording.
        Assert.Equal(["lobby popups", "the lobby", "pages", "store", "mini-games", "festival", "web pages", "outside the game", "intro routes",
            "ending the run", "no screen in this edition", "refused (the road itself plays the table)"], listed.Select(l => l.Kind).Distinct());

        // Every route but None, each once.
        var routes = Enum.GetValues<pConst.Move>().Where(r => r != pConst.Move.None).Select(r => r.ToString()).Order(StringComparer.Ordinal);
        // Both sides are sorted, since the help text groups by kind and the enum does not. A
        // missing route, an unknown one or one listed twice makes the two sequences differ.
        Assert.Equal(routes, listed.Select(l => l.Route).Order(StringComparer.Ordinal));

        // What the parser takes is what the list offers: each listed route in any case, the refused kind's refused.
        foreach (var (listedKind, route) in listed)
        {
            // Each route is parsed alone and in lower case, with the default edition and platform,
            // whose road reaches the lobby, so only the route itself can cause a refusal.
            var options = AppOptions.Parse(["--visit", route.ToLowerInvariant()], out var error);
            if (listedKind.StartsWith("refused", StringComparison.Ordinal))
            {
                Assert.Null(options);
                // The whole message is compared here, not just its start, and it quotes the route
                // in lower case as it was given, not as the help text prints it.
                Assert.Equal($"--visit does not walk the table's routes, not \"{route.ToLowerInvariant()}\": it leads to the table, which the road itself plays (--game, --rounds); a side trip plays no game", error);
            }
            else
            {
                // The parser's reason is passed as the failure message, so a listed route that is
                // refused says which one and why.
                Assert.True(options != null, error);
                // Enum.Parse is case-sensitive here, so the help text must print each route
                // exactly as the enum spells it, and the lower-case form must lead to that same
                // single visit.
                Assert.Equal([Enum.Parse<pConst.Move>(route)], options!.Visits);
            }
        }
    }
}
