/*
 * Turns the server's notices into alerts, quest notices and flags. Proc drops null entries, lets
 * first handle the types that count only at the head of the list, then walks the whole list for
 * the types that count anywhere. The two switches share no type, so no entry is handled twice. The
 * room key is raised at the end, even for an empty list.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The server's text notices, shown in the table's alerts; the first entry decides the special ones.</summary>
public class NtfInfoWindowMsg_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfInfoWindowMsg && msg.NtfInfoWindowMsg != null)
            Proc(msg.NtfInfoWindowMsg);
    }

    public void Proc(NtfInfoWindowMsg msg)
    {
        var list = (msg.MsgList ?? []).Where(m => m != null).ToList();
        var popups = PopupLayer.Instance;
        if (list.Count > 0)
            first(list, popups);
        // Special types such as the level-up are ignored here, so they have no effect unless they
        // come first.
        foreach (var entry in list)
        {
            switch ((eSD_INFOWINDOWMSG)entry.Type)
            {
                case eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_REFILL:
                    if (popups?.alertBottom != null)
                    {
                        // All refill entries share one alert, so with several of them the last
                        // text replaces the earlier ones.
                        popups.alertBottom.message = entry.Msg ?? "";
                        popups.alertBottom.Open();
                    }
                    break;
                case eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_EVENT:
                case eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_NOTICE:
                    if (popups?.alertTop != null)
                    {
                        popups.alertTop.message = entry.Msg ?? "";
                        popups.alertTop.message2 = "";
                        popups.alertTop.Open();
                    }
                    break;
                case eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_STEPREMAINCNT:
                    // Compared as text: "0" opens notice 2 without text, while "3" opens notice 1
                    // with the 3 and its label. A null text also takes the second way, as an empty
                    // string.
                    if (entry.Msg == "0")
                        EventQuestNotiLayer.Instance?.OpenNoti(2, "", "");
                    else
                        EventQuestNotiLayer.Instance?.OpenNoti(1, entry.Msg ?? "", "판 남음");
                    break;
            }
        }
        RoomNotify(Room.RecvInfoWindowMsg);
    }

    /// <summary>
    /// Some notices are spread over two entries: the first gives the type and text1, the second
    /// only adds text2. An early return here ends just this step, and Proc still walks the list.
    /// </summary>
    private static void first(List<InfoWindowMsg> list, PopupLayer? popups)
    {
        var text1 = list[0].Msg ?? "";
        // Null means there is no second entry, which the cases that need both values check; an
        // entry without text gives an empty string instead.
        var text2 = list.Count > 1 ? list[1].Msg ?? "" : null;
        switch ((eSD_INFOWINDOWMSG)list[0].Type)
        {
            case eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_MONEYOVER:
                if (popups?.alertBottom == null)
                    return;
                popups.alertBottom.message = "보유머니가\n최대한도<color=#b44627>[" + text1 + "]</color>을 초과하였습니다.\n초과머니는 지급되지 않습니다.";
                popups.alertBottom.Open(1);
                break;
            case eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_LOAD_FAIL_DMONEY_LIMIT_GRADE:
                // Shows nothing here; like the owner purge flag below, it is left in GameData_0
                // for other code to read.
                GameData_0.gameInfoFromInGame.loadFailDbDmoneyLimitGrade = true;
                break;
            case eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_DMONEY_LIMIT_WARN:
                if (text2 == null || popups?.alertBottom == null)
                    return;
                popups.alertBottom.message = "현재 일 <color=#b44627>손실머니 " + text1 + "\n손실한도 " + text2 + "</color> 초과 시\n6시간동안 게임이용이 제한됩니다.";
                popups.alertBottom.Open();
                break;
            case eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_PLAYTIMELIMIT_WARN:
                playTimeWarning(text1, text2, popups);
                break;
            case eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_OWNER_PURGE_PLAYER:
                GameData_0.gameInfoFromInGame.isOwnerPurge = true;
                break;
            case eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_OWNER_PURGE_OWNER:
                if (text2 == null)
                    return;
                popups?.alertCenter?.ShowAlertCenter(
                    "<size=26>강퇴기능을 <color=#b44627>" + text1 + "</color> 회 사용하였습니다.</size>",
                    "게임방 강퇴 <color=#b44627>(최대횟수" + text2 + "회)</color> 남아 있습니다.");
                break;
            case eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_LEVELUP:
                if (popups?.alertTop == null)
                    return;
                popups.alertTop.message = "<color=#b44627>Lv." + text1 + " 레벨업! 축하합니다.</color>";
                popups.alertTop.message2 = "<color=#b44627>선물함</color>에서 레벨업 보상을 받으세요.";
                popups.alertTop.Open();
                break;
            case eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_REMOVE_USER_NOTI:
                popups?.alertCenter?.ShowAlertCenter("<size=23>" + text1 + "</size>", "");
                break;
        }
    }

    // Each hour count is announced once; a count below the stored one starts the comparison again.
    private static void playTimeWarning(string text1, string? text2, PopupLayer? popups)
    {
        // Text that is not a whole number ends the warning with nothing shown or stored.
        if (!int.TryParse(text1, NumberStyles.Integer, CultureInfo.InvariantCulture, out var hours))
            return;
        var stored = UserDefault.GetInt(UserDefault.eKEY_INT.DAY_LIMIT_WARN_PLAYTIME);
        // With 3 stored, a count of 3 stays silent, 4 is shown and stored, and 1 is taken as a new
        // start: it is compared with 0, shown and stored. A count of 0 is never shown.
        if (stored > hours)
            stored = 0;
        if (stored >= hours || text2 == null || popups?.alertBottom == null)
            return;
        var line1 = "<color=#9ac3f2>게임 <color=#ff0000>이용 시간</color>이\n" + text1 + "시간을 넘었습니다.</color>";
        var line2 = "<size=17><color=#9ac3f2>설정한 <color=#ff0000>" + text2 + "시간</color> 초과 시 <color=#ff9600>게임 이용이 제한</color>됩니다.</color></size>";
        popups.alertBottom.message = line1 + "\n" + line2;
        popups.alertBottom.Open();
        // Stored only once the alert has been opened, so a warning that lacked its second text or
        // the alert can still appear when the same count comes again.
        UserDefault.SetInt(UserDefault.eKEY_INT.DAY_LIMIT_WARN_PLAYTIME, hours);
        UserDefault.Save();
    }
}
