using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>Holds a wheel callback; nothing raises it in this game.</summary>
public class ZQ7MouseScrollWheel : Behavior
{
    public sealed class WheelCallBack : UiEvent<float>
    {
    }

    public WheelCallBack wheelCallback = new();
}
