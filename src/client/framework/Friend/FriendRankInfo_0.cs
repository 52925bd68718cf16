/*
 * Holds one leaderboard entry and sends the gift for it. ReadEntries in FriendRankContents_0 fills
 * the fields, SendGift moves giftState from SEND to SENDING, and OnSendGift settles the state from
 * the answer. It then asks the current ranks tab to redraw the row at index, so the state has to
 * be final by then.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Friend;

/// <summary>One row of the friends leaderboard, with its own gift request.</summary>
public class FriendRankInfo_0
{
    public const int GIFT_ID = 21;
    public const string WITHDRAWN_TEXT = "게임을 이용하지 않는 친구입니다.";
    public const string ALREADY_SENT_TEXT = "오늘 이미 선물을 보낸 친구입니다.\n내일 선물해 주세요.";
    public const string TEMPORARY_TEXT = "일시적으로 선물을 보낼 수 없습니다.\n잠시 후 다시 시도해 주세요.";

    public int rank;
    public string photoURL = "";
    public int level;
    public string nickName = "";
    public string addressName = "";
    public long gold;
    public long gsn;
    public ePK_UI_FRIENDGIFT_STATE giftState;
    public bool newFriend;
    /// <summary>
    /// Position in the shown list without the header; UpdateOnlyUI renumbers it on each redraw.
    /// </summary>
    public int index;
    public string externID = "";

    private readonly LMHandle _lmHandle = new();

    public void SendGift()
    {
        if (giftState != ePK_UI_FRIENDGIFT_STATE.SEND)
            return;
        // Set before the request, so a second tap during the wait is stopped by the check above.
        giftState = ePK_UI_FRIENDGIFT_STATE.SENDING;
        _lmHandle.ReqRequest(pConst.LMPlus.LM_REQ_GIFT_SEND(gsn, GIFT_ID), pConst.LMPlus.LM_REQ_GIFT_SEND_PARAM(newFriend ? "Y" : "N"),
            LMHandle.eLM_REQUEST_METHOD.GET, true, OnSendGift);
    }

    public void OnSendGift(string json, bool success)
    {
        if (success)
        {
            newFriend = false;
            giftState = ePK_UI_FRIENDGIFT_STATE.SENT;
            FriendShared.Instance.sendGiftCount++;
            if (!string.IsNullOrEmpty(externID))
                ExternFriendManager.Instance.SendGiftMessage(externID);
        }
        else if (LMHandle.CheckWithdrawalUser(gsn, json))
        {
            // giftState stays at SENDING, so the row offers no further gift to this friend.
            GlobalPopup_0.MessageBox(WITHDRAWN_TEXT, eGLK_POPUP_GOTO.NONE);
        }
        else
        {
            var code = ResultCode(json);
            // Code 711 closes the gift for this row; any other code, or none, returns it to SEND
            // so the player can try again.
            var next = code == "711" ? ePK_UI_FRIENDGIFT_STATE.DISABLE : ePK_UI_FRIENDGIFT_STATE.SEND;
            // Replaces the state only if it is still the one SendGift set.
            if (giftState == ePK_UI_FRIENDGIFT_STATE.SENDING)
                giftState = next;
            GlobalPopup_0.CenterNotify(CenterNotify_0.eICON.CAUTION, code == "711" ? ALREADY_SENT_TEXT : TEMPORARY_TEXT, 1f, eGLK_POPUP_GOTO.NONE);
        }
        FriendPageHost.Current?.rankContents?.UpddateRankItemGiftState(index, success);
    }

    /// <summary>"value"."result_code" as text, whether the portal wrote it as a string or a number; empty when absent.</summary>
    public static string ResultCode(string? json)
    {
        var value = Json.Deserialize(json)?.GetDictionary("value");
        if (value == null || !value.TryGetValue("result_code", out var code) || code == null)
            return "";
        return Convert.ToString(code, System.Globalization.CultureInfo.InvariantCulture) ?? "";
    }
}
