using Zevuz.Sim.Tests.Shop;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.Marble;

/// <summary>
/// The marble exchange through the web gateway, as the exchange scene calls it: it pays only while the carried
/// and the stored money with what it pays stay within the money limit, and a refusal moves nothing.
/// </summary>
public class MarbleExchangeLimitTests
{
    private const long OneExchange = 300_000; // the bracket of the handler's player level, 25

    // slack: what the limit leaves beyond the carried money, the safe box and the whole exchange.
    [Theory]
    [InlineData(1, 0L, 0L, true)]
    [InlineData(1, 0L, -1L, false)]
    [InlineData(1, 2_000_000L, -1L, false)]
    [InlineData(10, 0L, 0L, true)]
    [InlineData(10, 0L, -1L, false)]
    [InlineData(10, 2_000_000L, -1L, false)]
    public void An_exchange_pays_only_within_the_money_limit_and_a_refused_one_leaves_the_ledger_as_it_was(int count, long safe, long slack, bool pays)
    {
        using var world = new SimWorld();
        var ledger = world.Player;
        ledger.Marbles = 200;
        ledger.Carried = 5_000_000;
        ledger.Safe = safe;
        ledger.MoneyLimit = ledger.Carried + safe + count * OneExchange + slack;
        var before = (ledger.Marbles, ledger.Carried, ledger.Safe, world.Marble.Booked);

        var value = PlayerWeb.Answer(world.Web, "minigame/marble_exchange", "{\"m_count\":" + count + "}")["value"]!;

        var paid = value["marble_ex_change"]!["bijou_change_money"]!.GetValue<long>();
        if (pays)
        {
            Assert.Equal(count * OneExchange, paid);
            Assert.Equal((before.Marbles - count * 10, before.Carried + paid, safe, before.Booked + 1), (ledger.Marbles, ledger.Carried, ledger.Safe, world.Marble.Booked));
        }
        else
        {
            Assert.Equal(0, paid);
            Assert.Equal(before, (ledger.Marbles, ledger.Carried, ledger.Safe, world.Marble.Booked));
        }

        var assets = value["simple_asset_info"]!;
        Assert.Equal((ledger.Carried, ledger.Marbles), (assets["cur_money"]!.GetValue<long>(), assets["marble_cnt"]!.GetValue<long>()));
    }
}
