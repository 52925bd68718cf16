using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The SOS money request popup: the friends a player short of money may ask for help.</summary>
public class SosRequestPopup_0 : SimpleBasePopup
{
    public static readonly StaticPopupPrefab popupPrefab = new("Popup/Sos/SosRequestPopup", ePOPUP_TYPE.LOCAL_NORMAL);
    public static readonly StaticPopupPrefab rescuePopupPrefab = new("Popup/Sos/SosRescuePopup", ePOPUP_TYPE.LOCAL_NORMAL);
    public static readonly StaticPopupPrefab succeedPopupPrefab = new("Popup/Sos/SosSucceedPopup", ePOPUP_TYPE.LOCAL_NORMAL);

    public SosRequestContext? context { get; private set; }

    /// <summary>Only the messenger edition asks friends for help, and only with the popup's template at hand.</summary>
    public static bool isSupport => GLK_Environment_0.isSorimo && popupPrefab.hasPrefab();

    public virtual void Show(SosRequestContext request)
    {
        context = request;
    }
}
