using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Protocol;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;
using Step = GLK.pConst.Channel.ePOPUP_STEP;

namespace Zevuz.Client.Tests.InGame.Core;

/// <summary>A player who cannot pay the ante, at the simulated table: it watches one game and is led back to the lobby.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LeadOutTests : TableSimTest
{
    [Fact]
    public void A_player_short_of_the_ante_sits_the_game_out_and_goes_back_to_the_lobby_marked_for_its_offers()
    {
        GameData_0.gameInfoFromInGame.isAllIn = false;
        GameData_0.categoryInfo.joinMinMoney = 0;
        Seat(new TableScript().Entry().PlayedGames(2, RoundPace.None), new TableOptions { ClientMoney = 500 });
        var keys = KeyProbe.Attach(Shared);

        Play(() => RVTHandle.RequestedSceneChanges.Any(c => c.sceneType == pConst.Move.Loading_Channel));
        Assert.Null(Table.Failure);
        Assert.Empty(LedgerMismatches);
        // Never dealt, never asked to bet, nothing taken or paid.
        Assert.Empty(ReceivedOf(CS_MsgType.kReqBetting));
        var own = Shared.GetPlayerByUSN(MyGsn)!;
        Assert.False(own.IsLivePlayer());
        Assert.Equal(500, own.TotalMoney);
        Assert.Equal(500, Gateway.Ledgers.Of(MyGsn).Carried);
        // The exit answer leaves the all-in mark and the channel's entry minimum for the lobby's offers (the lucky
        // chance after an all-in, the charge guide below the minimum); the platform's notice then leaves the room.
        Assert.True(Shared.leaveRoomReserved);
        Assert.True(GameData_0.gameInfoFromInGame.isAllIn);
        Assert.Equal(Table.Options.GameMinMoney, GameData_0.categoryInfo.joinMinMoney);
        Assert.Empty(ReceivedOf(CS_MsgType.kReqUserExit));
        var at = keys.IndexOf("room:RecvNtfGameEnd");
        Assert.True(at >= 0 && keys.IndexOf("room:RecvAnsUserExit", at) > at, string.Join(", ", keys));
        Assert.Single(Table.Sent, t => t == (short)SC_MsgType.kNtfGameEnd);

        // The lobby's chain reads both marks and spends them: each shows its offer once.
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        PumpUntil(() => ChannelScene.Instance is { } lobby && ChannelPopupList.Instance != null && !lobby.EnumeratorOnAutoChannelPopupIsRunning
            && (int)lobby.popupStep > (int)Step.IsFreeChargeGuideNew);
        Assert.False(GameData_0.gameInfoFromInGame.isAllIn);
        Assert.Equal(0, GameData_0.categoryInfo.joinMinMoney);
    }
}
