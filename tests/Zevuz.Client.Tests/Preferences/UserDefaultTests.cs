using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using static GLK.UserDefault;
using eKEY_DATE = GLK.UserDefault_0.eKEY_DATE;

namespace Zevuz.Client.Tests.Preferences;

[Collection(StaticStateCollection.Name)]
public class UserDefaultTests : ClientTest
{
    private static readonly eKEY_BOOL[] s_trueByDefault =
    [
        eKEY_BOOL.BGM, eKEY_BOOL.EFFECT, eKEY_BOOL.VOICE, eKEY_BOOL.VIBRATION, eKEY_BOOL.GRAPHICQUALITY,
        eKEY_BOOL.IN_GAME_DECORATION, eKEY_BOOL.IN_GAME_RANK_LIST, eKEY_BOOL.SPEED, eKEY_BOOL.SLIDE,
        eKEY_BOOL.IS_FIRST_INSTALL, eKEY_BOOL.FRIEND_INVITE_ACCEPT, eKEY_BOOL.IN_GAME_JACKPOT_BAR_SHOW,
        eKEY_BOOL.IS_FIRST_SD_2CARD_GUIDE_POPUP, eKEY_BOOL.IS_FIRST_SD_3CARD_GUIDE_POPUP,
        eKEY_BOOL.USE_SORIMO_PROFILE_ON, eKEY_BOOL.SORIMO_TALK_USER, eKEY_BOOL.IS_FIRST_EXECUTE,
    ];

    private static void SignIn(long crtDt) => GameData_0.userInfo.crt_dt = crtDt;

    private void SetToday(int year, int month, int day, int hour = 12, int minute = 0, int second = 0) =>
        Host.Wall.Set(new DateTimeOffset(year, month, day, hour, minute, second, TimeSpan.FromHours(9)));

    [Theory]
    [InlineData(0L, "VOICE_TYPE_0")]
    [InlineData(-5L, "VOICE_TYPE_-5")]
    [InlineData(20240101093000L, "VOICE_TYPE_20240101093000")]
    [InlineData(long.MinValue, "VOICE_TYPE_-9223372036854775808")]
    public void Per_account_keys_carry_the_account_creation_time(long crtDt, string stored)
    {
        using var korean = new KoreanScope();
        SignIn(crtDt);

        Assert.Equal(stored, GetUniqueKey(eKEY_STRING.VOICE_TYPE));
        SetString(eKEY_STRING.VOICE_TYPE, "male");
        Assert.Equal("male", Host.Prefs.GetText(stored));
    }

    [Fact]
    public void Before_login_the_suffix_is_underscore_zero()
    {
        Assert.Equal("SPEED_0", GetUniqueKey(eKEY_BOOL.SPEED));
        Assert.Equal("CHANGE_JOIN_0", GetUniqueKey(eKEY_DATE.CHANGE_JOIN));
        Assert.Equal("CLASS_GIFT_MONEY_0", GetUniqueKey(eKEY_LONG.CLASS_GIFT_MONEY));
    }

    [Fact]
    public void The_five_device_keys_stay_bare_whatever_the_account()
    {
        SignIn(-5);

        Assert.Equal("BGM", GetUniqueKey(eKEY_BOOL.BGM));
        Assert.Equal("EFFECT", GetUniqueKey(eKEY_BOOL.EFFECT));
        Assert.Equal("VIBRATION", GetUniqueKey(eKEY_BOOL.VIBRATION));
        Assert.Equal("IS_AGREE_EXTERN_POLICY_PER_DEVICE", GetUniqueKey(eKEY_BOOL.IS_AGREE_EXTERN_POLICY_PER_DEVICE));
        Assert.Equal("GRAPHIC_EFFECT_OPTION", GetUniqueKey(eKEY_INT.GRAPHIC_EFFECT_OPTION));
        Assert.Equal("VOICE_-5", GetUniqueKey(eKEY_BOOL.VOICE));
    }

    [Fact]
    public void Accounts_keep_their_own_values_and_device_keys_are_shared()
    {
        SignIn(111);
        SetInt(eKEY_INT.SELECTED_GAME, 1);
        SetBool(eKEY_BOOL.BGM, false);

        GameData_0.Reset();
        SignIn(222);

        Assert.Equal(0, GetInt(eKEY_INT.SELECTED_GAME));
        Assert.False(GetBool(eKEY_BOOL.BGM));

        SignIn(111);
        Assert.Equal(1, GetInt(eKEY_INT.SELECTED_GAME));
    }

    [Fact]
    public void Every_boolean_key_has_its_default_while_absent()
    {
        foreach (var key in Enum.GetValues<eKEY_BOOL>())
            Assert.True(s_trueByDefault.Contains(key) == GetBool(key), $"{key} default");
        Assert.False(GetBool(eKEY_BOOL.IS_MAXIMIZED));
        Assert.False(GetBool((eKEY_BOOL)38));
        Assert.False(HasKey(eKEY_BOOL.VOICE)); // reading a default stores nothing
    }

    [Theory]
    [InlineData(eKEY_INT.OUT_GAME_FRIEND_FIGHT_PLAYER_COUNT, 5)]
    [InlineData(eKEY_INT.JACKPOT_REVIEW, 2)]
    [InlineData(eKEY_INT.SELECTED_GAME, 0)]
    [InlineData(eKEY_INT.GRAPHIC_EFFECT_OPTION, 0)]
    [InlineData(eKEY_INT.EVENTPOPUP_SELECTED_INDEX, 0)]
    public void Integer_defaults(eKEY_INT key, int expected) => Assert.Equal(expected, GetInt(key));

    [Fact]
    public void Other_kinds_default_to_zero_and_empty_text()
    {
        Assert.Equal(0, GetLong(eKEY_LONG.CHANCE_DAEBAK));
        Assert.Equal("", GetString(eKEY_STRING.NOTICE_LIST_V2));
        Assert.Equal(0, GetDate(eKEY_DATE.PRESERVE_EVENT_POPUP));
        Assert.False(HasKey(eKEY_LONG.CHANCE_DAEBAK));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_stored_boolean_is_true_only_for_exactly_one(int stored, bool expected)
    {
        Host.Prefs.SetInt(GetUniqueKey(eKEY_BOOL.VOICE), stored);
        Assert.Equal(expected, GetBool(eKEY_BOOL.VOICE));
    }

    [Fact]
    public void Booleans_are_stored_as_one_and_zero()
    {
        SetBool(eKEY_BOOL.SLIDE, true);
        Assert.Equal(1, Host.Prefs.GetInt("SLIDE_0", -9));
        SetBool(eKEY_BOOL.SLIDE, false);
        Assert.Equal(0, Host.Prefs.GetInt("SLIDE_0", -9));
        Assert.False(GetBool(eKEY_BOOL.SLIDE));
    }

    [Theory]
    [InlineData(0L, "0")]
    [InlineData(-42L, "-42")]
    [InlineData(long.MaxValue, "9223372036854775807")]
    [InlineData(20240229235959L, "20240229235959")]
    public void Longs_are_stored_as_plain_decimal_text(long value, string text)
    {
        using var korean = new KoreanScope();
        SetLong(eKEY_LONG.CHANCE_LUCKY, value);

        Assert.Equal(text, Host.Prefs.GetText("CHANCE_LUCKY_0"));
        Assert.Equal(value, GetLong(eKEY_LONG.CHANCE_LUCKY));
    }

    [Theory]
    [InlineData("12x", 0L)]
    [InlineData("", 0L)]
    [InlineData("1.5", 0L)]
    [InlineData("1,000", 0L)]
    [InlineData("99999999999999999999", 0L)]
    [InlineData(" 7 ", 7L)]
    [InlineData("-3", -3L)]
    public void A_stored_long_text_that_is_no_number_reads_zero(string stored, long expected)
    {
        Host.Prefs.SetText(GetUniqueKey(eKEY_LONG.RANK_MONEY), stored);
        Assert.Equal(expected, GetLong(eKEY_LONG.RANK_MONEY));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_under_a_key_reads_as_the_default()
    {
        Host.Prefs.SetText(GetUniqueKey(eKEY_BOOL.VOICE), "1");
        Host.Prefs.SetInt(GetUniqueKey(eKEY_LONG.RANK_MONEY), 5);

        Assert.True(GetBool(eKEY_BOOL.VOICE));
        Assert.Equal(0, GetLong(eKEY_LONG.RANK_MONEY));
    }

    [Fact]
    public void Delete_removes_only_the_current_accounts_key()
    {
        SignIn(1);
        SetDate(eKEY_DATE.FRIEND_FRESH, 20240101);
        SignIn(2);
        SetDate(eKEY_DATE.FRIEND_FRESH, 20240202);

        DeleteKey(eKEY_DATE.FRIEND_FRESH);

        Assert.False(HasKey(eKEY_DATE.FRIEND_FRESH));
        Assert.True(Host.Prefs.Has("FRIEND_FRESH_1"));
    }

    [Fact]
    public void Saved_values_are_there_after_a_restart()
    {
        SignIn(77);
        SetString(eKEY_STRING.VOICE_TYPE, "여자");
        SetLong(eKEY_LONG.CLASS_GIFT_MONEY, 123456789012);
        SetBool(eKEY_BOOL.EFFECT, false);
        Save();

        var root = Host.App.RootFolder;
        Host.Dispose();
        using var next = TestEngine.Start(new EngineOptions { RootFolder = root });
        SignIn(77);

        Assert.Equal("여자", GetString(eKEY_STRING.VOICE_TYPE));
        Assert.Equal(123456789012, GetLong(eKEY_LONG.CLASS_GIFT_MONEY));
        Assert.False(GetBool(eKEY_BOOL.EFFECT));
    }

    [Fact]
    public void Days_come_from_the_engines_wall_clock_and_the_calendar()
    {
        SetToday(2023, 12, 31);
        Assert.Equal(20231231, GetToday());
        Assert.Equal(20240101, GetDayAfter(1));

        SetToday(2024, 1, 31);
        Assert.Equal(20240301, GetDayAfter(30));

        SetToday(2024, 3, 1, 0, 0, 0);
        Assert.Equal(20240229, GetDayAfter(-1));
    }

    [Fact]
    public void Seconds_after_now_as_a_time_number()
    {
        SetToday(2024, 1, 31, 23, 59, 0);

        Assert.Equal(20240201000030, GetSecondsAfter(90, "yyyyMMddHHmmss"));
        Assert.Equal(20240131235800, GetSecondsAfter(-60, "yyyyMMddHHmmss"));
        Assert.Equal(99991231235959, GetSecondsAfter(long.MaxValue, "yyyyMMddHHmmss"));
        Assert.Equal(10101000000, GetSecondsAfter(long.MinValue, "yyyyMMddHHmmss"));
        Assert.Equal(0, GetSecondsAfter(0, "yyyy-MM-dd"));
    }

    [Fact]
    public void CheckToday_is_today_unless_today_was_stored_and_stores_nothing()
    {
        SetToday(2024, 5, 10);

        Assert.Equal(20240510, CheckToday(eKEY_DATE.CHANNEL_SUBSCRIPTION_HOLD));
        Assert.False(HasKey(eKEY_DATE.CHANNEL_SUBSCRIPTION_HOLD));

        SetDate(eKEY_DATE.CHANNEL_SUBSCRIPTION_HOLD, 20240510);
        Assert.Equal(0, CheckToday(eKEY_DATE.CHANNEL_SUBSCRIPTION_HOLD));

        // The device clock was set back: a later stored day still counts as another day.
        SetDate(eKEY_DATE.CHANNEL_SUBSCRIPTION_HOLD, 20240601);
        Assert.Equal(20240510, CheckToday(eKEY_DATE.CHANNEL_SUBSCRIPTION_HOLD));

        SetToday(2024, 5, 11, 0, 0, 1);
        SetDate(eKEY_DATE.CHANNEL_SUBSCRIPTION_HOLD, 20240510);
        Assert.Equal(20240511, CheckToday(eKEY_DATE.CHANNEL_SUBSCRIPTION_HOLD));
    }

    [Fact]
    public void The_device_policy_switch()
    {
        SignIn(9);
        Assert.Equal(eKEY_BOOL.IS_AGREE_EXTERN_POLICY_PER_DEVICE, IsAgreeExternPolicyPerDeviceKey());
        Assert.False(GetIsAgreeExternPolicyPerDevice());

        SetIsAgreeExternPolicyPerDevice();
        Assert.Equal(1, Host.Prefs.GetInt("IS_AGREE_EXTERN_POLICY_PER_DEVICE"));
        GameData_0.Reset();
        Assert.True(GetIsAgreeExternPolicyPerDevice());

        ClearIsAgreeExternPolicyPerDevice();
        Assert.False(GetIsAgreeExternPolicyPerDevice());
    }

    /// <summary>Pins ko-KR inside a test, as the client does at start-up.</summary>
    private sealed class KoreanScope : IDisposable
    {
        private readonly System.Globalization.CultureInfo _culture = System.Globalization.CultureInfo.CurrentCulture;

        public KoreanScope() => System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("ko-KR");

        public void Dispose() => System.Globalization.CultureInfo.CurrentCulture = _culture;
    }
}
