/*
 * Answers friends requests from two tables: the simulated players by number, and the set of
 * friends each account has registered. OnRequest picks the case by request type, changes or reads
 * the sender's set, and replies under the same type number with the request's key. Location
 * answers join the tables through LocationsOf, so a friend can be registered without being a known
 * player.
 */
using System.Collections.Concurrent;
using Zevuz.Sim.Gateway;
using Common = hlm.rvt.protocol;
using Ctf = hlm.rvt.protocol.client_to_friends;
using Err = hlm.rvt.protocol.error;
using Ftc = hlm.rvt.protocol.friends_to_client;

namespace Zevuz.Sim.Friends;

/// <summary>
/// The friends server: each account's registered friends, the locations of the simulated players
/// (a player without a location is offline), and a scriptable result of adding friends.
/// </summary>
public sealed class SimFriendsServer : IBackendServer
{
    private readonly ConcurrentDictionary<long, SimPlayer> _players = new();
    /// <summary>
    /// A set stays in the table once created, so locking the set itself guards its contents; the
    /// dictionary protects only the lookup.
    /// </summary>
    private readonly ConcurrentDictionary<long, HashSet<long>> _registered = new();

    /// <summary>The result of every add request; success by default.</summary>
    public Err.ErrorCode AddResult { get; set; } = Err.ErrorCode.kSuccess;

    /// <summary>How many requests of each type arrived.</summary>
    public ConcurrentDictionary<short, int> Requests { get; } = new();

    /// <summary>
    /// Gets or creates the player. An existing one is changed in place, so references already
    /// handed out stay current, and an empty nickname keeps the earlier name.
    /// </summary>
    public SimPlayer Player(long gsn, string nickname = "") =>
        _players.AddOrUpdate(gsn, g => new SimPlayer { Gsn = g, Nickname = nickname }, (_, p) =>
        {
            if (nickname.Length > 0)
                p.Nickname = nickname;
            return p;
        });

    public SimPlayer? Find(long gsn) => _players.GetValueOrDefault(gsn);

    /// <summary>The friends the account has registered with this server.</summary>
    public IReadOnlyCollection<long> RegisteredBy(long account)
    {
        var set = _registered.GetValueOrDefault(account);
        if (set == null)
            return [];
        lock (set)
        {
            // Copied under the lock, so the caller can enumerate it while another request changes
            // the set.
            return set.ToArray();
        }
    }

    public void OnRequest(BackendRequest request)
    {
        // Counted before the switch, so a type without a case is counted too, though it gets no
        // reply.
        Requests.AddOrUpdate(request.Type, 1, (_, n) => n + 1);
        var account = request.Session.Gsn;
        switch (request.Type)
        {
            case 1:
                var asked = request.Read<Ctf.ReqUserLocations>();
                request.Reply(10, 1, new Ftc.AnsUserLocations { Request_key = asked.Request_key, Locations = LocationsOf(asked.Gsns ?? []) });
                break;
            case 2:
                var mine = request.Read<Ctf.ReqFriendLocations>();
                request.Reply(10, 2, new Ftc.AnsFriendLocations { Request_key = mine.Request_key, Locations = LocationsOf(RegisteredBy(account)) });
                break;
            case 3:
                var update = request.Read<Ctf.ReqUpdateFriends>();
                Change(account, update.Gsns, replace: true);
                request.Reply(10, 3, new Ftc.AnsUpdateFriends { Request_key = update.Request_key, Result = Result(Err.ErrorCode.kSuccess) });
                break;
            case 4:
                var add = request.Read<Ctf.ReqAddFriends>();
                // Read once, so the registration and the reply agree even if the property changes
                // in between.
                var result = AddResult;
                if (result == Err.ErrorCode.kSuccess)
                    Change(account, add.Gsns, replace: false);
                request.Reply(10, 4, new Ftc.AnsAddFriends { Request_key = add.Request_key, Result = Result(result) });
                break;
            case 5:
                var remove = request.Read<Ctf.ReqRemoveFriends>();
                var set = _registered.GetOrAdd(account, _ => []);
                lock (set)
                {
                    foreach (var gsn in remove.Gsns ?? [])
                        set.Remove(gsn);
                }
                request.Reply(10, 5, new Ftc.AnsRemoveFriends { Request_key = remove.Request_key, Result = Result(Err.ErrorCode.kSuccess) });
                break;
        }
    }

    /// <summary>
    /// With {1, 2} registered, a list of 2 and 3 leaves {2, 3} when replacing and {1, 2, 3} when
    /// adding. A null list counts as empty, so replacing with it clears the set.
    /// </summary>
    private void Change(long account, List<long>? gsns, bool replace)
    {
        var set = _registered.GetOrAdd(account, _ => []);
        lock (set)
        {
            if (replace)
                set.Clear();
            foreach (var gsn in gsns ?? [])
                set.Add(gsn);
        }
    }

    private Dictionary<long, Common.UserLocation> LocationsOf(IEnumerable<long> gsns)
    {
        var answer = new Dictionary<long, Common.UserLocation>();
        foreach (var gsn in gsns)
        {
            // Unknown players and those without a location are left out of the answer, not
            // reported as offline.
            if (_players.GetValueOrDefault(gsn)?.Location is not { } place)
                continue;
            // Assigning by key lets a number asked for twice overwrite its entry, where Add would
            // throw.
            answer[gsn] = new Common.UserLocation
            {
                Type = place.InRoom ? Common.UserLocationType.kRoom : Common.UserLocationType.kLobby,
                Category_id = place.CategoryId,
                Room_id = place.RoomId,
            };
        }
        return answer;
    }

    private static Err.Error Result(Err.ErrorCode code) => new() { Error_code = code };
}
