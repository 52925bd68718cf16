/*
 * Tests how ProfileManager builds another member's profile from two sources, the portal and the
 * game server, and how long it keeps the result. The constructor sets the player's number and the
 * clock, answers profile requests on the portal and scripts a good game answer, so a test changes
 * just what it is about. Get runs one query to its end, and _portalPaths tells whether the portal
 * was asked or the cache answered. Time is moved by hand through At, because expiry depends on the
 * wall clock.
 */
using System.Globalization;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.WebGateway;
using Profile = Zevuz.Client.Game.OutGame.Friend.ProfileManager.UserProfileInfo;

namespace Zevuz.Client.Tests.Friend;

/// <summary>Other members' profiles: the portal's part, the game server's part, the 120-second cache.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class ProfileManagerTests : SimSessionTest
{
    private const long Me = 300;
    private readonly List<string> _portalPaths = [];

    public ProfileManagerTests()
    {
        GameData_0.userInfo.gsn = Me;
        At(10, 0, 0);
        // Paths other than member profiles return null here, so that this route does not claim
        // them.
        Host.Portal.Routes.Add((method, path, param) =>
        {
            if (!path.StartsWith("/members/profile/", StringComparison.Ordinal))
                return null;
            _portalPaths.Add(path);
            // Splitting \"/members/profile/70000\" at the slashes gives an empty first part, so
            // the member number is at index 3.
            var member = path.Split('/')[3];
            // Member 404 plays the withdrawn member: the failure code sits inside the value, and
            // no profile fields are sent.
            if (member == "404")
                return new PortalWebRoutes.Answer("{\"response_code\":300,\"value\":{\"result_code\":110}}", false);
            return new PortalWebRoutes.Answer(
                $"{{\"member_id\":{member},\"name\":\"이름{member}\",\"nickname\":\"닉{member}\",\"default_nickname_yn\":\"N\",\"profile_img_url\":\"http://127.0.0.1/{member}.png\",\"default_img_yn\":\"Y\",\"gender\":\"F\",\"friend_yn\":\"Y\",\"friend_cd\":\"CONTACT\",\"district_name\":\"서울\",\"county_name\":\"강남구\"}}",
                true);
        });
        Web.Script("user/profile", new WebAnswer(GameProfile(1)));
    }

    /// <summary>
    /// Moves the clock within one fixed day at nine hours from UTC, so that the packed times in the
    /// cache tests can be written out as numbers.
    /// </summary>
    private void At(int h, int m, int s) => Host.Wall.Set(new DateTimeOffset(2026, 3, 2, h, m, s, TimeSpan.FromHours(9)));

    /// <summary>
    /// The argument is the inner result of profile_info; the outer one stays 1. With 1 the profile
    /// is taken, with 2 the game part counts as missing although the request itself went through.
    /// </summary>
    private static string GameProfile(int result) =>
        "{\"result\":1,\"key\":\"RES_PROFILE\",\"value\":{\"profile_info\":{\"result\":" + result.ToString(CultureInfo.InvariantCulture)
        + ",\"introduce\":\"\",\"lev\":12,\"cur_money\":5000000000,\"safe_money\":7,\"marble\":3,"
        + "\"play_info\":{\"total_win\":10,\"total_lose\":4,\"today_win\":1,\"today_lose\":2}}}}";

    /// <summary>
    /// Asks for one profile and waits for the answer. The two flags are true when the portal or the
    /// game part is missing, not when it is there. The answer is held as a nullable tuple, so that
    /// an answer with a null profile still ends the wait.
    /// </summary>
    private (Profile? Profile, bool Portal, bool Game) Get(long gsn, bool forced = false)
    {
        (Profile?, bool, bool)? got = null;
        ProfileManager.Instance.getProfile(gsn.ToString(CultureInfo.InvariantCulture), "", forced, (p, a, b) => got = (p, a, b));
        PumpUntil(() => got != null);
        return got!.Value;
    }

    [Fact]
    public void The_portal_and_game_parts_join_into_one_profile()
    {
        var (profile, portalMissing, gameMissing) = Get(70000);

        Assert.False(portalMissing);
        Assert.False(gameMissing);
        // Texts and letters of the portal become typed values: F gives FEMALE, and N and Y set the
        // default flags. District and county are joined by a blank into one region.
        Assert.Equal(("70000", "닉70000", "이름70000", ProfileManager.GenderType.FEMALE, false, true), (profile!.gsn, profile.nickname, profile.username, profile.gender, profile.default_gender, profile.default_image));
        Assert.Equal((true, ProfileManager.FriendType.CONTACT, "서울 강남구", false), (profile.isFriend, profile.friendType, profile.region, profile.default_region));
        // The game answer has an empty introduction, which is why default_introduce is true.
        Assert.Equal((12, 5000000000L, 7L, 3L, true), (profile.level, profile.currentMoney, profile.safeMoney, profile.currentMarble, profile.default_introduce));
        // The play counts are not sent but summed: 10 + 4 = 14 in total and 1 + 2 = 3 today.
        Assert.Equal((10, 4, 14, 1, 2, 3), (profile.totalWin, profile.totalLose, profile.totalPlayCnt, profile.todayWin, profile.todayLose, profile.todayPlayCnt));
        Assert.Equal("70000", GLK.Json.Deserialize(Web.Calls.Single(c => c.Path == "user/profile").Parameters)!.GetString("target_gsn"));
    }

    [Fact]
    public void A_cached_profile_is_handed_out_until_its_120_seconds_are_over_on_the_packed_clock()
    {
        Get(70000);
        // The profile was stored at 10:00:00. At 10:01:59 it is still handed out and the portal is
        // not asked; at 10:02:00, exactly 120 seconds on, it counts as expired.
        At(10, 1, 59);
        var (cached, _, _) = Get(70000);
        Assert.Single(_portalPaths);
        // readCount stands at 1 after the first answer from the cache, so the fetch that filled
        // the cache is not counted.
        Assert.Equal(1, cached!.readCount);

        At(10, 2, 0);
        Get(70000);
        Assert.Equal(2, _portalPaths.Count);
    }

    [Fact]
    public void The_players_own_profile_is_fetched_every_time_and_never_cached()
    {
        Get(Me);
        Get(Me);

        Assert.Equal(2, _portalPaths.Count);
        // The player's own profile is kept apart from the cache of others. The count stays 0, yet
        // getMyProfile and getProfileInfo with the own number both find it.
        Assert.Equal(0, ProfileManager.Instance.getProfileCount());
        Assert.Equal(ProfileManager.FriendType.CONTACT, ProfileManager.Instance.getMyProfile().friendType);
        Assert.Equal(12, ProfileManager.Instance.getProfileInfo("300").level);
    }

    [Fact]
    public void Without_a_game_profile_the_portal_part_is_answered_with_the_second_flag()
    {
        // Replaces the good answer scripted in the constructor. The portal part must still arrive,
        // with the level left at 0.
        Web.Script("user/profile", new WebAnswer(GameProfile(2)));

        var (profile, portalMissing, gameMissing) = Get(70000);

        Assert.Equal(("닉70000", 0, false, true), (profile!.nickname, profile.level, portalMissing, gameMissing));
    }

    [Fact]
    public void A_withdrawn_member_is_answered_with_no_profile_and_leaves_the_friend_list()
    {
        // Made a friend first, so that the removal can be seen. The portal's answer ends the
        // query: the game server is not asked, and its flag therefore stays false.
        FriendManager.Instance.AddFriend(404, "떠난친구", "");

        var (profile, portalMissing, gameMissing) = Get(404);

        Assert.Equal((null, true, false), (profile, portalMissing, gameMissing));
        Assert.False(FriendManager.Instance.IsFriend(404));
        Assert.DoesNotContain(Web.Calls, c => c.Path == "user/profile");
    }

    [Fact]
    public void A_replaced_query_drops_the_answers_of_the_earlier_one()
    {
        var answers = new List<string>();
        var manager = ProfileManager.Instance;
        manager.getProfile("70000", (p, _, _) => answers.Add("first " + p?.nickname));
        manager.getProfile("70001", (p, _, _) => answers.Add("second " + p?.nickname));

        // Both queries reach the portal, so it is the first one's answer that gets dropped, not
        // its request. The extra half second gives a late first answer the chance to show up
        // wrongly.
        PumpUntil(() => answers.Count == 1 && _portalPaths.Count == 2);
        Host.Step(0.5);

        Assert.Equal(["second 닉70001"], answers);
        Assert.Equal("닉70001", manager.getProfileInfo("70001").nickname);
    }

    /// <summary>
    /// The cache holds ten members. An expired one goes first, the earliest of them if there are
    /// several; with none expired, member 1 goes, as it was cached earliest.
    /// </summary>
    [Theory]
    [InlineData(true, "3")]
    [InlineData(false, "1")]
    public void The_eleventh_member_pushes_out_the_earliest_expired_else_the_earliest_cached(bool someExpired, string evicted)
    {
        var manager = ProfileManager.Instance;
        for (var i = 1; i <= 10; i++)
        {
            // Each member is stored one second later than the one before, so their expiry times
            // differ and the choice is definite.
            At(10, 0, i);
            manager.addProfile(i.ToString(CultureInfo.InvariantCulture), new Profile());
        }
        if (someExpired)
        {
            // Members 3 and 5 were cached again long ago: both expired, 3 the earlier.
            manager.profileMap["3"].timestamp = 20260302095000;
            manager.profileMap["5"].timestamp = 20260302095500;
        }

        At(10, 0, 30);
        manager.addProfile("11", new Profile());

        Assert.Equal(10, manager.getProfileCount());
        Assert.False(manager.profileMap.ContainsKey(evicted));
        Assert.True(manager.profileMap.ContainsKey("11"));
        // The stored timestamp is the time of expiry, packed as digits from year to second:
        // 10:00:30 plus 120 seconds is 10:02:30. Members 1 to 10 expire from 10:02:01 on, so none
        // of them is over yet unless its timestamp was set back.
        Assert.Equal(20260302100230, manager.profileMap["11"].timestamp);
    }

    [Fact]
    public void Adding_or_removing_a_friend_drops_the_members_cached_profile()
    {
        Get(70000);
        // The cached profile carries the friend relation, so it would be wrong once that relation
        // changes; the next query has to fetch it anew.
        FriendManager.Instance.AddFriend(70000, "Z", "");

        Assert.Equal(0, ProfileManager.Instance.getProfileCount());
    }

    [Fact]
    public void A_unique_list_holds_each_key_once_in_insertion_order()
    {
        var list = new UniqueList<long, string>();
        Assert.True(list.Add(1, "a"));
        Assert.True(list.Add(2, "b"));
        // Adding a known key is refused and keeps the first value: \"a\" stays, and \"c\" is lost.
        Assert.False(list.Add(1, "c"));
        Assert.Equal(["a", "b"], list);
        Assert.Equal("a", list.Find(1));

        Assert.True(list.Remove(1));
        Assert.False(list.Remove(1));
        // Key 2 is all that is left, at index 0. It must vanish from the order and from the lookup
        // by key, which is why both Count and Find are checked.
        list.RemoveAt(0, 2);

        Assert.Equal(0, list.Count);
        Assert.Null(list.Find(2));
    }
}
