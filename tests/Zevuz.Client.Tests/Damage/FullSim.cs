using Zevuz.Sim.Gateway;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Damage;

/// <summary>The simulator's stateful paths the app plugs in, so that every path of the screens answers as in a run of the app.</summary>
internal static class FullSim
{
    public static void Plug(GatewaySimulator gateway, WebGatewayServer web)
    {
        var shop = new Zevuz.Sim.Shop.ShopLedger(gateway.Ledgers);
        web.Handlers.Add(new Zevuz.Sim.Shop.ShopServer(new Zevuz.Sim.Market.MarketLedger(), shop));
        web.Handlers.Add(new Zevuz.Sim.Shop.ShopListServer(web, shop));
        web.Handlers.Add(new Zevuz.Sim.Shop.HotDealServer());
        web.Handlers.Add(new Zevuz.Sim.StoredMoney.StoredMoneyServer(gateway.Ledgers));
        web.Handlers.Add(new Zevuz.Sim.FamilyGame.FamilyGameServer());
        web.Handlers.Add(new Zevuz.Sim.Marble.MarbleServer(gateway.Ledgers));
        web.Handlers.Add(new Zevuz.Sim.Marble.DrawServer(gateway.Ledgers));
        web.Handlers.Add(new Zevuz.Sim.MiniGame.MiniGameServer(gateway.Ledgers));
        web.Handlers.Add(new Zevuz.Sim.Events.TimeBonusServer(TimeSpan.FromHours(1)));
    }
}
