namespace RVT;

public class ReqVersion : ReqGateway
{
    public ReqVersion()
        : base(ReqMessageType.ReqVersion)
    {
    }

    public SSN SSN { get; set; }

    // The platform protocol and library versions are added on conversion.
    public int ContentsProtocolVersion { get; set; }

    public int ContentsClientVersion { get; set; }
}
