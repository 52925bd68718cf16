/*
 * Opens the step event's popups and turns their buttons into calls on the scene. OnOpenPopup
 * records the type in currPopup, opens the matching template and fills in its text. One-button and
 * two-button popups report to OnClickButton, which uses currPopup to choose the action, while
 * result popups have their own callback that tells the scene they were closed. Both the list's
 * eventScene and the scene's popupList must be set for this exchange to work.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Game.OutGame.DailyEvent;

/// <summary>The step event's popups: notices, refusals, results and the king's confirmation.</summary>
public sealed class DailyPopupList : PopupList
{
    public PopupPrefab? eventNotice;
    public PopupPrefab? normalResult;
    public PopupPrefab? bigResult;
    public PopupPrefab? oneButtonPopup;
    public PopupPrefab? twoButtonPopup;
    public DailyEventScene_0? eventScene;

    /// <summary>
    /// Type of the last popup requested; it is how OnClickButton knows which question was answered.
    /// </summary>
    public DAILY_EVENT_POPUP_TYPE currPopup { get; private set; }

    /// <summary>The texts of the one-button popups by type; the unknown-error text for any other.</summary>
    public static (string title, string text) OneButtonText(DAILY_EVENT_POPUP_TYPE type) => type switch
    {
        DAILY_EVENT_POPUP_TYPE.kNotEnoughError => ("안 내", "판수가 부족합니다.\n판수를 채우고 다시 참여해 주세요!"),
        DAILY_EVENT_POPUP_TYPE.kAlreadyJoinError => ("안 내", "이미 보너스를 받으셨습니다."),
        DAILY_EVENT_POPUP_TYPE.kOrderError => ("안 내", "앞의 선물을 먼저 받고 다시 시도해주세요!"),
        DAILY_EVENT_POPUP_TYPE.kExceedKingOpen => ("죄송합니다.", "대왕딱지 뒤집기 기회를 3회 모두 사용하셨습니다.\n내일 다시 참여해 주세요!"),
        _ => ("안 내", "정상적인 접근 경로가 아닙니다."),
    };

    /// <summary>
    /// param is read only for the king's confirmation, where its first entry is the price line; for
    /// other types it is ignored.
    /// </summary>
    public void OnOpenPopup(DAILY_EVENT_POPUP_TYPE type, params string[] param)
    {
        // Recorded before opening, so a button press finds the right type.
        currPopup = type;
        switch (type)
        {
            case DAILY_EVENT_POPUP_TYPE.kNotice:
                OpenPopup<SimpleBasePopup>(eventNotice);
                return;
            case DAILY_EVENT_POPUP_TYPE.kResultNormal:
                // The reward text is filled in only if the popup really opened.
                if (OpenPopup<EventResultPopup>(normalResult) is { } normal)
                    showResult(normal, normal.rewardLabel);
                return;
            case DAILY_EVENT_POPUP_TYPE.kResultBig:
                if (OpenPopup<EventResultBigpopup>(bigResult) is { } big)
                    showResult(big, big.rewardLabel);
                return;
            case DAILY_EVENT_POPUP_TYPE.kNotEnoughLumoraCashDdakji:
                twoButton("안 내", "충전하기", "루모라캐쉬가 부족합니다.\n충전 후 이용해 주세요.", "");
                return;
            case DAILY_EVENT_POPUP_TYPE.kNotEnoughRubyDdakji:
                twoButton("안 내", "충전하기", "루비가 부족합니다.\n충전 후 이용해 주세요.", "");
                return;
            case DAILY_EVENT_POPUP_TYPE.kKingReverse:
                twoButton("안 내", "확인", "대왕딱지를\n뒤집으시겠습니까?", param.Length > 0 ? param[0] : "");
                return;
            default:
                // Takes in the refusals and any type without a case above; those without a text of
                // their own get the unknown-error one.
                var (title, text) = OneButtonText(type);
                OpenPopup(oneButtonPopup)?.SetPopup(OnClickButton, title, text, "확인", "", "");
                return;
        }
    }

    /// <summary>
    /// Passes its texts in the order of the template's placeholders: title, grey cancel, blue
    /// action, text, extra.
    /// </summary>
    private void twoButton(string title, string button, string text, string extra) =>
        OpenPopup(twoButtonPopup)?.SetPopup(OnClickButton, title, "취소", button, text, extra, "");

    private void showResult(Popup_0 popup, Engine.UI.TextLabel? label)
    {
        // rewardMoney was set by OnRecvReward before the flip, so it belongs to the tile just
        // turned.
        if (label != null && eventScene != null)
            label.Text = eventScene.rewardMoney + " 당첨!";
        // Any button closes the popup and lets the scene finish the tile, which also leads to taps
        // being unlocked.
        popup.SetPopup((_, _) =>
        {
            eventScene?.OnResultClosed();
            return true;
        });
    }

    /// <summary>Only the blue button acts: the king's turn, the goods purchase or the portal-cash top-up; every button closes.</summary>
    public bool OnClickButton(int buttonType, Game.Popup.Popup popup)
    {
        // The grey cancel button stops here. One-button popups have a blue button too, but their
        // types have no case below, so they merely close.
        if (buttonType != (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE || eventScene == null)
            return true;
        switch (currPopup)
        {
            case DAILY_EVENT_POPUP_TYPE.kKingReverse:
                eventScene.DoEventJoin();
                break;
            case DAILY_EVENT_POPUP_TYPE.kNotEnoughRubyDdakji:
                eventScene.PurchaseGoods();
                break;
            case DAILY_EVENT_POPUP_TYPE.kNotEnoughLumoraCashDdakji:
                // The scene handed over implements CallBackPurchaseResult; after a success it
                // re-reads the cash and requests the king turn.
                Store.LumoraCashManager.Instance.ProcessLumoraCashCharge(eventScene);
                break;
        }
        return true;
    }
}
