using Zevuz.Engine;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// The friend list of the signed-in player, by member number. The friend scene fills and reads it;
/// a member that left the portal is taken out, with its cached profile, and the stored cache is marked as changed.
/// </summary>
public class FriendManager_0
{
    private static readonly HashSet<long> s_friends = new();
    private static readonly Dictionary<long, string> s_profiles = new();

    static FriendManager_0() => EngineHost.RegisterReset(() =>
    {
        s_friends.Clear();
        s_profiles.Clear();
        isChanged = false;
    });

    protected FriendManager_0()
    {
    }

    /// <summary>The stored friend cache must be written again.</summary>
    public static bool isChanged { get; set; }

    public static IReadOnlyCollection<long> Friends => s_friends;

    public static void AddFriend(long gsn, string? profileJson = null)
    {
        s_friends.Add(gsn);
        if (profileJson != null)
            s_profiles[gsn] = profileJson;
    }

    public static bool HasProfile(long gsn) => s_profiles.ContainsKey(gsn);

    public static void RemoveFriend(long gsn)
    {
        s_friends.Remove(gsn);
        s_profiles.Remove(gsn);
        isChanged = true;
    }

    /// <summary>Forgets the friends' online states; the list itself stays.</summary>
    public static void ClearFriendState() => OnlineStatesCleared++;

    /// <summary>How often the online states were forgotten.</summary>
    public static int OnlineStatesCleared { get; private set; }
}
