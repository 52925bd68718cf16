using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>A frame-rate marker component; it does nothing.</summary>
public class FPS : Behavior
{
}
