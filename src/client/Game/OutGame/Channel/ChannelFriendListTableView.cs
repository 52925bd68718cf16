/*
 * Gives ChannelFriendListTableView_0 a game-side type and adds no members.
 */
using Zevuz.Client.Framework.Channel;

namespace Zevuz.Client.Game.OutGame.Channel;

public class ChannelFriendListTableView : ChannelFriendListTableView_0
{
}
