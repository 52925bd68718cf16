/*
 * Registers the popup templates of the marble hub, the tree and the exchange under path constants,
 * the same constants that scene builders hand to PopupPrefab. Register is the entry point: it adds
 * the store's draw templates, then the friend-share popup through a builder method of its own,
 * then the plain message forms through RegisterBasicForm. BuildFortuneShare puts its object tree
 * together by hand, and the popup, its friend list and the cell pattern end up holding references
 * to one another.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

/// <summary>The popup templates of the marble hub, the tree and the exchange.</summary>
public static class MarbleTemplates
{
    /// <summary>
    /// Each path is the key that joins a registered template to the PopupPrefab that opens it, so a
    /// change here must keep both sides on the same constant.
    /// </summary>
    public const string FORTUNE_SHARE_PATH = "MarbleWorld/FortuneSharePopup";
    public const string FORTUNE_SHARE_COMPLETE_PATH = "MarbleWorld/PopupFortuneShareComplete";
    public const string OVER_MARBLE_PATH = "MarbleTree/PopupOverMarble";
    public const string EXCHANGE_COMPLETE_PATH = "MarbleExchange/PopupExchangeComplete";
    public const string EXCHANGE_LACK_MARBLE_PATH = "MarbleExchange/PopupLackMarble";
    public const string EXCHANGE_10TIMES_LACK_MARBLE_PATH = "MarbleExchange/PopupExchange10TimesLackMarble";
    public const string EXCHANGE_OVER_MONEY_PATH = "MarbleExchange/PopupOverMoney";
    public const string EXCHANGE_10TIMES_OVER_MONEY_PATH = "MarbleExchange/PopupExchange10TimesOverMoney";

    /// <summary>
    /// Short names that keep the registration rows below readable. None goes with a null text and
    /// stands for a missing second button.
    /// </summary>
    private const ePK_UI_POPUP_BUTTON_TYPE Gray = ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY;
    private const ePK_UI_POPUP_BUTTON_TYPE Blue = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
    private const ePK_UI_POPUP_BUTTON_TYPE Link = ePK_UI_POPUP_BUTTON_TYPE.LINK;
    private const ePK_UI_POPUP_BUTTON_TYPE None = ePK_UI_POPUP_BUTTON_TYPE.NONE;

    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var assets = host.Assets;
        // Brings in the draw templates on the same host, so a caller of this method gets both sets
        // with one call.
        Store.Draw.DrawTemplates.Register(host);
        assets.RegisterTemplate(FORTUNE_SHARE_PATH, BuildFortuneShare);
        RegisterBasicForm(assets, FORTUNE_SHARE_COMPLETE_PATH, "PopupFortuneShareComplete", "공유 완료", ["오늘의 운세를 공유했습니다."], Blue, "확인", None, null, true);
        RegisterBasicForm(assets, OVER_MARBLE_PATH, "PopupOverMarble", "보유 한도 초과", ["수확하면 칩마블 보유 한도를 넘습니다."], Blue, "확인", None, null, true);
        // The {0} is registered as it stands, as a slot for the exchanged amount; nothing fills it
        // at this point.
        RegisterBasicForm(assets, EXCHANGE_COMPLETE_PATH, "PopupExchangeComplete", "교환 완료", ["교환 머니 {0}", "보유 머니에 추가되었습니다."], Blue, "확인", None, null, true);
        // A form with a way out to another scene pairs a gray confirm button with a Link button,
        // whereas the forms with one button use blue.
        RegisterBasicForm(assets, EXCHANGE_LACK_MARBLE_PATH, "PopupLackMarble", "칩마블 부족", ["보유 칩마블이 부족합니다."], Gray, "확인", Link, "구슬월드", true);
        RegisterBasicForm(assets, EXCHANGE_10TIMES_LACK_MARBLE_PATH, "PopupExchange10TimesLackMarble", "칩마블 부족", ["10회 교환에 필요한 칩마블이 부족합니다."], Blue, "확인", None, null, true);
        RegisterBasicForm(assets, EXCHANGE_OVER_MONEY_PATH, "PopupOverMoney", "보유 한도 초과", ["교환하면 보유 한도를 넘습니다.", "금고에 머니를 넣어 주세요."], Gray, "확인", Link, "로비로", true);
        RegisterBasicForm(assets, EXCHANGE_10TIMES_OVER_MONEY_PATH, "PopupExchange10TimesOverMoney", "보유 한도 초과", ["10회 교환하면 보유 한도를 넘습니다."], Blue, "확인", None, null, true);
    }

    private static Zevuz.Engine.Objects.EngineObject BuildFortuneShare()
    {
        var root = Panel("FortuneSharePopup", null, 800, 700);
        var popup = root.AddComponent<FortuneSharePopup>();
        Label("Title", root, "운세 공유하기", 30);
        popup.friendNoneObj = Panel("FriendNone", root, 600, 500);
        Label("Text", popup.friendNoneObj, "초대할 수 있는 친구가 없습니다.");
        // The notice for an empty friend list starts hidden, while the list panel made next starts
        // visible.
        popup.friendNoneObj.SetActive(false);
        var listObj = Panel("FriendList", root, 600, 500);
        var list = listObj.AddComponent<FortuneSharePopupList>();
        list.popup = popup;
        list.scrollView = Panel("Content", listObj, 150, 150);
        var cellObj = Panel("FriendSelectItem", root, 150, 150);
        var cell = cellObj.AddComponent<Framework.Friend.FriendSelectItem>();
        cell.NickName = Label("NickName", cellObj);
        cell.selectedMark = Panel("Selected", cellObj, 20, 20);
        cell.disabledMark = Panel("Disabled", cellObj, 20, 20);
        // The click is bound by method name with the cell object as its argument; nameof makes a
        // rename of the handler show up at compile time.
        cellObj.AddComponent<Zevuz.Engine.UI.Button>().OnClick.AddByName(cell, nameof(Framework.Friend.FriendSelectItem.OBB_ClickSelect), cellObj);
        // The cell is only the pattern that the list refers to through cellPrefab, so it is
        // switched off and does not appear as a friend itself.
        cellObj.SetActive(false);
        list.cellPrefab = cell;
        popup.friendList = list;
        var close = Button("CloseButton", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "닫기");
        // The entry in ButtonList repeats the type the button was built with, so the two values
        // must be changed together. The same holds for the send button.
        popup.ButtonList.Add(new SimplePopupButton { button = close, buttonType = ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY });
        var send = Button("SendButton", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "보내기");
        popup.ButtonList.Add(new SimplePopupButton { button = send, buttonType = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE });
        return root;
    }
}
