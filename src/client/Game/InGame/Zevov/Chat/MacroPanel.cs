/*
 * Opens and closes the row of macro buttons, by sliding it or, on the PC store, by toggling
 * pcContainer. MacroButton calls SelectMacro, which sends the type and closes the panel.
 */
using GLK;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The chat-macro panel offered after a decided round: one macro a opening (sending closes it).</summary>
public class MacroPanel : InGameTweenPopup
{
    public List<Button> buttonList = new();
    public EngineObject? pcContainer;
    public List<Button> pcButtonList = new();

    public override void Open()
    {
        base.Open();
        if (GLK_Environment_0.isLumoraStorePC)
            pcContainer?.SetActive(true);
        else
            MoveTo(0, 95, 0, 0.4f, GLKTween.EaseType.easeOutExpo);
        SetButtonEnable(true);
    }

    public override void Close()
    {
        base.Close();
        if (!Owner.ActiveInHierarchy)
            return;
        // The PC branch leaves Owner active, while the slide switches it off only on arrival.
        if (GLK_Environment_0.isLumoraStorePC)
            pcContainer?.SetActive(false);
        else if (container != null)
            MoveTo(0, 0, 0, 0.4f, GLKTween.EaseType.easeInExpo, () => Owner.SetActive(false));
        else
            Owner.SetActive(false);
        // The buttons stay visible during the 0.4 s slide, so they are disabled at once to stop a
        // second macro; Open enables them again.
        SetButtonEnable(false);
    }

    public void SelectMacro(int type)
    {
        TableMoney.Sender?.SendReqChatMacro("", (short)type);
        Close();
    }

    public void SetButtonEnable(bool enable)
    {
        foreach (var button in GLK_Environment_0.isLumoraStorePC ? pcButtonList : buttonList)
            button.Interactable = enable;
    }
}
