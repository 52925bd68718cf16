using System.Numerics;

namespace Zevuz.Engine.UI;

/// <summary>A named region of a texture, as images show it.</summary>
public sealed class UiSprite
{
    public UiSprite(string name, UiTexture texture, RectF rect, Vector2? pivot = null, float pixelsPerUnit = 100)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
        Texture = texture ?? throw new ArgumentNullException(nameof(texture));
        Rect = rect;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }

    public UiTexture Texture { get; }

    /// <summary>The region in pixels of the texture.</summary>
    public RectF Rect { get; }

    /// <summary>The region the sprite occupies in its texture (the same as <see cref="Rect"/> here).</summary>
    public RectF TextureRect => Rect;

    public Vector2 Pivot { get; }

    /// <summary>Left, bottom, right, top borders of a sliced sprite.</summary>
    public Vector4 Border { get; init; }

    public float PixelsPerUnit { get; }

    /// <summary>A sprite that covers a texture of its own of that size.</summary>
    public static UiSprite Sized(string name, int width, int height) =>
        new(name, new UiTexture(width, height, name), new RectF(0, 0, width, height));

    /// <summary>A sprite made at run time from a region of a texture.</summary>
    public static UiSprite Create(UiTexture texture, RectF rect, Vector2 pivot, string name = "") =>
        new(name, texture, rect, pivot);

    public override string ToString() => Name;
}
