using System.Globalization;
using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Friends;

/// <summary>
/// The game web paths about other players, answered from the friends server's simulated players:
/// "user/option" (whether the player refuses invitations) and "user/profile" (its game profile).
/// Members the server does not know get the fixtures.
/// </summary>
public sealed class FriendProfileHandler(SimFriendsServer friends) : IWebPathHandler
{
    public WebAnswer? Answer(WebCall call, long account)
    {
        if (call.Path is not ("user/option" or "user/profile"))
            return null;
        if (TargetOf(call.Parameters) is not { } target || friends.Find(target) is not { } player)
            return null;
        return call.Path == "user/option" ? Option(player) : Profile(player);
    }

    private static WebAnswer Option(SimPlayer player) => new(new JsonObject
    {
        ["result"] = 1,
        ["key"] = "RES_USROPT",
        ["value"] = new JsonObject { ["user_option"] = new JsonObject { ["option_info"] = player.BlocksInvites ? "1" : "0" } },
    }.ToJsonString());

    private static WebAnswer Profile(SimPlayer player) => new(new JsonObject
    {
        ["result"] = 1,
        ["key"] = "RES_PROFILE",
        ["value"] = new JsonObject
        {
            ["profile_info"] = new JsonObject
            {
                ["result"] = 1,
                ["introduce"] = "",
                ["lev"] = player.Level,
                ["cur_money"] = player.Money,
                ["safe_money"] = 0,
                ["marble"] = 0,
                ["play_info"] = new JsonObject { ["total_win"] = 0, ["total_lose"] = 0, ["today_win"] = 0, ["today_lose"] = 0 },
            },
        },
    }.ToJsonString());

    /// <summary>The "target_gsn" of the call, a decimal text or a number.</summary>
    public static long? TargetOf(string parameters)
    {
        try
        {
            var node = (JsonNode.Parse(parameters) as JsonObject)?["target_gsn"];
            return node == null ? null : long.Parse(node.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or OverflowException)
        {
            return null;
        }
    }
}
