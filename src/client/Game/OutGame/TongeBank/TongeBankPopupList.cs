/*
 * Opens the event pot's popups and fills in their texts. OnOpenPopup picks a template and its
 * wording by type, while the notice and reward popups have methods of their own that pass the
 * caller's values straight through. Each of the three records the requested type in currPopup
 * before it tries to open anything.
 */
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.TongeBank;

/// <summary>The event pot's popups.</summary>
public class TongeBankPopupList : Popup.PopupList
{
    public enum TONGE_POPUP_TYPE
    {
        kNone = 0,
        kNotEnughTicket = 1,
        kNotEnughRuby = 2,
        kNotEnughCach = 3,
        kBreakConfirm = 4,
        kBreakMaxConfirm = 5,
        kBreakFail = 6,
        kNotice = 7,
        kReward = 8,
    }

    public PopupPrefab? oneButtonPopup;
    public PopupPrefab? twoButtonPopup;
    public PopupPrefab? rewardPopup;
    public PopupPrefab? noticePopup;
    public TONGE_POPUP_TYPE currPopup;

    public const string BreakTitle = "저금통이 깨기 안내";

    public Popup.Popup? OnOpenPopup(Popup_0.OnPopupButtonClick? receiver, TONGE_POPUP_TYPE type, string[]? pParams)
    {
        currPopup = type;
        var p = pParams ?? [];
        // A missing parameter reads as empty text, so a short or null array cannot throw here.
        string P(int i) => p.ElementAtOrDefault(i) ?? "";
        // Texts are matched by position. The one-button template takes title, message, button; the
        // two-button one takes title, both button labels, then the message lines. For
        // kBreakConfirm, parameters "A" and "5" give the second line "A 5(이)가 소진됩니다." The last
        // value tells whether the caller's receiver gets the button press.
        var (template, texts, own) = type switch
        {
            TONGE_POPUP_TYPE.kNotEnughTicket => (oneButtonPopup, new[] { "보유 티켓 부족", "보유 티켓이 부족하여\n저금통이를 깰 수 없습니다.", "닫기", "", "" }, false),
            TONGE_POPUP_TYPE.kNotEnughRuby => (twoButtonPopup, new[] { "보유 루비 부족", "닫기", "충전하기", "보유 루비가 부족하여\n저금통이를 깰 수 없습니다.", "", "" }, true),
            TONGE_POPUP_TYPE.kNotEnughCach => (twoButtonPopup, new[] { "보유 캐쉬 부족", "닫기", "충전하기", "보유 캐쉬가 부족하여\n저금통이를 깰 수 없습니다.", "", "" }, true),
            TONGE_POPUP_TYPE.kBreakConfirm => (twoButtonPopup, new[] { BreakTitle, "닫기", "확인",
                "최대 적립머니에 도달하지 않았습니다.\n정말 지금 저금통이를 깨시겠습니까?", P(0) + " " + P(1) + "(이)가 소진됩니다.", "" }, true),
            TONGE_POPUP_TYPE.kBreakMaxConfirm => (twoButtonPopup, new[] { BreakTitle, "닫기", "확인",
                "저금통이를 깨시겠습니까?\n" + P(0) + " " + P(1) + "(이)가 소진됩니다.", "", "" }, true),
            TONGE_POPUP_TYPE.kBreakFail => (oneButtonPopup, new[] { BreakTitle, "저금통이를 깰 수 없습니다.\n안내사항을 참고 부탁드립니다.", "닫기", "", "" }, false),
            _ => ((PopupPrefab?)null, Array.Empty<string>(), false),
        };
        // kNone, kNotice and kReward have no template here and end in null, as does a template
        // field left unset.
        if (template == null)
            return null;
        var popup = OpenPopup(template);
        // One-button popups get OnClosePopup, so a receiver passed for them is ignored.
        popup?.SetPopup(own ? receiver : OnClosePopup, texts);
        return popup;
    }

    public bool OnClosePopup(int buttonType, Popup.Popup popup) => true;

    public Popup.Popup? OnOpenNoticePopup(TONGE_POPUP_TYPE type, string[] pParams)
    {
        currPopup = type;
        var popup = OpenPopup(noticePopup);
        popup?.SetPopup(OnClosePopup, pParams);
        return popup;
    }

    public Popup.Popup? OnOpenRewardPopup(Popup_0.OnPopupButtonClick? receiver, TONGE_POPUP_TYPE type, string[] pParams)
    {
        currPopup = type;
        var popup = OpenPopup(rewardPopup);
        popup?.SetPopup(receiver, pParams);
        return popup;
    }
}
