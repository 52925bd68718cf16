/*
 * Checks AssertToIntro, which does nothing while its condition holds and otherwise queues an error
 * popup leading to the intro and throws, so the caller's next lines do not run.
 */
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Tests.Records;

[Collection(StaticStateCollection.Name)]
public class GlobalPopupAssertTests : ClientTest
{
    [Fact]
    public void A_holding_check_does_nothing()
    {
        GlobalPopup_0.AssertToIntro(true, "X01", "never");

        Assert.Empty(GlobalPopup_0.PendingPopups);
        Assert.Empty(Failures);
    }

    /// <summary>
    /// Without a code the parameter is wholly empty, with no "Code : " prefix left over.
    /// </summary>
    [Theory]
    [InlineData("CON01", "Code : CON01")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void A_failed_check_asks_for_the_error_popup_to_the_intro_and_ends_the_caller(string? code, string parameter)
    {
        var reached = false;

        var error = Assert.Throws<PopupAssertException>(() =>
        {
            // The developer text appears neither in the popup nor in the exception message.
            GlobalPopup_0.AssertToIntro(false, code, "for developers");
            reached = true;
        });

        Assert.False(reached);
        Assert.Equal("AssertIntro", error.Message);
        Assert.Equal(new GlobalPopupRequest(eGLK_GLOBAL_POPUP.TEMPORARY_ERROR, eGLK_POPUP_GOTO.INTRO, parameter), Assert.Single(GlobalPopup_0.PendingPopups));
    }
}
