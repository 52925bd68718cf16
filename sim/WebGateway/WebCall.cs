namespace Zevuz.Sim.WebGateway;

/// <summary>One web call as the gateway received it, with the member number of the session that sent it (0 before a login).</summary>
public sealed record WebCall(string Url, string Path, string Parameters, bool Compress, long Gsn = 0);
