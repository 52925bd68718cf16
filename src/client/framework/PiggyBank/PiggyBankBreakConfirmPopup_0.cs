using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PiggyBank;

/// <summary>Asks before the pot is broken: the maximum and, by edition, the price in portal cash or ruby-dia.</summary>
public class PiggyBankBreakConfirmPopup_0 : Game.Popup.SimpleBasePopup
{
    public TextLabel? piggyPointMaxText;
    public EngineObject? openCntMOB;
    public TextLabel? openCntMOBText;
    public EngineObject? openCntPC;
    public TextLabel? openCntPCText;

    public override void SetPopup(OnPopupButtonClick? receiver, params string[] pParams)
    {
        base.SetPopup(receiver, pParams);
        var texts = pParams ?? [];
        PiggyText.Fill(piggyPointMaxText, "{0}", texts.ElementAtOrDefault(0));
        var pc = GLK_Environment_0.isLumoraStorePC;
        openCntPC?.SetActive(pc);
        openCntMOB?.SetActive(!pc);
        PiggyText.Fill(pc ? openCntPCText : openCntMOBText, "{1}", texts.ElementAtOrDefault(1));
    }
}
