/*
 * Closes the framework's generic hub state over a game type.
 */
using Zevuz.Client.Framework.MarbleWorld;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

public sealed class MarbleWorldShared : MarbleWorldShared_0<MarbleWorldShared>
{
}
