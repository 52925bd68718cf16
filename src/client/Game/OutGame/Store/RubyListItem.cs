/*
 * Names the game's charge row; its behaviour comes from RubyListItem_0.
 */
using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

public class RubyListItem : RubyListItem_0
{
}
