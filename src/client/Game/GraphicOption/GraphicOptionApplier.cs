using Zevuz.Client.Framework.GraphicOption;

namespace Zevuz.Client.Game.GraphicOption;

/// <summary>The game's graphic option applier; the framework's rules as they are.</summary>
public class GraphicOptionApplier : GraphicOptionApplier_0
{
    private GraphicOptionApplier()
    {
    }
}
