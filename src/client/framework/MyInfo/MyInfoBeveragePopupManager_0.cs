/*
 * Opens the popup, sets it up without receiver or texts and then calls SetBeverageList, in that
 * order, so an override finds the popup field already holding the new popup, or null if none
 * opened.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;

namespace Zevuz.Client.Framework.MyInfo;

/// <summary>Opens the drink popup from the common page's drink button.</summary>
public class MyInfoBeveragePopupManager_0 : PopupList
{
    public const string BEVERAGE_PATH = "MyInfoPopup/MyInfoBeveragePopup";

    public PopupPrefab? beveragePopup = new(BEVERAGE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public MyInfoBeveragePopup? popup;

    public void OnChangeMyDrink()
    {
        popup = OpenPopup<MyInfoBeveragePopup>(beveragePopup);
        popup?.SetPopup(null);
        // Runs even when no popup opened, so an override has to check popup first.
        SetBeverageList();
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
    }

    public virtual void SetBeverageList()
    {
    }
}
