namespace Zevuz.Sim.Gateway;

/// <summary>What a forward envelope held: its server type, its forward type when set, and the inner datagram.</summary>
public sealed record EnvelopeContent(int ServerType, int? ForwardType, short Category, short Type, byte[] Body);
