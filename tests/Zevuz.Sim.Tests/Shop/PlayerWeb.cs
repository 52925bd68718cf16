using System.Text.Json.Nodes;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Tests.Shop;

/// <summary>The web gateway's answers to the default player's calls, as the shop's tests make them.</summary>
internal static class PlayerWeb
{
    public static readonly long Player = SimAccounts.Default.MemberNumber;

    public static WebCall Call(string path, string parameters = "{}") => new("http://127.0.0.1/zv/api/" + path + "#1", path, parameters, false, Player);

    public static JsonNode Answer(WebGatewayServer web, string path, string parameters = "{}") =>
        JsonNode.Parse(web.Answer(Call(path, parameters), out _).text)!;
}
