/*
 * Names the currency and drives the state panel's label; without a label the setters do nothing.
 */
using Zevuz.Client.Framework.Invite;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A row's state panel; tables are played for money.</summary>
public class InGameInviteState : InGameInviteState_0
{
    public TextLabel? textDisable;

    public override string GetCurrencyName() => "머니";

    public override void SetLabel(string text)
    {
        if (textDisable != null)
            textDisable.Text = text;
    }

    /// <summary>
    /// Switches the label's whole owner object, not just its text.
    /// </summary>
    public override void SetLabelEnable(bool on) => textDisable?.Owner.SetActive(on);
}
