namespace Zevuz.Sim.Gateway;

/// <summary>The transport under one gateway connection.</summary>
internal interface IGatewayLink
{
    bool IsWebSocket { get; }

    /// <summary>Sends one datagram (its body already scrambled where the rules say so).</summary>
    void SendDatagram(byte[] datagram);

    /// <summary>Sends bytes exactly as given: on TCP straight into the stream, on WebSocket as one binary message.</summary>
    void SendRaw(byte[] bytes);

    void Close();

    /// <summary>Closes with a reset instead of an orderly shutdown.</summary>
    void Reset();
}
