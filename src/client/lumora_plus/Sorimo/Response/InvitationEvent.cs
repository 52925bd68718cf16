namespace Sorimo.Response;

/// <summary>A messenger platform answer record; filled by nobody in this build.</summary>
public class InvitationEvent : SimpleDictionary
{
    public long id;
    public bool enabled;
    public string startsAt = "";
    public string endsAt = "";
    public long maxSenderRewardsCount;
    public string senderReward = "";
    public string receiverReward = "";
    public string invitationUrl = "";
    public long totalReceiversCount;
}
