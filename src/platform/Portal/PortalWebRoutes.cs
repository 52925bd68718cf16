using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zevuz.Platform.Portal;

/// <summary>
/// Answers of the stand-in's web-API "request" calls by route: a route sees the method, path and
/// parameter text and gives the answer's value and success flag, or none to pass the call on.
/// Holds the portal friend list behind "/apps/{n}/friendsAll" by default.
/// </summary>
public sealed partial class PortalWebRoutes
{
    /// <summary>One answer: the "value" JSON of a success, or the whole answer text of a failure.</summary>
    public readonly record struct Answer(string Value, bool Success);

    public delegate Answer? Route(string method, string path, string param);

    private readonly List<Route> _routes = new();

    /// <summary>The portal friends who play the game, as the friend list path lists them.</summary>
    public List<JsonObject> Friends { get; } = new();

    /// <summary>The "phone_auth_cd" of the friend list's answer.</summary>
    public string PhoneAuthCode { get; set; } = "";

    public PortalWebRoutes() => _routes.Add(FriendsAll);

    /// <summary>A route asked before the ones already there.</summary>
    public void Add(Route route) => _routes.Insert(0, route ?? throw new ArgumentNullException(nameof(route)));

    /// <summary>A friend of the list path.</summary>
    public void AddFriend(long memberId, string nickname, string email = "") =>
        Friends.Add(new JsonObject
        {
            ["member_id"] = memberId,
            ["nickname"] = nickname,
            ["profile_img_url"] = "",
            ["feeling"] = "",
            ["recent_login_dt"] = 0,
            ["friend_accept_cd"] = "Y",
            ["email"] = email,
        });

    internal PortalReply? Reply(PortalCall call)
    {
        var args = call.ArgsWithoutKey;
        var path = args.Count > 0 ? args[0] as string ?? "" : "";
        var param = args.Count > 1 ? args[1] as string ?? "" : "";
        var method = args.Count > 2 ? args[2] as string ?? "" : "";
        foreach (var route in _routes.ToArray())
        {
            if (route(method, path, param) is { } answer)
                return answer.Success ? PortalReply.Ok(answer.Value) : PortalReply.Fail(answer.Value);
        }
        return null;
    }

    private Answer? FriendsAll(string method, string path, string param)
    {
        if (!FriendsAllPath().IsMatch(path))
            return null;
        var list = new JsonArray(Friends.Select(f => (JsonNode?)f.DeepClone()).ToArray());
        return new Answer(new JsonObject { ["list"] = list, ["phone_auth_cd"] = PhoneAuthCode }.ToJsonString(), true);
    }

    [GeneratedRegex("^/apps/[0-9]+/friendsAll$", RegexOptions.CultureInvariant)]
    private static partial Regex FriendsAllPath();

}
