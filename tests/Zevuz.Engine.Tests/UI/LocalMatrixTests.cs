/*
 * Checks the matrices of ObjectSpace against a reference built here from System.Numerics alone.
 * The theory gives one object's scale, turn and position both to Composed and to LocalMatrix and
 * compares raw bits, while the fact chains three objects and checks a world point and the whole
 * LocalToWorld matrix. Both lean on Composed, so its order of factors and angles decides what
 * passes.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.UI;

public class LocalMatrixTests : EngineTest
{
    /// <summary>
    /// System.Numerics multiplies row vectors, so the leftmost factor acts first. The angles are in
    /// degrees, and the rotation call takes Y before X, then Z.
    /// </summary>
    private static Matrix4x4 Composed(Vector3 scale, Vector3 euler, Vector3 position)
    {
        var e = euler * (MathF.PI / 180f);
        return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromYawPitchRoll(e.Y, e.X, e.Z) * Matrix4x4.CreateTranslation(position);
    }

    private static float[] Bits(Matrix4x4 m) => MemoryMarshal.CreateReadOnlySpan(ref m.M11, 16).ToArray();

    // Unturned objects skip the rotation; what they get must be the full composition to the bit (signed zeros included).
    [Theory]
    [InlineData(1f, 1f, 1f, 0f, 0f, 0f, 12.5f, -40f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, 0f, -0f, 3f, -0f)]
    [InlineData(-1f, 2f, 0.5f, 0f, 0f, 0f, 100f, 200f, 7f)]
    [InlineData(-0f, 1f, 1f, 0f, 0f, 0f, 1f, 1f, 1f)]
    [InlineData(1f, 1f, 1f, -0f, -0f, 0f, -5f, 0f, 0f)]
    [InlineData(0.75f, -0f, 1f, -0f, 0f, -0f, 0f, 0f, 0f)]
    [InlineData(float.PositiveInfinity, 1f, 1f, 0f, 0f, 0f, 1f, 2f, 3f)]
    [InlineData(float.NaN, 1f, 1f, 0f, 0f, 0f, 1f, 2f, 3f)]
    [InlineData(1f, 1f, 1f, 0f, 0f, 30f, 4f, 5f, 0f)]
    [InlineData(1.5f, 1.5f, 1f, -90f, 180f, 0f, 4f, 5f, 6f)]
    public void An_objects_local_matrix_is_scale_then_turn_then_place_to_the_bit(float sx, float sy, float sz, float ex, float ey, float ez, float px, float py, float pz)
    {
        var scale = new Vector3(sx, sy, sz);
        var euler = new Vector3(ex, ey, ez);
        var position = new Vector3(px, py, pz);
        var obj = new EngineObject("o") { LocalScale = scale, LocalEulerAngles = euler, LocalPosition = position };

        // Compared as integers because float equality takes 0 and -0 as equal, which would let a
        // lost sign pass.
        var expected = Bits(Composed(scale, euler, position)).Select(BitConverter.SingleToInt32Bits);
        Assert.Equal(expected, Bits(ObjectSpace.LocalMatrix(obj)).Select(BitConverter.SingleToInt32Bits));
    }

    [Fact]
    public void A_world_point_goes_through_every_parent()
    {
        var root = new EngineObject("root") { LocalScale = new Vector3(2, 2, 1), LocalPosition = new Vector3(10, 0, 0) };
        var turned = new EngineObject("turned", root) { LocalEulerAngles = new Vector3(0, 0, 90) };
        var leaf = new EngineObject("leaf", turned) { LocalPosition = new Vector3(1, 0, 0) };

        // The leaf's (1, 0, 0) is turned by 90 degrees to (0, 1, 0), doubled by the root to (0, 2,
        // 0) and moved by 10 to (10, 2, 0).
        var world = ObjectSpace.WorldPosition(leaf);

        Assert.Equal(10, world.X, 4);
        Assert.Equal(2, world.Y, 4);
        // The child's matrix stands on the left, so its own transform applies before those of its
        // parents.
        var expected = Composed(leaf.LocalScale, leaf.LocalEulerAngles, leaf.LocalPosition)
            * Composed(turned.LocalScale, turned.LocalEulerAngles, turned.LocalPosition)
            * Composed(root.LocalScale, root.LocalEulerAngles, root.LocalPosition);
        Assert.Equal(Bits(expected), Bits(ObjectSpace.LocalToWorld(leaf)));
    }
}
