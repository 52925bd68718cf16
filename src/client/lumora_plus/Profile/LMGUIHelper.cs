/*
 * Wraps the immediate-mode GUI calls so that dialogs pass their content as actions, which run
 * between the matching begin and end calls. The layout must be issued again on each GUI pass,
 * while the scroll position and touch state persist in static fields between passes. Vertical,
 * Horizontal and ScrollView share Inside for optional spacing, and Left, Right and Center build on
 * Horizontal. TouchableScrollView applies finger movement to the shared position before drawing.
 * An engine reset clears all the shared state.
 */
using System.Drawing;
using System.Globalization;
using System.Numerics;
using Zevuz.Engine;
using Zevuz.Engine.Images;
using Zevuz.Engine.ImmediateGui;
using Zevuz.Engine.Input;
using Zevuz.Engine.UI;

namespace LumoraPlus;

/// <summary>
/// Layout shortcuts of the profile dialogs over the immediate-mode GUI: one scroll position shared by
/// every dialog, touch scrolling, and a selection grid that ignores long presses.
/// </summary>
public static class LMGUIHelper
{
    private const double TouchDelaySeconds = 0.1;

    private static bool isTouching;
    private static Vector2 scrollPosition;
    /// <summary>
    /// Holds writes to IsTouching until they fall due; each access takes the lock on this list.
    /// </summary>
    private static readonly List<(double due, bool value)> s_pendingTouch = new();
    /// <summary>
    /// Position of the first touch at the previous update, or null when no finger was down, so that
    /// a new touch has nothing to be measured against.
    /// </summary>
    private static Vector2? s_lastTouch;

    static LMGUIHelper() => EngineHost.RegisterReset(() =>
    {
        isTouching = false;
        scrollPosition = Vector2.Zero;
        lock (s_pendingTouch)
            s_pendingTouch.Clear();
        s_lastTouch = null;
    });

    public static Vector2 ScrollPosition
    {
        get => scrollPosition;
        set => scrollPosition = value;
    }

    /// <summary>Whether a control was held about 100 ms ago: each write takes effect 100 ms after it was made.</summary>
    public static bool IsTouching
    {
        get
        {
            // Reading is what moves due writes into isTouching; no timer does it.
            ApplyDueTouch();
            return isTouching;
        }
        set
        {
            lock (s_pendingTouch)
                s_pendingTouch.Add((Now + TouchDelaySeconds, value));
        }
    }

    /// <summary>
    /// Unscaled time keeps the 100 ms delay independent of the game's time scale.
    /// </summary>
    private static double Now => EngineHost.Current.Time.UnscaledTime;

    // The delayed writes land in the order they fall due; the latest to fall due wins.
    private static void ApplyDueTouch()
    {
        lock (s_pendingTouch)
        {
            var now = Now;
            // The small tolerance lets a write count as due despite floating-point rounding.
            // OrderBy is stable, so of writes with equal due times the last one added wins.
            foreach (var (_, value) in s_pendingTouch.Where(p => p.due <= now + 1e-9).OrderBy(p => p.due).ToList())
                isTouching = value;
            // Uses the same now and tolerance as the loop, so exactly the applied writes are
            // removed. With nothing due, isTouching keeps its value.
            s_pendingTouch.RemoveAll(p => p.due <= now + 1e-9);
        }
    }

    /// <summary>A selection grid that reports a tap but not a press held longer than about 100 ms.</summary>
    public static void GridView(int oldSelectedIndex, IReadOnlyList<Texture>? gridArray, int rowCount, GuiStyle? style, Action<int>? func)
    {
        if (gridArray == null || gridArray.Count == 0)
            return;
        var selected = GuiLayout.SelectionGrid(oldSelectedIndex, gridArray, rowCount, style);
        // This write is due only 100 ms later, so the read below sees the state from earlier
        // passes. For a press at 1.00 s, a release at 1.05 s is reported because the first true
        // lands at 1.10 s; a release at 1.30 s is ignored because true has landed by then.
        IsTouching = Gui.HotControl != 0;
        if (selected != oldSelectedIndex && !IsTouching)
            func?.Invoke(selected);
    }

    public static void Vertical(Action? action) => Vertical(null, null, action);

    public static void Vertical(float? topSpace, float? bottomSpace, Action? action)
    {
        GuiLayout.BeginVertical();
        Inside(topSpace, bottomSpace, action);
        GuiLayout.EndVertical();
    }

    public static void Horizontal(Action? action) => Horizontal(null, null, action);

    public static void Horizontal(float? leftSpace, float? rightSpace, Action? action)
    {
        GuiLayout.BeginHorizontal();
        Inside(leftSpace, rightSpace, action);
        GuiLayout.EndHorizontal();
    }

    /// <summary>
    /// Null means no spacing call at all, whereas 0 still issues one. The spacing runs along the
    /// direction of the group the caller has opened.
    /// </summary>
    private static void Inside(float? before, float? after, Action? action)
    {
        if (before != null)
            GuiLayout.Space(before.Value);
        action?.Invoke();
        if (after != null)
            GuiLayout.Space(after.Value);
    }

    public static void Space(float pixels) => GuiLayout.Space(pixels);

    public static void FlexibleSpace() => GuiLayout.FlexibleSpace();

    public static void Button(string text, Action? action)
    {
        if (GuiLayout.Button(text))
            action?.Invoke();
    }

    /// <summary>
    /// The flexible space after the content takes up the spare width and pushes the content left;
    /// Right and Center place it before or on both sides.
    /// </summary>
    public static void Left(Action? action) => Horizontal(() =>
    {
        action?.Invoke();
        GuiLayout.FlexibleSpace();
    });

    public static void Right(Action? action) => Horizontal(() =>
    {
        GuiLayout.FlexibleSpace();
        action?.Invoke();
    });

    public static void Center(Action? action) => Horizontal(() =>
    {
        GuiLayout.FlexibleSpace();
        action?.Invoke();
        GuiLayout.FlexibleSpace();
    });

    /// <summary>A picture button without style, of the picture's size (times the scale, truncated).</summary>
    public static void ImageButton(Texture? image, float scale, Action? action)
    {
        if (image == null)
            return;
        // The cast drops the fraction: a width of 101 at scale 0.5 gives 50.
        var w = scale == 1f ? image.Width : (int)(image.Width * scale);
        var h = scale == 1f ? image.Height : (int)(image.Height * scale);
        if (GuiLayout.Button(image, Gui.Skin.None, w, h))
            action?.Invoke();
    }

    public static void ImageButton(Texture? image, Action? action) => ImageButton(image, 1f, action);

    /// <summary>
    /// Draws through the button path with no action, so a click on the picture runs nothing.
    /// </summary>
    public static void Image(Texture? image) => ImageButton(image, 1f, null);

    public static void Image(Texture? image, float scale) => ImageButton(image, scale, null);

    public static void Area(RectF rect, Texture? background, Action? action)
    {
        GuiLayout.BeginArea(rect, background);
        action?.Invoke();
        GuiLayout.EndArea();
    }

    /// <summary>
    /// A null style falls back to the skin's label style.
    /// </summary>
    public static void Label(string text, Texture? image, GuiStyle? style, float width = 0, float height = 0) =>
        GuiLayout.Label(text, image, style ?? Gui.Skin.Label, width, height);

    /// <summary>A moving first touch scrolls by 1.5 times its vertical movement since the last frame.</summary>
    public static void UpdateScrollByTouch()
    {
        var touches = EngineHost.Current.Input.Touches;
        if (touches.Count == 0)
        {
            // Forgetting the position when all fingers lift stops the next touch from scrolling by
            // the distance between the two.
            s_lastTouch = null;
            return;
        }
        var touch = touches[0];
        // A move from Y 100 to 110 adds 15 to the scroll position; X stays as it is.
        if (touch.Phase == TouchPhase.Moved && s_lastTouch is { } last)
            scrollPosition = new Vector2(scrollPosition.X, scrollPosition.Y + 1.5f * (touch.Position.Y - last.Y));
        // Stored in every phase, so the first Moved frame has a starting point.
        s_lastTouch = touch.Position;
    }

    public static void ScrollView(Action? action) => ScrollView(null, null, action);

    public static void ScrollView(float? topSpace, float? bottomSpace, Action? action)
    {
        // The GUI call returns the position after its own input handling, and storing it carries
        // the scroll into the next pass.
        scrollPosition = GuiLayout.BeginScrollView(scrollPosition, Gui.Skin.None);
        Inside(topSpace, bottomSpace, action);
        GuiLayout.EndScrollView();
    }

    public static void TouchableScrollView(Action? action) => TouchableScrollView(null, null, action);

    public static void TouchableScrollView(float? topSpace, float? bottomSpace, Action? action)
    {
        // Must run before the view begins, so that this pass already draws with the finger's
        // movement.
        UpdateScrollByTouch();
        ScrollView(topSpace, bottomSpace, action);
    }

    /// <summary>Sets one attribute and returns the style; an attribute outside the list changes nothing and returns none.</summary>
    public static GuiStyle? SetGUIStyle(GuiStyle style, LMGUIStyle attribute, object value)
    {
        ArgumentNullException.ThrowIfNull(style);
        switch (attribute)
        {
            case LMGUIStyle.FONT:
                // The value is a font name relative to the Fonts folder.
                style.Font = "Fonts/" + value;
                return style;
            case LMGUIStyle.FONTSTYLE:
                style.FontStyle = (GuiFontStyle)value;
                return style;
            case LMGUIStyle.FONTSIZE:
                style.FontSize = Convert.ToInt32(value, CultureInfo.InvariantCulture);
                return style;
            case LMGUIStyle.FONTCOLOR:
                style.TextColor = (Color)value;
                return style;
            case LMGUIStyle.ALIGNMENT:
                style.Alignment = (TextAlign)value;
                return style;
            case LMGUIStyle.PADDING:
                style.Padding = (GuiOffset)value;
                return style;
            case LMGUIStyle.MARGIN:
                style.Margin = (GuiOffset)value;
                return style;
            default:
                return null;
        }
    }

    /// <summary>The opaque colour of six hex digits of red, green and blue.</summary>
    public static Color HexToColor(string hex)
    {
        // Null becomes empty text and leading # signs are dropped, so both "#FF8000" and "FF8000"
        // work.
        var text = (hex ?? "").TrimStart('#');
        // Text of another length, including the three-digit short form, or with non-hex characters
        // gives Color.Empty instead of an exception.
        if (text.Length != 6 || !int.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb))
            return Color.Empty;
        // Each channel is one byte of the number: FF8000 gives red 255, green 128 and blue 0.
        return Color.FromArgb(255, (rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);
    }
}
