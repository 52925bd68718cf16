using System.Globalization;

namespace Rvt.Client.Util;

/// <summary>
/// Converts between the library's enumerations and the platform's wire enumerations. The two
/// correspond by name, the wire name being the library name with "k" in front; their numbers differ.
/// </summary>
public static class EnumConverter
{
    // Root of the platform schema's namespaces (hlm.rvt.protocol).
    private const string ThriftNamespaceRoot = "hlm";

    // Backend-bound wire categories and the forward envelope's server types (the schema's constants).
    private const short ClientToLobby = 3;
    private const short ClientToRoom = 5;
    private const short ClientToWebGateway = 7;
    private const short ClientToFriends = 9;
    private const int InvalidServerType = -1;
    private const int LobbyServer = 1;
    private const int RoomServer = 2;
    private const int WebGatewayServer = 3;
    private const int FriendsServer = 4;

    /// <summary>The value's number as a 16-bit integer.</summary>
    /// <exception cref="OverflowException">The number does not fit in 16 bits.</exception>
    public static short ConvertToInt16(Enum origin)
    {
        ArgumentNullException.ThrowIfNull(origin);
        return checked((short)Convert.ToInt64(origin, CultureInfo.InvariantCulture));
    }

    /// <summary>The value of <typeparamref name="T"/> with this number, whether or not T names it.</summary>
    public static T GetEnum<T>(short value)
        where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), value);

    /// <summary>The value of <typeparamref name="T"/> whose name corresponds to <paramref name="value"/>'s.</summary>
    /// <exception cref="ArgumentException">
    /// <paramref name="value"/> has no name, or <typeparamref name="T"/> has no value of the corresponding name.
    /// </exception>
    public static T GetEnum<T>(Enum value)
        where T : struct, Enum
    {
        if (!TryGetEnum<T>(value, out var result))
        {
            throw new ArgumentException(
                $"{typeof(T).FullName} has no value named after {value.GetType().FullName}.{value}.",
                nameof(value));
        }

        return result;
    }

    /// <summary>
    /// Like <see cref="GetEnum{T}(Enum)"/>, but false where that fails, so that a caller can choose
    /// its own fallback.
    /// </summary>
    public static bool TryGetEnum<T>(Enum value, out T result)
        where T : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(value);
        result = default;

        // A number that its enumeration does not name has no name to carry over. Its text is
        // digits, and digits must never be taken for a value of the target.
        if (!Enum.IsDefined(value.GetType(), value))
        {
            return false;
        }

        var name = ConvertedEnumString(value, typeof(T));
        if (Array.IndexOf(Enum.GetNames<T>(), name) < 0)
        {
            return false;
        }

        result = Enum.Parse<T>(name, ignoreCase: false);
        return true;
    }

    /// <summary>
    /// The name of <paramref name="origin"/>, turned for the target <paramref name="type"/>: "k" dropped
    /// from a wire name for a library enumeration, "k" put in front of a library name for a wire one,
    /// otherwise unchanged.
    /// </summary>
    public static string ConvertedEnumString(Enum origin, Type type)
    {
        ArgumentNullException.ThrowIfNull(origin);
        ArgumentNullException.ThrowIfNull(type);
        var name = Enum.GetName(origin.GetType(), origin) ?? origin.ToString();
        var fromThrift = IsThriftType(origin.GetType());
        var toThrift = IsThriftType(type);
        if (fromThrift && !toThrift)
        {
            return ToRVTName(name);
        }

        if (!fromThrift && toThrift)
        {
            return ToThriftName(name);
        }

        return name;
    }

    /// <summary>Whether the type belongs to the platform schema.</summary>
    public static bool IsThriftType(Type valueType)
    {
        ArgumentNullException.ThrowIfNull(valueType);
        return valueType.FullName?.StartsWith(ThriftNamespaceRoot, StringComparison.Ordinal) == true;
    }

    public static string ToThriftName(string origin)
    {
        ArgumentNullException.ThrowIfNull(origin);
        return "k" + origin;
    }

    public static string ToRVTName(string origin)
    {
        ArgumentNullException.ThrowIfNull(origin);
        return origin.Length == 0 ? origin : origin[1..];
    }

    /// <summary>The forward envelope's server type for a backend-bound wire category, else -1.</summary>
    public static int ToThriftServer(short category) => category switch
    {
        ClientToLobby => LobbyServer,
        ClientToRoom => RoomServer,
        ClientToWebGateway => WebGatewayServer,
        ClientToFriends => FriendsServer,
        _ => InvalidServerType,
    };
}
