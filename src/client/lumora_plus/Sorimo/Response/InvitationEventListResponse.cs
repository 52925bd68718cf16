namespace Sorimo.Response;

/// <summary>A messenger platform answer record; filled by nobody in this build.</summary>
public class InvitationEventListResponse : SimpleResponseBase
{
    public SimpleList<InvitationEvent> invitationEventList = new();
}
