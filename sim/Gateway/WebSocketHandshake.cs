using System.Diagnostics.CodeAnalysis;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Zevuz.Sim.Gateway;

/// <summary>The server half of the RFC 6455 opening handshake, read byte by byte so nothing past the headers is consumed.</summary>
internal static class WebSocketHandshake
{
    private const string Guid = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
    private const int MaxHeaderBytes = 16 * 1024;

    /// <summary>
    /// Reads the request: the accept key of a WebSocket upgrade, else null once the refusal is written.
    /// An upgrade is answered by <see cref="Switch"/>.
    /// </summary>
    [SuppressMessage("Security", "CA5350:Do Not Use Weak Cryptographic Algorithms", Justification = "The WebSocket handshake's accept key is a SHA-1 digest, as the protocol names it.")]
    public static string? ReadUpgrade(NetworkStream stream)
    {
        var request = ReadHeaders(stream);
        if (request is null)
            return null;

        string? key = null;
        foreach (var line in request.Split("\r\n"))
        {
            var colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon > 0 && line[..colon].Trim().Equals("Sec-WebSocket-Key", StringComparison.OrdinalIgnoreCase))
                key = line[(colon + 1)..].Trim();
        }

        if (key is null || !request.StartsWith("GET ", StringComparison.Ordinal))
        {
            var refusal = Encoding.ASCII.GetBytes("HTTP/1.1 400 Bad Request\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
            stream.Write(refusal);
            return null;
        }

        return Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + Guid)));
    }

    /// <summary>Answers the upgrade with 101: from then on the client counts the connection open.</summary>
    public static void Switch(NetworkStream stream, string accept)
    {
        var response = "HTTP/1.1 101 Switching Protocols\r\n"
            + "Upgrade: websocket\r\n"
            + "Connection: Upgrade\r\n"
            + "Sec-WebSocket-Accept: " + accept + "\r\n\r\n";
        stream.Write(Encoding.ASCII.GetBytes(response));
        stream.Flush();
    }

    private static string? ReadHeaders(NetworkStream stream)
    {
        var bytes = new List<byte>(512);
        while (bytes.Count < MaxHeaderBytes)
        {
            var b = stream.ReadByte();
            if (b < 0)
                return null;
            bytes.Add((byte)b);
            var n = bytes.Count;
            if (n >= 4 && bytes[n - 4] == '\r' && bytes[n - 3] == '\n' && bytes[n - 2] == '\r' && bytes[n - 1] == '\n')
                return Encoding.ASCII.GetString(bytes.ToArray());
        }

        return null;
    }
}
