using System.Globalization;
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.CommonPopup;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.CommonPopup;

/// <summary>The usage-limit popup: the player's spending total and play time; the back key never closes it.</summary>
public class UCPPopup_0 : Game.Popup.Popup
{
    public const string LIST_PATH = "Popup/UCPPopupList";

    public TextLabel? amtTotalText;
    public TextLabel? playTimeText;

    public static PopupManager_0? currentPopupManager { get; private set; }

    private static UCPPopupList? _ucpPopupList;

    static UCPPopup_0() => EngineHost.RegisterReset(() =>
    {
        currentPopupManager = null;
        _ucpPopupList = null;
    });

    /// <summary>The usage-limit catalogue; made from its template when there is none.</summary>
    public static UCPPopupList? ucpPopupList
    {
        get
        {
            if (Component.Exists(_ucpPopupList))
                return _ucpPopupList;
            _ucpPopupList = EngineHost.TryGetCurrent(out var host) ? host.Assets.Instantiate(LIST_PATH)?.GetComponent<UCPPopupList>() : null;
            return _ucpPopupList;
        }
    }

    public static void SetPopupManager(PopupManager_0? mgr) => currentPopupManager = mgr;

    public static Game.Popup.Popup? OpenUCPPopup(eGLK_UCP_POPUP popupType) => ucpPopupList?.OpenUCPPopup(currentPopupManager, popupType);

    /// <summary>The total as money in units with " 원", the play time with "시간"; the popup then spans its parent.</summary>
    public void SetUCPInfo(long amtTotal, long playTime, bool confirm)
    {
        if (amtTotalText != null)
            amtTotalText.Text = GLK.Util.Instance.getDivMoneyString(amtTotal, 4, true, eSTRMONEY_TYPE.NONE) + " 원";
        if (playTimeText != null)
            playTimeText.Text = playTime.ToString(CultureInfo.InvariantCulture) + "시간";
        var rect = Owner.GetOrAddComponent<UiRect>();
        rect.SizeDelta = Vector2.One;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
    }

    public override void OnClickBackKey()
    {
    }
}
