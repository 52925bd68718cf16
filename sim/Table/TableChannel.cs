using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zevuz.Sim.Table;

/// <summary>
/// A channel of the lobby's list as a room of it plays: its game (0 two cards, 1 three cards), its stake
/// (the ante), the money range of its players, its betting rule, money type (0 gold, 1 chip marbles) and
/// channel type.
/// </summary>
public sealed record TableChannel(long Srl, string Name, int GameRule, long Stake, long MinMoney, long MaxMoney, int BettingRule, int MoneyType, long LabelType)
{
    /// <summary>The channels of a lobby answer ("value.channel_info", its "2CARD" and "3CARD" lists); none when it has none.</summary>
    public static IReadOnlyList<TableChannel> FromLobby(string json)
    {
        // Any text a fixture gives: one that is no JSON, repeats a key or is not of the shape expected counts as absent.
        var root = Zevuz.Sim.WebGateway.WebGatewayServer.ParseStrict(json);
        var info = (root as JsonObject)?["value"] is JsonObject value ? value["channel_info"] as JsonObject : null;
        if (info == null)
            return [];
        var channels = new List<TableChannel>();
        foreach (var (key, rule) in new[] { ("2CARD", 0), ("3CARD", 1) })
        {
            if (info[key] is not JsonArray list)
                continue;
            foreach (var item in list.OfType<JsonObject>())
            {
                if (Read(item, "channel_srl") is not { } srl)
                    continue;
                channels.Add(new TableChannel(srl, item["name"] is JsonValue name && name.TryGetValue<string>(out var text) ? text : "", rule, Read(item, "money_per_point") ?? 0,
                    Read(item, "min_money") ?? 0, Read(item, "max_money") ?? 0, (int)(Read(item, "betting_rule_code") ?? 0),
                    (int)(Read(item, "money_type") ?? 0), Read(item, "label_type") ?? 1));
            }
        }
        return channels;
    }

    /// <summary>
    /// The channel a room option names ("zevov_01{…\"channel\":1104…}", the client's text for a random or
    /// created room); none when the text names none.
    /// </summary>
    public static long? NamedBy(string roomOption)
    {
        var start = roomOption?.IndexOf('{', StringComparison.Ordinal) ?? -1;
        if (start < 0)
            return null;
        try
        {
            return JsonNode.Parse(roomOption![start..]) is JsonObject option ? Read(option, "channel") : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A number written as a number or as text.
    private static long? Read(JsonObject item, string key)
    {
        var node = item[key];
        if (node is not JsonValue value)
            return null;
        if (value.TryGetValue<long>(out var number))
            return number;
        if (value.TryGetValue<double>(out var real) && double.IsFinite(real))
            return (long)real;
        return value.TryGetValue<string>(out var text) && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : null;
    }
}
