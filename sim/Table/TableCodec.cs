using System.Diagnostics.CodeAnalysis;
using Zevuz.Protocol;

namespace Zevuz.Sim.Table;

/// <summary>
/// The table server's end of the room message envelope: it reads what a
/// seated client sends and writes what the table tells it, with the same
/// generated structs and envelope as the client.
/// </summary>
public static class TableCodec
{
    /// <summary>
    /// Reads a client-to-server envelope. False for an input that is too short
    /// or does not decode; <paramref name="type"/> holds the prefix when it was read.
    /// </summary>
    public static bool TryDecode(byte[]? contents, [NotNullWhen(true)] out CS_Message? message, out short type)
        => ZevovSerializer.Deserialize(contents, out message, out type);

    /// <summary>Writes a server-to-client envelope whose prefix is the message's <c>Type</c>.</summary>
    public static byte[] Encode(SC_Message message)
    {
        ArgumentNullException.ThrowIfNull(message);
        return ZevovSerializer.Serialize(message, out var bytes, message.Type)
            ? bytes
            : throw new InvalidOperationException("The message was not encoded.");
    }

    /// <summary>Sets the union's type to <paramref name="type"/> and writes the envelope.</summary>
    public static byte[] Encode(SC_MsgType type, SC_Message message)
    {
        ArgumentNullException.ThrowIfNull(message);
        message.Type = (short)type;
        return Encode(message);
    }
}
