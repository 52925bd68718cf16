/*
 * Checks that input injected through Host.Input stays invisible until the next Host.StepFrame.
 * Presses and releases then show for that single frame, whereas the held state lasts from pointer
 * down to pointer up.
 */
using System.Numerics;
using Zevuz.Engine.Input;

namespace Zevuz.Engine.Tests;

public class InputTests : EngineTest
{
    [Fact]
    public void Injected_input_shows_for_exactly_the_next_frame()
    {
        Host.Input.PressBack();
        Host.Input.PointerDown(new Vector2(10, 20));
        Host.Input.Touch(0, TouchPhase.Began, new Vector2(10, 20));
        Assert.False(Host.Input.BackPressed);

        Host.StepFrame();
        Assert.True(Host.Input.BackPressed);
        Assert.True(Host.Input.PointerPressed);
        Assert.True(Host.Input.PointerHeld);
        Assert.Equal(new Vector2(10, 20), Host.Input.PointerPosition);
        Assert.Equal([new TouchPoint(0, TouchPhase.Began, new Vector2(10, 20))], Host.Input.Touches);

        Host.Input.PointerUp(new Vector2(11, 21));
        Host.StepFrame();
        Assert.False(Host.Input.BackPressed);
        Assert.False(Host.Input.PointerPressed);
        Assert.True(Host.Input.PointerReleased);
        Assert.False(Host.Input.PointerHeld);
        // The touch is gone after one frame although no end phase was injected, so a lasting touch
        // must be injected again for each frame.
        Assert.Equal(0, Host.Input.TouchCount);

        Host.StepFrame();
        Assert.False(Host.Input.PointerReleased);
    }
}
