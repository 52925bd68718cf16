/*
 * Checks the small data records: their defaults, the money fields that refuse negative values, and
 * the few members with logic of their own, such as the lottery time, the beginner level and the
 * direct move. Some tests make a record of their own; others go through GameData_0, because the
 * member under test works on the session's record. The engine's clock is set before each test, so
 * dates can be compared exactly.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Tests.Records;

[Collection(StaticStateCollection.Name)]
public class RecordTests : ClientTest
{
    /// <summary>
    /// One hour before midnight on 28 February of a leap year, so adding an hour crosses into the
    /// 29th.
    /// </summary>
    private static readonly DateTimeOffset s_now = new(2024, 2, 28, 23, 0, 0, TimeSpan.FromHours(9));

    /// <summary>
    /// xUnit makes a new instance for each test, so the clock is set again each time.
    /// </summary>
    public RecordTests() => Host.Wall.Set(s_now);

    /// <summary>
    /// Pairs of setter and getter for fields of several records. The lambdas look the record up
    /// when they are called: xUnit fetches this data before it creates the test instance, so a
    /// record captured here would not be the one the test uses.
    /// </summary>
    public static TheoryData<string, Action<long>, Func<long>> MoneyFields() => new()
    {
        { "currMoney", v => GameData_0.assetInfo.currMoney = v, () => GameData_0.assetInfo.currMoney },
        { "lumoraCash", v => GameData_0.assetInfo.lumoraCash = v, () => GameData_0.assetInfo.lumoraCash },
        { "piggyPointMax", v => GameData_0.assetInfo.piggyPointMax = v, () => GameData_0.assetInfo.piggyPointMax },
        { "maxSafeBoxLimit", v => GameData_0.gameInfo.maxSafeBoxLimit = v, () => GameData_0.gameInfo.maxSafeBoxLimit },
        { "joinMaxMoney", v => GameData_0.categoryInfo.joinMaxMoney = v, () => GameData_0.categoryInfo.joinMaxMoney },
        { "freeRefillMoney", v => GameData_0.userInfo.freeRefillMoney = v, () => GameData_0.userInfo.freeRefillMoney },
        { "totalRuby", v => GameData_0.assetMigInfo.totalRuby = v, () => GameData_0.assetMigInfo.totalRuby },
    };

    [Theory]
    [MemberData(nameof(MoneyFields))]
    public void Negative_money_is_never_stored(string field, Action<long> set, Func<long> get)
    {
        set(12);

        // The check comes before the write, so the 12 stored above survives.
        var error = Assert.Throws<PopupAssertException>(() => set(-1));

        Assert.Equal("AssertIntro", error.Message);
        Assert.Equal(12, get());
        Assert.Equal("Code : MS01", Assert.Single(GlobalPopup_0.PendingPopups).parameter);
        // The refusal is reported among the failures as well as through the popup.
        Assert.Contains(Failures, e => e.Message.Contains("MS01"));
        set(0);
        // Zero is the lowest amount accepted, and a refused value does not block later writes.
        Assert.Equal(0, get());
        // The name only labels the case in the test list; this line puts the parameter to use.
        Assert.NotNull(field);
    }

    [Fact]
    public void Amounts_that_may_go_below_zero_are_not_money()
    {
        // These fields take negative values as they are, so giving them the money check would
        // bring up the error popup here.
        GameData_0.assetInfo.piggyPointRemainTime = -1;
        GameData_0.gameInfoFromInGame.lastGameGetMoney = -500;
        GameData_0.userInfo.classDailyMoney = -1;

        Assert.Empty(GlobalPopup_0.PendingPopups);
    }

    [Fact]
    public void Defaults_of_the_small_records()
    {
        var asset = new Definition.AssetInfo();
        Assert.Equal((30000000L, 0L, ""), (asset.piggyPointMax, asset.currMoney, asset.safeBoxRemainDate));

        var game = new Definition.GameInfo();
        // The remaining time starts at -1, not 0, while the active time starts at the default
        // date, since nothing has set it yet.
        Assert.Equal(-1, game.unlimitLotteryRemainingTime);
        Assert.Equal(default, game.unlimitLotteryActiveTime);
        Assert.Equal(pConst.Global.eChargeInput.kEvent, game.chargeInput);
        Assert.Equal(Definition_0.GameInfo_0.WebViewType.NORMAL, game.webViewType);
        Assert.Null(game.categoryInfo);
        Assert.Null(game.unlimitLotteryMaxReward);

        Assert.Equal("1000", new Definition.ArgsInfo().LrsCode);
        Assert.Equal("", new Definition.AlarmInfo().alarmType);
        var keep = new Definition.DoesNotRuntimeReset();
        Assert.Equal(("", pConst.Move.Channel), (keep.thirdPartyName, keep.directMove));
        Assert.Equal(Definition.eASSET_MIG_GROUP.NONE, new Definition.AssetMigInfo().selectAssetMig);
        Assert.Equal(0, new Definition_0.CategoryInfo().channelID);
    }

    [Fact]
    public void A_new_VIP_record_is_normal_and_dated_by_the_engines_clock()
    {
        // The date comes from the engine's clock, so the record needs a running engine when it is
        // made.
        var vip = new Definition.VIPInfo();

        Assert.Equal(Definition.VIPInfo.Grade.Normal, vip.grade);
        Assert.Equal(s_now.DateTime, vip.today);
        Assert.Equal(s_now.DateTime, vip.nextDay);
    }

    [Fact]
    public void Jackpots_have_two_entries_that_start_unchecked()
    {
        var jackpots = new Definition.JackpotData();

        Assert.Equal(2, jackpots.jackpotInfo.Length);
        Assert.All(jackpots.jackpotInfo, j => Assert.Equal((false, 0L, -1L), (j.bOpened, j.llMoney, j.llChkNum)));
        // The entry itself is returned, not a copy, and the index is not the card count: 2CARD is
        // entry 0, 3CARD entry 1.
        Assert.Same(jackpots.jackpotInfo[1], jackpots.getJackpotData(Definition.JACKPOT_TYPE.GAME_3CARD));
        Assert.Same(jackpots.jackpotInfo[0], jackpots.getJackpotData(Definition.JACKPOT_TYPE.GAME_2CARD));
    }

    /// <summary>
    /// The active time is now plus the seconds: 23:00:00 and 90 give 23:01:30, and 3600 gives
    /// midnight on the 29th. Zero and negative values give the present moment, although the
    /// negative number itself is kept.
    /// </summary>
    [Theory]
    [InlineData(90, 2024, 2, 28, 23, 1, 30)]
    [InlineData(3600, 2024, 2, 29, 0, 0, 0)]
    [InlineData(0, 2024, 2, 28, 23, 0, 0)]
    [InlineData(-5, 2024, 2, 28, 23, 0, 0)]
    public void Setting_the_lottery_time_sets_when_it_becomes_active(int seconds, int y, int mo, int d, int h, int mi, int s)
    {
        var game = new Definition.GameInfo { unlimitLotteryRemainingTime = seconds };

        Assert.Equal(seconds, game.unlimitLotteryRemainingTime);
        Assert.Equal(new DateTime(y, mo, d, h, mi, s), game.unlimitLotteryActiveTime);
    }

    [Fact]
    public void The_beginner_level_ignores_values_above_ten_and_resets_on_the_session_record()
    {
        var fromGame = GameData_0.gameInfoFromInGame;
        fromGame.LevelForBeginnerLevelEvnet = 10;
        // Above the limit the value is dropped, not cut down to 10 and not refused with an error.
        fromGame.LevelForBeginnerLevelEvnet = 11;
        Assert.Equal(10, fromGame.LevelForBeginnerLevelEvnet);

        fromGame.isLevelUp = true;
        // A static call that works on the session's record, which is why the test takes its record
        // from GameData_0.
        Definition_0.GameInfoFromInGame_0.InitBeginnerLevelEvent();

        Assert.False(fromGame.isLevelUp);
        Assert.Equal(0, fromGame.LevelForBeginnerLevelEvnet);
    }

    [Fact]
    public void Profile_pictures_clear_in_two_steps()
    {
        var profile = new Definition_0.ProfileInfo { FrameURL = "f", ProfileURL_Effect = "e", ProfileURL_Default = "d" };

        // The first step empties the frame and the effect but leaves the default picture; only
        // ClearAll replaces that one, with the placeholder and not with an empty string.
        profile.ClearProfileEffectInfo();
        Assert.Equal(("", "", "d"), (profile.FrameURL, profile.ProfileURL_Effect, profile.ProfileURL_Default));

        profile.ClearAll();
        Assert.Equal(Definition_0.ProfileInfo.PLACEHOLDER_PROFILE_URL, profile.ProfileURL_Default);
        Assert.DoesNotContain("://", Definition_0.ProfileInfo.PLACEHOLDER_PROFILE_URL);
    }

    [Fact]
    public void Nickname_keeps_the_full_name_only()
    {
        var name = new Definition_0.NICKNAME();
        name.Set("섯다왕");

        // Only GetFull returns the name; the shortened forms give empty strings whatever length is
        // asked for.
        Assert.Equal(("섯다왕", "", "", ""), (name.GetFull(), name.GetShort(), name.GetShort(2), name.Cut(2)));
    }

    /// <summary>
    /// None is a defined route and counts, 78 is no member of the enumeration and does not, and
    /// without a party even a defined route is refused.
    /// </summary>
    [Theory]
    [InlineData("partner", pConst.Move.Store, true)]
    [InlineData("partner", pConst.Move.None, true)]
    [InlineData("partner", (pConst.Move)78, false)]
    [InlineData("", pConst.Move.Store, false)]
    public void A_direct_move_needs_a_party_and_a_defined_route(string party, pConst.Move move, bool expected)
    {
        var keep = new Definition.DoesNotRuntimeReset { thirdPartyName = party, directMove = move };
        Assert.Equal(expected, keep.IsDirectSceneMove());
    }

    [Fact]
    public void The_direct_move_goes_to_the_sessions_route_once()
    {
        var keep = GameData_0.doesNotRuntimeReset;
        keep.thirdPartyName = "partner";
        keep.directMove = pConst.Move.RankingFesta;

        // Requests the change of scene and then clears the party and the route, so that the same
        // move is not made again.
        keep.DirectSceneMove();

        var change = Assert.Single(RVTHandle.RequestedSceneChanges);
        Assert.Equal((pConst.Move.RankingFesta, false), (change.sceneType, change.forced));
        Assert.Empty(change.param);
        Assert.Equal(("", pConst.Move.Channel), (keep.thirdPartyName, keep.directMove));
        Assert.False(keep.IsDirectSceneMove());
    }
}
