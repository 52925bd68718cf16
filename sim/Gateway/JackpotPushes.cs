using System.Globalization;
using System.Text;
using C2C = hlm.rvt.protocol.contents_to_contents;

namespace Zevuz.Sim.Gateway;

/// <summary>
/// The game server's jackpot messages, forwarded to every logged-in player as a platform object's
/// message: the state of both jackpots with their check numbers, a winner, and the faulty kinds.
/// </summary>
public static class JackpotPushes
{
    /// <summary>The state of the jackpots: type 1 two-card, 2 three-card (any other type is sent as given).</summary>
    public static string State(params (int type, long money, bool opened, long chkNum)[] entries) =>
        "{\"header\":{\"sender\":\"jackpot\",\"type\":\"state\"},\"body\":{\"state\":[" +
        string.Join(",", entries.Select(e => string.Format(CultureInfo.InvariantCulture,
            "{{\"jackpot_type\":{0},\"money\":{1},\"opened\":{2},\"chk_num\":{3}}}", e.type, e.money, e.opened ? "true" : "false", e.chkNum))) + "]}}";

    /// <summary>A winner; the scale factor is the payout multiple (the double decoration pays 2).</summary>
    public static string Winner(string nickname, long money, string gameName, int scaleFactor) =>
        "{\"header\":{\"sender\":\"jackpot\",\"type\":\"winner\"},\"body\":{\"winner\":{\"nickname\":" + Quote(nickname) +
        ",\"money\":" + money.ToString(CultureInfo.InvariantCulture) + ",\"game_name\":" + Quote(gameName) +
        ",\"scale_factor\":" + scaleFactor.ToString(CultureInfo.InvariantCulture) + "}}}";

    /// <summary>Messages the client must refuse or ignore, by name.</summary>
    public static IReadOnlyDictionary<string, string> Faults { get; } = new Dictionary<string, string>
    {
        ["not json"] = "jackpot!",
        ["header not an object"] = "{\"header\":\"jackpot\",\"body\":{}}",
        ["winner not an object"] = "{\"header\":{\"sender\":\"jackpot\",\"type\":\"winner\"},\"body\":{\"winner\":[1]}}",
        ["state not a list"] = "{\"header\":{\"sender\":\"jackpot\",\"type\":\"state\"},\"body\":{\"state\":{\"jackpot_type\":1}}}",
        ["other sender"] = "{\"header\":{\"sender\":\"lottery\",\"type\":\"state\"},\"body\":{\"state\":5}}",
        ["no body"] = "{\"header\":{\"sender\":\"jackpot\",\"type\":\"state\"}}",
        ["type 3"] = State((3, 900, true, 99), (1, 10_000, true, 99)),
    };

    /// <summary>Pushes a text to every logged-in session as a forwarded message of the game server's object.</summary>
    public static int PushForwarded(this GatewaySimulator gateway, string text)
    {
        var sent = 0;
        foreach (var session in gateway.Sessions.Where(s => s.LoggedIn))
        {
            session.PushForwarded(text);
            sent++;
        }
        return sent;
    }

    public static void PushForwarded(this GatewaySession session, string text) =>
        session.Send(112, (short)C2C.MessageType.kForwardToObject, new C2C.ForwardToObject
        {
            Source = new C2C.ObjectId { Type = C2C.ObjectType.kDiy, Serial = 0 },
            Destination = new C2C.ObjectId { Type = C2C.ObjectType.kUser, Serial = session.Gsn },
            Message = Encoding.UTF8.GetBytes(text),
        });

    private static string Quote(string text) => System.Text.Json.JsonSerializer.Serialize(text);
}
