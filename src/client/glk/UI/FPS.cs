using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>The frame-rate counter among the small UI helpers; in this client it has no fields and shows nothing.</summary>
public class FPS : Behavior
{
}
