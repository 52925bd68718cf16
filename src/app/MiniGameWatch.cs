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
    private static readonly string[] Months = ["10", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    private static int s_step;

    /// <summary>The simulator's ledger line, printed beside the holdings before and after a play; none prints none.</summary>
    public static Func<string>? Ledger { get; set; }
    private static DateTime s_deadline;
    private static DateTime s_nextStop;
    private static DateTime s_tapAt;

    /// <summary>True once the visited screen's main action is done (at once for screens without one).</summary>
    public static bool Settled(pConst.Move route, Action<string> print)
    {
        ArgumentNullException.ThrowIfNull(print);
        if (route == pConst.Move.Lounge777)
            return Lounge(print);
        if (route == pConst.Move.PlusMinus)
        {
            var finished = PlusMinus(print);
            if (finished)
                s_step = 0;
            return finished;
        }
        if (route != pConst.Move.LuckyJokbo)
            return true;
        var done = LuckyJokbo(print);
        if (done)
            s_step = 0;
        return done;
    }

    private static bool LuckyJokbo(Action<string> print)
    {
        var shared = LuckyJokboShared.Instance;
        var scene = LuckyJokboScene.Instance;
        switch (s_step)
        {
            case 0:
                if (scene?.gameManager?.uiManager is not { } ui || !shared.HasValidGameInfo() || Loading_0.IsLoading())
                    return false;
                print("  LuckyJokbo: before: " + Holdings() + $", plays left {shared.remainCnt}/{shared.maxCnt}");
                PrintLedger(print);
                ui.btnUIManager?.OnStartGameClick();
                s_deadline = DateTime.UtcNow.AddSeconds(40);
                s_tapAt = DateTime.UtcNow.AddSeconds(1.5);
                s_step = 1;
                return false;
            case 1:
                if (DateTime.UtcNow > s_deadline && ClientQuiet.Settled)
                {
                    print("  LuckyJokbo: no round");
                    return true;
                }
                if (shared.luckyJokboState == eSD_LUCKYJOKBO_STATE.ENTER && !Loading_0.IsLoading() && DateTime.UtcNow > s_tapAt)
                {
                    print("  LuckyJokbo: the play was refused");
                    return true;
                }
                if (shared.luckyJokboState == eSD_LUCKYJOKBO_STATE.START && DateTime.UtcNow > s_tapAt)
                {
                    var conductor = scene!.gameManager!.uiManager!;
                    conductor.leftCardCover?.OnPointerUp();
                    conductor.rightCardCover?.OnPointerUp();
                    s_step = 2;
                }
                return false;
            case 2:
                var result = scene?.gameManager?.uiManager?.resultUIManager;
                if (result?.rewardObj is { ActiveSelf: true } || result?.oncemoreObj is { ActiveSelf: true })
                {
                    var shown = scene!.gameManager!.uiManager!.cardFrontUIManger!.Shown;
                    print($"  LuckyJokbo: cards {Months[shown[0] % 10]}·{Months[shown[1] % 10]} \"{shared.jokboNameText}\"");
                    if (result.oncemoreObj is { ActiveSelf: true })
                    {
                        print("  LuckyJokbo: once more");
                        s_tapAt = DateTime.UtcNow.AddSeconds(3.5);
                        s_step = 1;
                        return false;
                    }
                    print($"  LuckyJokbo: \"{result.rewardText!.Text}\"");
                    s_step = 3;
                }
                return DateTime.UtcNow > s_deadline && ClientQuiet.Settled;
            default:
                if (shared.luckyJokboState != eSD_LUCKYJOKBO_STATE.RESET && DateTime.UtcNow < s_deadline)
                    return false;
                print($"  LuckyJokbo: plays left {shared.remainCnt}/{shared.maxCnt}");
                print("  LuckyJokbo: after: " + Holdings());
                PrintLedger(print);
                return true;
        }
    }

    private static bool PlusMinus(Action<string> print)
    {
        var shared = PlusMinusShared.Instance;
        var scene = PlusMinusScene_0.Instance;
        var calc = scene?.calculator;
        switch (s_step)
        {
            case 0:
                if (calc == null || !shared.HasValidGameInfo() || scene!.bWatingResponse || Loading_0.IsLoading())
                    return false;
                print("  PlusMinus: before: " + Holdings() + $", plays left {shared.remainCnt}/{shared.maxCnt}");
                PrintLedger(print);
                scene.OnClickStartButton();
                s_deadline = DateTime.UtcNow.AddSeconds(30);
                s_step = 1;
                return false;
            case 1:
                if (calc!.bPlay)
                    s_step = 2;
                else if (!scene!.bWatingResponse && !Loading_0.IsLoading() && DateTime.UtcNow > s_deadline.AddSeconds(-28))
                {
                    print("  PlusMinus: the play was refused");
                    return true;
                }
                return DateTime.UtcNow > s_deadline && ClientQuiet.Settled;
            case 2:
                if (calc!.buttons?.stopButton is { Interactable: true, IsActiveAndEnabled: true } stop && DateTime.UtcNow >= s_nextStop)
                {
                    print("  PlusMinus: stop pressed");
                    stop.Press();
                    s_nextStop = DateTime.UtcNow.AddSeconds(0.5);
                }
                if (calc.rewardObj is { ActiveSelf: true })
                {
                    print($"  PlusMinus: \"{calc.expression}\"");
                    print($"  PlusMinus: \"{calc.reward_text!.Text}\", \"{calc.reward_text1!.Text}\"");
                    s_step = 3;
                }
                return DateTime.UtcNow > s_deadline && ClientQuiet.Settled;
            default:
                if (calc!.bPlay && DateTime.UtcNow < s_deadline)
                    return false;
                print($"  PlusMinus: plays left {shared.remainCnt}/{shared.maxCnt}");
                print("  PlusMinus: after: " + Holdings());
                PrintLedger(print);
                return true;
        }
    }

    private static bool Lounge(Action<string> print)
    {
        if (LumoraWorldScene.Instance?.lumoraWorldList is not { listItem.Count: > 0 } list || Loading_0.IsLoading())
            return false;
        var cards = list.listItem.OrderBy(c => c.Radian > MathF.PI ? c.Radian - 2 * MathF.PI : c.Radian)
            .Select(c => Lounge777SceneBuilder.CardTitles[c.Type] + (c.IsCenter ? " (front)" : ""));
        print("  Lounge777: cards " + string.Join(", ", cards));
        print("  Lounge777: " + Holdings());
        return true;
    }

    private static void PrintLedger(Action<string> print)
    {
        if (Ledger != null)
            print("  " + Ledger());
    }

    private static string Holdings()
    {
        var a = GameData_0.assetInfo;
        var ic = CultureInfo.InvariantCulture;
        return $"money {a.currMoney.ToString("N0", ic)}, tickets {a.ownTicket.ToString(ic)}, ruby {a.rubyDiaCnt.ToString(ic)}";
    }
}
