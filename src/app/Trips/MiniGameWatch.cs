/*
 * Builds the step scripts that play or read the mini-game screens reached by side trips. SideTrips
 * picks Script for three routes; it only assembles steps, and the StepScript runs them later,
 * polling its waits once a frame. The two games share one shape: wait until the screen is ready,
 * print holdings and ledger, start a play, follow it to its result, then print holdings and ledger
 * again. A refused play stops the script with a reason, and the enclosing trip takes over that
 * failure.
 */
using System.Collections.Immutable;
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Lounge777;
using Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;
using Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;
using Zevuz.Screens;

namespace Zevuz.Trips;

/// <summary>
/// The ticket mini-games on the app's side trips (the world's mini-game server answers their paths
/// from the account's ledger): a visit plays the screen's main action (one play, the covers tapped away)
/// and prints the cards, the hand, the prize, the play counter and the holdings before and after.
/// </summary>
public static class MiniGameWatch
{
    // A screen's answers on a busy machine; a play's cards, result and reset take their animations' time.
    private const double ScreenSeconds = 30;
    /// <summary>
    /// The limit applies to each wait separately, counted from that step's start, and runs out only
    /// while the client is quiet.
    /// </summary>
    private const double PlaySeconds = 40;

    /// <summary>
    /// Indexed by a card's number modulo ten, which is why "10" stands first: 10 and 20 give index
    /// 0, 13 gives index 3 and prints "3".
    /// </summary>
    private static readonly ImmutableArray<string> s_months = ["10", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>The screen's main action on the route: one play, or the lounge's cards; a play refused or a step that never came fails it.</summary>
    public static StepScript Script(pConst.Move route, TripKit kit)
    {
        ArgumentNullException.ThrowIfNull(kit);
        // The last arm takes whatever is not named above it, so a further route added to
        // SideTrips' table for this method needs its own arm here or it would play LuckyJokbo.
        return route switch
        {
            pConst.Move.Lounge777 => Lounge(kit.Print, kit.Quiet),
            pConst.Move.PlusMinus => PlusMinus(kit.Print, kit.Ledger, kit.Quiet),
            _ => LuckyJokbo(kit.Print, kit.Ledger, kit.Quiet),
        };
    }

    // Why the play was refused: what the client's popup says, when it shows one ("티켓 부족 / 보유 티켓이 부족합니다.").
    private static string Refused() =>
        ShownText.NewestPopup() is { Length: > 0 } said ? $"the play was refused, the client's popup says \"{said}\"" : "the play was refused";

    private static StepScript LuckyJokbo(Action<string> print, Func<string>? ledger, ClientQuiet quiet)
    {
        var shared = LuckyJokboShared.Instance;
        // Seconds the round step must have run before its state is believed. Steps without a pace
        // follow each other within one frame, so right after the start click the state can still
        // read ENTER, which would look like a refusal.
        var tapAfter = 1.5;
        // Declared before it is built because the steps' lambdas capture it; they run only after
        // the assignment.
        StepScript? script = null;
        script = new StepScript("the visit LuckyJokbo", null) { Quiet = quiet.Settled }
            .WaitUntil("the lucky jokbo game", () => LuckyJokboScene.Instance?.gameManager?.uiManager != null && shared.HasValidGameInfo() && !Loading_0.IsLoading(), ScreenSeconds)
            .Act("start a play", () =>
            {
                print("  LuckyJokbo: before: " + Holdings() + $", plays left {shared.remainCnt}/{shared.maxCnt}");
                PrintLedger(print, ledger);
                LuckyJokboScene.Instance!.gameManager!.uiManager!.btnUIManager?.OnStartGameClick();
            })
            .WaitUntil("the round", () =>
            {
                // Back in ENTER with nothing loading once the delay is over means no round began.
                if (shared.luckyJokboState == eSD_LUCKYJOKBO_STATE.ENTER && !Loading_0.IsLoading() && script!.Elapsed > tapAfter)
                {
                    print("  LuckyJokbo: the play was refused");
                    script.Stop(Refused());
                    // Stop has already ended the script, so the wait returns without reaching its
                    // deadline or printing "no round".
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
                if (result.oncemoreObj is { ActiveSelf: true })
                {
                    print("  LuckyJokbo: once more");
                    // The repeated step counts its time from zero again, so the covers of the next
                    // hand are tapped no sooner than 3.5 seconds from here, even if the state
                    // already reads START.
                    tapAfter = 3.5;
                    // Jumps back to the wait, not to the start click: the same play goes on with a
                    // new hand, and the prize line below is skipped until a hand ends without
                    // another round.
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
                PrintLedger(print, ledger);
            });
        return script;
    }

    private static StepScript PlusMinus(Action<string> print, Func<string>? ledger, ClientQuiet quiet)
    {
        var shared = PlusMinusShared.Instance;
        // Negative infinity lets the first stop press through at once.
        var nextStop = double.NegativeInfinity;
        StepScript? script = null;
        // Looked up afresh on each call, since the scene may not exist yet while the first wait
        // polls it.
        PlusMinusCalculator_0? Calc() => PlusMinusScene_0.Instance?.calculator;
        script = new StepScript("the visit PlusMinus", null) { Quiet = quiet.Settled }
            .WaitUntil("the plus-minus game", () => Calc() != null && shared.HasValidGameInfo() && !PlusMinusScene_0.Instance!.bWatingResponse && !Loading_0.IsLoading(), ScreenSeconds)
            .Act("start a play", () =>
            {
                print("  PlusMinus: before: " + Holdings() + $", plays left {shared.remainCnt}/{shared.maxCnt}");
                PrintLedger(print, ledger);
                PlusMinusScene_0.Instance!.OnClickStartButton();
            })
            .WaitUntil("the play", () =>
            {
                if (Calc()!.bPlay)
                    return true;
                // Reached only while no play is running; the two seconds give the click time to
                // send its request before an idle screen counts as a refusal.
                if (!PlusMinusScene_0.Instance!.bWatingResponse && !Loading_0.IsLoading() && script!.Elapsed > 2)
                {
                    print("  PlusMinus: the play was refused");
                    script.Stop(Refused());
                }
                return false;
            }, PlaySeconds)
            .WaitUntil("the reward", () =>
            {
                var calc = Calc()!;
                // The condition is polled every frame, so presses are spaced: one at 12.0 s allows
                // the next from 12.5 s. Pressing goes on until the reward shows.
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
                // Passing the step here keeps the expression and reward from being printed again.
                return true;
            }, PlaySeconds)
            .WaitUntil("the play's end", () => !Calc()!.bPlay, PlaySeconds)
            .Act("the holdings after", () =>
            {
                print($"  PlusMinus: plays left {shared.remainCnt}/{shared.maxCnt}");
                print("  PlusMinus: after: " + Holdings());
                PrintLedger(print, ledger);
            });
        return script;
    }

    private static StepScript Lounge(Action<string> print, ClientQuiet quiet) =>
        new StepScript("the visit Lounge777", null) { Quiet = quiet.Settled }
            .WaitUntil("the lounge's cards", () => LumoraWorldScene.Instance?.lumoraWorldList is { listItem.Count: > 0 } && !Loading_0.IsLoading(), ScreenSeconds)
            .Act("the cards", () =>
            {
                var list = LumoraWorldScene.Instance!.lumoraWorldList!;
                // Angles past half a turn become negative, so the cards are listed in one sweep
                // from -π to π: 6.0 becomes about -0.28 and comes before 0.5.
                var cards = list.listItem.OrderBy(c => c.Radian > MathF.PI ? c.Radian - 2 * MathF.PI : c.Radian)
                    .Select(c => Lounge777SceneBuilder.CardTitles[c.Type] + (c.IsCenter ? " (front)" : ""));
                print("  Lounge777: cards " + string.Join(", ", cards));
                print("  Lounge777: " + Holdings());
            });

    private static void PrintLedger(Action<string> print, Func<string>? ledger)
    {
        // The delegate is called anew each time, so the lines before and after a play each show
        // the ledger at that moment.
        if (ledger != null)
            print("  " + ledger());
    }

    private static string Holdings()
    {
        // These are the client's own figures, printed beside the ledger's so that the two can be
        // compared. The invariant culture keeps the text the same on every machine: 1234567 prints
        // as 1,234,567.
        var a = GameData_0.assetInfo;
        var ic = CultureInfo.InvariantCulture;
        return $"money {a.currMoney.ToString("N0", ic)}, tickets {a.ownTicket.ToString(ic)}, ruby {a.rubyDiaCnt.ToString(ic)}";
    }
}
