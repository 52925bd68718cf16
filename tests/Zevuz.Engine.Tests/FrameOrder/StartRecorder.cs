/*
 * Journals its own start, so a test can place it within a frame.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests.FrameOrder;

public sealed class StartRecorder : Behavior
{
    protected override void Start() => Journal.Add("start");
}
