/*
 * Gives the framework's exchange animation manager a concrete type, adding no behaviour.
 */
using Zevuz.Client.Framework.MarbleWorld;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

public sealed class MarbleExchangeAnimationManager : MarbleExchangeAnimationManager_0
{
}
