using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The store's own popups: its notices, the two-button popup of the mini-games and popups opened by path.</summary>
public partial class StorePopupList : PopupList
{
    public enum STORE_POPUP_TYPE
    {
        kNone = 0,
        kRestoreCompletedPurchases = 1,
        kDrawCard = 2,
        kDrawCardCancel = 3,
        kDrawCardReward = 4,
    }

    public PopupPrefab? oneButtonPopup;
    public PopupPrefab? twoButtonPopup;
    public int currPopup;

    /// <summary>How often the card-draw popup was opened by this store.</summary>
    public int DrawPopupsOpened { get; private set; }

    public Draw.DrawCardPopup? ShowDrawCardPopup()
    {
        DrawPopupsOpened++;
        return OpenDrawCardPopup();
    }

    /// <summary>Opens a notice; only the restore notice has texts of its own.</summary>
    public void OnOpenPopup(STORE_POPUP_TYPE kind, params string[] parameters)
    {
        currPopup = (int)kind;
        string[] texts = kind == STORE_POPUP_TYPE.kRestoreCompletedPurchases
            ? ["복원 안내", "최신 상태의 구매 내역으로\n복원했습니다.", "확인", "", ""]
            : ["안 내", "정상적인 접근 경로가 아닙니다.", "확인", "", ""];
        OpenPopup(oneButtonPopup)?.SetPopup(OnClosePopup, texts);
    }

    public bool OnClosePopup(int button, Popup.Popup popup)
    {
        if (currPopup == (int)STORE_POPUP_TYPE.kRestoreCompletedPurchases)
            LumoraPlusObj.Instance?.ReqRestoreCompletedPurchases();
        return true;
    }

    public SimpleBasePopup? ShowTwoButtonPopup() => OpenPopup<SimpleBasePopup>(twoButtonPopup);

    public SimpleBasePopup? OpenPopupPrefab(string path) => OpenPopup<SimpleBasePopup>(new PopupPrefab(path, ePOPUP_TYPE.LOCAL_NORMAL));
}
