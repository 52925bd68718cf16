/*
 * Follows a press or the back key through a popup to its receiver and on to what the popup does
 * next. The receiver's answer decides: true closes the popup, false keeps it, and an exception
 * closes it and is logged. Without a receiver a press just closes. The simple and the framed
 * popups differ in what the back key sends, and framed ones take texts and buttons from a form
 * that must be changed before SetPopup reads it. Closing runs through an animation, so tests step
 * time before they check that a popup is gone.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE;

namespace Zevuz.Client.Tests.framework.Popups;

public class PopupChainTests : PopupTest
{
    /// <summary>
    /// The Simple and Plain templates must be registered before a test opens them by path.
    /// </summary>
    public PopupChainTests() => TestPopups.Register(Host);

    /// <summary>
    /// Counts the click clip over all audio sources of the player, so it does not matter which
    /// source played it.
    /// </summary>
    private int ButtonSounds => SFXPlayer.Instance!.GetComponents<Zevuz.Engine.Audio.AudioSource>()
        .SelectMany(s => s.OneShots).Count(o => o.Clip == SFXPlayer.Instance.buttonClick);

    /// <summary>
    /// The object at the path must carry a T; with another component the result is null despite the
    /// return type.
    /// </summary>
    private T Open<T>(string path) where T : Popup_0 =>
        Manager.OpenPopupPrefab(new PopupPrefab(path, ePOPUP_TYPE.LOCAL_NORMAL))!.GetComponent<T>()!;

    private static void Press(EngineObject button) => button.GetComponent<Button>()!.Press();

    [Fact]
    public void A_receiver_that_answers_false_keeps_the_popup_and_the_button_sound_plays()
    {
        var popup = Open<SimpleBasePopup>(TestPopups.Simple);
        var seen = new List<int>();
        popup.SetPopup((type, _) =>
        {
            seen.Add(type);
            return false;
        }, []);
        Settle();

        Press(popup.Owner.FindChild("Blue")!);
        Assert.Equal(1, ButtonSounds);
        Host.Step(0.3);

        Assert.Equal([(int)COLOR_BLUE], seen);
        Assert.True(popup.IsAlive);
    }

    [Fact]
    public void A_receiver_that_throws_closes_its_popup_and_the_failure_is_logged()
    {
        var popup = Open<SimpleBasePopup>(TestPopups.Simple);
        // The exception stays inside the popup's handling: the press returns normally and the
        // popup closes as if the answer had been true.
        popup.SetPopup((_, _) => throw new InvalidOperationException("broken receiver"), []);
        Settle();

        Press(popup.Owner.FindChild("Gray")!);
        Host.Step(0.3);

        Assert.False(popup.IsAlive);
        Assert.Empty(Manager.popupList);
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Error && e.Message.Contains("broken receiver", StringComparison.Ordinal));
    }

    [Fact]
    public void The_marker_keeps_the_receiver_and_none_clears_it_so_a_press_just_closes()
    {
        var popup = Open<SimpleBasePopup>(TestPopups.Simple);
        var calls = 0;
        // Counts the call and answers false whatever the count is, so the popup survives the first
        // press.
        popup.SetPopup((_, _) => ++calls > 0 && false, []);
        // The marker leaves the earlier receiver in place, which the count of 1 after the press
        // shows.
        popup.SetPopup(Popup_0.DontUpdate, []);
        Press(popup.Owner.FindChild("Blue")!);
        Assert.Equal(1, calls);

        popup.SetPopup(null, []);
        Assert.True(popup.IsOnClickNull);
        // With the receiver cleared the back key closes the popup, and the count stays at 1.
        Host.Input.PressBack();
        Host.Step(0.3);
        Assert.False(popup.IsAlive);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_press_on_an_object_without_a_popup_button_reports_NONE()
    {
        var popup = Open<SimpleBasePopup>(TestPopups.Simple);
        var seen = -1;
        popup.SetPopup((type, _) =>
        {
            seen = type;
            return false;
        }, []);

        // Calls the handler directly, since an object without a popup button has no type of its
        // own to report.
        popup.OBB_OnClickButton(new EngineObject("not a button"));

        Assert.Equal((int)NONE, seen);
    }

    [Fact]
    public void A_simple_popup_sends_gray_on_the_back_key_and_stays_when_refused()
    {
        var popup = Open<SimpleBasePopup>(TestPopups.Simple);
        var seen = new List<int>();
        popup.SetPopup((type, _) =>
        {
            seen.Add(type);
            return false;
        }, []);

        Host.Input.PressBack();
        Host.Step(0.3);

        Assert.Equal([(int)COLOR_GRAY], seen);
        Assert.True(popup.IsAlive);
    }

    [Fact]
    public void A_framed_popup_with_a_close_button_sends_CLOSE_on_the_back_key()
    {
        var frame = Open<BasicPopup>(PopupTemplates.MESSAGE_BOX_PATH);
        // The form is changed after opening but before SetPopup, which builds the frame from it.
        frame.basePopupForm!.hasClose = true;
        var seen = new List<int>();
        frame.SetPopup((type, _) =>
        {
            seen.Add(type);
            return true;
        }, ["hello"]);
        Settle();

        Host.Input.PressBack();
        Host.Step(0.3);

        Assert.Equal([(int)CLOSE], seen);
        Assert.False(frame.IsAlive);
    }

    [Fact]
    public void A_framed_popup_without_close_and_with_orange_and_link_buttons_ignores_the_back_key()
    {
        var frame = Open<BasicPopup>(PopupTemplates.MESSAGE_BOX_PATH);
        var form = frame.basePopupForm!;
        form.buttonType_0 = COLOR_ORANGE;
        form.buttonType_1 = LINK;
        var calls = 0;
        // Answers true on the first call, so a back key that got through would show twice: in the
        // count and in a closed popup.
        frame.SetPopup((_, _) => ++calls > 0, []);

        Host.Input.PressBack();
        Host.Step(0.3);

        Assert.Equal(0, calls);
        Assert.True(frame.IsAlive);
    }

    [Fact]
    public void Parameters_fill_their_tokens_and_tokens_without_one_stay()
    {
        var frame = Open<BasicPopup>(PopupTemplates.MESSAGE_BOX_PATH);
        ((BasicPopupForm)frame.basePopupForm!).messageLine_1st = "{0} and {1} and {0}";
        // One parameter fills both {0} tokens, while {1} has no value and stays as written. The
        // title, the button text and the hidden second and close buttons come from the form as the
        // template made it.
        frame.SetPopup(null, ["A"]);

        Assert.Equal("A and {1} and A", frame.msgLabelList[0].Text);
        Assert.Equal("알림", frame.labelTitle!.Text);
        Assert.Equal("확인", frame.btmBtnList[0].label!.Text);
        Assert.False(frame.btmBtnList[1].Owner.ActiveSelf);
        Assert.False(frame.closeBtn!.Owner.ActiveSelf);
    }

    [Fact]
    public void A_popup_opens_at_0_7_grows_to_full_size_and_closes_through_its_shrinking_animation()
    {
        var popup = Open<Popup>(TestPopups.Plain);
        // The last argument is the number of decimal places compared, as the scale comes from an
        // animation.
        Assert.Equal(0.7f, popup.Owner.LocalScale.X, 3);
        Host.Step(0.3);
        Assert.Equal(1f, popup.Owner.LocalScale.X, 3);

        popup.ClosePopup();
        // One frame after the call the shrinking is still running, so the popup must still be
        // alive.
        Host.StepFrame();
        Assert.True(popup.IsAlive);
        Host.Step(0.15);
        Assert.False(popup.IsAlive);
        Assert.Empty(Manager.popupList);
    }
}
