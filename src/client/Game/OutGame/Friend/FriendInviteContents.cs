using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The invitations tab of this game: the reward colours, and its selection reported when it becomes visible.</summary>
public class FriendInviteContents : FriendInviteContents_0
{
    public static readonly (string Key, string Color)[] RewardColors = [("골드", "fea905"), ("칩", "fea905"), ("루비", "24d3ff")];

    public override IReadOnlyList<(string Key, string Color)> GetColorRewardMap() => RewardColors;

    protected override void OnEnable() => FriendPageHost.Current?.SelectedTab(ePK_FRIEND_TAB.INVITE);
}
