namespace Zevuz.Client.Framework.Friend;

/// <summary>One reward of the invitation event.</summary>
public class FriendInvRewardInfo_0
{
    public int eventSRL;
    public string rewardDisp = "";
    public int limitCnt;
}
