namespace Zevuz.Client.Framework.Friend;

/// <summary>One reward step of the invitation event: the number of incoming invitations that completes it.</summary>
public class FriendInvCmpInfo_0
{
    public string rewardDesc = "";
    public string imgURL = "";
    public string? rewardType;
    public int count;
}
