using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Session;
using Zevuz.Sim.Gateway;

namespace Zevuz.Client.Tests.Login;

/// <summary>
/// The game server's jackpot pushes on the road from the intro into the lobby, on the virtual clock:
/// whatever the order of a push and the lobby's first frame, the lobby's bar shows it, and the
/// receiver registered at the login stays for the connection (the intro that registered it is gone).
/// </summary>
public class JackpotPushRoadTests : LoginRoadTest
{
    private const long Pushed = 1_234_567_890;

    private JackpotServer Jackpots => World.Jackpots;

    private static ChannelJackpot? Bar => (ChannelUIManager_0.Instance as ChannelUIManager) is { IsAlive: true, channelJackpot: { IsAlive: true } bar } ? bar : null;

    private static long Slot => GameData.jackpotData.getJackpotData(Definition.JACKPOT_TYPE.GAME_2CARD).llMoney;

    private bool ToTheLobby() => Drive(() => RouteTaken(pConst.Move.Channel) && Bar != null && Intro == null);

    [Fact]
    public void The_state_pushed_at_login_is_in_the_slots_before_the_lobby_and_its_bar_shows_it()
    {
        StartIntro();
        Assert.True(ToTheLobby());
        Assert.True(Drive(() => Bar!.llTargetMoney == Pushed, 5));

        Assert.Equal(Pushed, Slot);
        Assert.True(GameData.jackpotData.getJackpotData(Definition.JACKPOT_TYPE.GAME_2CARD).bOpened);
        Assert.Equal(98_765_000, GameData.jackpotData.getJackpotData(Definition.JACKPOT_TYPE.GAME_3CARD).llMoney);
    }

    [Fact]
    public void A_state_pushed_after_the_lobby_opened_and_the_intro_ended_reaches_the_bar()
    {
        Jackpots.PushOnLogin = false;
        StartIntro();
        Assert.True(ToTheLobby());
        Host.StepFrame(0.05);
        Assert.Equal(0, Slot);

        Jackpots.State = [(1, 555_000_000, true, 11), (2, 1_000, false, 11)];
        Assert.Equal(1, Jackpots.PushState());

        Assert.True(Drive(() => Bar!.llTargetMoney == 555_000_000, 10));
        Assert.Equal(555_000_000, Slot);
    }

    [Fact]
    public void A_winner_announced_in_the_lobby_scrolls_through_its_bar()
    {
        StartIntro();
        Assert.True(ToTheLobby());
        var before = Bar!.queMessage.Count + (Bar.bJackpotTextMoving ? 1 : 0);

        Jackpots.PushWinner("행운아", 125_000_000, "2장 섯다", 2);

        Assert.True(Drive(() => Bar!.queMessage.Concat([Bar.jackpotBarText?.Text ?? ""]).Any(t => t.Contains("행운아", StringComparison.Ordinal)), 10),
            "queued: " + string.Join(" | ", Bar!.queMessage) + " showing: " + Bar.jackpotBarText?.Text + " (before " + before + ")");
    }
}
