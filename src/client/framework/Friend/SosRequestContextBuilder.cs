/*
 * Builds an SOS request context in two chained asynchronous steps while the caller polls MoveNext.
 * Run sends the web request, OnSosFriends stores the counts and the friends already asked, then
 * requests the friend list, and OnFriendList marks, checks and sorts those friends. Either
 * callback can end the wait by setting error and isDone. Once MoveNext returns false, the caller
 * should check hasError before using context.
 */
using System.Collections;
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// Gathers what an SOS request may ask: which friends were already asked and how many requests
/// remain (the game web API), then the friend list. It is itself the routine its caller waits on.
/// </summary>
public sealed class SosRequestContextBuilder : IEnumerator
{
    public const string FriendsPath = "social/friends";

    private RVTHandle? rvtHandle;

    private readonly HashSet<long> alreadyDoneFriendSet = new();

    public bool isDone { get; private set; }

    public SosRequestContext context { get; } = new();

    public string error { get; private set; } = "";

    public bool hasError => !string.IsNullOrEmpty(error);

    /// <summary>Starts the request; the builder is the routine to wait on.</summary>
    public IEnumerator Run()
    {
        isDone = false;
        rvtHandle = new RVTHandle();
        rvtHandle.ReqBusinessContentsJson(FriendsPath, null, OnSosFriends, true);
        return this;
    }

    public void OnSosFriends(string url, string json)
    {
        try
        {
            if (string.IsNullOrEmpty(json))
            {
                finish("API Not support");
                return;
            }
            var answer = Json.Deserialize(json);
            if (answer == null || answer.GetInt("result") == 0)
            {
                finish("API failure");
                return;
            }
            var info = answer.GetDictionary("value", "social_sos_friends_info");
            if (info == null)
            {
                finish("No json body");
                return;
            }
            foreach (var gsn in info.GetList("friends") ?? [])
                alreadyDoneFriendSet.Add(Convert.ToInt64(gsn, CultureInfo.InvariantCulture));
            context.countPerOne = info.GetLong("count_per_one");
            context.possibleCount = info.GetLong("possible_count");
            // Both counts must be at least 1; for example, 0 remaining requests ends here with an
            // error and the friend list is never requested.
            if (context.possibleCount < 1 || context.countPerOne < 1)
            {
                finish("Sos Possible count limit");
                return;
            }
            // The web answer has been read in full, so its handle is released before the second
            // step, which does not use it.
            releaseHandle();
            FriendManager.Instance.ReqFriendList(OnFriendList, true, true);
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            finish("OnSosFriends:" + e.GetType().Name);
        }
    }

    public void OnFriendList(Dictionary<long, friendInfo> friends, FRIEND_ERROR friendError)
    {
        if (friendError != FRIEND_ERROR.None)
            error = friendError.ToString();
        else if (friends.Count == 0)
            error = "No friends";
        else
        {
            context.friendList = friends.Values
                .Select(f => new SosFriendInfo { info = f, isSosRequetable = !alreadyDoneFriendSet.Contains(f.Gsn) })
                .ToList();
            // When all friends were already asked, the list is emptied and an error set, so the
            // caller gets no list without a choice in it.
            if (!context.friendList.Any(f => f.isSosRequetable))
            {
                context.friendList.Clear();
                error = "Not available friends";
            }
            else
            {
                var culture = CultureInfo.CurrentCulture.CompareInfo;
                // True sorts above false in descending order, so requestable friends come first,
                // then names by the current culture, a null name counting as empty. With A already
                // asked and C and B not, the result is B, C, A.
                context.friendList = context.friendList
                    .OrderByDescending(f => f.isSosRequetable)
                    .ThenBy(f => f.info.NickName ?? "", Comparer<string>.Create((a, b) => culture.Compare(a, b)))
                    .ToList();
            }
        }
        // Set last, after error or the list is final, because it is what ends the caller's wait.
        isDone = true;
    }

    private void finish(string message)
    {
        error = message;
        isDone = true;
        releaseHandle();
    }

    /// <summary>
    /// Clearing the field makes a repeated call harmless: finish can run after OnSosFriends has
    /// already released the handle.
    /// </summary>
    private void releaseHandle()
    {
        rvtHandle?.Release();
        rvtHandle = null;
    }

    public object? Current => null;

    /// <summary>
    /// Does no work itself; it only reports whether the callbacks have finished, so the wait lasts
    /// until one of them sets isDone.
    /// </summary>
    public bool MoveNext() => !isDone;

    /// <summary>The wait cannot be restarted from the caller.</summary>
    public void Reset() => throw new NotSupportedException();
}
