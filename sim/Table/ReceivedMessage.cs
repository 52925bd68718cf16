using Zevuz.Protocol;

namespace Zevuz.Sim.Table;

/// <summary>One client-to-server table message as received: the envelope's type and the decoded union (none when it did not decode).</summary>
public sealed record ReceivedMessage(short Type, CS_Message? Message, byte[] Bytes);
