using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.TongeBank;

/// <summary>The event pot's rules: value i goes into text i in place of "{i}".</summary>
public class TongeBankNoticePopup : Popup.SimpleBasePopup
{
    public TextLabel[] noticeText = [];

    public override void SetPopup(OnPopupButtonClick? receiver, params string[] pParams)
    {
        base.SetPopup(receiver, pParams);
        var values = pParams ?? [];
        for (var i = 0; i < values.Length && i < noticeText.Length; i++)
            noticeText[i].Text = noticeText[i].Text.Replace("{" + i + "}", values[i], StringComparison.Ordinal);
    }
}
