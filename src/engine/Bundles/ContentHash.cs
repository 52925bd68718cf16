using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;

namespace Zevuz.Engine.Bundles;

/// <summary>A bundle's 128-bit content hash; its text form is 32 lower-case hexadecimal digits.</summary>
public readonly record struct ContentHash(ulong High, ulong Low)
{
    public static ContentHash None => default;

    public bool IsValid => High != 0 || Low != 0;

    /// <summary>The hash of some bytes (the stand-in's bundles are hashed this way).</summary>
    [SuppressMessage("Security", "CA5351:Do Not Use Broken Cryptographic Algorithms", Justification = "A bundle's content hash is the 128-bit MD5 digest its manifest carries: a name of the content, not a safeguard.")]
    public static ContentHash Of(ReadOnlySpan<byte> data)
    {
        Span<byte> digest = stackalloc byte[16];
        MD5.HashData(data, digest);
        return FromBytes(digest);
    }

    /// <summary>Reads 32 hexadecimal digits (either case); anything else gives <see cref="None"/>, as the engine's parser does.</summary>
    public static ContentHash Parse(string? text) => TryParse(text, out var hash) ? hash : None;

    public static bool TryParse(string? text, out ContentHash hash)
    {
        hash = None;
        if (text is not { Length: 32 })
            return false;
        if (!ulong.TryParse(text.AsSpan(0, 16), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var high)
            || !ulong.TryParse(text.AsSpan(16, 16), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var low))
            return false;
        hash = new ContentHash(high, low);
        return true;
    }

    private static ContentHash FromBytes(ReadOnlySpan<byte> b)
    {
        ulong high = 0, low = 0;
        for (var i = 0; i < 8; i++)
        {
            high = (high << 8) | b[i];
            low = (low << 8) | b[i + 8];
        }
        return new ContentHash(high, low);
    }

    public override string ToString() =>
        High.ToString("x16", CultureInfo.InvariantCulture) + Low.ToString("x16", CultureInfo.InvariantCulture);
}
