/*
 * Proves that every signed-in connection is answered from the ledger of its own account, and that
 * the gateway, web server and table server hold one ledgers object. SignIn opens a raw connection
 * and reads the login frames off it. Call then sends a web request wrapped in a forwarded message
 * and unwraps the answer from the next frame. The test gives two accounts different balances, buys
 * with one, and reads both back over the wire and from the ledgers.
 */
using System.Text;
using System.Text.Json.Nodes;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Shop;
using Zevuz.Sim.Table;
using Zevuz.Sim.Tests.Gateway;
using Zevuz.Sim.World;
using C2U = hlm.rvt.protocol.client_to_user_gateway;
using Ctw = hlm.rvt.protocol.client_to_web_gateway;
using U2C = hlm.rvt.protocol.user_gateway_to_client;
using Wtc = hlm.rvt.protocol.web_gateway_to_client;

namespace Zevuz.Sim.Tests.Accounts;

public class AccountLedgersTests
{
    private static RawPeer SignIn(GatewaySimulator gateway, SimAccount account)
    {
        var peer = new RawPeer(gateway.TcpPort);
        // The member number, sent as decimal text, picks the account; the separate balances
        // checked later depend on it.
        peer.Send(1, 2, new C2U.ReqLogin { Request_key = 1, Ssn = 179, Membership_type = 1, Member_info = Encoding.UTF8.GetBytes(account.MemberNumber.ToString(System.Globalization.CultureInfo.InvariantCulture)) });
        // Both login frames must be taken off the connection here, or the first Call would read
        // one of them as its answer.
        Assert.Equal((2, 2), Kind(peer.Receive()));
        Assert.Equal((2, 13), Kind(peer.Receive()));
        return peer;
    }

    private static (short, short) Kind((short Category, short Type, byte[] _) frame) => (frame.Category, frame.Type);

    private static JsonNode Call(RawPeer peer, string path, JsonObject? parameters = null)
    {
        var call = new Ctw.ReqLumoraBusinessContents
        {
            Request_key = 1,
            Url = "http://127.0.0.1/zv/api/" + path + "#1",
            Business_contents_message = Encoding.UTF8.GetBytes((parameters ?? []).ToJsonString()),
            Compress = false,
        };
        peer.Send(1, 4, new C2U.ForwardMessage { Server_type = 3, Enveloped_message = GatewayWire.Datagram(7, 1, GatewayWire.Encode(call)) });
        // Takes the very next frame as the answer, so any other message pushed in between fails
        // the check below.
        var (category, type, body) = peer.Receive();
        Assert.Equal((2, 12), (category, type));
        Assert.True(GatewayWire.TrySplit(GatewayWire.Decode<U2C.ForwardMessage>(body).Enveloped_message, out _, out _, out var inner));
        var answer = GatewayWire.Decode<Wtc.AnsLumoraBusinessContents>(inner);
        return JsonNode.Parse(Encoding.UTF8.GetString(answer.Business_contents_message ?? []))!;
    }

    [Fact]
    public void Each_sender_is_answered_from_its_own_ledger_which_the_shop_and_the_table_share()
    {
        using var world = SimWorld.Start();
        var (gateway, web) = (world.Gateway, world.Web);
        // The raw peers read the answers only.
        world.Jackpots.PushOnLogin = false;
        // Compares references, not contents: separate ledgers could start equal and drift apart at
        // the first purchase.
        Assert.Same(gateway.Ledgers, web.Ledgers);
        Assert.Same(gateway.Ledgers, new TableServer().Serve(gateway, new TableScript()).Ledgers);
        // Different amounts, so that an answer from the wrong ledger shows up as the wrong number.
        gateway.Ledgers.Of(SimAccounts.Second).Carried = 111;
        gateway.Ledgers.Of(SimAccounts.Third).Carried = 222;
        using var second = SignIn(gateway, SimAccounts.Second);
        using var third = SignIn(gateway, SimAccounts.Third);

        var bought = Call(second, "buy/goods", new JsonObject { ["goods_id"] = ShopCatalog.GoldenDeck });
        Assert.Equal(1, (int)bought["value"]!["goods_purchase"]!["result_code"]!);

        var secondAssets = Call(second, "user/asset_info")["value"]!["simple_asset_info"]!;
        var thirdAssets = Call(third, "user/asset_info")["value"]!["simple_asset_info"]!;
        // The deck costs rubies, not carried money: the second account drops from 50 to 20 and
        // keeps its 111, while the third still has 50.
        Assert.Equal((111L, 20L), ((long)secondAssets["cur_money"]!, (long)secondAssets["ruby_cnt"]!));
        Assert.Equal((222L, 50L), ((long)thirdAssets["cur_money"]!, (long)thirdAssets["ruby_cnt"]!));
        var lobby = Call(second, "lobby")["value"]!["asset_info"]!;
        Assert.Equal((111L, 20L), ((long)lobby["cur_money"]!, (long)lobby["ruby_cnt"]!));
        Assert.Equal(1, gateway.Ledgers.Of(SimAccounts.Second).Items["golden_deck"]);
        // The default account's ledger is untouched and answers senders not signed in.
        Assert.Same(gateway.Ledgers.Of(SimAccounts.Default), web.Ledger);
        Assert.Equal((30_000_000L, 50L), (web.Ledger.Carried, web.Ledger.Rubies));
    }
}
