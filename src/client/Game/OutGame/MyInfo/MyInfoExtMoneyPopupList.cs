/*
 * Adds to the money catalogue a popup that tells the marble limit and offers the way to the marble
 * world; its template is registered in MyInfoTemplates under MARBLE_OVER_PATH.
 */
using GLK;
using Zevuz.Client.Framework.MyInfo;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The money catalogue of this game, with the marble-limit popup.</summary>
public class MyInfoExtMoneyPopupList : MyInfoExtMoneyPopupList_0
{
    public const string MARBLE_OVER_PATH = "MyInfoPopup/MarbleOverPopup";

    public PopupPrefab? marbleOver = new(MARBLE_OVER_PATH, ePOPUP_TYPE.LOCAL_NORMAL);

    public void OnClickExtMarbleInfo()
    {
        var limit = GLK.Util.Instance.getDivMoneyString(GameData_0.assetInfo.ownChipMarbleLimit, 2, true, eSTRMONEY_TYPE.COUNT);
        // The limit text fills {0} of the template, and only the blue button changes the scene; if
        // no popup opens, nothing happens.
        OpenPopup(marbleOver)?.SetPopup((type, _) =>
        {
            if (type == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
                RVTHandle.ChangeScene(pConst.Move.MarbleWorld, false, []);
            return true;
        }, limit);
    }
}
