namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby's piggy-bank widget; its slider's rectangle follows the fill.</summary>
public sealed class ChannelPiggyBank : ChannelPiggyBank_0
{
    public override void UpdateUI()
    {
        base.UpdateUI();
        if (piggyBankSlider?.Owner.GetComponent<Zevuz.Engine.UI.UiRect>() is { } rect)
            rect.AnchoredPosition = rect.AnchoredPosition with { X = rect.AnchoredPosition.X - rect.SizeDelta.X * (1 - piggyBankSlider.NormalizedValue) };
    }
}
