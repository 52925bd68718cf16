namespace Zevuz.Sim.Faults;

/// <summary>
/// Switches that change how the gateway simulator behaves until they are turned off again.
/// Tests flip them at any time; every connection reads them per frame.
/// </summary>
public sealed class GatewayFaults
{
    private volatile bool _silent;
    private volatile bool _stopReading;
    private volatile bool _holdHandshake;
    private volatile bool _dropOnNextFrame;

    /// <summary>Reads and records every frame but answers nothing, pings included.</summary>
    public bool Silent
    {
        get => _silent;
        set => _silent = value;
    }

    /// <summary>Stops reading from the client, so that the client's writes back up in the socket.</summary>
    public bool StopReading
    {
        get => _stopReading;
        set => _stopReading = value;
    }

    /// <summary>WebSocket: accepts the TCP connection but never completes the opening handshake.</summary>
    public bool HoldHandshake
    {
        get => _holdHandshake;
        set => _holdHandshake = value;
    }

    /// <summary>Closes a connection as soon as its next frame arrives (the frame is recorded, not answered).</summary>
    public bool DropOnNextFrame
    {
        get => _dropOnNextFrame;
        set => _dropOnNextFrame = value;
    }

    public void Reset()
    {
        Silent = false;
        StopReading = false;
        HoldHandshake = false;
        DropOnNextFrame = false;
    }
}
