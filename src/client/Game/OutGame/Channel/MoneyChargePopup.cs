/*
 * Extends the base popup with a click sound that plays before the base handles a button press.
 */
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The free-charge guide of the lobby's chain.</summary>
public class MoneyChargePopup : MoneyChargePopup_0
{
    protected override void Awake()
    {
        base.Awake();
        // Set after the base Awake, so this value is the one left standing.
        hasUserInteraction = false;
    }

    public override void OBB_OnButtonClick(EngineObject? gObj)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        base.OBB_OnButtonClick(gObj);
    }
}
