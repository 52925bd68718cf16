/*
 * Drives one mini-game screen at a time through a scripted visit and reports it as text lines. The
 * caller polls Settled, which builds a step script for the route on the first call, runs it on
 * each call and returns true once it finishes. The two games that are played wait for the scene,
 * print the holdings, start a play, follow it to its prize and print the holdings again; the
 * lounge script only lists its cards. The scripts read the live scene and shared game objects, so
 * each begins by waiting until those exist and loading is over.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Lounge777;
using Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;
using Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

namespace Zevuz;

/// <summary>
/// The ticket mini-games on the app's side trips (the world's mini-game server answers their paths
/// from the account's ledger): a visit plays the screen's main action (one play, the covers tapped away)
/// and prints the cards, the hand, the prize, the play counter and the holdings before and after.
/// </summary>
public static class MiniGameWatch
{
    // A screen's answers on a busy machine; a play's cards, result and reset take their animations' time.
    private const double ScreenSeconds = 30;
    private const double PlaySeconds = 40;

    /// <summary>
    /// Indexed by a card's number modulo 10, so 3 and 13 both give "3", while 10 and 20 land on
    /// index 0 and give "10".
    /// </summary>
    private static readonly string[] s_months = ["10", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>
    /// The visit in progress, kept between calls of Settled; null when no visit is under way.
    /// </summary>
    private static StepScript? s_script;
    /// <summary>
    /// Tells which route s_script was built for; it means nothing while s_script is null.
    /// </summary>
    private static pConst.Move s_route;

    /// <summary>The simulator's ledger line, printed beside the holdings before and after a play; none prints none.</summary>
    public static Func<string>? Ledger { get; set; }

    /// <summary>True once the visited screen's main action is done (at once for screens without one).</summary>
    /// <param name="fail">Ends the run with where and why: a play refused or a step that never came.</param>
    public static bool Settled(pConst.Move route, Action<string> print, Action<string>? fail = null)
    {
        ArgumentNullException.ThrowIfNull(print);
        // A route let through here needs its own arm in the switch below, because the default arm
        // plays LuckyJokbo.
        if (route is not (pConst.Move.Lounge777 or pConst.Move.PlusMinus or pConst.Move.LuckyJokbo))
            return true;
        // A script left half-run by another route is dropped and replaced. The print and fail of
        // the call that builds the script are the ones it keeps; those passed by later calls for
        // the same visit go unused.
        if (s_script == null || s_route != route)
        {
            s_route = route;
            s_script = route switch
            {
                pConst.Move.Lounge777 => Lounge(print, fail),
                pConst.Move.PlusMinus => PlusMinus(print, fail),
                _ => LuckyJokbo(print, fail),
            };
        }
        if (!s_script.Run())
            return false;
        // Cleared so that the next visit to the same route builds a new script and plays again.
        s_script = null;
        return true;
    }

    private static StepScript LuckyJokbo(Action<string> print, Action<string>? fail)
    {
        var shared = LuckyJokboShared.Instance;
        // Seconds that must pass in the round's step before its state is believed. The lambdas
        // share this variable, so raising it for a replay changes the same wait.
        var tapAfter = 1.5;
        // Declared ahead of the chain because the lambdas refer to the script; they run only after
        // the assignment, when Settled runs it.
        StepScript? script = null;
        script = new StepScript("the visit LuckyJokbo", fail) { Quiet = () => ClientQuiet.Settled }
            .WaitUntil("the lucky jokbo game", () => LuckyJokboScene.Instance?.gameManager?.uiManager != null && shared.HasValidGameInfo() && !Loading_0.IsLoading(), ScreenSeconds)
            .Act("start a play", () =>
            {
                print("  LuckyJokbo: before: " + Holdings() + $", plays left {shared.remainCnt}/{shared.maxCnt}");
                PrintLedger(print);
                LuckyJokboScene.Instance!.gameManager!.uiManager!.btnUIManager?.OnStartGameClick();
            })
            .WaitUntil("the round", () =>
            {
                // Still in ENTER with nothing loading after the delay means the click started no
                // play, so the visit stops here instead of waiting out PlaySeconds.
                if (shared.luckyJokboState == eSD_LUCKYJOKBO_STATE.ENTER && !Loading_0.IsLoading() && script!.Elapsed > tapAfter)
                {
                    print("  LuckyJokbo: the play was refused");
                    script.Stop("the play was refused");
                    return false;
                }
                return shared.luckyJokboState == eSD_LUCKYJOKBO_STATE.START && script!.Elapsed > tapAfter;
            }, PlaySeconds, () => print("  LuckyJokbo: no round"))
            .Act("open the cards", () =>
            {
                var conductor = LuckyJokboScene.Instance!.gameManager!.uiManager!;
                conductor.leftCardCover?.OnPointerUp();
                conductor.rightCardCover?.OnPointerUp();
            })
            .WaitUntil("the result", () => LuckyJokboScene.Instance?.gameManager?.uiManager?.resultUIManager is { } result
                && (result.rewardObj is { ActiveSelf: true } || result.oncemoreObj is { ActiveSelf: true }), PlaySeconds)
            .Act("the cards and the prize", () =>
            {
                var ui = LuckyJokboScene.Instance!.gameManager!.uiManager!;
                var result = ui.resultUIManager!;
                var shown = ui.cardFrontUIManger!.Shown;
                print($"  LuckyJokbo: cards {s_months[shown[0] % 10]}·{s_months[shown[1] % 10]} \"{shared.jokboNameText}\"");
                // A replay has no prize text to read, so this branch returns before the reward
                // line. Repeat finds its step by label, so the text must match that of the round's
                // WaitUntil; the start click and the "before" lines lie ahead of that step and are
                // not done again.
                if (result.oncemoreObj is { ActiveSelf: true })
                {
                    print("  LuckyJokbo: once more");
                    tapAfter = 3.5;
                    script!.Repeat("the round");
                    return;
                }
                print($"  LuckyJokbo: \"{result.rewardText!.Text}\"");
            })
            .WaitUntil("the game's reset", () => shared.luckyJokboState == eSD_LUCKYJOKBO_STATE.RESET, PlaySeconds)
            .Act("the holdings after", () =>
            {
                print($"  LuckyJokbo: plays left {shared.remainCnt}/{shared.maxCnt}");
                print("  LuckyJokbo: after: " + Holdings());
                PrintLedger(print);
            });
        return script;
    }

    private static StepScript PlusMinus(Action<string> print, Action<string>? fail)
    {
        var shared = PlusMinusShared.Instance;
        // Negative infinity lets the first press through at once; after a press at 10.0 the next
        // comes no earlier than 10.5.
        var nextStop = double.NegativeInfinity;
        StepScript? script = null;
        // Looks the scene up anew at each use, as it may not exist yet when the script is built.
        PlusMinusCalculator_0? Calc() => PlusMinusScene_0.Instance?.calculator;
        script = new StepScript("the visit PlusMinus", fail) { Quiet = () => ClientQuiet.Settled }
            .WaitUntil("the plus-minus game", () => Calc() != null && shared.HasValidGameInfo() && !PlusMinusScene_0.Instance!.bWatingResponse && !Loading_0.IsLoading(), ScreenSeconds)
            .Act("start a play", () =>
            {
                print("  PlusMinus: before: " + Holdings() + $", plays left {shared.remainCnt}/{shared.maxCnt}");
                PrintLedger(print);
                PlusMinusScene_0.Instance!.OnClickStartButton();
            })
            .WaitUntil("the play", () =>
            {
                // Checked before the refusal, so a play that has begun counts even when seen after
                // the two seconds.
                if (Calc()!.bPlay)
                    return true;
                if (!PlusMinusScene_0.Instance!.bWatingResponse && !Loading_0.IsLoading() && script!.Elapsed > 2)
                {
                    print("  PlusMinus: the play was refused");
                    script.Stop("the play was refused");
                }
                return false;
            }, PlaySeconds)
            .WaitUntil("the reward", () =>
            {
                var calc = Calc()!;
                // This wait also acts: each poll may press stop, as often as the button is enabled
                // again, until the reward object shows.
                if (calc.buttons?.stopButton is { Interactable: true, IsActiveAndEnabled: true } stop && StepScript.EngineClock() >= nextStop)
                {
                    print("  PlusMinus: stop pressed");
                    stop.Press();
                    nextStop = StepScript.EngineClock() + 0.5;
                }
                if (calc.rewardObj is not { ActiveSelf: true })
                    return false;
                print($"  PlusMinus: \"{calc.expression}\"");
                print($"  PlusMinus: \"{calc.reward_text!.Text}\", \"{calc.reward_text1!.Text}\"");
                return true;
            }, PlaySeconds)
            .WaitUntil("the play's end", () => !Calc()!.bPlay, PlaySeconds)
            .Act("the holdings after", () =>
            {
                print($"  PlusMinus: plays left {shared.remainCnt}/{shared.maxCnt}");
                print("  PlusMinus: after: " + Holdings());
                PrintLedger(print);
            });
        return script;
    }

    private static StepScript Lounge(Action<string> print, Action<string>? fail) =>
        new StepScript("the visit Lounge777", fail) { Quiet = () => ClientQuiet.Settled }
            .WaitUntil("the lounge's cards", () => LumoraWorldScene.Instance?.lumoraWorldList is { listItem.Count: > 0 } && !Loading_0.IsLoading(), ScreenSeconds)
            .Act("the cards", () =>
            {
                var list = LumoraWorldScene.Instance!.lumoraWorldList!;
                // Angles above π become negative, so the cards are listed in one sweep across the
                // front: 6.0 turns into about -0.28 and comes before 0.5.
                var cards = list.listItem.OrderBy(c => c.Radian > MathF.PI ? c.Radian - 2 * MathF.PI : c.Radian)
                    .Select(c => Lounge777SceneBuilder.CardTitles[c.Type] + (c.IsCenter ? " (front)" : ""));
                print("  Lounge777: cards " + string.Join(", ", cards));
                print("  Lounge777: " + Holdings());
            });

    private static void PrintLedger(Action<string> print)
    {
        // Ledger is called anew each time, so the lines before and after a play each show the text
        // of their moment.
        if (Ledger != null)
            print("  " + Ledger());
    }

    private static string Holdings()
    {
        var a = GameData_0.assetInfo;
        var ic = CultureInfo.InvariantCulture;
        // The invariant culture keeps the transcript alike on every machine: money of 1234567
        // prints as "1,234,567", while tickets and ruby get no separators.
        return $"money {a.currMoney.ToString("N0", ic)}, tickets {a.ownTicket.ToString(ic)}, ruby {a.rubyDiaCnt.ToString(ic)}";
    }
}
