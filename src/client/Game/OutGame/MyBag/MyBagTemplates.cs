/*
 * Registers the bag's popups with the asset store under the paths that MyBagSceneBuilder puts in
 * the popup list. Plain notices go through RegisterBasicForm with a title, text lines and a single
 * blue button. The message popup has its own builder, BuildContent, because it needs a scrolling
 * body, a downloaded picture and three buttons.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The bag's popups under the resource paths its popup list opens.</summary>
public static class MyBagTemplates
{
    /// <summary>
    /// Each constant is used on both sides, for registering here and for opening through the popup
    /// list, so text can be changed in one place.
    /// </summary>
    public const string ALL_RECV_DONE_PATH = "Popup/MyBag/ChipMarbleAllRecvDone";
    public const string ALL_RECV_STOP_PATH = "Popup/MyBag/ChipMarbleAllRecvStop";
    public const string MSG_CONTENT_PATH = "Popup/MyBag/MsgBoxContentPopup";
    public const string ASSET_LIMIT_PATH = "Popup/MyBag/GiftBoxAssetLimit";
    public const string DAILY_GIVEN_PATH = "Popup/MyBag/ReceivedDailyMoney";
    public const string DAILY_ALL_GIVEN_PATH = "Popup/MyBag/ReceivedAllDailyMoney";
    public const string CLASS_PAYBOOK_FAIL_PATH = "Popup/MyBag/ClassPaybookOpenFail";

    /// <summary>
    /// Run it before a popup is opened by one of these paths, or the store has no template for it.
    /// </summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var assets = host.Assets;
        const ePK_UI_POPUP_BUTTON_TYPE none = ePK_UI_POPUP_BUTTON_TYPE.NONE;
        const ePK_UI_POPUP_BUTTON_TYPE blue = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
        // The {0} in the text is a placeholder for the number of chips, to be filled in when the
        // popup is shown.
        RegisterBasicForm(assets, ALL_RECV_DONE_PATH, "ChipMarbleAllRecvPopupDone", "모두 받기",
            ["칩 {0}개를 받았습니다."], blue, "확인", none, null, true);
        RegisterBasicForm(assets, ALL_RECV_STOP_PATH, "ChipMarbleAllRecvPopupStop", "모두 받기",
            ["칩을 받는 중 문제가 생겼습니다.", "로비로 이동합니다."], blue, "확인", none, null, false);
        // Here {0} stands for the kind of holding whose limit was reached, not for an amount.
        RegisterBasicForm(assets, ASSET_LIMIT_PATH, "GiftBoxAssetLimitPopup", "보유 한도 초과",
            ["보유 {0} 한도를 넘어 받을 수 없습니다."], blue, "확인", none, null, true);
        RegisterBasicForm(assets, DAILY_GIVEN_PATH, "ReceivedDailyMoneyPopup", "클래스 데일리 머니",
            ["오늘의 데일리 머니를 이미 받았습니다.", "내일 다시 받아 주세요."], blue, "확인", none, null, true);
        RegisterBasicForm(assets, DAILY_ALL_GIVEN_PATH, "ReceivedAllDailyMoneyPopup", "클래스 데일리 머니",
            ["데일리 머니를 모두 받았습니다."], blue, "확인", none, null, true);
        RegisterBasicForm(assets, CLASS_PAYBOOK_FAIL_PATH, "PaybookClassOpenFailPopup", "클래스 통장",
            ["클래스 통장을 열 수 없습니다."], blue, "확인", none, null, true);
        // A method group is passed, so BuildContent isn't run during registration.
        assets.RegisterTemplate(MSG_CONTENT_PATH, BuildContent);
    }

    private static EngineObject BuildContent()
    {
        var root = Panel("MsgBoxContentPopup", null, 744, 560);
        root.AddComponent<Image>();
        var popup = root.AddComponent<MsgBoxContentPopup>();
        var scroll = Panel("ScrollView", root, 700, 394);
        popup.scrollRect = scroll.AddComponent<ScrollView>();
        var message = Panel("Message", scroll, 700, 394);
        // One UiRect serves as the popup's message body and as the scroll content, so title,
        // picture and text move together.
        popup.message = message.GetComponent<UiRect>();
        popup.scrollRect.Content = popup.message;
        popup.title = Label("Title", message, "", 30);
        // Starts at 0 x 0, so a message without a picture has no empty frame in it.
        var picture = Panel("Image", message, 0, 0);
        popup.image = picture.AddComponent<Image>();
        popup.downloader = picture.AddComponent<ImageOnline2>();
        // Downloader and popup point at the same Image; a picture loaded by the one is what the
        // other shows.
        popup.downloader.image = popup.image;
        popup.content = Label("Content", message);
        // Two buttons have captions and CLOSE has none. Objects are named after their type, for
        // example COLOR_GRAY, except the last, which becomes CloseBtn.
        foreach (var (type, text) in new[] { (ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "삭제"), (ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "바로가기"), (ePK_UI_POPUP_BUTTON_TYPE.CLOSE, "") })
        {
            var button = Button(type == ePK_UI_POPUP_BUTTON_TYPE.CLOSE ? "CloseBtn" : type.ToString(), root, popup, type, text);
            // Each button is entered with its type, so the popup can find it by what it does
            // rather than by position.
            popup.ButtonList.Add(new SimplePopupButton { button = button, buttonType = type });
        }
        return root;
    }
}
