/*
 * Holds three tables read side by side: one index gives a tip's label, its route and its icon
 * name. Index 2, for example, is the safe's label, SafeBoxOut and "tip_icon_safe". All three have
 * seven entries and must grow together.
 */
using GLK;
using Zevuz.Client.Framework.Channel;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The chance model with this game's charge tips: label, route and icon by tip.</summary>
public class ChanceInfo : ChanceInfo_0
{
    public static readonly string[] BTN_MSG_LIST =
        ["보유한\n선물받기", "퀘스트 완료\n보상받기", "보관한 머니\n출금하기", "패밀리게임\n시작하기", "무료충전소\n확인하기", "이벤트\n참여하기", "미션\n달성하기"];

    public static readonly pConst.Move[] BTN_MOVE_LIST =
        [pConst.Move.MyBagGift, pConst.Move.Mission, pConst.Move.SafeBoxOut, pConst.Move.FamilyGame, pConst.Move.FreeCharge, pConst.Move.EventPopup, pConst.Move.Mission];

    public static readonly string[] BTN_ICON_LIST =
        ["tip_icon_gift", "tip_icon_mission", "tip_icon_safe", "tip_icon_familygame", "tip_icon_freecharge", "tip_icon_event", "tip_icon_mission"];
}
