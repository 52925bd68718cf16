using System.Numerics;
using Zevuz.Engine.Images;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.ImmediateGui;

/// <summary>
/// The immediate-mode pass of a host: once a frame, after the late updates, every active
/// <see cref="IGuiDrawer"/> draws. Nothing is shown; the controls of the last pass are kept as data,
/// and a press, a typed text or a chosen cell on one of them is answered in the next pass by the
/// control its drawer draws at the same place in its order.
/// </summary>
public sealed class GuiPass
{
    private readonly List<GuiControl> _drawing = new();
    private readonly List<(GuiControl control, object? answer)> _input = new();
    private List<GuiControl> _last = new();
    private Behavior? _drawer;
    private int _seq;
    private int _level;
    private GuiControl? _held;

    public GuiSkin Skin { get; private set; } = new();

    /// <summary>The GUI depth the next controls are drawn at.</summary>
    public int Depth { get; set; }

    /// <summary>Non-zero while a control is held down (see <see cref="Hold"/>).</summary>
    public int HotControl => _held == null ? 0 : _held.Seq + 1;

    /// <summary>The controls of the last completed pass, in drawing order.</summary>
    public IReadOnlyList<GuiControl> Controls => _last;

    /// <summary>The buttons of the last pass with this text.</summary>
    public IEnumerable<GuiControl> ButtonsWithText(string text) =>
        _last.Where(c => c.Kind == GuiControlKind.Button && c.Text == text);

    /// <summary>The buttons of the last pass showing this picture.</summary>
    public IEnumerable<GuiControl> ButtonsWithImage(Texture image) =>
        _last.Where(c => c.Kind == GuiControlKind.Button && ReferenceEquals(c.Image, image));

    public IEnumerable<GuiControl> OfKind(GuiControlKind kind) => _last.Where(c => c.Kind == kind);

    /// <summary>Presses the first button of the last pass with this text; it answers true in the next pass.</summary>
    public void Press(string text)
    {
        var control = ButtonsWithText(text).FirstOrDefault()
            ?? throw new InvalidOperationException("No button \"" + text + "\" was drawn in the last pass.");
        Press(control);
    }

    /// <summary>Presses the first button of the last pass showing this picture.</summary>
    public void Press(Texture image)
    {
        var control = ButtonsWithImage(image).FirstOrDefault()
            ?? throw new InvalidOperationException("No button with the picture \"" + image.Name + "\" was drawn in the last pass.");
        Press(control);
    }

    public void Press(GuiControl control)
    {
        ArgumentNullException.ThrowIfNull(control);
        _input.Add((control, true));
    }

    /// <summary>Types into a text field of the last pass: the field answers this text in the next pass (cut to its maximum length).</summary>
    public void Type(GuiControl field, string text)
    {
        ArgumentNullException.ThrowIfNull(field);
        _input.Add((field, text ?? ""));
    }

    /// <summary>Chooses a cell of a selection grid of the last pass; released in the next pass.</summary>
    public void Choose(GuiControl grid, int cell)
    {
        ArgumentNullException.ThrowIfNull(grid);
        _input.Add((grid, cell));
    }

    /// <summary>Scrolls a scroll view of the last pass to a position, answered in the next pass.</summary>
    public void Scroll(GuiControl view, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(view);
        _input.Add((view, position));
    }

    /// <summary>Holds a control down (the hot control) until <see cref="Release"/> or its press is answered.</summary>
    public void Hold(GuiControl control) => _held = control;

    public void Release() => _held = null;

    internal bool Button(RectF rect, string text, GuiStyle style) => Add(GuiControlKind.Button, rect, text, style) is true;

    internal void Label(RectF rect, string text, GuiStyle style) => Add(GuiControlKind.Label, rect, text, style);

    /// <summary>Records a control and answers what was asked of it in the last pass (a press, a text, a cell), or none.</summary>
    internal object? Add(GuiControlKind kind, RectF rect, string text, GuiStyle style, Func<GuiControl, GuiControl>? with = null)
    {
        var drawer = Drawing();
        if (kind is GuiControlKind.EndArea or GuiControlKind.EndHorizontal or GuiControlKind.EndVertical or GuiControlKind.EndScrollView)
            _level = Math.Max(0, _level - 1);
        var control = new GuiControl(kind, rect, text, style, drawer) { Seq = _seq++, Level = _level, Depth = Depth };
        if (with != null)
            control = with(control);
        _drawing.Add(control);
        if (kind is GuiControlKind.BeginArea or GuiControlKind.BeginHorizontal or GuiControlKind.BeginVertical or GuiControlKind.BeginScrollView)
            _level++;
        var index = _input.FindIndex(p => Matches(p.control, control));
        if (index < 0)
            return null;
        var answer = _input[index].answer;
        _input.RemoveAt(index);
        if (_held != null && Matches(_held, control))
            _held = null;
        return answer;
    }

    private static bool Matches(GuiControl asked, GuiControl drawn) =>
        asked.Drawer == drawn.Drawer && asked.Seq == drawn.Seq && asked.Kind == drawn.Kind
        && asked.Text == drawn.Text && ReferenceEquals(asked.Image, drawn.Image);

    internal void Run(EngineHost host, IReadOnlyList<Behavior> behaviors)
    {
        _drawing.Clear();
        for (var i = 0; i < behaviors.Count; i++)
        {
            var behavior = behaviors[i];
            if (behavior is not IGuiDrawer drawer || !behavior.IsActiveAndEnabled)
                continue;
            _drawer = behavior;
            _seq = 0;
            _level = 0;
            Depth = 0;
            try
            {
                host.Guard(drawer.OnGui);
            }
            finally
            {
                _drawer = null;
            }
        }
        // A new list only when there is something to show: most frames draw no controls at all.
        if (_drawing.Count > 0 || _last.Count > 0)
            _last = new List<GuiControl>(_drawing);
        // What was asked of a control that was not drawn again is dropped, as a click on a vanished button would be.
        _input.Clear();
        if (_held != null && !_last.Any(c => Matches(_held, c)))
            _held = null;
    }

    internal void Clear()
    {
        _drawing.Clear();
        _last = new List<GuiControl>();
        _input.Clear();
        _held = null;
        Depth = 0;
        Skin = new GuiSkin();
    }

    private Behavior Drawing() =>
        _drawer ?? throw new InvalidOperationException("Immediate-mode controls can only be drawn from OnGui.");
}
