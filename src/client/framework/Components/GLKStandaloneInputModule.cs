using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Components;

/// <summary>The standard input module, with the last pointer data of the primary mouse button exposed.</summary>
public class GLKStandaloneInputModule : StandardInputModule
{
    public PointerData? GetLastPointerEventData() => GetPointerData(-1);
}
