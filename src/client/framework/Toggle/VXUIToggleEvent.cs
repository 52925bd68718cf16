using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Toggle;

/// <summary>A toggle's value-changed event, with the new state.</summary>
public sealed class VXUIToggleEvent : UiEvent<bool>
{
}
