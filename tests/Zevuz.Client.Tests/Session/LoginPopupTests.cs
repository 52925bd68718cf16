/*
 * Opens the major-update prompt and the password popup through RVTPopup_0.OpenRVTPopup and checks
 * when their buttons and the back key take effect. The prompt plays a body animation and then a
 * button animation, and its three buttons work once both have ended. Given a picture address, it
 * first waits for the download, but no longer than imageWaitSeconds. The tests therefore use two
 * clocks: Host.Step moves virtual time for animations and limits, while RunRealTime lets the local
 * HttpHost answer.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Engine.UI;
using Zevuz.Sim.Http;
using static GLK.pConst;

namespace Zevuz.Client.Tests.Session;

/// <summary>The major-update prompt and the personal-password popup, on the popup framework's templates.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LoginPopupTests : SessionTest, IDisposable
{
    private const string Store = "market://details?id=com.zevuz";
    private readonly HttpHost _http = HttpHost.Start();

    public LoginPopupTests()
    {
        ConnectFake();
        ScreenPopups.AddPopupManager();
        // The odd size of 8 by 6 is what the picture test expects to find again in the shown
        // image.
        _http.Put("/update.png", TestPictures.Png(8, 6));
    }

    /// <summary>
    /// An empty image means there is no picture to wait for. The popup manager from the constructor
    /// must be in place first, because the result is used without a null check.
    /// </summary>
    private RVTMajorUpdatePopup OpenMajorUpdate(string image)
    {
        var popup = (RVTMajorUpdatePopup)RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.MAJOR_UPDATE, RVTPopup_0.eRVT_POPUP_PROC.SELF)!;
        popup.SetPopup(null, [Store, image]);
        return popup;
    }

    /// <summary>
    /// True when all three buttons work, so a false result shows just that at least one of them is
    /// off.
    /// </summary>
    private static bool ButtonsWork(RVTMajorUpdatePopup popup) =>
        popup.updateButtonCollider!.Enabled && popup.customerCenterButtonCollider!.Enabled && popup.updateGuideButtonCollider!.Enabled;

    [Fact]
    public void Without_a_picture_the_prompt_plays_in_at_once_and_its_buttons_work_only_after_both_animations()
    {
        var popup = OpenMajorUpdate("");
        Host.StepFrame();
        Assert.Equal(System.Numerics.Vector3.One, popup.Owner.LocalScale);
        Assert.True(popup.root!.ActiveSelf);
        Assert.False(popup.updateButtonTweener!.Owner.ActiveSelf);
        Assert.False(ButtonsWork(popup));
        Assert.False(popup.updateButtonAnimator!.Enabled);

        // Neither a click nor the back key goes anywhere while the prompt plays in.
        popup.updateButtonCollider!.Press();
        popup.OnClickBackKey();
        Assert.DoesNotContain(RVTHandle.RequestedSceneChanges, r => r.sceneType == Move.GoMarket);

        // The extra 0.05 seconds carry the clock past the end of the body animation. The button
        // object is then active, but its colliders stay off until the second animation is over
        // too.
        Host.Step(RVTMajorUpdateTemplate.bodyTweenTime + 0.05);
        Assert.True(popup.updateButtonTweener.Owner.ActiveSelf);
        Assert.False(ButtonsWork(popup));
        Host.Step(RVTMajorUpdateTemplate.buttonTweenTime + 0.05);
        Assert.True(ButtonsWork(popup));
        Assert.True(popup.updateButtonAnimator.Enabled);

        // The same press that had no effect during the animations now asks for one move to the
        // market and quits the app.
        popup.updateButtonCollider.Press();
        var change = Assert.Single(RVTHandle.RequestedSceneChanges, r => r.sceneType == Move.GoMarket);
        Assert.Equal([Store, "ma_update"], change.param);
        Assert.True(Host.App.QuitRequested);
    }

    [Fact]
    public void With_a_picture_the_prompt_waits_for_it_and_shows_it_at_its_own_size()
    {
        // The picture comes a real second late, so that the fast virtual steps below surely run before it.
        _http.SetFault("/update.png", HttpFault.Slow(TimeSpan.FromSeconds(1)));
        var popup = OpenMajorUpdate(_http.Url("/update.png"));
        Host.StepFrame();
        Host.Step(0.6);
        Assert.False(popup.updateButtonTweener!.Owner.ActiveSelf);
        Assert.False(ButtonsWork(popup));

        // Virtual steps cannot bring the picture, as the server answers in real time. The button
        // object becomes active once the picture has arrived and the body animation has played.
        Assert.True(Host.RunRealTime(() => popup.updateButtonTweener.Owner.ActiveSelf, 10), "the picture did not arrive");
        var picture = popup.nimsImageDownloader!.image!;
        Assert.Equal((8f, 6f), (picture.Rect.Width, picture.Rect.Height));
        Assert.True(Host.RunUntil(() => ButtonsWork(popup), 2));
    }

    [Fact]
    public void A_picture_that_never_arrives_does_not_leave_the_prompt_without_its_buttons()
    {
        var popup = OpenMajorUpdate(_http.Url("/missing.png"));
        Host.StepFrame();
        // The request must have reached the server first, so that the wait below is for a picture
        // really asked for and not found.
        Assert.True(Host.RunRealTime(() => _http.CountOf("GET", "/missing.png") > 0, 10));
        Host.Step(RVTMajorUpdatePopup_0.imageWaitSeconds - 1);
        Assert.False(ButtonsWork(popup));

        // The clock stood one second before the limit, so 1.6 seconds pass it by 0.6, enough for
        // both animations.
        Host.Step(1.6);
        Assert.True(ButtonsWork(popup));
        popup.OnClickBackKey();
        Assert.Contains(RVTHandle.RequestedSceneChanges, r => r.sceneType == Move.GoMarket);
    }

    /// <summary>
    /// The field name picks the button by reflection, and nameof keeps it in step with a rename.
    /// The page is what the portal call must carry; an empty one goes with the plain customer
    /// centre button.
    /// </summary>
    [Theory]
    [InlineData(nameof(RVTMajorUpdatePopup_0.customerCenterButtonCollider), "")]
    [InlineData(nameof(RVTMajorUpdatePopup_0.updateGuideButtonCollider), "faq/2/723")]
    public void The_customer_centre_links_open_their_pages(string button, string page)
    {
        var popup = OpenMajorUpdate("");
        // One second lets both animations end; before that the button would ignore the press.
        Host.Step(1);
        ((Button)typeof(RVTMajorUpdatePopup_0).GetField(button)!.GetValue(popup)!).Press();

        var call = Assert.Single(Host.Portal.CallsTo("openCustomerCenter"));
        Assert.Equal(page, call.Args[0]);
        // Unlike the update button, these links leave the app running.
        Assert.False(Host.App.QuitRequested);
    }

    [Fact]
    public void The_password_popup_reads_its_input_switches_its_confirm_button_and_ignores_the_back_key()
    {
        var popup = (RVTInputPassPopup)RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.SECU_INPUT_PASS, RVTPopup_0.eRVT_POPUP_PROC.SELF)!;
        var presses = new List<int>();
        popup.SetPopup((type, _) =>
        {
            presses.Add(type);
            // The popup is still alive after this false, which the back key check at the end
            // relies on.
            return false;
        }, []);
        Host.Step(0.5);
        var confirm = popup.ButtonList.Single(b => b.buttonType == ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE).button!;

        popup.inputField!.ActivateInputField();
        // Five digits are typed and four are kept: "12345" becomes "1234".
        popup.inputField.Type("12345");
        Assert.Equal("1234", popup.passWord);

        // While disabled, a press must not reach the callback, so presses stays empty until the
        // button is enabled again.
        popup.SetEnable(false);
        ScreenPopups.Press(popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Assert.Empty(presses);
        Assert.False(confirm.IsButtonEnabled);
        popup.SetEnable(true);
        ScreenPopups.Press(popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Assert.Equal([(int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE], presses);

        Host.Input.PressBack();
        // Half a second gives a closing popup time to vanish, so IsAlive would reveal it if the
        // back key had worked.
        Host.Step(0.5);
        Assert.True(popup.IsAlive);
        Assert.Single(presses);
    }

    /// <summary>
    /// Hides the base method. As the class names IDisposable again, a call through the interface
    /// lands here, and the base clean-up has to be called by hand.
    /// </summary>
    public new void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }
}
