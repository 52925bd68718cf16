/*
 * Checks the immediate-mode GUI through a small Panel component that draws one label and one
 * button. Each Host.StepFrame runs a GUI pass that calls OnGui and leaves the drawn controls in
 * Host.Gui.Controls, where the tests inspect them. A simulated press is only stored at first; the
 * button call returns true for it in the following pass.
 */
using Zevuz.Engine.ImmediateGui;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.ImmediateGui;

public class ImmediateGuiTests : EngineTest
{
    private sealed class Panel : Behavior, IGuiDrawer
    {
        public int Presses;
        public bool Fail;
        public GuiStyle? Style;

        public void OnGui()
        {
            Gui.Label(new RectF(0, 0, 100, 20), "count " + Presses);
            if (Fail)
                throw new InvalidOperationException("draw failed");
            if (Gui.Button(new RectF(0, 20, 100, 50), "more", Style))
                Presses++;
        }
    }

    [Fact]
    public void Controls_are_recorded_each_pass_and_a_press_answers_true_once_in_the_next_pass()
    {
        var panel = new EngineObject("panel").AddComponent<Panel>();
        Host.StepFrame();

        Assert.Equal([(GuiControlKind.Label, "count 0"), (GuiControlKind.Button, "more")],
            Host.Gui.Controls.Select(c => (c.Kind, c.Text)));
        var button = Host.Gui.Controls[1];
        Assert.Equal(new RectF(0, 20, 100, 50), button.Rect);
        Assert.Same(Host.Gui.Skin.Button, button.Style);
        Assert.Same(panel, button.Drawer);

        Host.Gui.Press("more");
        Host.StepFrame();
        // A second frame is needed because Panel draws its label before its button: the pass that
        // answers the press still shows "count 0", and the next one shows "count 1". It also
        // proves that the press isn't answered twice.
        Host.StepFrame();

        Assert.Equal(1, panel.Presses);
        Assert.Equal("count 1", Host.Gui.Controls[0].Text);
        Assert.Throws<InvalidOperationException>(() => Host.Gui.Press("less"));
    }

    [Fact]
    public void Inactive_drawers_draw_nothing_and_a_failing_one_is_logged_without_stopping_the_others()
    {
        var hidden = new EngineObject("hidden").AddComponent<Panel>();
        hidden.Owner.SetActive(false);
        new EngineObject("bad").AddComponent<Panel>().Fail = true;
        new EngineObject("good").AddComponent<Panel>();

        Host.StepFrame();

        // "bad" throws after its label and so leaves one control, "good" leaves two, and the
        // inactive "hidden" leaves none.
        Assert.Equal(["bad", "good", "good"], Host.Gui.Controls.Select(c => c.Drawer.Owner.Name));
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Exception && e.Message.Contains("draw failed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_copied_style_keeps_its_own_size_and_controls_outside_a_pass_are_refused()
    {
        var big = new GuiStyle(Host.Gui.Skin.Button) { FontSize = 40 };
        new EngineObject("panel").AddComponent<Panel>().Style = big;
        Host.StepFrame();

        // Index 1 is the button, since the label is recorded first. Size 40 stays on the copy
        // while the skin's style keeps 0, and the name is copied along.
        Assert.Equal(40, Host.Gui.Controls[1].Style.FontSize);
        Assert.Equal(0, Host.Gui.Skin.Button.FontSize);
        Assert.Equal("button", Host.Gui.Controls[1].Style.Name);
        Assert.Throws<InvalidOperationException>(() => Gui.Button(new RectF(0, 0, 1, 1), "x"));
    }
}
