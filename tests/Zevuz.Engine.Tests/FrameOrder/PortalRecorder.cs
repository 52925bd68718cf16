using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests.FrameOrder;

/// <summary>Receives the portal SDK's messages by name.</summary>
public sealed class PortalRecorder : Behavior
{
    private void OnEvent(string text) => Journal.Add("portal message");
}
