/*
 * Maps a ddakji event type to a popup and runs the follow-up once its blue button is pressed.
 * OnOpenPopup stores the type in currPopup, takes the texts from TextsOf and fills the one-button
 * or two-button form. OnClosePopup is the handler of both forms and reads currPopup to choose
 * between the flip, the ruby purchase and the cash charge. The prefab fields and eventScene have
 * to be filled before a popup is opened; AchievementSceneBuilder does this while it builds the
 * page.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The achievement page's popups of the ddakji flow: notices, shortages and the flip confirmation.</summary>
public class AchievementPopupList : PopupList
{
    public enum DDAKGI_EVENT_POPUP_TYPE
    {
        kNone = 0,
        kNotice = 1,
        kNotEnoughError = 2,
        kAlreadyJoinError = 3,
        kOrderError = 4,
        /// <summary>
        /// Has no arm in TextsOf, like kNone, so both get the one-button form with the WrongAccess
        /// text.
        /// </summary>
        kUnKnownError = 5,
        kNotEnoughLumoraCashDdakji = 6,
        kNotEnoughRubyDdakji = 7,
        kKingReverse = 8,
        kExceedKingOpen = 9,
        kNotEnoughDdakji = 10,
    }

    public const string Title = "안 내";
    public const string WrongAccess = "정상적인 접근 경로가 아닙니다.";

    public PopupPrefab? eventNotice;
    public PopupPrefab? oneButtonPopup;
    public PopupPrefab? twoButtonPopup;
    public AchievementScene? eventScene;
    /// <summary>
    /// The type opened last. It is not reset on close, so OnClosePopup must run before another type
    /// is opened, or it acts on the newer one.
    /// </summary>
    public DDAKGI_EVENT_POPUP_TYPE currPopup;

    /// <summary>The one-button texts (title, message) or the two-button texts (confirm label, message) of a type.</summary>
    public static (bool twoButtons, string first, string message) TextsOf(DDAKGI_EVENT_POPUP_TYPE type) => type switch
    {
        DDAKGI_EVENT_POPUP_TYPE.kNotEnoughError => (false, Title, "판수가 부족합니다.\n판수를 채우고 다시 참여해 주세요!"),
        DDAKGI_EVENT_POPUP_TYPE.kAlreadyJoinError => (false, Title, "이미 보너스를 받으셨습니다."),
        DDAKGI_EVENT_POPUP_TYPE.kOrderError => (false, Title, "앞의 선물을 먼저 받고 다시 시도해주세요!"),
        DDAKGI_EVENT_POPUP_TYPE.kNotEnoughLumoraCashDdakji => (true, "충전하기", AchievementTapDaily.NotEnoughLumoraCashText),
        DDAKGI_EVENT_POPUP_TYPE.kNotEnoughRubyDdakji => (true, "충전하기", AchievementTapDaily.NotEnoughRubyText),
        DDAKGI_EVENT_POPUP_TYPE.kKingReverse => (true, "확인", "대왕딱지를 뒤집으시겠습니까?"),
        DDAKGI_EVENT_POPUP_TYPE.kExceedKingOpen => (false, "죄송합니다.", "대왕딱지 뒤집기 기회를 3회 모두 사용하셨습니다.\n내일 다시 참여해 주세요!"),
        DDAKGI_EVENT_POPUP_TYPE.kNotEnoughDdakji => (false, Title, AchievementTapDaily.NotEnoughDdakjiText),
        _ => (false, Title, WrongAccess),
    };

    public void OnOpenPopup(DDAKGI_EVENT_POPUP_TYPE type, string[] pParams)
    {
        // An empty array is accepted: the two-button form then gets "" as its parameter, and the
        // one-button form uses none.
        ArgumentNullException.ThrowIfNull(pParams);
        currPopup = type;
        // The notice template has its texts built in, so it is opened without SetPopup and gets no
        // close handler from here.
        if (type == DDAKGI_EVENT_POPUP_TYPE.kNotice)
        {
            OpenPopup(eventNotice);
            return;
        }
        var (two, first, message) = TextsOf(type);
        if (two)
            OpenPopup(twoButtonPopup)?.SetPopup(OnClosePopup, Title, "취소", first, message, pParams.ElementAtOrDefault(0) ?? "", "");
        else
            OpenPopup(oneButtonPopup)?.SetPopup(OnClosePopup, first, message, "확인");
    }

    public bool OnClosePopup(int buttonType, Popup.Popup popup)
    {
        // Cancel and other buttons leave here, before any flip or purchase can start.
        if (buttonType != (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            return true;
        var scene = eventScene ?? AchievementScene.Instance;
        // The one-button types have no case because their blue button merely confirms the message.
        switch (currPopup)
        {
            case DDAKGI_EVENT_POPUP_TYPE.kKingReverse:
                scene?.tabDaily?.DoOpenTtakji();
                break;
            case DDAKGI_EVENT_POPUP_TYPE.kNotEnoughRubyDdakji:
                scene?.PurchaseRuby();
                break;
            case DDAKGI_EVENT_POPUP_TYPE.kNotEnoughLumoraCashDdakji:
                Store.LumoraCashManager.Instance.ProcessLumoraCashCharge(scene);
                break;
        }
        return true;
    }

    /// <summary>Opens a template of this page as an ordinary local popup; none when it does not open.</summary>
    public SimpleBasePopup? OpenPopupPrefab(string path) =>
        OpenPopup<SimpleBasePopup>(new PopupPrefab(path, ePOPUP_TYPE.LOCAL_NORMAL));
}
