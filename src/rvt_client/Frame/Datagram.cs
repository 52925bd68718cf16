namespace Rvt.Client.Frame;

/// <summary>One platform message: wire category, wire type and the Thrift body.</summary>
public sealed class Datagram
{
    private const int HeaderSize = 4;

    private readonly short category;
    private readonly short type;
    private readonly byte[] body;

    public Datagram(short category, short type, byte[] body)
    {
        ArgumentNullException.ThrowIfNull(body);
        this.category = category;
        this.type = type;
        this.body = body;
    }

    public short Category => category;

    public short Type => type;

    /// <summary>The body array itself, so that the scrambler can work on it in place.</summary>
    public byte[] GetBody() => body;

    /// <summary>Writes category, type and body to the stream.</summary>
    public static void Serialize(Datagram datagram, NetOrderStream stream)
    {
        ArgumentNullException.ThrowIfNull(datagram);
        ArgumentNullException.ThrowIfNull(stream);
        stream.Write(datagram.category);
        stream.Write(datagram.type);
        stream.Write(datagram.body, datagram.body.Length);
    }

    /// <summary>Category, type and body as a new array.</summary>
    public static byte[] Serialize(Datagram datagram)
    {
        using var stream = new NetOrderStream();
        Serialize(datagram, stream);
        return stream.ToArray();
    }

    /// <summary>The datagram from the stream's position to its end; null when fewer than 4 bytes remain.</summary>
    public static Datagram? Deserialize(NetOrderStream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        var remaining = stream.Length - stream.Position;
        if (remaining < HeaderSize)
            return null;

        var category = stream.ReadInt16();
        var type = stream.ReadInt16();
        var body = new byte[remaining - HeaderSize];
        stream.Read(body, body.Length);
        return new Datagram(category, type, body);
    }

    /// <summary>The datagram held in the first <paramref name="length"/> bytes of <paramref name="buffer"/>.</summary>
    public static Datagram? Deserialize(byte[] buffer, int length)
    {
        using var stream = new NetOrderStream(buffer, length);
        return Deserialize(stream);
    }
}
