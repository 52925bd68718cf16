namespace Zevuz.Sim.Http;

/// <summary>What the host does wrong for an address.</summary>
public enum HttpFaultKind
{
    /// <summary>Answers 404 as if the file were not there.</summary>
    Missing,

    /// <summary>Drops the connection without an answer (reset), as a host that refuses would.</summary>
    Refused,

    /// <summary>Waits before answering normally.</summary>
    Slow,

    /// <summary>Announces the full length but sends only part of the body, then closes.</summary>
    Truncated,

    /// <summary>Answers with a chosen status code and no body.</summary>
    Status,
}
