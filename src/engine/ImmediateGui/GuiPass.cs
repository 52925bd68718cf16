using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.ImmediateGui;

/// <summary>
/// The immediate-mode pass of a host: once a frame, after the late updates, every active
/// <see cref="IGuiDrawer"/> draws. Nothing is shown; the controls of the last pass are kept as data,
/// and a press on one of them makes its button answer true in the next pass.
/// </summary>
public sealed class GuiPass
{
    private readonly List<GuiControl> _drawing = new();
    private readonly List<(Behavior drawer, RectF rect, string text)> _presses = new();
    private List<GuiControl> _last = new();
    private Behavior? _drawer;

    public GuiSkin Skin { get; private set; } = new();

    /// <summary>The controls of the last completed pass, in drawing order.</summary>
    public IReadOnlyList<GuiControl> Controls => _last;

    /// <summary>The buttons of the last pass with this text.</summary>
    public IEnumerable<GuiControl> ButtonsWithText(string text) =>
        _last.Where(c => c.Kind == GuiControlKind.Button && c.Text == text);

    /// <summary>Presses the first button of the last pass with this text; it answers true in the next pass.</summary>
    public void Press(string text)
    {
        var control = ButtonsWithText(text).FirstOrDefault()
            ?? throw new InvalidOperationException("No button \"" + text + "\" was drawn in the last pass.");
        Press(control);
    }

    public void Press(GuiControl control)
    {
        ArgumentNullException.ThrowIfNull(control);
        _presses.Add((control.Drawer, control.Rect, control.Text));
    }

    internal bool Button(RectF rect, string text, GuiStyle style)
    {
        var drawer = Drawing();
        _drawing.Add(new GuiControl(GuiControlKind.Button, rect, text, style, drawer));
        var index = _presses.FindIndex(p => p.drawer == drawer && p.rect == rect && p.text == text);
        if (index < 0)
            return false;
        _presses.RemoveAt(index);
        return true;
    }

    internal void Label(RectF rect, string text, GuiStyle style) =>
        _drawing.Add(new GuiControl(GuiControlKind.Label, rect, text, style, Drawing()));

    internal void Run(EngineHost host, IEnumerable<Behavior> behaviors)
    {
        _drawing.Clear();
        foreach (var behavior in behaviors)
        {
            if (behavior is not IGuiDrawer drawer || !behavior.IsActiveAndEnabled)
                continue;
            _drawer = behavior;
            try
            {
                host.Guard(drawer.OnGui);
            }
            finally
            {
                _drawer = null;
            }
        }
        _last = new List<GuiControl>(_drawing);
        // A press on a control that was not drawn again is dropped, as a click on a vanished button would be.
        _presses.Clear();
    }

    internal void Clear()
    {
        _drawing.Clear();
        _last = new List<GuiControl>();
        _presses.Clear();
        Skin = new GuiSkin();
    }

    private Behavior Drawing() =>
        _drawer ?? throw new InvalidOperationException("Immediate-mode controls can only be drawn from OnGui.");
}
