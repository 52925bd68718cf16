/*
 * Covers the soft rectangle mask with its pool of material copies, the particle mask, and the
 * component that pins an object's world position. The tests place objects with known positions and
 * scales, step a frame so that the components update, then read the resulting shader properties or
 * world positions. The pool is driven directly through Get and Release, which have to be paired
 * per base material because the masked copy lives as long as its reference count is above zero.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Particles;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.glk.UI;

public class MaskAndLockTests : ClientTest
{
    private static Vector3 World(EngineObject obj) => ObjectSpace.WorldPosition(obj);

    /// <summary>
    /// Compares to three decimals, since positions computed through parent scales and offsets can
    /// carry float rounding.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }

    [Fact]
    public void Graphics_sharing_a_base_material_share_one_masked_copy_destroyed_when_the_last_releases()
    {
        var mask = new EngineObject("mask").AddComponent<SoftRectMask2D>();
        var pool = mask.m_materialPool;
        var baseMaterial = new UiMaterial(ShaderTable.DefaultUi, "Panel") { RenderQueue = 3100 };
        baseMaterial.SetColor("_Color", Rgba.White);

        var first = pool.Get(baseMaterial);
        var second = pool.Get(baseMaterial);
        Assert.Same(first, second);
        // The copy switches to the mask variant of the shader but takes over the render queue and
        // colour of its base. DontSave marks it as a runtime object.
        Assert.Equal(("UI/Default#SoftMask", 3100, true), (first.ShaderName, first.RenderQueue, first.DontSave));
        Assert.Equal(Rgba.White, first.GetColor("_Color"));
        // Both Get calls raised the same entry, so two releases are needed: the first leaves 1 and
        // the copy alive, the second reaches 0 and destroys the copy, not the base.
        Assert.Equal(2, pool.cache[baseMaterial].refCount);

        pool.Release(baseMaterial);
        Assert.False(first.IsDestroyed);
        pool.Release(baseMaterial);
        Assert.True(first.IsDestroyed);
        Assert.False(baseMaterial.IsDestroyed);
        Assert.Empty(pool.cache);

        pool.Release(baseMaterial); // no longer held: ignored
        pool.Release(null);
        Assert.NotSame(first, pool.Get(baseMaterial)); // a fresh copy after the old one went
    }

    /// <summary>
    /// The three cases are a shader with a mask variant, one that already is such a variant, and
    /// one that has none. The last gets no cache entry and Get hands back the caller's own
    /// material.
    /// </summary>
    [Theory]
    [InlineData("UI/Default", "UI/Default#SoftMask", true)]
    [InlineData("Custom/Masked#SoftMask", "Custom/Masked#SoftMask", true)]
    [InlineData("Custom/Glow", "Custom/Glow", false)]
    public void The_masked_shader_is_the_base_shaders_variant_and_without_one_the_base_is_used_as_it_is(string baseShader, string shown, bool cached)
    {
        var pool = new EngineObject("mask").AddComponent<SoftRectMask2D>().m_materialPool;
        var baseMaterial = new UiMaterial(baseShader);
        var used = pool.Get(baseMaterial);
        Assert.Equal(shown, used.ShaderName);
        Assert.Equal(cached, pool.cache.ContainsKey(baseMaterial));
        Assert.Equal(!cached, ReferenceEquals(used, baseMaterial));
        pool.Release(baseMaterial);
        // In the uncached case the used material is the base itself, so a Release that destroyed
        // what Get returned would destroy the caller's material.
        Assert.False(baseMaterial.IsDestroyed);
    }

    [Fact]
    public void The_mask_writes_its_world_rectangle_alpha_mask_and_colour_into_its_materials_each_frame()
    {
        var obj = new EngineObject("mask") { LocalPosition = new Vector3(100, 50, 0) };
        var rect = obj.AddComponent<UiRect>();
        rect.SizeDelta = new Vector2(40, 20);
        var mask = obj.AddComponent<SoftRectMask2D>();
        var alpha = new UiTexture(8, 8, "alpha");
        mask.m_alphaMask = new SpriteOrTexture { mode = SpriteOrTexture.Mode.SingleTexture, singleTexture = alpha };
        mask.m_colorModulate = new Rgba(1, 0, 0, 1);
        var material = mask.m_materialPool.Get(new UiMaterial(ShaderTable.DefaultUi));

        Host.StepFrame();
        var expected = rect.GetWorldCorners();
        // Corners 0 and 2 lie opposite each other, so the vector holds one corner in X and Y and
        // the opposite one in Z and W.
        Assert.Equal(new Vector4(expected[0].X, expected[0].Y, expected[2].X, expected[2].Y), material.GetVector(SoftRectMask2D.AlphaMaskRectProperty));
        Assert.Same(alpha, material.GetTexture(SoftRectMask2D.AlphaMaskProperty));
        Assert.Equal(new Rgba(1, 0, 0, 1), material.GetColor(SoftRectMask2D.ColorModulateProperty));

        obj.LocalPosition += new Vector3(10, 0, 0);
        Host.StepFrame();
        // Moving the mask by 10 shifts the stored edge by 10 after one frame, so a material
        // already handed out keeps being updated.
        Assert.Equal(expected[0].X + 10, material.GetVector(SoftRectMask2D.AlphaMaskRectProperty).X, 3);
    }

    [Fact]
    public void The_particle_mask_rectangle_follows_the_object_in_world_units()
    {
        var parent = new EngineObject("panel") { LocalPosition = new Vector3(100, 200, 0), LocalScale = new Vector3(2, 2, 1) };
        var fx = new EngineObject("fx", parent) { LocalPosition = new Vector3(10, 20, 0) };
        fx.AddComponent<ParticleSystem>();
        var masker = fx.AddComponent<ParticleMasker>();
        masker.maskRect = new RectF(-5, -5, 10, 20);

        Host.StepFrame();
        var material = masker.particleRenderer!.Material;
        // The object's world place is (100 + 2 × 10, 200 + 2 × 20) = (120, 240). The rectangle
        // runs from (-5, -5) to (5, 15) locally, doubled by the parent's scale: 120 - 10 = 110,
        // 240 - 10 = 230, 120 + 10 = 130 and 240 + 30 = 270.
        Assert.Equal(new Vector4(110, 230, 130, 270), material.GetVector(ParticleMasker.MaskRectProperty));

        parent.LocalPosition = Vector3.Zero;
        Host.StepFrame();
        // With the parent at the origin the object sits at (20, 40), and the same doubled offsets
        // give 10, 30, 30 and 70.
        Assert.Equal(new Vector4(10, 30, 30, 70), material.GetVector(ParticleMasker.MaskRectProperty));
    }

    [Fact]
    public void A_particle_mask_without_a_renderer_does_nothing()
    {
        new EngineObject("plain").AddComponent<ParticleMasker>();
        Host.StepFrame();
        Assert.Empty(Failures);
    }

    [Fact]
    public void Without_a_target_the_object_stays_still_in_the_world_whatever_its_parent_does()
    {
        var parent = new EngineObject("parent") { LocalPosition = new Vector3(5, 5, 0) };
        var child = new EngineObject("child", parent) { LocalPosition = new Vector3(1, 2, 0) };
        // The lock takes the world place the object has now, (5 + 1, 5 + 2) = (6, 7), so it must
        // be added before the parent moves.
        child.AddComponent<PositionLock>();
        parent.LocalPosition = new Vector3(50, -20, 0);
        parent.LocalScale = new Vector3(3, 3, 1);
        Host.StepFrame();
        // Without the lock the child would have been carried to (50 + 3 × 1, -20 + 3 × 2) = (53,
        // -14).
        Near(new Vector3(6, 7, 0), World(child));
    }

    [Fact]
    public void With_a_target_the_object_follows_it_and_after_the_target_is_gone_its_local_place_becomes_a_world_place()
    {
        var target = new EngineObject("seat") { LocalPosition = new Vector3(100, 0, 0) };
        var badge = new EngineObject("badge") { LocalPosition = new Vector3(110, 30, 0) };
        // Kept inactive while the lock is added, so that the target is already set when the
        // component wakes on activation and works out its offset.
        badge.SetActive(false);
        var lockComponent = badge.AddComponent<PositionLock>();
        lockComponent.lockTargetXform = target;
        badge.SetActive(true);
        // The offset from the target: 110 - 100 = 10 and 30 - 0 = 30.
        Assert.Equal(new Vector3(10, 30, 0), lockComponent.lockPosition);

        target.LocalPosition = new Vector3(200, 100, 0);
        Host.StepFrame();
        // The target's new place plus the stored offset: 200 + 10 and 100 + 30.
        Near(new Vector3(210, 130, 0), World(badge));

        target.DestroyNow();
        Host.StepFrame();
        // With the target destroyed, the stored (10, 30) is no longer added to anything and is
        // used as the world position itself, so the badge jumps there from (210, 130).
        Near(new Vector3(10, 30, 0), World(badge));
    }
}
