/*
 * Checks the interactive controls: buttons, toggles and their group, sliders and input fields. The
 * tests drive a control through its own members or through Host.Ui.Click at a canvas position, and
 * listeners collect the events so that both their values and their order can be compared. No frame
 * is stepped, so state and events must be up to date as soon as the call returns.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.UI;

public class ControlTests : EngineTest
{
    [Fact]
    public void Button_press_needs_active_and_interactable()
    {
        var button = UiFixture.Widget<Button>(UiFixture.Canvas().Owner, "b", new Vector2(10, 10));
        var n = 0;
        button.OnClick.AddListener(() => n++);
        button.Press();
        button.Interactable = false;
        button.Press();
        button.Interactable = true;
        button.Enabled = false;
        button.Press();
        // Only the first press counts: the second comes while the button is not interactable, the
        // third while its component is disabled.
        Assert.Equal(1, n);
    }

    [Fact]
    public void A_copied_template_button_calls_the_copy_by_name_with_the_copied_argument()
    {
        var template = Host.BuildTemplate(() =>
        {
            var root = new EngineObject("Panel");
            var sink = root.AddComponent<ClickSink>();
            var child = new EngineObject("Ok", root);
            // Both the target and the argument point into the template. Instantiating has to
            // redirect both to their counterparts in the copy, or the copy's button would call the
            // template's sink.
            child.AddComponent<Button>().OnClick.AddByName(sink, nameof(ClickSink.OBB_Click), child);
            return root;
        });

        var copy = EngineObject.Instantiate(template);
        copy.FindChild("Ok")!.GetComponent<Button>()!.Press();

        // Same instance, not just the same name: the recorded argument is the copy's own child,
        // and the template's sink has heard nothing.
        Assert.Same(copy.FindChild("Ok"), Assert.Single(copy.GetComponent<ClickSink>()!.Clicked));
        Assert.Empty(template.GetComponent<ClickSink>()!.Clicked);
    }

    /// <summary>
    /// Records the object passed to each call, so a test can see which instance was called and with
    /// what argument.
    /// </summary>
    public class ClickSink : Behavior
    {
        public List<EngineObject> Clicked = [];

        public void OBB_Click(EngineObject from) => Clicked.Add(from);
    }

    [Fact]
    public void Toggle_group_keeps_one_on_unless_switch_off_is_allowed()
    {
        var canvas = UiFixture.Canvas();
        var group = canvas.Owner.AddComponent<ToggleGroup>();
        var toggles = Enumerable.Range(0, 3).Select(i =>
        {
            var t = UiFixture.Widget<Toggle>(canvas.Owner, $"t{i}", new Vector2(10, 10));
            t.Group = group;
            return t;
        }).ToArray();
        // ToArray runs the selection once; enumerating it again would create a second set of
        // toggles.
        var changes = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // The loop variable is shared by the lambdas of a for loop, so each listener needs its
            // own copy or they would all report 3.
            var k = i;
            toggles[i].OnValueChanged.AddListener(v => changes.Add($"{k}={v}"));
        }

        toggles[0].IsOn = true;
        toggles[2].IsOn = true;
        Assert.Equal([toggles[2]], group.ActiveToggles());
        // Refused while the group must keep one on: the toggle stays on and no change is reported,
        // so "2=False" appears only once, after AllowSwitchOff is set.
        toggles[2].IsOn = false;
        Assert.True(toggles[2].IsOn);
        group.AllowSwitchOff = true;
        toggles[2].IsOn = false;
        Assert.False(group.AnyTogglesOn());
        // Switching toggle 2 on turns toggle 0 off first, so its listener hears of it before
        // toggle 2 reports its own change.
        Assert.Equal(["0=True", "0=False", "2=True", "2=False"], changes);
    }

    [Fact]
    public void Toggle_click_flips_and_shows_its_check_graphic()
    {
        var canvas = UiFixture.Canvas();
        var toggle = UiFixture.Widget<Toggle>(canvas.Owner, "t", new Vector2(50, 50));
        // The toggle has no graphic of its own. The background at the canvas centre takes the
        // click, which then goes up to the toggle; the check mark is moved aside and is no raycast
        // target, so it plays no part in the hit.
        UiFixture.Widget<Image>(toggle.Owner, "bg", new Vector2(50, 50));
        var check = UiFixture.Widget<Image>(toggle.Owner, "check", new Vector2(10, 10), new Vector2(100, 100));
        check.RaycastTarget = false;
        toggle.CheckGraphic = check;
        toggle.SetIsOnWithoutNotify(false);
        Host.Ui.Click(Vector2.Zero);
        Assert.True(toggle.IsOn);
        Assert.True(check.Owner.ActiveSelf);
        Host.Ui.Click(Vector2.Zero);
        Assert.False(check.Owner.ActiveSelf);
    }

    [Fact]
    public void Slider_clamps_rounds_and_moves_its_fill()
    {
        var canvas = UiFixture.Canvas();
        var slider = UiFixture.Widget<Slider>(canvas.Owner, "s", new Vector2(200, 20));
        slider.FillRect = UiFixture.Rect(slider.Owner, "fill", Vector2.Zero);
        slider.MinValue = 0;
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        slider.Value = 3.6f;
        slider.Value = 25;
        slider.SetValueWithoutNotify(5);
        // With whole numbers 3.6 is rounded to 4, and 25 is clamped to the maximum of 10. The
        // silent change to 5 adds nothing here.
        Assert.Equal([4f, 10f], seen);
        // Setting without notice still moves the fill: (5 - 0) / (10 - 0) = 0.5 becomes its right
        // anchor.
        Assert.Equal(0.5f, slider.FillRect.AnchorMax.X);
    }

    [Fact]
    public void Input_field_types_only_with_focus_and_keeps_its_limit()
    {
        var canvas = UiFixture.Canvas();
        var field = UiFixture.Widget<InputField>(canvas.Owner, "f", new Vector2(200, 40));
        field.TextComponent = UiFixture.Widget<TextLabel>(field.Owner, "text", new Vector2(200, 40));
        UiFixture.Widget<Image>(field.Owner, "bg", new Vector2(200, 40));
        field.CharacterLimit = 5;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        // Typing before the field has focus is dropped, not kept for later.
        field.Type("ignored");
        Assert.Equal("", field.Text);
        Host.Ui.Click(Vector2.Zero);
        Assert.True(field.IsFocused);
        // Six characters against a limit of five, so the last one is cut. Submit then reports the
        // cut text once and gives up the focus.
        field.Type("닉네임입니다");
        field.Submit();
        Assert.Equal("닉네임입니", field.Text);
        Assert.Equal("닉네임입니", field.TextComponent.Text);
        Assert.Equal(["닉네임입니"], ended);
        Assert.False(field.IsFocused);
    }
}
