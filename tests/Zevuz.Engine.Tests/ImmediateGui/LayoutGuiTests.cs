/*
 * Checks the layout side of the immediate-mode GUI with a Dialog that nests a row, a text field
 * and a scrolled grid inside an area. Dialog keeps the state between passes: it hands its text,
 * cell and scroll position to each control and stores what comes back. The tests step a frame to
 * record the controls, inject an action on a recorded control, then step again so that OnGui
 * receives the answer.
 */
using System.Numerics;
using Zevuz.Engine.Images;
using Zevuz.Engine.ImmediateGui;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.ImmediateGui;

public class LayoutGuiTests : EngineTest
{
    private static readonly Texture s_close = new(10, 10) { Name = "close" };
    private static readonly Texture[] s_cells = [new(4, 4) { Name = "a" }, new(4, 4) { Name = "b" }, new(4, 4) { Name = "c" }];

    private sealed class Dialog : Behavior, IGuiDrawer
    {
        public string Text = "";
        /// <summary>
        /// Starts at -1, outside the grid's indexes, so that no cell counts as chosen before an
        /// answer arrives.
        /// </summary>
        public int Cell = -1;
        public int Closed;
        public Vector2 Scroll;

        public void OnGui()
        {
            // Set before the first control, because the tests expect each recorded control to
            // carry this depth.
            Gui.Depth = 3;
            GuiLayout.BeginArea(new RectF(10, 20, 300, 200), s_close);
            GuiLayout.BeginHorizontal();
            GuiLayout.FlexibleSpace();
            if (GuiLayout.Button(s_close, null, 10, 10))
                Closed++;
            GuiLayout.EndHorizontal();
            GuiLayout.Space(20);
            Text = GuiLayout.TextField(Text, 5, null, 100, 30);
            Scroll = GuiLayout.BeginScrollView(Scroll);
            Cell = GuiLayout.SelectionGrid(Cell, s_cells, 2);
            GuiLayout.EndScrollView();
            GuiLayout.EndArea();
        }
    }

    [Fact]
    public void Laid_out_controls_are_kept_in_order_with_their_nesting_depth_and_sizes()
    {
        new EngineObject("d").AddComponent<Dialog>();
        Host.StepFrame();
        var kinds = Host.Gui.Controls.Select(c => (c.Kind, c.Level)).ToArray();
        // A Begin control is recorded at the level outside it and its End at that same level, with
        // the contents one deeper. The row thus opens and closes at 1, and its space and button
        // sit at 2.
        Assert.Equal(
        [
            (GuiControlKind.BeginArea, 0), (GuiControlKind.BeginHorizontal, 1), (GuiControlKind.FlexibleSpace, 2),
            (GuiControlKind.Button, 2), (GuiControlKind.EndHorizontal, 1), (GuiControlKind.Space, 1), (GuiControlKind.TextField, 1),
            (GuiControlKind.BeginScrollView, 1), (GuiControlKind.SelectionGrid, 2), (GuiControlKind.EndScrollView, 1), (GuiControlKind.EndArea, 0),
        ], kinds);
        Assert.All(Host.Gui.Controls, c => Assert.Equal(3, c.Depth));
        Assert.Equal(20, Host.Gui.OfKind(GuiControlKind.Space).Single().Size);
        Assert.Same(s_close, Host.Gui.Controls[0].Image);
        Assert.Equal(5, Host.Gui.OfKind(GuiControlKind.TextField).Single().MaxLength);
    }

    [Fact]
    public void A_picture_press_a_typed_text_a_chosen_cell_and_a_scroll_answer_in_the_next_pass()
    {
        var dialog = new EngineObject("d").AddComponent<Dialog>();
        Host.StepFrame();
        // The area carries this same picture, yet the press must reach the button, as Closed
        // rising to 1 shows.
        Host.Gui.Press(s_close);
        Host.Gui.Type(Host.Gui.OfKind(GuiControlKind.TextField).Single(), "abcdefgh");
        Host.Gui.Choose(Host.Gui.OfKind(GuiControlKind.SelectionGrid).Single(), 2);
        Host.Gui.Scroll(Host.Gui.OfKind(GuiControlKind.BeginScrollView).Single(), new Vector2(0, 15));
        Host.StepFrame();

        // The typed "abcdefgh" is cut to the field's limit of 5, giving "abcde". Cell 2 is the
        // third picture, as indexes start at 0.
        Assert.Equal((1, "abcde", 2, new Vector2(0, 15)), (dialog.Closed, dialog.Text, dialog.Cell, dialog.Scroll));
        Host.StepFrame();
        Assert.Equal(1, dialog.Closed);
        Assert.Equal("abcde", Host.Gui.OfKind(GuiControlKind.TextField).Single().Text);
    }

    [Fact]
    public void A_held_control_is_the_hot_control_until_released_or_answered()
    {
        new EngineObject("d").AddComponent<Dialog>();
        Host.StepFrame();
        var grid = Host.Gui.OfKind(GuiControlKind.SelectionGrid).Single();
        Host.Gui.Hold(grid);
        Host.StepFrame();
        Assert.NotEqual(0, Host.Gui.HotControl);
        // The grid is looked up again so that the answer goes to the control of the latest pass.
        // Choosing a cell ends the hold without any release call, and the hot control returns to 0
        // after the next frame.
        Host.Gui.Choose(Host.Gui.OfKind(GuiControlKind.SelectionGrid).Single(), 0);
        Host.StepFrame();
        Assert.Equal(0, Host.Gui.HotControl);
    }

    [Fact]
    public void A_style_copy_keeps_every_attribute()
    {
        var style = new GuiStyle("s") { FontSize = 17, Alignment = TextAlign.MiddleLeft, Padding = new GuiOffset(5, 0, 0, 0), RichText = true, WordWrap = true, Background = s_close };
        var copy = new GuiStyle(style);
        Assert.Equal((17, TextAlign.MiddleLeft, new GuiOffset(5, 0, 0, 0), true, true), (copy.FontSize, copy.Alignment, copy.Padding, copy.RichText, copy.WordWrap));
        // The copy refers to the same texture object and does not duplicate the picture.
        Assert.Same(s_close, copy.Background);
    }
}
