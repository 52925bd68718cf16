using System.Globalization;
using GLK;
using GlkUtil;

namespace Zevuz.Client.Framework.Friend;

/// <summary>One proposed person: a member who added the player, or a recent player.</summary>
public class FriendRecommendInfo_0
{
    public const string KNOW_ME_FORMAT = "나를 친구로 추가한 회원({0})";
    public const string RECENT_PLAYER_FORMAT = "<color=#{{1}}>{0}</color>에서 함께 플레이한 회원({{0}})";

    /// <summary>0 can be added, 1 added now (animation once), 2 a friend, 3 ignored.</summary>
    public int status;

    public int source { get; set; }

    public long gsn { get; set; }

    public string nickname { get; set; } = "";

    public string profileUrl { get; set; } = "";

    public int level { get; set; }

    public DateTime refDateTime { get; set; }

    public string descFormat = "";

    public bool isFriend() => status is 1 or 2;

    public string desc(DateTime now, string color) =>
        string.Format(CultureInfo.CurrentCulture, descFormat, GetRoughPastDateTime(refDateTime, now), color);

    /// <summary>Reads a know-me entry; false when it has no member number or a field cannot be read.</summary>
    public bool SetAsKnowMe(JsonDictionary? entry)
    {
        if (entry == null)
            return false;
        try
        {
            source = 0;
            gsn = Json.GetLong("member_id", entry);
            nickname = Json.GetString("nickname", entry);
            profileUrl = Json.GetString("profile_img_url", entry);
            level = int.TryParse(Json.GetString("level", entry), NumberStyles.Integer, CultureInfo.InvariantCulture, out var lv) ? lv : 1;
            refDateTime = LMExtension.GetDateTime(Json.GetLong("crt_dt", entry));
            descFormat = KNOW_ME_FORMAT;
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            return false;
        }
        return gsn != 0;
    }

    /// <summary>Reads a recent player; false when the meeting time cannot be read.</summary>
    public bool SetAsRecentPlayer(RecentPlayerInfo record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (!DateTime.TryParseExact(record.MetDateTime.ToString(CultureInfo.InvariantCulture), "yyyyMMddHHmmss",
                CultureInfo.InvariantCulture, DateTimeStyles.None, out var met))
            return false;
        source = 1;
        gsn = record.Gsn;
        nickname = record.NickName ?? "";
        profileUrl = record.ProfileURL ?? "";
        level = record.Level;
        refDateTime = met;
        descFormat = string.Format(CultureInfo.InvariantCulture, RECENT_PLAYER_FORMAT, GLK.Util.GetGameName(record.GameType));
        return true;
    }

    /// <summary>Minutes up to 59, hours up to 23 (both rounded up), else the day; a future time also shows its day.</summary>
    public static string GetRoughPastDateTime(DateTime past, DateTime now)
    {
        var span = now - past;
        if (span < TimeSpan.Zero)
            return past.ToString("MM/dd", CultureInfo.InvariantCulture);
        if (span < TimeSpan.FromMinutes(59))
            return string.Format(CultureInfo.CurrentCulture, "{0}분 전", (int)Math.Ceiling(span.TotalMinutes));
        if (span < TimeSpan.FromHours(23))
            return string.Format(CultureInfo.CurrentCulture, "{0}시간 전", (int)Math.Ceiling(span.TotalHours));
        return past.ToString("MM/dd", CultureInfo.InvariantCulture);
    }
}
