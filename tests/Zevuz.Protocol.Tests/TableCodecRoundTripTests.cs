using Zevuz.Sim.Table;

namespace Zevuz.Protocol.Tests;

/// <summary>The client's codec against the simulated table server's.</summary>
public class TableCodecRoundTripTests
{
    private const long Gsn = 1_000_000_000_001L;

    [Fact]
    public void A_bet_reaches_the_table_and_the_table_answer_reaches_the_client()
    {
        var bet = new CS_Message { Type = (short)CS_MsgType.kReqBetting, ReqBetting = new ReqBetting { Usn = Gsn, BetType = 64 } };
        Assert.True(ZevovSerializer.Serialize(bet, out var sent, bet.Type));

        Assert.True(TableCodec.TryDecode(sent, out var received, out var csType));
        Assert.Equal(CS_MsgType.kReqBetting, (CS_MsgType)csType);
        Assert.Equal(bet.ToString(), received.ToString());

        var update = new SC_Message
        {
            NtfBettingDataUpdate = new NtfBettingDataUpdate { Usn = Gsn, BetType = received.ReqBetting!.BetType, BetMoney = 20_000, PotMoney = 70_000 },
        };
        var answer = TableCodec.Encode(SC_MsgType.kNtfBettingDataUpdate, update);

        Assert.True(ZevovSerializer.Deserialize(answer, out var message, out var scType));
        Assert.Equal(SC_MsgType.kNtfBettingDataUpdate, (SC_MsgType)scType);
        Assert.Equal((short)SC_MsgType.kNtfBettingDataUpdate, message.Type);
        Assert.Equal(64, message.NtfBettingDataUpdate!.BetType);
        Assert.Equal(70_000, message.NtfBettingDataUpdate!.PotMoney);
    }
}
