/*
 * Joins two answers into one profile. getProfile replies from profileMap or starts a query;
 * OnRecvPortalProfile builds the profile, stores it with addProfile and calls queryPlayerInfo;
 * OnRecvGameProfile then fills the rest of that stored object, and Answer runs the callback. The
 * running query lives in queryGsn, queryExternId, onCallback and querySerial, which the next query
 * overwrites. The player's own profile is kept in myInfo, outside the map and its size limit.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// Other members' profiles (the portal's member profile joined with the game server's), cached for
/// 120 seconds, at most ten of them, plus the player's own. One query runs at a time: a newer one
/// replaces the pending callback, and answers of the replaced query are dropped.
/// </summary>
public class ProfileManager_0<T> : Singleton<T> where T : ProfileManager_0<T>
{
    /// <summary>
    /// Three outcomes: a null profile with notFoundOnPortal; a profile holding only the portal's
    /// part with notFoundOnGameServer; a full profile with both flags false.
    /// </summary>
    public delegate void OnProfileInfo(UserProfileInfo? profile, bool notFoundOnPortal, bool notFoundOnGameServer);

    public enum FriendType
    {
        ME = 0,
        CONTACT = 1,
        VINTO = 2,
        GAME = 3,
        SORIMO_TALK = 4,
        BLOCKED = 5,
        NONE = 6,
    }

    public enum GenderType
    {
        MALE = 0,
        FEMALE = 1,
        NONE = 2,
    }

    public class UserProfileInfo
    {
        public bool isFriend;
        public FriendType friendType = FriendType.NONE;
        public string gsn = "";
        public int level;
        public string imageUrl = "";
        public bool default_image;
        public string nickname = "";
        public bool default_nickname;
        public string username = "";
        public GenderType gender = GenderType.NONE;
        public bool default_gender;
        public string region = "";
        public bool default_region;
        public string introduceText = "";
        public bool default_introduce;
        public long currentMoney;
        public long safeMoney;
        public long currentMarble;
        public int totalWin;
        public int totalLose;
        public int totalPlayCnt;
        public int todayWin;
        public int todayLose;
        public int todayPlayCnt;
        /// <summary>
        /// Raised when the profile is read from the cache; addProfile and removeDirty evict by age
        /// and order and do not look at it.
        /// </summary>
        public int readCount;

        /// <summary>End of validity, as packed local time yyyyMMddHHmmss.</summary>
        public long timestamp;
    }

    public const int MAX_PROFILE_MAP_SIZE = 10;
    public const int PROFILE_VALID_TS = 120;

    public UserProfileInfo myInfo { get; protected set; } = new();

    /// <summary>Cached profiles by member number (decimal text), in caching order.</summary>
    public readonly OrderedDictionary<string, UserProfileInfo> profileMap = new(StringComparer.Ordinal);

    /// <summary>
    /// Used once: Answer clears it before calling it.
    /// </summary>
    protected OnProfileInfo? onCallback;
    public string queryGsn { get; protected set; } = "";
    public string queryExternId { get; protected set; } = "";

    protected readonly LMHandle lmHandle = new();
    protected readonly RVTHandle rvtHandle = new();

    // Each query gets a number that its answers carry; answers of a replaced query are dropped.
    private int querySerial;

    /// <summary>
    /// Built on each read, so it follows the current userInfo. Member numbers are compared as text
    /// here, so they must be plain decimal without padding.
    /// </summary>
    private static string MyGsn => GameData_0.userInfo.gsn.ToString(CultureInfo.InvariantCulture);

    public void getProfile(string gsn, OnProfileInfo? callback) => getProfile(gsn, "", false, callback);

    public void getProfile(string gsn, string? externId, bool forced, OnProfileInfo? callback)
    {
        // Replaced even when the cache can answer. A query still running then completes and fills
        // the cache, but its former callback is not called.
        onCallback = callback;
        // A forced call skips checkQuery, so a valid entry stays in the map while the new query
        // runs.
        if (forced || checkQuery(gsn))
        {
            queryProfileInfo(gsn, externId ?? "");
            return;
        }
        // The entry is sure to exist: checkQuery returned false, which it does only for a cached,
        // unexpired member. The player's own number does not get here, so it is queried each time.
        var profile = profileMap[gsn];
        profile.readCount++;
        Answer(profile, false, false);
    }

    /// <summary>The player's own profile, or a cached one (counted as read).</summary>
    /// <exception cref="KeyNotFoundException">The member is not cached.</exception>
    /// <summary>The member's relation to the player from a portal profile answer's "value".</summary>
    public static FriendType FriendKindOf(JsonDictionary value, string gsn, string myGsn)
    {
        ArgumentNullException.ThrowIfNull(value);
        // The friend flag is looked at before the numbers are compared; ME is returned only when
        // that flag is not "Y".
        if (value.GetString("friend_yn") == "Y")
        {
            // Blocked outranks the way the friendship began. An unknown or missing friend_cd
            // counts as GAME.
            return value.GetString("friend_blind") == "Y"
                ? FriendType.BLOCKED
                : value.GetString("friend_cd") switch
                {
                    "CONTACT" => FriendType.CONTACT,
                    "VINTO" => FriendType.VINTO,
                    "SORIMO" => FriendType.SORIMO_TALK,
                    _ => FriendType.GAME,
                };
        }
        return gsn == myGsn ? FriendType.ME : FriendType.NONE;
    }

    /// <summary>
    /// Starts no query and ignores expiry, so a cached profile may be out of date. The player's own
    /// is returned without counting the read; any other member must be in profileMap, or the
    /// indexer throws KeyNotFoundException.
    /// </summary>
    public UserProfileInfo getProfileInfo(string gsn)
    {
        if (gsn == MyGsn)
            return myInfo;
        var profile = profileMap[gsn];
        profile.readCount++;
        return profile;
    }

    /// <summary>True when a query is needed: nothing cached, or the cached profile has expired (and is dropped).</summary>
    public bool checkQuery(string gsn)
    {
        if (gsn == MyGsn || !profileMap.TryGetValue(gsn, out var profile))
            return true;
        // Numbers packed as yyyyMMddHHmmss sort in time order, so a plain comparison works. A
        // profile stored at 12:00:00 is valid through 12:01:59 and expired at 12:02:00.
        if (FriendManager.PackedNow() < profile.timestamp)
            return false;
        profileMap.Remove(gsn);
        return true;
    }

    public void addProfile(string gsn, UserProfileInfo profile)
    {
        // Stamped on each call, so storing a profile again gives it a fresh period of validity.
        profile.timestamp = PackedValidUntil();
        if (gsn == MyGsn)
        {
            myInfo = profile;
            return;
        }
        // Room is made only for a new member when the map is full: an expired profile goes first,
        // and if there is none, the one at position 0, which was stored longest ago.
        if (!profileMap.ContainsKey(gsn) && profileMap.Count >= MAX_PROFILE_MAP_SIZE && !removeDirty())
            profileMap.RemoveAt(0);
        // Removing first moves a known member to the end of the order and keeps Add from throwing
        // on a duplicate key.
        profileMap.Remove(gsn);
        profileMap.Add(gsn, profile);
    }

    /// <summary>Drops the expired profile that ran out first (the earlier cached on a tie); false when none has expired.</summary>
    protected bool removeDirty()
    {
        var now = FriendManager.PackedNow();
        string? oldest = null;
        var oldestStamp = long.MaxValue;
        foreach (var (gsn, profile) in profileMap)
        {
            // A stamp equal to the present second counts as expired, matching checkQuery.
            if (profile.timestamp > now || profile.timestamp >= oldestStamp)
                continue;
            oldest = gsn;
            oldestStamp = profile.timestamp;
        }
        // Removed only after the loop, because changing the map while enumerating it would throw.
        return oldest != null && profileMap.Remove(oldest);
    }

    public bool removeProfile(string gsn) => profileMap.Remove(gsn);

    public int getProfileCount() => profileMap.Count;

    public void setMyProfile(UserProfileInfo profile) => myInfo = profile;

    public UserProfileInfo getMyProfile() => myInfo;

    private static long PackedValidUntil()
    {
        var until = LocalClock.Now;
        // The seconds are added before packing so that they carry over: 23:59:00 becomes 00:01:00
        // of the next day, while adding 120 to the packed number would give no valid time.
        until = until.AddSeconds(PROFILE_VALID_TS);
        return long.Parse(until.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
    }

    protected void queryProfileInfo(string gsn, string externId)
    {
        queryGsn = gsn;
        queryExternId = externId;
        // Raised before the request, so answers to earlier queries no longer match.
        var serial = ++querySerial;
        lmHandle.ReqRequest(string.Format(CultureInfo.InvariantCulture, "/members/profile/{0}/selectAll", gsn), "",
            LMHandle.eLM_REQUEST_METHOD.GET, true, (answer, success) => OnRecvPortalProfile(serial, answer, success));
    }

    private void OnRecvPortalProfile(int serial, string answer, bool success)
    {
        if (serial != querySerial)
            return;
        // Checked before success, so a withdrawn member is reported to the caller as not found
        // instead of raising the error message.
        if (long.TryParse(queryGsn, NumberStyles.Integer, CultureInfo.InvariantCulture, out var member)
            && LMHandle.CheckWithdrawalUser(member, answer))
        {
            Answer(null, true, false);
            return;
        }
        if (!success)
        {
            LMHandle.ShowErrorMessage(answer, true, false);
            return;
        }
        var doc = Json.Deserialize(answer);
        GlobalPopup_0.AssertToChannel(doc != null, "PMP001", "profile answer is not JSON");
        // A missing or unreadable response_code becomes -1 and so counts as a failure.
        GlobalPopup_0.AssertToIntro(LongOr(doc!, "response_code", -1) == 0, "PMP002", "profile failed");
        var value = doc!.GetDictionary("value");
        GlobalPopup_0.AssertToIntro(value != null, "PMP003", "profile without value");

        var profile = FromPortal(value!);
        // Stored before the second request, because OnRecvGameProfile looks the profile up again
        // in myInfo or profileMap. Until then its game values are still zero.
        addProfile(queryGsn, profile);
        queryPlayerInfo(serial);
    }

    /// <summary>The portal's part of a profile.</summary>
    public static UserProfileInfo FromPortal(JsonDictionary value)
    {
        var profile = new UserProfileInfo
        {
            gsn = value.TryGetValue("member_id", out var id) && id != null ? Convert.ToString(id, CultureInfo.InvariantCulture) ?? "" : "",
            username = value.GetString("name"),
            nickname = value.GetString("nickname"),
            default_nickname = value.GetString("default_nickname_yn") == "Y",
            imageUrl = value.GetString("profile_img_url"),
            default_image = value.GetString("default_img_yn") == "Y",
        };
        (profile.gender, profile.default_gender) = value.GetString("gender") switch
        {
            "M" => (GenderType.MALE, false),
            "F" => (GenderType.FEMALE, false),
            _ => (GenderType.NONE, true),
        };
        // Stays true for a blocked friend, whose friendType is BLOCKED.
        profile.isFriend = value.GetString("friend_yn") == "Y";
        profile.friendType = FriendKindOf(value, profile.gsn, MyGsn);
        var district = value.GetString("district_name");
        // The county is used only together with a district: both give "district county", a
        // district alone stands by itself, and a county alone leaves the region at its default.
        if (district.Length > 0)
        {
            var county = value.GetString("county_name");
            profile.region = county.Length > 0 ? district + " " + county : district;
            profile.default_region = false;
        }
        else
        {
            profile.default_region = true;
        }
        return profile;
    }

    protected void queryPlayerInfo(int serial)
    {
        var param = new JsonDictionary { ["target_gsn"] = queryGsn };
        // Passes on the same serial, since this is the second half of one query and not a new one.
        rvtHandle.ReqBusinessContentsJson("user/profile", param, (path, answer) => OnRecvGameProfile(serial, answer), true);
    }

    private void OnRecvGameProfile(int serial, string answer)
    {
        if (serial != querySerial)
            return;
        var doc = Json.Deserialize(answer);
        GlobalPopup_0.AssertToChannel(doc != null, "PMU001", "user/profile answer is not JSON");
        // The game server reports success with a value other than 0, so the fallback of 0 makes a
        // missing result fail.
        GlobalPopup_0.AssertToChannel(LongOr(doc!, "result", 0) != 0, "PMU002", "user/profile failed");
        GlobalPopup_0.AssertToChannel(doc!.GetString("key") == "RES_PROFILE", "PMU003", "user/profile of another key");
        var value = doc.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "PMU004", "user/profile without value");
        var info = value!.GetDictionary("profile_info");
        GlobalPopup_0.AssertToChannel(info != null, "PMU005", "user/profile without profile_info");

        var mine = queryGsn == MyGsn;
        // The entry may have been removed while the answer was on its way; without this check the
        // indexer below would throw.
        if (!mine && !profileMap.ContainsKey(queryGsn))
            return;
        var profile = mine ? myInfo : profileMap[queryGsn];
        // Result 2 means the game server has no such player; the caller still receives the
        // portal's part.
        if (LongOr(info!, "result", 0) == 2)
        {
            Answer(profile, false, true);
            return;
        }
        var play = info!.GetDictionary("play_info");
        try
        {
            profile.introduceText = info.GetString("introduce");
            profile.default_introduce = profile.introduceText.Length == 0;
            profile.level = (int)info.GetLong("lev");
            profile.currentMoney = info.GetLong("cur_money");
            profile.safeMoney = info.GetLong("safe_money");
            profile.currentMarble = info.GetLong("marble");
            if (play != null)
            {
                profile.totalWin = (int)play.GetLong("total_win");
                profile.totalLose = (int)play.GetLong("total_lose");
                profile.todayWin = (int)play.GetLong("today_win");
                profile.todayLose = (int)play.GetLong("today_lose");
            }
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            // An unreadable value is handled like a missing play_info, so both end in the PMU006
            // assertion. Fields set before the bad one keep their new values.
            play = null;
        }
        GlobalPopup_0.AssertToChannel(play != null, "PMU006", "user/profile without play_info");
        // The counts are derived and not read from the answer: 12 wins and 8 losses make 20 games.
        profile.totalPlayCnt = profile.totalWin + profile.totalLose;
        profile.todayPlayCnt = profile.todayWin + profile.todayLose;

        if (!mine)
        {
            // Stores the same object again, which restarts its validity and moves it to the end of
            // the caching order.
            addProfile(queryGsn, profile);
            if (queryExternId.Length > 0)
            {
                var name = profile.username;
                ExternFriendManager.Instance.ReplaceRealName(queryExternId, ref name);
                // The profile is the cached object, so later reads from the cache see this name
                // too.
                profile.username = name;
            }
        }
        Answer(profile, false, false);
    }

    private void Answer(UserProfileInfo? profile, bool notFoundOnPortal, bool notFoundOnGameServer)
    {
        var callback = onCallback;
        // Cleared before the call, because the callback may start another getProfile; clearing
        // afterwards would erase the callback that call had set.
        onCallback = null;
        callback?.Invoke(profile, notFoundOnPortal, notFoundOnGameServer);
    }

    /// <summary>
    /// Gives the fallback for an unreadable value as well as for a missing key, so each caller
    /// picks a fallback that its own check treats as failure or as no special result.
    /// </summary>
    private static long LongOr(JsonDictionary doc, string key, long fallback)
    {
        try
        {
            return doc.GetLongOrDefault(key, fallback);
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            return fallback;
        }
    }
}
