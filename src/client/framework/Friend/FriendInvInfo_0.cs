namespace Zevuz.Client.Framework.Friend;

/// <summary>One invitation candidate.</summary>
public class FriendInvInfo_0
{
    public string user_srl = "";
    public string nickName = "";
    public string imageUrl = "";
    public ePK_UI_FRIENDINV_STATE inviteState;
    public bool isMember;
    public string phoneNumber = "";
    public int index;
    public string specialReward = "";
    public ExternFriendInvInfo? externInfo;
}
