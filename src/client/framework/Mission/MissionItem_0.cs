/*
 * Holds one mission entry and fills it from the answer's keys. ParseMissionMission copies the
 * values, with ParseRewardType turning the icon text into a RewardType. The "Y" and "N" flags stay
 * strings because the row's status and the page's sort compare them as text, while GetMissionCheck
 * interprets its text only on request.
 */
using System.Globalization;
using GLK;

namespace Zevuz.Client.Framework.Mission;

/// <summary>One mission of "mission/list"; its flags are the texts "Y" and "N".</summary>
public class MissionItem_0
{
    public enum RewardType
    {
        kMoney = 0,
        kDia = 1,
        kMarble = 2,
        kLottery = 3,
        kItem = 4,
        kPackage = 5,
        kPresent = 6,
    }

    public enum MissionCheck
    {
        Inagame = 0,
        Outgame = 1,
    }

    public long srl;
    public long memberType;
    /// <summary>
    /// ParseMissionMission does not fill this, so it stays 0 unless other code sets it; the mission
    /// row uses it as an index into its game colours.
    /// </summary>
    public long gameInfoSrl;
    public long missionType;
    public long jokboSrl;
    public long missionCnt;
    public long userCnt;
    public string missionDesc = "";
    public long goodsID;
    public string name = "";
    public string complete_yn = "";
    public string reward_yn = "";
    public RewardType icon_type;
    public string icon_descr = "";
    public string missionCheck = "";
    public string link = "";

    /// <summary>
    /// Reads one entry. An "icon_type" that is neither a member name (case counts) nor a decimal number
    /// throws <see cref="FormatException"/>, which ends the handling of the whole answer.
    /// </summary>
    public virtual void ParseMissionMission(JsonDictionary entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        srl = entry.ReadLong("mission_srl");
        memberType = entry.ReadLong("member_type");
        missionType = entry.ReadLong("mission_type");
        missionCnt = entry.ReadLong("mission_cnt");
        userCnt = entry.ReadLong("user_cnt");
        missionDesc = entry.GetString("mission_desc");
        goodsID = entry.ReadLong("goods_id");
        name = entry.GetString("goods_name");
        complete_yn = entry.GetString("complete_yn");
        reward_yn = entry.GetString("reward_yn");
        // A missing key is passed as null, so it raises its own error instead of being read as
        // text.
        icon_type = ParseRewardType(entry.HasKey("icon_type") ? entry.GetString("icon_type") : null);
        icon_descr = entry.GetString("icon_descr");
        missionCheck = entry.GetString("mission_check");
        link = entry.GetString("contents_link");
    }

    public static RewardType ParseRewardType(string? text)
    {
        if (text == null)
            throw new FormatException("icon_type is missing");
        // Numbers are tried first and cast as they stand: "2" gives kMarble, while "kMarble" goes
        // on to the name lookup.
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return (RewardType)number;
        // Enum.TryParse would trim padding, but the leading-letter test comes first, so " kDia"
        // ends in the exception.
        if (text.Length > 0 && char.IsLetter(text[0]) && Enum.TryParse<RewardType>(text, false, out var named))
            return named;
        throw new FormatException("icon_type \"" + text + "\" names no reward kind");
    }

    /// <summary>
    /// Only an exact "O" counts as Outgame; an empty or unknown text falls to Inagame.
    /// </summary>
    public MissionCheck GetMissionCheck() => missionCheck == "O" ? MissionCheck.Outgame : MissionCheck.Inagame;
}
