/*
 * Lets MarbleTreeSceneBuilder attach the framework's right-top panel as a game type.
 */
using Zevuz.Client.Framework.MarbleWorld;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

public sealed class MarbleTreeRightTop : MarbleTreeRightTop_0
{
}
