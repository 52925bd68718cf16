/*
 * Gives the game its own invitation popup list, adding nothing.
 */
using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

public class InductionInvitePopupList : InductionInvitePopupList_0
{
}
