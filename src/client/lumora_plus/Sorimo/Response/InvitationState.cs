namespace Sorimo.Response;

/// <summary>A messenger platform answer record; filled by nobody in this build.</summary>
public class InvitationState
{
    public long userId;
    public string profileImageUrl = "";
    public string nickname = "";
    public string senderReward = "";
    public string senderRewardState = "";
    public string receiverReward = "";
    public string receiverRewardState = "";
    public string createdAt = "";
}
