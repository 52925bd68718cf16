/*
 * Lets MarbleTreeSceneBuilder attach the framework's tree animation as a game type.
 */
using Zevuz.Client.Framework.MarbleWorld;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

public sealed class MarbleTreeAnimation : MarbleTreeAnimation_0
{
}
