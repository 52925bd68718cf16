using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>The UI's stand-alone input module: mouse and touch feed the event system; it exposes the pointers it last saw.</summary>
public class StandardInputModule : Behavior
{
    /// <summary>The data of a pointer (-1 the primary mouse button); none before it was used.</summary>
    protected PointerData? GetPointerData(int pointerId) => Host.Ui.GetPointer(pointerId);
}
