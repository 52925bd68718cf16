namespace Zevuz.Sim.WebGateway;

/// <summary>One web call as the gateway received it.</summary>
public sealed record WebCall(string Url, string Path, string Parameters, bool Compress);
