using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Lounge777;

/// <summary>The ticket counter: tickets owned and the ticket limit behind a toggle.</summary>
public class LumoraWorldTicket : Behavior
{
    public TextLabel? textTicket;
    public TextLabel? textTicketLimit;
    public EngineObject? limitObj;

    protected override void Start()
    {
        UpdateTicket();
        limitObj?.SetActive(false);
    }

    /// <summary>Shows the holdings as they are now; the scene calls it again after each lounge answer.</summary>
    public void UpdateTicket()
    {
        var asset = GameData_0.assetInfo;
        if (textTicket != null)
            textTicket.Text = asset.ownTicket.ToString("N0", System.Globalization.CultureInfo.CurrentCulture) + "개";
        if (textTicketLimit != null)
            textTicketLimit.Text = asset.ownTicketLimit.ToString("N0", System.Globalization.CultureInfo.CurrentCulture) + "개";
    }

    public void OBB_ToggleTicketLimit()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        limitObj?.SetActive(!(limitObj.ActiveSelf));
    }
}
