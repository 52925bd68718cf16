/*
 * Builds the trees used by the UI tests, always with a new object per call. Widget builds on Rect,
 * and Canvas makes the root whose Owner is passed to them as the parent.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.UI;

/// <summary>Small builders for UI trees: a canvas of 1280x720 at the origin and rectangles in it.</summary>
internal static class UiFixture
{
    public static UiCanvas Canvas(string name = "Canvas", int order = 0)
    {
        var obj = new EngineObject(name);
        var canvas = obj.AddComponent<UiCanvas>();
        canvas.SortingOrder = order;
        // Adding the canvas component also provides its rectangle, so none is added here.
        canvas.Rect.SizeDelta = new Vector2(1280, 720);
        return canvas;
    }

    public static UiRect Rect(EngineObject parent, string name, Vector2 size, Vector2? position = null)
    {
        var obj = new EngineObject(name, parent);
        var rect = obj.AddComponent<UiRect>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = position ?? Vector2.Zero;
        return rect;
    }

    public static T Widget<T>(EngineObject parent, string name, Vector2 size, Vector2? position = null) where T : Component
    {
        // The rectangle must come first, and callers reach it later through the component's Owner.
        var rect = Rect(parent, name, size, position);
        return rect.Owner.AddComponent<T>();
    }
}
