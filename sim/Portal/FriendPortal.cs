using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zevuz.Sim.Portal;

/// <summary>
/// The portal's friend-page paths with a small state of their own: the friends leaderboard in pages
/// (with the 700 refusal of the app-friends form when asked), the daily gift 21 (a second gift to the
/// same friend answers 711, a withdrawn member 300/110), blocked friends and their unblocking, the
/// invitation count and incoming list, members who know the player and refusals, search by id,
/// profiles, friend requests and the four contact paths. Faults are set per path.
/// </summary>
public sealed partial class FriendPortal
{
    /// <summary>The clock of its gifts' days; the world's, else the machine's.</summary>
    public SimClock Clock { get; set; } = SimClock.Machine;

    /// <summary>What a path answers instead of its normal answer.</summary>
    public enum Fault
    {
        None,
        NotJson,
        NoValue,
        Failure,
    }

    /// <summary>One answer: the "value" JSON of a success, or the whole failure text.</summary>
    public readonly record struct Reply(string Value, bool Success);

    public sealed record Member(long Id, string Nickname, string Name, long Score, int Level, string Extern = "");

    private readonly object _gate = new();
    private readonly HashSet<(long target, DateTime day)> _giftSent = [];

    public long Me { get; set; }

    /// <summary>
    /// The members that are simulated accounts of the game, as they stand now (level, money as the
    /// score, nickname from the account's ledger); none for a portal-only member. The leaderboard and
    /// the profiles show these values and rank by them.
    /// </summary>
    public Func<long, Member?>? Accounts { get; set; }

    /// <summary>Leaderboard entries in rank order, the player's own among them.</summary>
    public List<Member> Ranks { get; } = [];

    public List<Member> Blocked { get; } = [];

    /// <summary>Members who left the portal: a gift to them answers the withdrawal.</summary>
    public HashSet<long> Withdrawn { get; } = [];

    /// <summary>The app-friends form of the leaderboard is refused with 700 (the portal-friends form answers).</summary>
    public bool RefuseAppFriendOnly { get; set; }

    public int IncomingCount { get; set; }

    public int TodayCount { get; set; }

    public List<Member> Incoming { get; } = [];

    public List<Member> KnowsMe { get; } = [];

    /// <summary>When each member of <see cref="KnowsMe"/> added the player (Unix milliseconds).</summary>
    public Dictionary<long, long> KnownSince { get; } = [];

    /// <summary>Portal ids for the search by id.</summary>
    public Dictionary<string, Member> Ids { get; } = new(StringComparer.Ordinal);

    /// <summary>The one-way request's answers by target: a failure result code, or none for a success.</summary>
    public Dictionary<long, string> OneWayRefusals { get; } = [];

    /// <summary>Faults by path name (digit runs written "N", no leading slash).</summary>
    public Dictionary<string, Fault> Faults { get; } = new(StringComparer.Ordinal);

    /// <summary>The code the SMS check accepts.</summary>
    public string AuthCode { get; set; } = "1234";

    public List<string> Calls { get; } = [];

    public int GiftsSent
    {
        get
        {
            lock (_gate)
                return _giftSent.Count;
        }
    }

    /// <summary>
    /// A stand-in friend list of the given size, the player second by its score (a player that is one
    /// of <see cref="Accounts"/> ranks where its ledger's money puts it).
    /// </summary>
    public static FriendPortal WithFriends(long me, string myNickname, int friends)
    {
        var portal = new FriendPortal { Me = me };
        for (var i = 0; i < friends; i++)
            portal.Ranks.Add(new Member(900001 + i, "친구" + (i + 1).ToString(CultureInfo.InvariantCulture), "이름" + (i + 1).ToString(CultureInfo.InvariantCulture),
                5_000_000_000L - i * 100_000_000L, 10 + i % 50));
        portal.Ranks.Insert(Math.Min(1, portal.Ranks.Count), new Member(me, myNickname, "", 4_950_000_000L, 1));
        return portal;
    }

    /// <summary>Makes the player's own entry that of member <paramref name="me"/> and its nickname, once the login has told who the player is.</summary>
    public void SetMe(long me, string nickname)
    {
        lock (_gate)
        {
            var at = Ranks.FindIndex(m => m.Id == Me);
            if (at >= 0 && (me != Me || Ranks[at].Nickname != nickname))
                Ranks[at] = Ranks[at] with { Id = me, Nickname = nickname };
            Me = me;
        }
    }

    /// <summary>The answer of a call; none for a path this state does not serve.</summary>
    public Reply? Answer(string method, string path, string param)
    {
        path ??= "";
        var name = PortalFixtureFiles.NameOf(path);
        var reply = Normal(path, name, Parse(param));
        if (reply == null)
            return null;
        lock (_gate)
            Calls.Add(name);
        return Faults.TryGetValue(name, out var fault) ? Faulted(fault) : reply;
    }

    private static Reply Faulted(Fault fault) => fault switch
    {
        Fault.NotJson => new Reply("not json", true),
        Fault.NoValue => new Reply("null", true),
        Fault.Failure => Failed(500, "999"),
        _ => new Reply("{}", true),
    };

    private static JsonObject Parse(string? param)
    {
        try
        {
            return string.IsNullOrWhiteSpace(param) ? new JsonObject() : JsonNode.Parse(param) as JsonObject ?? new JsonObject();
        }
        catch (System.Text.Json.JsonException)
        {
            return new JsonObject();
        }
    }

    private static Reply Ok(JsonNode value) => new(value.ToJsonString(), true);

    private static Reply Failed(int response, string result) =>
        new(new JsonObject { ["response_code"] = response, ["value"] = new JsonObject { ["result_code"] = result } }.ToJsonString(), false);

    private static int IntOf(JsonObject param, string key, int fallback) =>
        param[key] is JsonValue v && int.TryParse(v.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : fallback;

    private Reply? Normal(string path, string name, JsonObject param)
    {
        switch (name)
        {
            case "apps/N/leaderboards/N/@default/@default/friendsAll":
                return Leaderboard(param);
            case "contact/gifts/N/send/N":
                return Gift(Number(path, 0));
            case "contact/friends/blocked/listAll":
                return Ok(new JsonObject { ["list"] = List(Blocked) });
            case "contact/friends/block/list":
                return Unblock(param);
            case "contact/friends/N/setBlock":
                return Ok(JsonValue.Create(true));
            case "contact/invitations/count":
                return Ok(new JsonObject { ["incoming_cnt"] = IncomingCount, ["today_cnt"] = TodayCount });
            case "contact/invitations/incoming/list":
                return Ok(new JsonObject { ["list"] = List(Incoming) });
            case "apps/friend/N/knows/me":
                return Ok(new JsonObject { ["list"] = KnowsMeList(), ["total"] = KnowsMe.Count });
            case "apps/friend/N/refuse":
                lock (_gate)
                    KnowsMe.RemoveAll(m => m.Id == Number(path, 0));
                return Ok(JsonValue.Create(true));
            case "members/N/search_by_id":
                var id = param["id"]?.ToString() ?? "";
                return Ids.TryGetValue(id, out var found)
                    ? Ok(new JsonObject { ["member_id"] = found.Id, ["level"] = found.Level.ToString(CultureInfo.InvariantCulture) })
                    : Failed(300, "110");
            case "frnd_reqs/make/one_way/N":
                return OneWayRefusals.TryGetValue(Number(path, 0), out var code) ? Failed(300, code) : Ok(JsonValue.Create(true));
            case "members/profile/N/selectAll":
                return Profile(Number(path, 0));
            case "frnd_reqs/make/N":
                return Ok(JsonValue.Create(true));
            case "contact/phone/auth_code":
                return Ok(JsonValue.Create(true));
            case "contact/phone/verify_auth_code":
                return Ok(JsonValue.Create(param["code"]?.ToString() == AuthCode ? 1 : 0));
            case "contact/phone/register":
                return Ok(JsonValue.Create(1));
            case "contact/use_friend_mapping/update":
                return Ok(JsonValue.Create(true));
            default:
                return null;
        }
    }

    private Reply Leaderboard(JsonObject param)
    {
        var appForm = param.ContainsKey("app_friend_only");
        if (appForm && RefuseAppFriendOnly)
            return Failed(300, "700");
        var start = Math.Max(0, IntOf(param, "start", 0));
        var size = Math.Clamp(IntOf(param, "size", 50), 0, 200);
        var list = new JsonArray();
        List<Member> ranks;
        lock (_gate)
            ranks = Ranks.Select(Live).OrderByDescending(m => m.Score).ToList();
        for (var i = start; i < Math.Min(ranks.Count, start + size); i++)
        {
            var m = ranks[i];
            list.Add(new JsonObject
            {
                ["member_id"] = m.Id,
                ["member_extern_srl"] = m.Extern,
                ["ranking"] = i + 1,
                ["item_title"] = m.Level,
                ["score"] = m.Score,
                ["nickname"] = m.Nickname,
                ["name"] = m.Name,
                ["profile_img_url"] = "",
                ["gift_enabled"] = m.Id == Me || _giftSent.Contains((m.Id, Clock.UtcNow.Date)) ? "N" : "Y",
                ["new_friend"] = "N",
            });
        }
        return Ok(new JsonObject { ["total"] = ranks.Count, ["list"] = list, ["send_count"] = GiftsSent });
    }

    /// <summary>The profile of a member this state knows (friends, blocked, searchable); others pass on.</summary>
    private Reply? Profile(long id)
    {
        Member? member;
        bool friend, blocked;
        lock (_gate)
        {
            member = Ranks.Concat(Blocked).Concat(Ids.Values).FirstOrDefault(m => m.Id == id) is { } known ? Live(known) : null;
            friend = Ranks.Any(m => m.Id == id) && id != Me;
            blocked = Blocked.Any(m => m.Id == id);
        }
        if (member == null)
            return null;
        return Ok(new JsonObject
        {
            ["member_id"] = member.Id,
            ["name"] = member.Name,
            ["nickname"] = member.Nickname,
            ["profile_img_url"] = "",
            ["gender"] = "",
            ["friend_yn"] = friend || blocked ? "Y" : "N",
            ["friend_cd"] = "GAME",
            ["friend_blind"] = blocked ? "Y" : "N",
            ["district_name"] = "",
            ["county_name"] = "",
        });
    }

    // A simulated account's entry as its ledger has it now; a portal-only member as listed.
    private Member Live(Member member) => Accounts?.Invoke(member.Id) is { } account ? account with { Name = member.Name, Extern = member.Extern } : member;

    private Reply Gift(long target)
    {
        if (Withdrawn.Contains(target))
            return Failed(300, "110");
        lock (_gate)
        {
            // One marble gift a day per friend.
            if (!_giftSent.Add((target, Clock.UtcNow.Date)))
                return Failed(300, "711");
        }
        return Ok(new JsonObject { ["sent"] = true });
    }

    private Reply Unblock(JsonObject param)
    {
        if (param["data"]?["block_list"] is not JsonArray list)
            return Failed(400, "1");
        lock (_gate)
        {
            foreach (var entry in list.OfType<JsonObject>())
                if (long.TryParse(entry["member_id"]?.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                    Blocked.RemoveAll(m => m.Id == id);
        }
        return Ok(JsonValue.Create(true));
    }

    private JsonArray List(List<Member> members)
    {
        lock (_gate)
            return new JsonArray(members.Select(m => (JsonNode?)new JsonObject
            {
                ["member_id"] = m.Id,
                ["nickname"] = m.Nickname,
                ["profile_img_url"] = "",
                ["name"] = m.Name,
            }).ToArray());
    }

    private JsonArray KnowsMeList()
    {
        var list = List(KnowsMe);
        lock (_gate)
            foreach (var entry in list.OfType<JsonObject>())
            {
                var id = (long)entry["member_id"]!;
                entry["level"] = KnowsMe.First(m => m.Id == id).Level.ToString(CultureInfo.InvariantCulture);
                entry["crt_dt"] = KnownSince.TryGetValue(id, out var at) ? at : 0;
            }
        return list;
    }

    private static long Number(string path, int which)
    {
        var match = Digits().Matches(path);
        return which < match.Count ? long.Parse(match[which].Value, CultureInfo.InvariantCulture) : 0;
    }

    [GeneratedRegex("[0-9]+", RegexOptions.CultureInvariant)]
    private static partial Regex Digits();
}
