using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.Popup;

/// <summary>The game's popup manager: a popup plays its closing animation before it is destroyed.</summary>
public class PopupManager : PopupManager_0
{
    public override void ClosePopup(EngineObject? pPopup)
    {
        if (pPopup != null && pPopup.IsAlive && pPopup.GetComponent<Popup>() is { } popup)
            popup.PopupCloseFromManager();
        else
            ClosePopupReal(pPopup);
    }

    /// <summary>The immediate close, without animation.</summary>
    public void ClosePopupReal(EngineObject? pPopup) => base.ClosePopup(pPopup);
}
