using System.Globalization;
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.CommonPopup;

/// <summary>The usage-limit catalogue: one descriptor per step.</summary>
public class UCPPopupList_0 : Game.Popup.PopupList
{
    public PopupPrefab? ucpPopupStep1;
    public PopupPrefab? ucpPopupStep2;
    public PopupPrefab? ucpPopupStep3;

    /// <summary>Opens the step's popup; a step without a descriptor ("UCP_1") or a popup that does not open ("UCP_2") asserts to the intro.</summary>
    public Game.Popup.Popup OpenUCPPopup(PopupManager_0? manager, eGLK_UCP_POPUP popupType)
    {
        var value = ((int)popupType).ToString(CultureInfo.InvariantCulture);
        var descriptor = popupType switch
        {
            eGLK_UCP_POPUP.UCP_STEP1 => ucpPopupStep1,
            eGLK_UCP_POPUP.UCP_STEP2 => ucpPopupStep2,
            eGLK_UCP_POPUP.UCP_STEP3 => ucpPopupStep3,
            _ => null,
        };
        GlobalPopup_0.AssertToIntro(descriptor != null, "UCP_1" + value, "잘못된 UCP 팝업 생성 요청");
        var popup = OpenPopup(descriptor);
        GlobalPopup_0.AssertToIntro(popup != null, "UCP_2" + value, "UCP 팝업 생성 실패");
        return popup!;
    }
}
