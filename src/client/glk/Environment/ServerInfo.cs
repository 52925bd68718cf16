namespace GLK;

public class ServerInfo : ServerInfo_0
{
    // Deployment supplies the real live gateway; nothing here may leave the machine by default.
    public const string LiveGatewayHost = "127.0.0.1";

    /// <summary>The gateway host names, tried in order.</summary>
    public string[] Hosts = [LiveGatewayHost];
}
