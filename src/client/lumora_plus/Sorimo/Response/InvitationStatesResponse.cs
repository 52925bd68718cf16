namespace Sorimo.Response;

/// <summary>A messenger platform answer record; filled by nobody in this build.</summary>
public class InvitationStatesResponse : ResponseBase
{
    public List<InvitationState> invitationStates = new();
    public int totalCount;
}
