/*
 * Plays whole rounds of plus-minus against the simulator, where the row set on the server fixes
 * the solution and the prize, so the moment of each stop press does not change the result. A test
 * waits for the scene to be ready, replaces the operand list, starts and then presses stop once
 * for each of the three wheels as the button becomes available. The reward object marks the result
 * and the fall of bPlay the end of the round. The first test compares the outcome with the ledger,
 * the second records the sounds and button animation on the way.
 */
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;
using Zevuz.Client.Tests.Session;

namespace Zevuz.Client.Tests.MiniGame;

/// <summary>Plus-minus against the simulator: the server's row decides the solution and the credited prize.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class PlusMinusSimTests : SimSessionTest
{
    /// <summary>
    /// The prize is the result times 10,000: 18 gives 180,000 and 200 gives 2,000,000.
    /// </summary>
    [Theory]
    [InlineData(11, "9 + 9 = 18", 180_000)]
    [InlineData(23, "100 + 100 = 200", 2_000_000)]
    public void A_play_stops_on_the_solution_and_the_holdings_match_the_ledger(int row, string expression, long prize)
    {
        BuildEnv.Reset();
        var server = World.MiniGames;
        server.NextRow = row;
        var ledger = Gateway.Ledgers.Of(0);
        ledger.Tickets = 2;
        var carried = ledger.Carried;
        Host.Scenes.Load(PlusMinusScene.SceneName);
        PumpUntil(() => PlusMinusScene_0.Instance is { bWatingResponse: false } && PlusMinusShared.Instance.HasValidGameInfo() && !Loading_0.IsLoading());
        var scene = PlusMinusScene_0.Instance!;
        // The list needs every operand the rows can ask for here: 0 to 9, and 100 for the second
        // case.
        scene.calculator!.operandNumArray!.numberArray = [.. Enumerable.Range(0, 10), 100];

        scene.OnClickStartButton();
        scene.OnClickStartButton();
        SettleUntil(() => scene.calculator.bPlay);
        for (var i = 0; i < 3; i++)
        {
            // The wait belongs inside the loop, since the button has to be active again before
            // each of the three presses.
            SettleUntil(() => scene.calculator.buttons!.stopButton!.IsActiveAndEnabled);
            scene.calculator.buttons!.stopButton!.Press();
        }
        SettleUntil(() => scene.calculator.rewardObj!.ActiveSelf);
        Assert.Equal(expression, scene.calculator.expression!.ToString());
        // The first three parts of "9 + 9 = 18" are "9", "+" and "9", one for each clock in order.
        Assert.Equal(expression.Split(' ')[..3], scene.calculator.flipClocks.Select(c => c!.LastFlipCardText));
        SettleUntil(() => !scene.calculator.bPlay);

        Assert.Equal(1, Web.Calls.Count(c => c.Path == "minigame/play"));
        Assert.Equal((1L, carried + prize), (ledger.Tickets, ledger.Carried));
        Assert.Equal((ledger.Carried, ledger.Tickets), (GameData_0.assetInfo.currMoney, GameData_0.assetInfo.ownTicket));
        Assert.Equal(9, PlusMinusShared.Instance.remainCnt);
    }

    [Fact]
    public void A_round_plays_its_sounds_in_order_and_the_last_stop_presses_the_button()
    {
        BuildEnv.Reset();
        UserDefault.SetBool(UserDefault.eKEY_BOOL.EFFECT, true);
        UserDefault.SetBool(UserDefault.eKEY_BOOL.BGM, true);
        var server = World.MiniGames;
        server.NextRow = 11;
        Gateway.Ledgers.Of(0).Tickets = 2;
        var heard = new List<string>();
        // Compares by reference, so two shots of the same clip count as two sounds while one shot
        // met on several polls counts once.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // Notes each sound not met before, in the order it is found. A looping clip gets a "~" and
        // is tracked by its source, so a source is listed as a loop only once; the three spins in
        // the expected list therefore come from three sources.
        void Listen()
        {
            if (!SoundManager.IsActive)
                return;
            var sound = SoundManager.Instance!;
            foreach (var source in sound.bgmSourceList.Concat(sound.sfxSourceList).Where(s => s.IsAlive))
            {
                foreach (var shot in source.OneShots)
                {
                    if (seen.Add(shot))
                        heard.Add(shot.Clip.Name);
                }
                if (source.Loop && source.Clip is { } clip && seen.Add(source))
                    heard.Add(clip.Name + "~");
            }
        }
        // Listens before testing the condition, so a sound that begins on the last poll of a wait
        // is still noted.
        void Pump(Func<bool> until) => SettleUntil(() => { Listen(); return until(); });

        Host.Scenes.Load(PlusMinusScene.SceneName);
        Pump(() => PlusMinusScene_0.Instance is { bWatingResponse: false } && PlusMinusShared.Instance.HasValidGameInfo() && !Loading_0.IsLoading());
        var scene = PlusMinusScene_0.Instance!;
        var calc = (PlusMinusCalculator)scene.calculator!;
        calc.operandNumArray!.numberArray = [.. Enumerable.Range(0, 10), 100];
        var button = calc.buttons!.stopButton!;
        var animator = button.Owner.GetComponent<Zevuz.Engine.Animation.StateAnimator>()!;
        ((PlusMinusScene)scene).OnDiamondChanceClick();
        // The condition holds at once; the call is there to listen between the two clicks, so the
        // check sound is noted before the uncheck sound.
        Pump(() => true);
        ((PlusMinusScene)scene).OnDiamondChanceClick();
        Pump(() => true);
        Assert.False(PlusMinusShared.Instance.bRubyDiaChance);

        scene.OnClickStartButton();
        Pump(() => calc.bPlay);
        // The day's count drops as the game starts.
        Assert.Equal(9, PlusMinusShared.Instance.remainCnt);
        Assert.EndsWith(" 9/10", ((PlusMinusButton)calc.buttons).playCountText!.Text, StringComparison.Ordinal);
        for (var i = 0; i < 3; i++)
        {
            Pump(() => button.IsActiveAndEnabled && button.IsInteractable());
            // Checked before each press, this shows that the first two stops leave the button's
            // animation alone; the single "Pressed" counted at the end belongs to the last one.
            Assert.DoesNotContain("Pressed", animator.History);
            button.Press();
        }
        Pump(() => calc.rewardObj!.ActiveSelf);
        Assert.True(calc.reward_effect!.ActiveSelf);
        Pump(() => !calc.bPlay);

        Assert.Equal(1, animator.History.Count(h => h == "Pressed"));
        Assert.Null(calc.audioSourceSpin);
        // The countdown ticks are filtered out, so their number does not matter. What remains has
        // to match exactly, with each spin loop followed by its stop before the next one begins.
        Assert.Equal(
            ["plusminus_start", "minigame_dia_check", "minigame_dia_uncheck", "minigame_button", "plusminus_bgm~", "plusminus_spin~", "plusminus_stop", "plusminus_spin~", "plusminus_stop", "plusminus_spin~", "plusminus_stop", "plusminus_result_high"],
            heard.Where(h => h != "minigame_count").ToArray());
    }
}
