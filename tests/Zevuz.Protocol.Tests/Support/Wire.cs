using Thrift.Protocol;

namespace Zevuz.Protocol.Tests.Support;

/// <summary>Encodes and decodes single structs without an envelope.</summary>
internal static class Wire
{
    /// <summary>The bare struct bytes that our codec writes for <paramref name="value"/>.</summary>
    public static byte[] Encode(TBase value)
    {
        Assert.True(ZevovSerializer.Serialize(value, out var bytes, 0));
        return bytes[2..];
    }

    /// <summary>Decodes a bare struct body as <typeparamref name="T"/>; the body must decode.</summary>
    public static T Decode<T>(byte[] body) where T : class, TBase, new()
    {
        var envelope = new byte[body.Length + 2];
        body.CopyTo(envelope, 2);
        Assert.True(ZevovSerializer.Deserialize<T>(envelope, out var message, out _));
        return message;
    }
}
