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

    /// <summary>Answers 200 without a length and sends the file, then filler bytes, until the peer goes away.</summary>
    Endless,

    /// <summary>Declares a length of its choice, sends only part of the body, then holds the connection open until the peer goes away.</summary>
    Overstated,

    /// <summary>Answers with a redirect status and a Location of its choice (any text, a malformed one too).</summary>
    Redirect,
}
