namespace Zevuz.Sim.Http;

/// <summary>One request the host received: method, path (without query) and request headers.</summary>
public sealed record HttpHit(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    /// <summary>The status a request refused before its body was read is answered with (413 for one over the cap); none for one read whole.</summary>
    public (int Status, string Reason)? Refusal { get; init; }
}
