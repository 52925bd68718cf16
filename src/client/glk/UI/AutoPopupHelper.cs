using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>A marker component of the lobby's auto-popup objects; it does nothing.</summary>
public class AutoPopupHelper : Behavior
{
}
