/*
 * Checks the usage-limit popup, which is opened through the static UCPPopup_0.OpenUCPPopup after
 * SetPopupManager has told it which manager to use.
 */
using Zevuz.Client.Framework.CommonPopup;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.PopupFrame;

namespace Zevuz.Client.Tests.framework.Popups;

public class CommonPopupTests : PopupTest
{
    [Fact]
    public void The_usage_limit_popup_shows_its_amounts_and_ignores_the_back_key()
    {
        UCPPopup_0.SetPopupManager(Manager);
        var popup = (UCPPopup_0)UCPPopup_0.OpenUCPPopup(eGLK_UCP_POPUP.UCP_STEP2)!;
        popup.SetUCPInfo(1234567890, 37, false);

        // 1,234,567,890 splits into 12억, 3456만 and 7890, with the last four digits kept.
        Assert.Equal("12억 3456만 7890 원", popup.amtTotalText!.Text);
        Assert.Equal("37시간", popup.playTimeText!.Text);
        Host.Input.PressBack();
        Host.Step(0.3);
        Assert.True(popup.IsAlive);
    }

    [Fact]
    public void An_unknown_usage_limit_step_raises_the_intro_assert_with_its_code()
    {
        UCPPopup_0.SetPopupManager(Manager);

        Assert.Throws<PopupAssertException>(() => UCPPopup_0.OpenUCPPopup((eGLK_UCP_POPUP)3));

        // The assert popup is already on the stack when the exception arrives, so its code can be
        // read afterwards.
        var frame = Manager.popupList[^1].popupObj.GetComponent<BasicPopup>()!;
        Assert.Equal("Code : UCP_13", frame.msgLabelList[2].Text);
    }
}
