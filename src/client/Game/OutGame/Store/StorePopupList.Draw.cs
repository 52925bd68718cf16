/*
 * Opens the draw games' popups for the store by making a local prefab reference from a path and
 * passing it to OpenPopup. Each method fills the popup only if one was opened and returns it as it
 * is, so callers must expect null.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Store.Draw;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Game.OutGame.Store;

// The store's side of the draw games: the card draw, its reward and its cancel popup.
public partial class StorePopupList
{
    public const string DRAW_CARD_PATH = "DrawCardPopup";
    public const string DRAW_CARD_REWARD_PATH = "DrawCardReward";
    public const string DRAW_CARD_CANCEL_PATH = "DrawCardCancelPopup";

    /// <summary>
    /// ShowDrawCardPopup counts the opening and then comes here, so a direct call would not show up
    /// in DrawPopupsOpened.
    /// </summary>
    private DrawCardPopup? OpenDrawCardPopup()
    {
        var popup = OpenPopup<DrawCardPopup>(new PopupPrefab(DRAW_CARD_PATH, ePOPUP_TYPE.LOCAL_NORMAL));
        popup?.SetUI();
        return popup;
    }

    public DrawCardReward? ShowDrawCardRewardPopup(Framework.Popup.Popup_0.OnPopupButtonClick? handler, GLK.JsonDictionary? result)
    {
        var popup = OpenPopup<DrawCardReward>(new PopupPrefab(DRAW_CARD_REWARD_PATH, ePOPUP_TYPE.LOCAL_NORMAL));
        popup?.SetPopup(handler);
        popup?.SetUI(result);
        return popup;
    }

    public BasePopup? ShowDrawCardCancelPopup()
    {
        var popup = OpenPopup<BasePopup>(new PopupPrefab(DRAW_CARD_CANCEL_PATH, ePOPUP_TYPE.LOCAL_NORMAL));
        popup?.SetPopup(OnClosePopup, "행운 화투 뽑기 취소", "정상적인 접근 경로가 아닙니다.", "확인", "선물함 가기", "");
        return popup;
    }
}
