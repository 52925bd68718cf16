/*
 * Checks key and mouse wheel input, where injected events take effect at the next Host.StepFrame,
 * together with two small separate features: a particle system's size multiplier and the record of
 * vibration calls. Key tests follow three answers per key: went down this frame, went up this
 * frame, and is held.
 */
using Zevuz.Engine.Native;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Particles;

namespace Zevuz.Engine.Tests;

public class KeyAndWheelInputTests : EngineTest
{
    [Fact]
    public void Keys_are_down_and_up_for_one_frame_and_held_between()
    {
        var input = Host.Input;
        input.KeyDown("DownArrow");
        // Still false, because the key event waits for the frame step.
        Assert.False(input.GetKey("DownArrow"));
        Host.StepFrame();
        Assert.True(input.GetKeyDown("DownArrow"));
        Assert.True(input.GetKey("DownArrow"));

        input.KeyDown("DownArrow"); // a repeat while held is no new press
        Host.StepFrame();
        Assert.False(input.GetKeyDown("DownArrow"));
        Assert.True(input.GetKey("DownArrow"));

        input.KeyUp("DownArrow");
        Host.StepFrame();
        Assert.True(input.GetKeyUp("DownArrow"));
        Assert.False(input.GetKey("DownArrow"));
        Host.StepFrame();
        Assert.False(input.GetKeyUp("DownArrow"));

        input.PressKey("Space");
        Host.StepFrame();
        // PressKey puts down and up into one frame, so both edges show at once while the held
        // state, taken after both, is false.
        Assert.True(input.GetKeyDown("Space"));
        Assert.True(input.GetKeyUp("Space"));
        Assert.False(input.GetKey("Space"));
    }

    [Fact]
    public void Wheel_turns_add_up_within_a_frame_and_clear_after_it()
    {
        Host.Input.Wheel(-1);
        Host.Input.Wheel(-0.5f);
        Host.StepFrame();
        // Both turns fall in one frame and are summed: -1 + -0.5 = -1.5.
        Assert.Equal(-1.5f, Host.Input.MouseWheel);
        Host.StepFrame();
        Assert.Equal(0f, Host.Input.MouseWheel);
    }

    [Fact]
    public void A_particle_system_keeps_its_start_size_multiplier()
    {
        var particles = new EngineObject("burst").AddComponent<ParticleSystem>();
        // The multiplier is 1 on a new component, which leaves the start size unscaled.
        Assert.Equal(1f, particles.StartSizeMultiplier);
        particles.StartSizeMultiplier = 1.3f;
        Assert.Equal(1.3f, particles.StartSizeMultiplier);
    }

    [Fact]
    public void The_vibrator_records_its_patterns_and_stops()
    {
        var vibrator = Host.Java.CurrentActivity!.Call<JavaObject>("getSystemService", "vibrator");
        vibrator.Call("cancel");
        vibrator.Call("vibrate", new long[] { 0, 200, 20, 800 }, -1);
        Host.Java.CurrentActivity!.Call("vibrate", new long[] { 1, 2 }, -1); // not the vibrator
        // Only the timing array is kept; the trailing -1 argument is not part of the pattern. The
        // vibrate call made on the activity is left out, and cancels are counted separately.
        Assert.Equal([[0L, 200, 20, 800]], Host.Java.VibratePatterns());
        Assert.Equal(1, Host.Java.VibrateCancels());
    }
}
