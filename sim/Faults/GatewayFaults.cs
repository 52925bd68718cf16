namespace Zevuz.Sim.Faults;

/// <summary>
/// Switches that change how the gateway simulator behaves until they are turned off again.
/// Tests flip them at any time; every connection reads them per frame.
/// </summary>
public sealed class GatewayFaults
{
    private volatile bool silent;
    private volatile bool stopReading;
    private volatile bool holdHandshake;
    private volatile bool dropOnNextFrame;

    /// <summary>Reads and records every frame but answers nothing, pings included.</summary>
    public bool Silent
    {
        get => silent;
        set => silent = value;
    }

    /// <summary>Stops reading from the client, so that the client's writes back up in the socket.</summary>
    public bool StopReading
    {
        get => stopReading;
        set => stopReading = value;
    }

    /// <summary>WebSocket: accepts the TCP connection but never completes the opening handshake.</summary>
    public bool HoldHandshake
    {
        get => holdHandshake;
        set => holdHandshake = value;
    }

    /// <summary>Closes a connection as soon as its next frame arrives (the frame is recorded, not answered).</summary>
    public bool DropOnNextFrame
    {
        get => dropOnNextFrame;
        set => dropOnNextFrame = value;
    }

    public void Reset()
    {
        Silent = false;
        StopReading = false;
        HoldHandshake = false;
        DropOnNextFrame = false;
    }
}
