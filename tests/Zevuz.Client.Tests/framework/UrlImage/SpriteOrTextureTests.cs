/*
 * Checks a source that holds either a sprite or a single texture, and gives the texture to draw
 * with the region to use in 0..1 coordinates. The mode selects between the two, and a source with
 * nothing set gives null and an empty region.
 */
using System.Numerics;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.UrlImage;

public class SpriteOrTextureTests
{
    private static readonly UiTexture s_atlas = new(200, 100, "atlas");

    [Fact]
    public void A_sprite_gives_its_texture_and_its_region_in_texture_coordinates()
    {
        // The pixel region is divided by the 200 x 100 atlas: 50/200 and 25/100 give 0.25, 100/200
        // and 50/100 give 0.5.
        var source = new SpriteOrTexture { sprite = UiSprite.Create(s_atlas, new RectF(50, 25, 100, 50), new Vector2(0.5f, 0.5f)) };
        Assert.Same(s_atlas, source.activeTexture);
        Assert.Equal(new RectF(0.25f, 0.25f, 0.5f, 0.5f), source.activeRect);
        Assert.False(source.hasValidSigleTexture);
    }

    [Fact]
    public void A_single_texture_gives_its_own_region_and_nothing_set_gives_nothing()
    {
        // A single texture is used whole, so its region is the full unit square.
        var single = new SpriteOrTexture { mode = SpriteOrTexture.Mode.SingleTexture, singleTexture = s_atlas };
        Assert.Equal((s_atlas, new RectF(0, 0, 1, 1), true), (single.activeTexture, single.activeRect, single.hasValidSigleTexture));

        var empty = new SpriteOrTexture();
        Assert.Equal((null, default(RectF), false), (empty.activeTexture, empty.activeRect, empty.hasValidSigleTexture));
        // The mode alone does not make the source valid; a texture must be set too.
        Assert.False(new SpriteOrTexture { mode = SpriteOrTexture.Mode.SingleTexture }.hasValidSigleTexture);
    }
}
