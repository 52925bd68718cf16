namespace RVT;

public class ReqLumoraBusinessContents : ReqWebGateway
{
    public ReqLumoraBusinessContents()
        : base(ReqMessageType.ReqLumoraBusinessContents)
    {
    }

    /// <summary>The key under which the game waits for the answer; the answer echoes it.</summary>
    public string? URL { get; set; }

    /// <summary>The request body; never compressed.</summary>
    public Buffer BusineesContentsMessage { get; set; }
}
