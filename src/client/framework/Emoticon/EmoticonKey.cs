/*
 * An immutable dictionary key whose equality and hash both treat a null code as an empty one.
 */
using System.Globalization;

namespace Zevuz.Client.Framework.Emoticon;

/// <summary>An emoticon's key: its set's effect code and its type within the set, compared by value.</summary>
public readonly struct EmoticonKey : IEquatable<EmoticonKey>
{
    public EmoticonKey(string effectCode, int type)
    {
        this.effectCode = effectCode ?? "";
        this.type = type;
    }

    public readonly string effectCode;
    public readonly int type;

    /// <summary>"code/type", e.g. "abc/3".</summary>
    public string Tag => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", effectCode, type);

    /// <summary>
    /// A default value bypasses the constructor and holds a null code; the fallback makes it equal
    /// to a key built from "" and 0.
    /// </summary>
    public bool Equals(EmoticonKey other) => type == other.type && string.Equals(effectCode ?? "", other.effectCode ?? "", StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is EmoticonKey other && Equals(other);

    /// <summary>
    /// Uses the same null fallback and ordinal comparison as Equals, so equal keys get equal
    /// hashes; overflow simply wraps.
    /// </summary>
    public override int GetHashCode()
    {
        unchecked
        {
            return ((17 * 31) + (effectCode ?? "").GetHashCode(StringComparison.Ordinal)) * 31 + type;
        }
    }

    public static bool operator ==(EmoticonKey left, EmoticonKey right) => left.Equals(right);

    public static bool operator !=(EmoticonKey left, EmoticonKey right) => !left.Equals(right);

    public override string ToString() => Tag;
}
