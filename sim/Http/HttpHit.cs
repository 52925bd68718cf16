namespace Zevuz.Sim.Http;

/// <summary>One request the host received: method, path (without query) and request headers.</summary>
public sealed record HttpHit(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body);
