/*
 * Journals its own destruction, so a test can place it within a frame.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests.FrameOrder;

public sealed class DestroyRecorder : Behavior
{
    protected override void OnDestroy() => Journal.Add("destruction");
}
