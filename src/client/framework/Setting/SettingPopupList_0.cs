/*
 * Opens, closes and answers the graphic-option question. The field graphicOptionPopup remembers
 * the open popup and is emptied when it is answered or closed, and the player's answer goes to the
 * graphics panel through the settings scene.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Setting;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Framework.Setting;

/// <summary>The settings page's popups: the graphic-option question, open at most once.</summary>
public class SettingPopupList_0 : PopupList
{
    public PopupPrefab? GraphicOptionPopup;
    public Game.Popup.Popup? graphicOptionPopup;

    public void OpenPopup(pConst.Setting.ePOPUP_INDEX index)
    {
        // A popup that is no longer alive does not block a new one, even if the field still points
        // to it.
        if (index != pConst.Setting.ePOPUP_INDEX.kGraphicOption || graphicOptionPopup is { IsAlive: true })
            return;
        graphicOptionPopup = OpenPopup(GraphicOptionPopup);
        graphicOptionPopup?.SetPopup(OBB_OnGraphicOptionPopupClick, []);
    }

    public void ClosePopup(pConst.Setting.ePOPUP_INDEX index)
    {
        if (index != pConst.Setting.ePOPUP_INDEX.kGraphicOption)
            return;
        // Used when the time runs out; with no popup remembered it does nothing.
        graphicOptionPopup?.ClosePopup();
        graphicOptionPopup = null;
    }

    public bool OBB_OnGraphicOptionPopupClick(int buttonType, Game.Popup.Popup popup)
    {
        graphicOptionPopup = null;
        // Only the blue button accepts; any other button type counts as a refusal and brings the
        // stored quality back.
        SettingScene.Instance?.AfterGraphicOptionChanged(buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        return true;
    }
}
