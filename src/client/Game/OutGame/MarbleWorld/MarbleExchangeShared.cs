/*
 * Gives the framework's exchange state a concrete type, adding no members.
 */
using Zevuz.Client.Framework.MarbleWorld;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

public sealed class MarbleExchangeShared : MarbleExchangeShared_0<MarbleExchangeShared>
{
}
