using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.ImmediateGui;

/// <summary>One control drawn in a pass: what, where (screen units from the top left), its text and style, and who drew it.</summary>
public sealed record GuiControl(GuiControlKind Kind, RectF Rect, string Text, GuiStyle Style, Behavior Drawer);
