/*
 * Feeds the client each scripted broken answer and checks that it refuses with the very code the
 * script is named after. The theories take their cases from the simulator's code list, filtered by
 * prefix for the lounge, lucky jokbo and plus-minus. ScriptCode arms the server, the scene runs
 * into the answer, and Expect reads the code back from the host's log. The moment of arming
 * matters: codes for the play request are set once the scene is ready, the others before it loads.
 * The last test covers the opposite case, a good answer that is merely late.
 */
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Lounge777;
using Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;
using Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.MiniGame;

namespace Zevuz.Client.Tests.MiniGame;

/// <summary>Every error code of the lounge and the two ticket games, driven by the simulator's scripted answers.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MiniGameScriptTests : SimSessionTest
{
    private readonly MiniGameHandler _server;

    public MiniGameScriptTests()
    {
        BuildEnv.Reset();
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.GOOGLE_PLAY };
        GLK_Environment_0.ResetInstance();
        _server = World.MiniGames;
        Gateway.Ledgers.Of(0).Tickets = 5;
    }

    /// <summary>
    /// A code added to the simulator's list under one of these prefixes becomes a test case without
    /// a change here.
    /// </summary>
    public static TheoryData<string> Codes(string prefix) => [.. MiniGameScripts.Codes.Where(c => c.StartsWith(prefix, StringComparison.Ordinal))];

    public static TheoryData<string> LoungeCodes => Codes("PW");

    public static TheoryData<string> LuckyJokboCodes => Codes("LJ");

    public static TheoryData<string> PlusMinusCodes => Codes("PM");

    /// <summary>
    /// Reads the code from the last log line on the assert channel: the text after the code prefix
    /// up to the next space, so "LJ01 rest" gives "LJ01". It is null while nothing has been
    /// refused, which is what Expect waits on.
    /// </summary>
    private string? Refused() => Host.Log.Recent
        .Where(e => e.Message.StartsWith(GlobalPopup_0.ASSERT_CHANNEL, StringComparison.Ordinal))
        .Select(e => e.Message[(e.Message.IndexOf(GlobalPopup_0.CODE_PREFIX, StringComparison.Ordinal) + GlobalPopup_0.CODE_PREFIX.Length)..].Split(' ')[0])
        .LastOrDefault();

    private void Expect(string code)
    {
        // Waits for any code rather than the expected one, so a wrong code fails with both values
        // shown instead of running into the pump's limit.
        PumpUntil(() => Refused() != null);
        Assert.Equal(code, Refused());
    }

    [Theory]
    [MemberData(nameof(LoungeCodes))]
    public void The_lounge_refuses_each_broken_answer_with_its_code(string code)
    {
        _server.ScriptCode(code);
        Host.Scenes.Load(LumoraWorldScene.SceneName);
        Expect(code);
    }

    [Theory]
    [MemberData(nameof(LuckyJokboCodes))]
    public void Lucky_jokbo_refuses_each_broken_answer_with_its_code(string code)
    {
        // The script's path decides when to arm it. A code for the play request needs a scene that
        // has entered on good answers, so it is set just before the press; any other code has to
        // be in place before the scene asks.
        var onPlay = MiniGameScripts.For(code).Path == "minigame/play";
        if (!onPlay)
            _server.ScriptCode(code);
        Host.Scenes.Load(LuckyJokboScene.SceneName);
        if (onPlay)
        {
            PumpUntil(() => LuckyJokboScene.Instance != null && LuckyJokboShared.Instance.HasValidGameInfo() && !Loading_0.IsLoading());
            _server.ScriptCode(code);
            LuckyJokboScene.Instance!.gameManager!.uiManager!.btnUIManager!.OnStartGameClick();
        }
        Expect(code);
        // A refused answer must leave the account alone, so no play may have been booked, even
        // after a press.
        Assert.Equal(0, _server.PlaysBooked);
    }

    [Theory]
    [MemberData(nameof(PlusMinusCodes))]
    public void Plus_minus_refuses_each_broken_answer_with_its_code(string code)
    {
        var onPlay = MiniGameScripts.For(code).Path == "minigame/play";
        if (!onPlay)
            _server.ScriptCode(code);
        Host.Scenes.Load(PlusMinusScene.SceneName);
        if (onPlay)
        {
            PumpUntil(() => PlusMinusScene_0.Instance is { bWatingResponse: false } && PlusMinusShared.Instance.HasValidGameInfo() && !Loading_0.IsLoading());
            _server.ScriptCode(code);
            PlusMinusScene_0.Instance!.OnClickStartButton();
        }
        Expect(code);
        Assert.Equal(0, _server.PlaysBooked);
        // The negated pattern passes both when the scene is gone and when its calculator is idle,
        // so the refusal may leave the scene or stay in it.
        Assert.False(PlusMinusScene_0.Instance is { calculator.bPlay: true });
    }

    [Fact]
    public void A_slow_play_answer_still_plays_once_and_a_second_press_sends_nothing()
    {
        _server.NextRow = 1;
        // The delay holds the answer back, so the second press surely falls into the wait for the
        // first.
        _server.NextDelay = TimeSpan.FromMilliseconds(600);
        Host.Scenes.Load(PlusMinusScene.SceneName);
        PumpUntil(() => PlusMinusScene_0.Instance is { bWatingResponse: false } && PlusMinusShared.Instance.HasValidGameInfo() && !Loading_0.IsLoading());
        var scene = PlusMinusScene_0.Instance!;
        scene.OnClickStartButton();
        scene.OnClickStartButton();
        PumpUntil(() => scene.calculator!.bPlay);
        Assert.Equal(1, Web.Calls.Count(c => c.Path == "minigame/play"));
        Assert.Equal(1, _server.PlaysBooked);
        Assert.Null(Refused());
    }
}
