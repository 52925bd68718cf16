using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>A marker component among the small UI helpers, named after the lobby's auto-popups; it has no fields and does nothing.</summary>
public class AutoPopupHelper : Behavior
{
}
