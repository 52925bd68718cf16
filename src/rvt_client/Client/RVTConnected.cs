namespace RVT;

/// <summary>The peer of a new connection: its address as text and its port.</summary>
public struct RVTConnected
{
    public string? host;
    public int port;

    public RVTConnected(string? host, int port)
    {
        this.host = host;
        this.port = port;
    }
}
