using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PiggyBank;

/// <summary>The piggy bank's rules: the break minimum, the reset period, the rates and the most a game adds.</summary>
public class PiggyBankNoticePopup_0 : Game.Popup.SimpleBasePopup
{
    public TextLabel? noticeText_01;
    public TextLabel? noticeText_234;

    public override void SetPopup(OnPopupButtonClick? receiver, params string[] pParams)
    {
        base.SetPopup(receiver, pParams);
        var texts = pParams ?? [];
        PiggyText.Fill(noticeText_01, "{0}", texts.ElementAtOrDefault(0));
        PiggyText.Fill(noticeText_01, "{1}", texts.ElementAtOrDefault(1));
        PiggyText.Fill(noticeText_234, "{2}", texts.ElementAtOrDefault(2));
        PiggyText.Fill(noticeText_234, "{3}", texts.ElementAtOrDefault(3));
        PiggyText.Fill(noticeText_234, "{4}", texts.ElementAtOrDefault(4));
    }
}
