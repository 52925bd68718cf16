using System.Globalization;

namespace GLK;

/// <summary>
/// Which server notices the player has read or deleted, kept per account under <c>NOTICE_LIST_V2</c>.
/// A value encodes state and date: listing day + 10000000 (unread), expiry day (read),
/// previous value + 20000000 (deleted). Every operation loads the list afresh.
/// </summary>
public static class NoticeListController
{
    public enum eNOTICE_LIST_ITEM_STATUS
    {
        kNone = 0,
        kRead = 1,
        kDelete = 2,
    }

    public const string DATA_FORMAT = "yyyyMMdd";
    public const int READ_VALUE = 10000000;
    public const int DELETE_VALUE = 20000000;
    public const int READ_STATUS_VALUE = 30000000;
    public const int DELETED_STATUS_VALUE = 40000000;

    /// <summary>Days a notice stays after it is listed or read.</summary>
    private const int KeepDays = 30;

    public static NoticeListDic GetNoticeList() => new(UserDefault.GetString(UserDefault.eKEY_STRING.NOTICE_LIST_V2));

    public static void SaveNoticeList(NoticeListDic? dic)
    {
        if (dic == null)
            return;
        try
        {
            UserDefault.SetString(UserDefault.eKEY_STRING.NOTICE_LIST_V2, dic.GetSerializedString());
            UserDefault.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A preferences file that cannot be written loses only this change.
        }
    }

    // Puts the list in the preferences without writing the file.
    private static void StoreNoticeList(NoticeListDic dic)
    {
        try
        {
            UserDefault.SetString(UserDefault.eKEY_STRING.NOTICE_LIST_V2, dic.GetSerializedString());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A preferences file that cannot be written loses only this change.
        }
    }

    public static eNOTICE_LIST_ITEM_STATUS GetNoticeStatus(int no)
    {
        var list = GetNoticeList();
        if (!list.HasKey(no))
            return eNOTICE_LIST_ITEM_STATUS.kNone;
        var value = list[no];
        if (value > DELETED_STATUS_VALUE)
            return eNOTICE_LIST_ITEM_STATUS.kDelete;
        if (value < READ_STATUS_VALUE)
            return eNOTICE_LIST_ITEM_STATUS.kRead;
        return eNOTICE_LIST_ITEM_STATUS.kNone;
    }

    /// <summary>Marks an unread notice read: it now expires 30 days from today.</summary>
    public static void UpdateNotice(int no)
    {
        var list = GetNoticeList();
        if (!list.HasKey(no) || list[no] < READ_STATUS_VALUE + 1)
            return;
        list[no] = UserDefault.GetDayAfter(KeepDays);
        SaveNoticeList(list);
    }

    public static void DeleteNoticeForKey(int no)
    {
        var list = GetNoticeList();
        if (!list.HasKey(no))
            return;
        list[no] = list[no] + DELETE_VALUE;
        SaveNoticeList(list);
    }

    /// <summary>The unread entries, for the lobby's badge.</summary>
    public static int GetNoticeListCount()
    {
        var list = GetNoticeList();
        var count = 0;
        foreach (var (key, _) in list)
        {
            var value = ValueOf(list, key);
            if (value > READ_STATUS_VALUE && value < DELETED_STATUS_VALUE)
                count++;
        }
        return count;
    }

    /// <summary>
    /// Removes entries whose expiry is before today, at most once a day (the next purge no earlier
    /// than the day after tomorrow); <paramref name="isAll"/> empties the list at once.
    /// </summary>
    public static void DeleteNoticeForExpire(bool isAll)
    {
        if (isAll)
        {
            SaveNoticeList(new NoticeListDic());
            return;
        }
        var today = UserDefault.GetToday();
        if (UserDefault.GetDate(UserDefault.eKEY_DATE.NOTICE_LIST_DELETE_DATE) >= today)
            return;
        var list = GetNoticeList();
        var expired = new List<object>();
        foreach (var (key, _) in list)
        {
            if (ExpiryOf((int)Math.Clamp(ValueOf(list, key), int.MinValue, int.MaxValue)) < today)
                expired.Add(key);
        }
        foreach (var key in expired)
            list.jDic.Remove(key);
        // The list and the next purge's date go to the file in one write.
        StoreNoticeList(list);
        UserDefault.SetDate(UserDefault.eKEY_DATE.NOTICE_LIST_DELETE_DATE, UserDefault.GetDayAfter(1));
        UserDefault.Save();
    }

    private static long ValueOf(NoticeListDic list, object key) =>
        key is string text && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var no) ? list[no] : 0;

    private static int ExpiryOf(int value)
    {
        if (value < READ_STATUS_VALUE + 1)
            return value;
        var listed = value <= DELETED_STATUS_VALUE ? value - READ_VALUE : value - DELETE_VALUE;
        // A deleted-while-unread entry decodes to a date in the fourth millennium and so never lapses here.
        if (!DateTime.TryParseExact(listed.ToString(CultureInfo.InvariantCulture), DATA_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
            return int.MaxValue;
        return int.Parse(day.AddDays(KeepDays).ToString(DATA_FORMAT, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
    }
}
