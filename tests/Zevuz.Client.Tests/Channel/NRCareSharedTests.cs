/*
 * Checks the rules by which NRCareShared decides who gets the new-user care, whether its popup
 * opens and on which tab. They work on one shared object: the visit counter moves the landing tab
 * on, DirectTab and SelectedTab can override it, and a stored flag keeps the popup shut for the
 * rest of the day. The tests change that state step by step, so the order of their lines matters.
 * Restart stands for coming back on a later date.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.glk;

namespace Zevuz.Client.Tests.Channel;

/// <summary>Who gets the new-user care, its daily counter and the tab it lands on.</summary>
[Collection(StaticStateCollection.Name)]
public class NRCareSharedTests : EngineRestartTest
{
    private static NRCareShared Care => NRCareShared.Instance;

    /// <summary>
    /// The member type is a comma-separated list in which one entry must be exactly 3005: 30051
    /// fails, and so does an entry with a leading space. Days 1 and 9 are both inside the range, 0
    /// and 10 outside.
    /// </summary>
    [Theory]
    [InlineData("1001,3005", 9, true)]
    [InlineData("3005", 1, true)]
    [InlineData("1001,3005", 0, false)]
    [InlineData("1001,3005", 10, false)]
    [InlineData("30051", 3, false)]
    [InlineData("1001, 3005", 3, false)]
    [InlineData("", 3, false)]
    public void A_new_user_has_the_exact_code_and_one_to_nine_days(string memberType, int days, bool expected)
    {
        GameData_0.userInfo.memberType = memberType;
        Care.UserRegDays = days;

        Assert.Equal(expected, Care.IsNRUser);
    }

    [Fact]
    public void Landings_of_a_day_go_game_attendance_then_missions_and_a_route_wins()
    {
        var landed = new List<pConst.NRCare.TAB>();
        for (var i = 0; i < 4; i++)
        {
            // The tab is read before the visit is counted, so the four landings happen at 0, 1, 2
            // and 3 visits; from 2 on it stays with the missions.
            landed.Add(Care.LandingTab());
            Care.UpdateVisitedTodayCount(1);
        }
        Care.DirectTab = pConst.NRCare.TAB.kGuide;

        Assert.Equal([pConst.NRCare.TAB.kGame, pConst.NRCare.TAB.kAttendance, pConst.NRCare.TAB.kMission, pConst.NRCare.TAB.kMission], landed);
        Assert.Equal(pConst.NRCare.TAB.kGuide, Care.LandingTab());
        // The direct tab is taken away first, since it would win; with the popup active, the
        // selected tab then decides and not the counter.
        Care.DirectTab = pConst.NRCare.TAB.kNone;
        Care.IsActivePopup = true;
        Care.SelectedTab = pConst.NRCare.TAB.kOffer;
        Assert.Equal(pConst.NRCare.TAB.kOffer, Care.LandingTab());
    }

    [Fact]
    public void Dont_show_today_holds_for_the_day_unless_pending_or_attendance_is_open()
    {
        Care.UpdateVisitedTodayCount(1);
        Assert.True(Care.ShouldOpenPopup());
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_NEW_REGISTERED_DONT_SHOW_ON, true);

        Assert.False(Care.ShouldOpenPopup());
        // Each exception is tested alone, with the other one switched off, while the stored flag
        // stays set.
        Care.TodayAttend = true;
        Assert.True(Care.ShouldOpenPopup());
        Care.TodayAttend = false;
        Care.IsActivePopup = true;
        Assert.True(Care.ShouldOpenPopup());
        Care.IsActivePopup = false;

        // The flag is still stored after the restart but belongs to an earlier day, so it no
        // longer holds the popup back.
        Restart(new DateTimeOffset(2024, 3, 6, 9, 0, 0, TimeSpan.FromHours(9)));
        Assert.True(NRCareShared.Instance.ShouldOpenPopup());
        // The first update on a new date returns 0 and not 1: it starts the day over, and the
        // stored flag reads false after it. The next update counts normally.
        Assert.Equal(0, NRCareShared.Instance.UpdateVisitedTodayCount(1));
        Assert.False(UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_NEW_REGISTERED_DONT_SHOW_ON));
        Assert.Equal(1, NRCareShared.Instance.UpdateVisitedTodayCount(1));
    }

    [Fact]
    public void Deactivating_skips_once_and_clear_keeps_the_offer()
    {
        Care.IsActivePopup = true;
        // Assigning false changes nothing, while assigning true both closes the active state and
        // asks for the skip.
        Care.IsDeActivePopup = false;
        Assert.True(Care.IsActivePopup);
        Care.IsDeActivePopup = true;
        Assert.True(Care.SkipNRPopup);
        Assert.False(Care.IsActivePopup);

        Care.salesData.Parse(GLK.Json.Deserialize("{\"status\":2,\"goods_price\":3300,\"goods_name\":\"x\",\"store_goods_id\":\"77\"}"));
        Care.UserRegDays = 3;
        Care.DirectTab = pConst.NRCare.TAB.kGuide;
        Care.Clear();

        Assert.False(Care.SkipNRPopup);
        Assert.Equal(0, Care.UserRegDays);
        Assert.Equal(pConst.NRCare.TAB.kNone, Care.DirectTab);
        Assert.Equal(pConst.NRCare.TAB.kGame, Care.SelectedTab);
        // The parsed offer survives Clear, although the days, the skip flag and the tabs return to
        // their defaults.
        Assert.Equal((2, 3300, "77"), (Care.salesData.status, Care.salesData.goodsPrice, Care.salesData.storeGoodsID));
    }
}
