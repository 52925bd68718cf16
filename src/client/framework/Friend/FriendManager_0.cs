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
        s_onCallBack = null;
        friendError = FRIEND_ERROR.None;
        FriendListRequests = 0;
        OnlineStatesCleared = 0;
    });

    /// <summary>The friend-list callback: the friends by member number and the update's state.</summary>
    public delegate void OnRecvFriendDictionary(IReadOnlyCollection<long> friends, FRIEND_ERROR error);

    private static OnRecvFriendDictionary? s_onCallBack;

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

    /// <summary>State of the running or last update.</summary>
    public static FRIEND_ERROR friendError { get; private set; }

    /// <summary>How often a screen or the login asked for the list.</summary>
    public static int FriendListRequests { get; private set; }

    /// <summary>
    /// The screens' entry: keeps the callback (replacing one still pending) and answers it from the
    /// list held here. The portal fetch and the online-state refresh come with the friend scene;
    /// until then nothing is pending, so the answer is at once.
    /// </summary>
    public static void ReqFriendList(OnRecvFriendDictionary? callback, bool showLoading, bool needUpdateState)
    {
        FriendListRequests++;
        s_onCallBack = callback;
        if (!UpdateFriend(needUpdateState, showLoading))
            OnCallBackFriend();
    }

    /// <summary>True when an answer is pending and the callback comes later.</summary>
    public static bool UpdateFriend(bool needUpdateState, bool showLoading) =>
        friendError is FRIEND_ERROR.Busy or FRIEND_ERROR.RvtBusy;

    private static void OnCallBackFriend()
    {
        var callback = s_onCallBack;
        s_onCallBack = null;
        callback?.Invoke(s_friends, friendError);
    }

    /// <summary>Forgets the friends' online states; the list itself stays.</summary>
    public static void ClearFriendState()
    {
        OnlineStatesCleared++;
        friendError = FRIEND_ERROR.None;
    }

    /// <summary>How often the online states were forgotten.</summary>
    public static int OnlineStatesCleared { get; private set; }
}
