using GLK;
using Zevuz.Client.Framework.Session;
using Status = GLK.NoticeListController.eNOTICE_LIST_ITEM_STATUS;

namespace Zevuz.Client.Tests.glk.Notice;

public class NoticeListTests : EngineRestartTest
{
    private const long AccountA = 20230101120000;
    private const long AccountB = 20230202120000;

    // Today is 5 March 2024.
    private static DateTimeOffset Day(int month, int day) => new(2024, month, day, 10, 0, 0, TimeSpan.FromHours(9));

    public NoticeListTests() => GameData_0.userInfo.crt_dt = AccountA;

    private static void Store(params (int no, long value)[] entries)
    {
        var list = new NoticeListDic();
        foreach (var (no, value) in entries)
            list.Add(no, value);
        NoticeListController.SaveNoticeList(list);
    }

    private static int[] Numbers() =>
        NoticeListController.GetNoticeList().Select(p => int.Parse((string)p.Key, System.Globalization.CultureInfo.InvariantCulture)).Order().ToArray();

    [Fact]
    public void Statuses_come_from_the_value_ranges_and_only_unread_entries_count()
    {
        Store((1, 20240305 + 10000000), (2, 20240404), (3, 20240404 + 20000000), (4, 30000000), (5, 20240305 + 30000000));
        Assert.Equal(Status.kNone, NoticeListController.GetNoticeStatus(1));
        Assert.Equal(Status.kRead, NoticeListController.GetNoticeStatus(2));
        Assert.Equal(Status.kDelete, NoticeListController.GetNoticeStatus(3));
        Assert.Equal(Status.kNone, NoticeListController.GetNoticeStatus(4)); // exactly 30000000
        Assert.Equal(Status.kDelete, NoticeListController.GetNoticeStatus(5)); // deleted while unread
        Assert.Equal(Status.kNone, NoticeListController.GetNoticeStatus(99));
        Assert.Equal(1, NoticeListController.GetNoticeListCount());
    }

    [Fact]
    public void Reading_sets_an_expiry_thirty_days_out_once_and_deleting_adds_the_delete_value()
    {
        Store((1, 20240305 + 10000000), (4, 30000000));
        NoticeListController.UpdateNotice(1);
        Assert.Equal(20240404, NoticeListController.GetNoticeList()[1]);

        Restart(Day(3, 20));
        GameData_0.userInfo.crt_dt = AccountA;
        NoticeListController.UpdateNotice(1); // reading twice does not extend the expiry
        NoticeListController.UpdateNotice(4); // 30000000 is not touched
        NoticeListController.UpdateNotice(77);
        Assert.Equal(20240404, NoticeListController.GetNoticeList()[1]);
        Assert.Equal(30000000, NoticeListController.GetNoticeList()[4]);

        NoticeListController.DeleteNoticeForKey(1);
        NoticeListController.DeleteNoticeForKey(77);
        Assert.Equal(40240404, NoticeListController.GetNoticeList()[1]);
        Assert.Equal(Status.kDelete, NoticeListController.GetNoticeStatus(1));
        Assert.Equal([1, 4], Numbers());
    }

    [Fact]
    public void A_purge_removes_everything_that_expired_before_today_in_one_run()
    {
        Store(
            (11, 20240203 + 10000000), // unread, listed 3 Feb: lapsed on 4 Mar
            (12, 20240204 + 10000000), // unread, listed 4 Feb: lapses today, stays
            (13, 20240304), // read, expired yesterday
            (14, 20240305), // read, expires today
            (15, 20230101 + 30000000), // deleted while unread: never purged
            (16, 20240203 + 20000000), // read until 3 Feb, then deleted: purged 30 days later
            (17, 30000000));
        NoticeListController.DeleteNoticeForExpire(false);
        Assert.Equal([12, 14, 15, 17], Numbers());
        Assert.Equal(20240306, UserDefault.GetDate(UserDefault.eKEY_DATE.NOTICE_LIST_DELETE_DATE));
    }

    [Fact]
    public void Purges_run_at_most_every_other_day_and_survive_restarts()
    {
        NoticeListController.DeleteNoticeForExpire(false); // 5 March: runs, next no earlier than 7 March
        Store((1, 20240305)); // read, expires today

        foreach (var day in new[] { 6, 7 })
        {
            Restart(Day(3, day));
            GameData_0.userInfo.crt_dt = AccountA;
            NoticeListController.DeleteNoticeForExpire(false);
            Assert.Equal(day == 6 ? [1] : Array.Empty<int>(), Numbers());
        }
        Assert.Equal(20240308, UserDefault.GetDate(UserDefault.eKEY_DATE.NOTICE_LIST_DELETE_DATE));
    }

    [Fact]
    public void Each_account_keeps_its_own_list_across_restarts()
    {
        Store((1, 30240305), (2, 20240401));
        GameData_0.userInfo.crt_dt = AccountB;
        Assert.Empty(Numbers());
        Store((9, 30240305));

        Restart(Day(3, 6));
        GameData_0.userInfo.crt_dt = AccountA;
        Assert.Equal([1, 2], Numbers());
        Assert.Equal(1, NoticeListController.GetNoticeListCount());
        GameData_0.userInfo.crt_dt = AccountB;
        Assert.Equal([9], Numbers());
    }

    [Fact]
    public void All_clears_at_once_and_bad_stored_text_reads_as_an_empty_list()
    {
        Store((1, 30240305));
        NoticeListController.DeleteNoticeForExpire(true);
        Assert.Equal("{}", UserDefault.GetString(UserDefault.eKEY_STRING.NOTICE_LIST_V2));
        Assert.Equal(0, UserDefault.GetDate(UserDefault.eKEY_DATE.NOTICE_LIST_DELETE_DATE));

        foreach (var text in new[] { "not json", "[1,2]", "", "{\"5\":" })
        {
            UserDefault.SetString(UserDefault.eKEY_STRING.NOTICE_LIST_V2, text);
            Assert.Empty(Numbers());
            Assert.Equal(0, NoticeListController.GetNoticeListCount());
        }
        // A value that is not a number reads as 0 and the list still works around it.
        UserDefault.SetString(UserDefault.eKEY_STRING.NOTICE_LIST_V2, "{\"5\":\"x\",\"6\":30240305}");
        Assert.Equal(1, NoticeListController.GetNoticeListCount());
        NoticeListController.DeleteNoticeForExpire(false);
        Assert.Equal([6], Numbers());
        NoticeListController.SaveNoticeList(null);
    }

    [Fact]
    public void The_in_memory_list_adds_without_replacing()
    {
        var list = new NoticeListDic("{\"3\":30240305}");
        list.Add(3, 1);
        list.Add(4, 20240101);
        Assert.Equal(30240305, list[3]);
        Assert.Equal(0, list[8]);
        list[8] = 5;
        Assert.True(list.Remove(8));
        Assert.False(list.Remove(8));
        Assert.Equal(2, list.Count());
        Assert.Equal("{\"3\":30240305,\"4\":20240101}", list.GetSerializedString());
        list.Clear();
        Assert.Equal(0, list.Count());
    }
}
