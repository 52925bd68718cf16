/*
 * Checks the Euler angles that WorldRotation reads back from an object's combined turn. One turn
 * can be written in several ways, so the tests fix which form comes out: degrees from 0 up to 360,
 * with X past upright folded back and Y and Z at 180. Vectors are compared without tolerance.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Tests.UI;

public class WorldRotationTests : EngineTest
{
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(-30f, 330f, 0f, 0f)]
    [InlineData(-90f, 270f, 0f, 0f)]
    [InlineData(-100f, 280f, 180f, 180f)]
    [InlineData(-170f, 350f, 180f, 180f)]
    [InlineData(100f, 80f, 180f, 180f)]
    [InlineData(180f, 0f, 180f, 180f)]
    public void A_turn_about_x_past_upright_reads_back_with_y_and_z_at_180(float turned, float x, float y, float z)
    {
        // For example, -100 is 10 past upright. It reads as -80, which is 280, with Y and Z at 180
        // for the same orientation.
        var card = new EngineObject("Card") { LocalEulerAngles = new Vector3(turned, 0, 0) };
        Assert.Equal(new Vector3(x, y, z), WorldRotation.WorldEulerAngles(card));
    }

    [Fact]
    public void Parents_turns_add_up()
    {
        var parent = new EngineObject("Clock") { LocalEulerAngles = new Vector3(-60, 0, 0) };
        var card = new EngineObject("Card", parent) { LocalEulerAngles = new Vector3(-40, 0, 0) };
        // -60 and -40 add up to -100, so the parent's turn gives the same folded result as a
        // single one.
        Assert.Equal(new Vector3(280, 180, 180), WorldRotation.WorldEulerAngles(card));
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        card.LocalEulerAngles = new Vector3(0, 0, 30);
        Assert.Equal(new Vector3(0, 90, 30), WorldRotation.WorldEulerAngles(card));
    }
}
