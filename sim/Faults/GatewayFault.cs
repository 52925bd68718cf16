namespace Zevuz.Sim.Faults;

/// <summary>One-shot faults that the gateway sends or does to every open connection at once.</summary>
public enum GatewayFault
{
    /// <summary>Closes every connection without a word.</summary>
    DropConnection,

    /// <summary>Resets every connection (TCP RST), which the client sees as a socket error.</summary>
    ResetConnection,

    /// <summary>A TCP frame whose length field is 0.</summary>
    ZeroLength,

    /// <summary>A TCP frame whose length field exceeds the client's receive buffer (512,000 bytes).</summary>
    OversizedLength,

    /// <summary>A known pair whose body is not valid Thrift.</summary>
    UndecodableBody,

    /// <summary>A pair that no client knows.</summary>
    UnknownPair,
}
