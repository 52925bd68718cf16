namespace RVT;

public class ReqLogin : ReqGateway
{
    public ReqLogin()
        : base(ReqMessageType.ReqLogin)
    {
    }

    public SSN SSN { get; set; }

    public MembershipType MembershipType { get; set; }

    /// <summary>The game's member information text (login data: never logged). The facade keeps the last login to send it again after a redirect.</summary>
    public Buffer MemberInfo { get; set; }
}
