/*
 * Closes the framework's generic tree scene over itself and names it.
 */
using Zevuz.Client.Framework.MarbleWorld;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

public sealed class MarbleTreeScene : MarbleTreeScene_0<MarbleTreeScene>
{
    public const string SceneName = "MarbleTree";
}
