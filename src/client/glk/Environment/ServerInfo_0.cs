namespace GLK;

/// <summary>One server entry: what the version file picks for this edition.</summary>
public class ServerInfo_0
{
    public enum ServerType
    {
        LIVE = 0,
        REVIEW = 1,
        TQ = 2,
        QA = 3,
        DEV = 4,
        LOCAL = 5,
    }

    // Deployment supplies the real live domain; nothing here may leave the machine by default.
    public const string LiveApiDomain = "http://127.0.0.1/";

    public string Name = "";
    public int Port = 20001;
    public bool Recovery = true;

    /// <summary>The bundle set's path on the bundle host.</summary>
    public string BundlePath = "";

    /// <summary>The web API's base URL.</summary>
    public string apiDomain = LiveApiDomain;

    public string Domain
    {
        get => apiDomain;
        set => apiDomain = value;
    }
}
