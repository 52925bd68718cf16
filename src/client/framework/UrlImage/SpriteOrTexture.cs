using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.UrlImage;

/// <summary>A picture source given either as a sprite or as a single texture with a region of it.</summary>
public class SpriteOrTexture
{
    public enum Mode
    {
        Sprite = 0,
        SingleTexture = 1,
    }

    public Mode mode;
    public UiSprite? sprite;
    public UiTexture? singleTexture;
    public RectF singleTextureRect = new(0, 0, 1, 1);

    public UiTexture? activeTexture => mode == Mode.SingleTexture ? singleTexture : sprite?.Texture;

    /// <summary>The region in texture coordinates (0..1) of the active texture; all zero without one.</summary>
    public RectF activeRect
    {
        get
        {
            if (mode == Mode.SingleTexture)
                return singleTextureRect;
            if (sprite == null || sprite.Texture.Width == 0 || sprite.Texture.Height == 0)
                return default;
            var r = sprite.TextureRect;
            float w = sprite.Texture.Width, h = sprite.Texture.Height;
            return new RectF(r.X / w, r.Y / h, r.Width / w, r.Height / h);
        }
    }

    public bool hasValidSigleTexture => mode == Mode.SingleTexture && singleTexture != null;
}
