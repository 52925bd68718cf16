namespace Zevuz.Sim.WebGateway;

/// <summary>How the web gateway spoils one answer.</summary>
public enum WebFault
{
    /// <summary>The fixture as it is.</summary>
    None,

    /// <summary>A body that is not JSON.</summary>
    NotJson,

    /// <summary>"result" set to 0.</summary>
    ResultZero,

    /// <summary>"key" set to a key that no screen expects.</summary>
    WrongKey,

    /// <summary>"value" left out.</summary>
    NoValue,

    /// <summary>No answer at all; the connection stays.</summary>
    NoAnswer,

    /// <summary>The connection is closed instead of answering.</summary>
    DropConnection,

    /// <summary>The same answer goes out twice.</summary>
    Duplicate,
}
