using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The ranks tab of this game: it reports its selection when it becomes visible.</summary>
public class FriendRankContents : FriendRankContents_0
{
    protected override void OnEnable() => FriendPageHost.Current?.SelectedTab(ePK_FRIEND_TAB.RANKING);
}
