namespace RVT;

public class AnsLogin : AnsGateway
{
    public AnsLogin()
        : base(AnsMessageType.AnsLogin)
    {
    }

    public GSN GSN { get; set; }

    /// <summary>With result IncorrectServer: the gateway to use instead.</summary>
    public string? ip { get; set; }

    public int port { get; set; }

    public string? ContentResult { get; set; }
}
