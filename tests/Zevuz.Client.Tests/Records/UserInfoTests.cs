/*
 * Checks the user record: its defaults, the store and class rules that depend on the edition of
 * the client, and the class money waiting to be received. Edition tests call UseEdition first,
 * since store and platform come from static settings, which are put back before and after each
 * test. The static helpers of UserInfo_0 read the session's user or the stored preferences, so
 * tests of them write to User or through SetLong, not to a record of their own.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using static GLK.UserDefault;
using ServerType = GLK.ServerInfo_0.ServerType;

namespace Zevuz.Client.Tests.Records;

[Collection(StaticStateCollection.Name)]
public class UserInfoTests : ClientTest, IDisposable
{
    public UserInfoTests() => ResetEdition();

    /// <summary>
    /// The class names IDisposable again, so the runner's call through the interface arrives here
    /// and not in the base class. The plain Dispose() below is the inherited method, so this does
    /// not call itself; leaving it out would skip the base's cleanup.
    /// </summary>
    void IDisposable.Dispose()
    {
        ResetEdition();
        Dispose();
    }

    private static void ResetEdition()
    {
        GLK_Environment_0.Asset = null;
        // Dropped along with the asset, so that no instance made for an earlier edition stays in
        // use.
        GLK_Environment_0.ResetInstance();
        BuildEnv.Reset();
    }

    /// <summary>
    /// Sets the asset before dropping the instance, so that the next instance is made for this
    /// edition.
    /// </summary>
    private static void UseEdition(eSTORE_TYPE store, BuildPlatformInfo.Platform platform = BuildPlatformInfo.Platform.Android)
    {
        GLK_Environment_0.Asset = new GLK_Environment { storeType = store, serverType = ServerType.LIVE };
        GLK_Environment_0.ResetInstance();
        BuildEnv.SetPlatform(platform);
    }

    private static Definition.UserInfo User => GameData_0.userInfo;

    [Fact]
    public void A_new_record_has_its_defaults()
    {
        var user = new Definition.UserInfo();

        Assert.Equal((0L, 0L, 0L), (user.gsn, user.usn, user.crt_dt));
        Assert.True(user.isPhoneAuthNeed && user.isFriendFind && user.isFirstBuy);
        Assert.Equal((7, "KR", "Lv.01"), (user.nickNameLimit, user.countryCode, user.strLevel));
        Assert.Equal(Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS, user.classType);
        // The default is Google Play, not UNKNOWN, so a record that was never given a code already
        // names a store.
        Assert.Equal(eSTORE_TYPE.GOOGLE_PLAY, user.autoPaymentLoc);
        Assert.Null(user.periodEffInfo);
        Assert.Equal(("", "", Definition_0.ProfileInfo.PLACEHOLDER_PROFILE_URL), (user.profile.FrameURL, user.profile.ProfileURL_Effect, user.profile.ProfileURL_Default));
        Assert.Equal(Definition.VIPInfo.Grade.Normal, user.vipInfo.grade);
        Assert.Equal(("", null), (user.memberType, user.introduceText));
    }

    /// <summary>
    /// Case does not matter, but spaces do: " G" is not trimmed and gives UNKNOWN, as do empty and
    /// null codes.
    /// </summary>
    [Theory]
    [InlineData("gk", eSTORE_TYPE.GOOGLE_SORIMO)]
    [InlineData("GK", eSTORE_TYPE.GOOGLE_SORIMO)]
    [InlineData("p", eSTORE_TYPE.LUMORA_STORE)]
    [InlineData("G", eSTORE_TYPE.GOOGLE_PLAY)]
    [InlineData("i", eSTORE_TYPE.APPLE_STORE)]
    [InlineData("X", eSTORE_TYPE.UNKNOWN)]
    [InlineData(" G", eSTORE_TYPE.UNKNOWN)]
    [InlineData("", eSTORE_TYPE.UNKNOWN)]
    [InlineData(null, eSTORE_TYPE.UNKNOWN)]
    public void The_subscription_store_from_its_code(string? code, eSTORE_TYPE expected)
    {
        var user = new Definition.UserInfo();
        user.SetAutoPaymentLoc(code);
        Assert.Equal(expected, user.autoPaymentLoc);
    }

    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, BuildPlatformInfo.Platform.Android, "G", true, "구글스토어")]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, BuildPlatformInfo.Platform.Android, "G", true, "구글스토어")]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, BuildPlatformInfo.Platform.Android, "I", false, "구글스토어")]
    [InlineData(eSTORE_TYPE.LUMORA_STORE, BuildPlatformInfo.Platform.PC, "G", true, "구글스토어")]
    [InlineData(eSTORE_TYPE.LUMORA_STORE, BuildPlatformInfo.Platform.Android, "G", false, "구글스토어")]
    [InlineData(eSTORE_TYPE.APPLE_STORE, BuildPlatformInfo.Platform.iOS, "I", true, "앱 스토어")]
    [InlineData(eSTORE_TYPE.APPLE_STORE, BuildPlatformInfo.Platform.iOS, "G", false, "구글스토어")]
    [InlineData(eSTORE_TYPE.T_STORE, BuildPlatformInfo.Platform.Android, "G", false, "구글스토어")]
    public void Payment_store_checks_by_edition(eSTORE_TYPE edition, BuildPlatformInfo.Platform platform, string code, bool equal, string storeName)
    {
        UseEdition(edition, platform);
        var user = new Definition.UserInfo();
        user.SetAutoPaymentLoc(code);

        Assert.Equal(equal, user.IsEqualPaymentLoc());
        Assert.Equal(storeName, user.autoPaymentStoreName);
    }

    /// <summary>
    /// On PC the text status decides and the flag is ignored: "N" gives a notice even with the flag
    /// true, "Y" gives none even with it false. Elsewhere the flag decides. Without a class there
    /// is no notice in either case.
    /// </summary>
    [Theory]
    [InlineData(Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS, false, "", false, false)]
    [InlineData(Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS, false, "", false, true)]
    [InlineData(Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS, false, "", true, false)]
    [InlineData(Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS, true, "Y", false, false)]
    [InlineData(Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS, true, "N", true, true)]
    [InlineData(Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS, true, "N", false, false)]
    public void Expiry_notice_of_a_class_that_will_not_renew(Definition_0.UserInfo_0.eCLASS_TYPE type, bool pc, string pcStatus, bool autoPayment, bool expected)
    {
        if (pc)
            UseEdition(eSTORE_TYPE.LUMORA_STORE, BuildPlatformInfo.Platform.PC);
        var user = new Definition.UserInfo { classType = type, pcAutopayStatus = pcStatus, isAutoPayment = autoPayment };

        Assert.Equal(expected, user.isExpireNotice());
    }

    [Fact]
    public void Status_flags()
    {
        var user = new Definition.UserInfo { autopayStatus = "GRACE", setEff = "", classType = Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS };
        Assert.True(user.isSubscriptionGrace);
        Assert.False(user.isSubscriptionHold);
        Assert.False(user.isSetEff);
        Assert.True(user.IsTopClass());

        // Still false although the local record above holds a gold class, because these helpers
        // look at the session's user.
        Assert.False(Definition_0.UserInfo_0.IsPersonCert());
        Assert.False(Definition_0.UserInfo_0.CheckSetOverLimit());
        User.hci = "ci-value";
        User.setEff = "SET01";
        Assert.True(Definition_0.UserInfo_0.IsPersonCert());
        Assert.True(Definition_0.UserInfo_0.CheckSetOverLimit());

        User.setEff = "";
        User.classType = Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS;
        // With setEff empty again, the gold class alone is enough.
        Assert.True(Definition_0.UserInfo_0.CheckSetOverLimit());
    }

    /// <summary>
    /// The daily amount does not count by itself: 5 with nothing to receive and no gift is ignored,
    /// and negative amounts count as nothing.
    /// </summary>
    [Theory]
    [InlineData(5L, 0L, 0L)]
    [InlineData(5L, -1L, 0L)]
    [InlineData(0L, 0L, -3L)]
    public void Saving_class_money_without_receive_or_gift_money_changes_nothing(long daily, long receive, long gift)
    {
        // A value that a write of 5 or 0 would replace, so 1 shows that the record was left alone.
        User.classDailyMoney = 1;

        User.SaveUnreceivedClassMoney(daily, receive, gift);

        Assert.Equal(1, User.classDailyMoney);
        Assert.False(HasKey(eKEY_LONG.CLASS_DAILY_MONEY));
        Assert.False(HasKey(eKEY_LONG.CLASS_RECEIVE_MONEY));
        Assert.False(Definition_0.UserInfo_0.IsUnreceivedClassMoney());
    }

    [Fact]
    public void Class_money_replaces_outside_the_store_and_adds_up_inside_it()
    {
        // Comes before the first save, since the stored keys end in this number.
        User.crt_dt = 42;
        User.SaveUnreceivedClassMoney(1000, 20000, 0);
        // Outside the store the second save replaces the first, giving 3000 and not 4000.
        User.SaveUnreceivedClassMoney(3000, 50000, 0);
        Assert.Equal((3000L, 50000L, 0L), (User.classDailyMoney, User.classReceiveMoney, User.classGiftMoney));

        RVTHandle_0.currentSceneName = "Store";
        // In the store the amounts are added to those held: 3000 + 1000, 50000 + 10000 and 0 + 5.
        User.SaveUnreceivedClassMoney(1000, 10000, 5);

        Assert.Equal((4000L, 60000L, 5L), (User.classDailyMoney, User.classReceiveMoney, User.classGiftMoney));
        Assert.Equal("4000", Host.Prefs.GetText("CLASS_DAILY_MONEY_42"));
        Assert.Equal("60000", Host.Prefs.GetText("CLASS_RECEIVE_MONEY_42"));
        Assert.Equal("5", Host.Prefs.GetText("CLASS_GIFT_MONEY_42"));
        // The file is looked for only after the pending writes are flushed.
        Host.Files.Flush();
        Assert.True(File.Exists(Host.Prefs.FilePath));
    }

    [Fact]
    public void Class_money_texts_and_tests_read_the_stored_amounts()
    {
        SetLong(eKEY_LONG.CLASS_RECEIVE_MONEY, 120000);
        SetLong(eKEY_LONG.CLASS_GIFT_MONEY, 3456);
        SetLong(eKEY_LONG.CLASS_DAILY_MONEY, 10000);

        // The total is receive plus gift minus daily: 120000 + 3456 - 10000 = 113456, written with
        // 만 for ten thousands as 11만 3456. The daily part has its own text, 1만.
        Assert.Equal("11만 3456", Definition_0.UserInfo_0.classMoneyString);
        Assert.Equal("1만", Definition_0.UserInfo_0.classDailyMoneyString);
        Assert.True(Definition_0.UserInfo_0.IsClassGiftMoney());
        Assert.True(Definition_0.UserInfo_0.IsUnreceivedClassMoney());

        SetLong(eKEY_LONG.CLASS_GIFT_MONEY, 0);
        // A single unit left to receive is enough to count as unreceived, even without a gift.
        SetLong(eKEY_LONG.CLASS_RECEIVE_MONEY, 1);
        Assert.False(Definition_0.UserInfo_0.IsClassGiftMoney());
        Assert.True(Definition_0.UserInfo_0.IsUnreceivedClassMoney());
    }

    [Fact]
    public void Deleting_class_money_removes_the_keys_and_the_amounts()
    {
        User.SaveUnreceivedClassMoney(1, 2, 3);

        // Clears both places, the fields of the record and the stored keys, since the text and the
        // tests read the stored side.
        User.DeleteUnreceivedClassMoney();

        Assert.Equal((0L, 0L, 0L), (User.classDailyMoney, User.classReceiveMoney, User.classGiftMoney));
        Assert.False(HasKey(eKEY_LONG.CLASS_DAILY_MONEY) || HasKey(eKEY_LONG.CLASS_RECEIVE_MONEY) || HasKey(eKEY_LONG.CLASS_GIFT_MONEY));
        // With the keys gone the text is "0", not empty.
        Assert.Equal("0", Definition_0.UserInfo_0.classMoneyString);
    }
}
