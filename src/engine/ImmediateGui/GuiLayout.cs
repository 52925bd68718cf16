using System.Numerics;
using Zevuz.Engine.Images;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.ImmediateGui;

/// <summary>
/// Laid-out immediate-mode controls: areas, rows and columns, spaces, buttons with text or a picture,
/// labels, text fields, scroll views and selection grids. Sizes are kept as given; nothing is placed.
/// </summary>
public static class GuiLayout
{
    private static GuiPass Pass => EngineHost.Current.Gui;

    private static RectF Sized(float width, float height) => new(0, 0, width, height);

    public static void BeginArea(RectF rect, Texture? background = null) =>
        Pass.Add(GuiControlKind.BeginArea, rect, "", Pass.Skin.None, c => c with { Image = background });

    public static void EndArea() => Pass.Add(GuiControlKind.EndArea, default, "", Pass.Skin.None);

    public static void BeginHorizontal() => Pass.Add(GuiControlKind.BeginHorizontal, default, "", Pass.Skin.None);

    public static void EndHorizontal() => Pass.Add(GuiControlKind.EndHorizontal, default, "", Pass.Skin.None);

    public static void BeginVertical() => Pass.Add(GuiControlKind.BeginVertical, default, "", Pass.Skin.None);

    public static void EndVertical() => Pass.Add(GuiControlKind.EndVertical, default, "", Pass.Skin.None);

    public static void Space(float pixels) => Pass.Add(GuiControlKind.Space, default, "", Pass.Skin.None, c => c with { Size = pixels });

    public static void FlexibleSpace() => Pass.Add(GuiControlKind.FlexibleSpace, default, "", Pass.Skin.None);

    /// <summary>A text button; true in the pass after it was pressed.</summary>
    public static bool Button(string text, GuiStyle? style = null, float width = 0, float height = 0) =>
        Pass.Add(GuiControlKind.Button, Sized(width, height), text ?? "", style ?? Pass.Skin.Button) is true;

    /// <summary>A picture button; true in the pass after it was pressed.</summary>
    public static bool Button(Texture image, GuiStyle? style, float width, float height) =>
        Pass.Add(GuiControlKind.Button, Sized(width, height), image?.Name ?? "", style ?? Pass.Skin.Button, c => c with { Image = image }) is true;

    public static void Label(string text, Texture? image = null, GuiStyle? style = null, float width = 0, float height = 0) =>
        Pass.Add(GuiControlKind.Label, Sized(width, height), text ?? "", style ?? Pass.Skin.Label, c => c with { Image = image });

    /// <summary>A one-line text field: the text it shows, or what was typed into it without line breaks (cut to <paramref name="maxLength"/> when that is not negative).</summary>
    public static string TextField(string text, int maxLength, GuiStyle? style = null, float width = 0, float height = 0)
    {
        text ??= "";
        var typed = Pass.Add(GuiControlKind.TextField, Sized(width, height), text, style ?? Pass.Skin.TextField, c => c with { MaxLength = maxLength }) as string;
        // A one-line field takes no line breaks from the keyboard.
        var result = typed?.Replace("\n", "", StringComparison.Ordinal).Replace("\r", "", StringComparison.Ordinal) ?? text;
        return maxLength >= 0 && result.Length > maxLength ? result.Substring(0, maxLength) : result;
    }

    /// <summary>A scroll view at a position; the position it was scrolled to.</summary>
    public static Vector2 BeginScrollView(Vector2 position, GuiStyle? style = null)
    {
        var scrolled = Pass.Add(GuiControlKind.BeginScrollView, new RectF(position.X, position.Y, 0, 0), "", style ?? Pass.Skin.None);
        return scrolled is Vector2 v ? v : position;
    }

    public static void EndScrollView() => Pass.Add(GuiControlKind.EndScrollView, default, "", Pass.Skin.None);

    /// <summary>A grid of pictures, <paramref name="perRow"/> to a row: the cell chosen in this pass, or <paramref name="selected"/>.</summary>
    public static int SelectionGrid(int selected, IReadOnlyList<Texture> images, int perRow, GuiStyle? style = null)
    {
        var chosen = Pass.Add(GuiControlKind.SelectionGrid, default, "", style ?? Pass.Skin.Button,
            c => c with { Images = images.ToArray(), Count = perRow, Selected = selected });
        return chosen is int cell && cell >= 0 && cell < images.Count ? cell : selected;
    }
}
