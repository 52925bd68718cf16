/*
 * Lets MarbleWorldSceneBuilder attach the framework's hub popup list as a game type.
 */
using Zevuz.Client.Framework.MarbleWorld;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

public sealed class MarbleWorldPopupList : MarbleWorldPopupList_0
{
}
