/*
 * Checks what the engine builds or changes while running: UI textures from decoded images, copied
 * materials, registered shader names, positions set in world space and particle systems. The tests
 * don't depend on each other, and each makes its own objects. Several guard identity or
 * independence: a copied material must not follow its source, whereas a particle renderer must
 * hand out the same material every time.
 */
using System.Numerics;
using Zevuz.Engine.Images;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Particles;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.UI;

/// <summary>Textures from decoded pictures, materials made at run time, world placement and particles.</summary>
public class RuntimeAssetTests : EngineTest
{
    [Fact]
    public void A_decoded_picture_becomes_a_ui_texture_with_its_size_and_pixels()
    {
        // Starts at 2 by 2 on purpose: loading must replace the size by the picture's 3 by 2. The
        // pixel read below, (2, 1), exists only in the larger one.
        var picture = new Texture(2, 2, PixelFormat.Argb32);
        Assert.True(picture.LoadImage(TestImages.Png(3, 2, 10, 20, 30, 40)));
        var texture = UiTexture.FromPicture(picture);
        Assert.Equal((3, 2), (texture.Width, texture.Height));
        Assert.Equal(new Rgba32(10, 20, 30, 40), texture.GetPixel(2, 1));
        Assert.Equal(TextureWrap.Repeat, texture.WrapMode);
    }

    [Fact]
    public void A_material_copied_for_another_shader_keeps_properties_and_queue_but_not_later_changes()
    {
        var source = new UiMaterial("UI/Default", "Panel") { RenderQueue = 3100 };
        source.SetVector("_Rect", new Vector4(1, 2, 3, 4));
        var copy = new UiMaterial(source, "UI/Default#SoftMask");
        // Changed after the copy was made, so the copy must still hold (1, 2, 3, 4). A shared
        // property table would show zeros there.
        source.SetVector("_Rect", Vector4.Zero);

        Assert.Equal(("UI/Default#SoftMask", "Panel", 3100), (copy.ShaderName, copy.Name, copy.RenderQueue));
        Assert.Equal(new Vector4(1, 2, 3, 4), copy.GetVector("_Rect"));
        Assert.False(copy.DontSave);
        // Destroying the copy must leave the source usable, since each has its own lifetime.
        copy.Destroy();
        Assert.True(copy.IsDestroyed);
        Assert.False(source.IsDestroyed);
    }

    [Fact]
    public void Shaders_are_found_by_name_once_registered()
    {
        Assert.True(Host.Shaders.Exists(ShaderTable.DefaultUi));
        Assert.False(Host.Shaders.Exists("Game/Glow"));
        // A null name is a valid question with the answer no, not an error.
        Assert.False(Host.Shaders.Exists(null));
        Host.Shaders.Register("Game/Glow");
        Assert.True(Host.Shaders.Exists("Game/Glow"));
    }

    [Fact]
    public void Setting_a_world_position_accounts_for_every_parent()
    {
        var root = new EngineObject("root") { LocalPosition = new Vector3(100, 0, 0), LocalScale = new Vector3(2, 2, 1) };
        var mid = new EngineObject("mid", root) { LocalPosition = new Vector3(0, 10, 0), LocalEulerAngles = new Vector3(0, 0, 90) };
        var leaf = new EngineObject("leaf", mid);

        // The parents are undone from the outside in: (50, 60) becomes (-25, 30) without the root,
        // (-25, 20) without the middle object's offset, and (20, 25) once its turn of 90 degrees
        // is taken back.
        ObjectSpace.SetWorldPosition(leaf, new Vector3(50, 60, 0));
        var world = ObjectSpace.WorldPosition(leaf);
        Assert.Equal(50, world.X, 3);
        Assert.Equal(60, world.Y, 3);

        var top = new EngineObject("top");
        // Without a parent, world and local position are the same, so this is compared exactly and
        // not to three decimals.
        ObjectSpace.SetWorldPosition(top, new Vector3(7, 8, 9));
        Assert.Equal(new Vector3(7, 8, 9), top.LocalPosition);
    }

    [Fact]
    public void A_particle_system_plays_on_awake_stops_when_disabled_and_its_renderer_keeps_one_material()
    {
        var obj = new EngineObject("fx");
        var particles = obj.AddComponent<ParticleSystem>();
        Assert.True(particles.IsPlaying);
        var material = particles.Renderer.Material;
        material.SetVector("_MaskRect", new Vector4(1, 1, 2, 2));
        // Values set on the material would be lost if each read gave a new copy, so both ways to
        // the renderer must lead to one instance.
        Assert.Same(material, obj.GetComponent<ParticleRenderer>()!.Material);

        obj.SetActive(false);
        Assert.False(particles.IsPlaying);
        obj.SetActive(true);
        particles.Play();
        // The total covers the start on being added, the reactivation and the explicit Play, so
        // these three do not add one each.
        Assert.Equal(2, particles.PlayCount);
    }
}
