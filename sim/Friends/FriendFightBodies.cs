using System.Globalization;
using System.Text.Json.Nodes;

namespace Zevuz.Sim.Friends;

/// <summary>
/// Friend-fight message texts as one player's client sends them to another: {"msg_type": 10,
/// "msg_body": {...}}, member numbers as decimal texts; and the malformed ones a test sends.
/// </summary>
public static class FriendFightBodies
{
    public const int Invite = 100;
    public const int InviteCancel = 200;
    public const int Reject = 300;
    public const int MinMoney = 400;
    public const int MaxMoney = 450;
    public const int AutoBusy = 500;
    public const int AutoNoWay = 550;
    public const int Reflash = 600;

    public static string InviteOf(long sender, long target, long roomId, int key, string nickname, long minMoney, long maxMoney,
        bool useMarble = false, int gameType = 0, string channel = "", string url = "") => Envelope(new JsonObject
        {
            ["command"] = Invite,
            ["sender"] = Text(sender),
            ["key"] = key,
            ["room_id"] = roomId,
            ["nickname"] = nickname,
            ["minMoney"] = minMoney,
            ["maxMoney"] = maxMoney,
            ["useMarble"] = useMarble,
            ["gameType"] = gameType,
            ["url"] = url,
            ["mpp"] = channel,
            ["targetGSN"] = Text(target),
        });

    /// <summary>An answer or a cancel: command, sender, key and room.</summary>
    public static string Command(int command, long sender, int key, long roomId = 0) => Envelope(new JsonObject
    {
        ["command"] = command,
        ["sender"] = Text(sender),
        ["key"] = key,
        ["room_id"] = roomId,
    });

    public static string NotJson => "friend fight, but not JSON {";

    /// <summary>A well-formed body under another message type, which the receiver must ignore.</summary>
    public static string OtherMessageType(long sender) =>
        "{\"msg_type\":11,\"msg_body\":" + Body(Command(Reject, sender, 1)) + "}";

    public static string Envelope(JsonObject body) =>
        new JsonObject { ["msg_type"] = 10, ["msg_body"] = body }.ToJsonString();

    /// <summary>The parsed body of a message text; none when it is not a friend-fight message.</summary>
    public static JsonObject? BodyOf(byte[] message)
    {
        try
        {
            var root = JsonNode.Parse(message) as JsonObject;
            if (root?["msg_type"]?.GetValue<int>() != 10)
                return null;
            return root["msg_body"] as JsonObject;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static string Body(string envelope) => (JsonNode.Parse(envelope)!["msg_body"])!.ToJsonString();

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
