namespace Sorimo.Response;

/// <summary>The messenger platform's answer with the states of the invitations sent; filled by nobody in this build.</summary>
public class InvitationStatesResponse : ResponseBase
{
    public List<InvitationState> invitationStates = new();
    public int totalCount;
}
