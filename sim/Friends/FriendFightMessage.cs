/*
 * Read turns forwarded bytes into a typed record for FriendPeer, and gives null both for a message
 * BodyOf rejects and for a number field that cannot be parsed.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zevuz.Sim.Friends;

/// <summary>A friend-fight message a client sent to the simulated player: who sent it and its body's main fields.</summary>
public sealed record FriendFightMessage(long From, int Command, string Sender, int Key, long RoomId, JsonObject Body)
{
    public static FriendFightMessage? Read(long from, byte[] message)
    {
        if (FriendFightBodies.BodyOf(message) is not { } body)
            return null;
        try
        {
            return new FriendFightMessage(from, Int(body["command"]), body["sender"]?.ToString() ?? "", Int(body["key"]), Long(body["room_id"]), body);
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or OverflowException)
        {
            return null;
        }
    }

    private static int Int(JsonNode? node) => (int)Long(node);

    /// <summary>
    /// A missing node gives 0; 7 and "7" both give 7, since text falls through to the parse, whose
    /// exceptions Read turns into null.
    /// </summary>
    private static long Long(JsonNode? node) => node switch
    {
        null => 0,
        JsonValue v when v.TryGetValue<long>(out var n) => n,
        _ => long.Parse(node.ToString(), CultureInfo.InvariantCulture),
    };
}
