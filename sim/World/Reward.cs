using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Zevuz.Sim.World;

/// <summary>
/// What an answer says was given, of every kind: money, ruby-dia, marbles, tickets, stars, items (one of
/// each code listed) and rows for the gift box. <see cref="RewardBook"/> credits it; <see cref="Of"/> reads
/// it from an entry's reward keys.
/// </summary>
public sealed record Reward
{
    public long Money { get; init; }

    public long Rubies { get; init; }

    public long Marbles { get; init; }

    public long Tickets { get; init; }

    public long Stars { get; init; }

    /// <summary>Item codes, one item each; a code listed twice is two items.</summary>
    public IReadOnlyList<string> Items { get; init; } = [];

    /// <summary>Rows for the gift box as it lists them; the book gives a row without "giftbox_srl" a serial of its own.</summary>
    public IReadOnlyList<JsonObject> Gifts { get; init; } = [];

    public static readonly Reward None = new();

    /// <summary>
    /// The reward keys of an entry: a goods record's "reward_money", "reward_ruby" (or "reward_dia"),
    /// "reward_marble" (or "reward_pokerchip"), and the simulator's own "reward_ticket", "reward_star",
    /// "reward_item" (an item code) and "reward_lottery" (a lottery's name: the gift box gets one).
    /// </summary>
    public static readonly string[] Keys =
        ["reward_money", "reward_ruby", "reward_dia", "reward_marble", "reward_pokerchip", "reward_ticket", "reward_star", "reward_item", "reward_lottery"];

    /// <summary>Nothing of any kind.</summary>
    public bool IsNone => Money == 0 && Rubies == 0 && Marbles == 0 && Tickets == 0 && Stars == 0 && Items.Count == 0 && Gifts.Count == 0;

    /// <summary>The reward an entry's keys name (<see cref="Keys"/>); none for an entry that is no object.</summary>
    public static Reward Of(JsonNode? entry)
    {
        if (entry is not JsonObject e)
            return None;
        var item = Text(e, "reward_item");
        var lottery = Text(e, "reward_lottery");
        return new Reward
        {
            Money = Number(e, "reward_money"),
            Rubies = Number(e, "reward_ruby") + Number(e, "reward_dia"),
            Marbles = Number(e, "reward_marble") + Number(e, "reward_pokerchip"),
            Tickets = Number(e, "reward_ticket"),
            Stars = Number(e, "reward_star"),
            Items = item.Length > 0 ? [item] : [],
            Gifts = lottery.Length > 0 ? [LotteryGift(lottery)] : [],
        };
    }

    /// <summary>A gift row of one lottery by its name ("행운복권", "대박복권", "초대박복권"), which the gift box draws when it is received.</summary>
    public static JsonObject LotteryGift(string name) =>
        GiftRow(0, "3", name, "보상", name + " 1장", name, name switch
        {
            "대박복권" => "lottery_silver",
            "초대박복권" => "lottery_gold",
            _ => "lottery_basic",
        }, "7일 0시간 0분");

    /// <summary>
    /// A gift row of the server's own (from "admin1") as the gift box lists it, holding <paramref name="holds"/>
    /// under the reward keys (<see cref="Of"/> reads it back; a lottery holds nothing but its draw);
    /// <paramref name="serial"/> 0 leaves the serial to the book.
    /// </summary>
    public static JsonObject GiftRow(long serial, string iconType, string iconDescr, string goodsPath, string goodsName, string goodsDescr,
        string effCode, string remainDate, Reward? holds = null, string imageUrl = "", string boxType = "")
    {
        var row = new JsonObject();
        if (serial != 0)
            row["giftbox_srl"] = serial;
        row["gifter_nick"] = "admin1";
        row["gifter"] = 0;
        row["gifter_lev"] = 0;
        row["system_id"] = "";
        row["giftbox_img_url"] = imageUrl;
        row["icon_type"] = iconType;
        row["icon_descr"] = iconDescr;
        row["gift_box_type"] = boxType;
        row["goods_path"] = goodsPath;
        row["goods_name"] = goodsName;
        row["goods_descr"] = goodsDescr;
        row["remain_date"] = remainDate;
        row["eff_code"] = effCode;
        row["eff_value"] = 0;
        void Hold(string key, long amount)
        {
            if (amount != 0)
                row[key] = amount;
        }
        Hold("reward_money", holds?.Money ?? 0);
        Hold("reward_ruby", holds?.Rubies ?? 0);
        Hold("reward_marble", holds?.Marbles ?? 0);
        Hold("reward_ticket", holds?.Tickets ?? 0);
        Hold("reward_star", holds?.Stars ?? 0);
        if (holds?.Items is [var item])
            row["reward_item"] = item;
        return row;
    }

    /// <summary>Both rewards at once.</summary>
    public Reward Plus(Reward other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return new Reward
        {
            Money = Money + other.Money,
            Rubies = Rubies + other.Rubies,
            Marbles = Marbles + other.Marbles,
            Tickets = Tickets + other.Tickets,
            Stars = Stars + other.Stars,
            Items = [.. Items, .. other.Items],
            Gifts = [.. Gifts, .. other.Gifts],
        };
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        void Add(string name, long amount)
        {
            if (amount != 0)
                text.Append(text.Length > 0 ? ", " : "").Append(name).Append(' ').Append(amount.ToString(CultureInfo.InvariantCulture));
        }
        Add("money", Money);
        Add("ruby-dia", Rubies);
        Add("marbles", Marbles);
        Add("tickets", Tickets);
        Add("stars", Stars);
        foreach (var item in Items)
            text.Append(text.Length > 0 ? ", " : "").Append("item ").Append(item);
        foreach (var gift in Gifts)
            text.Append(text.Length > 0 ? ", " : "").Append("gift ").Append(gift["goods_name"]?.ToString() ?? "");
        return text.Length > 0 ? text.ToString() : "nothing";
    }

    // Rows built in code hold their numbers as they were written (an int, a long); rows read from text as numbers or digits.
    private static long Number(JsonObject entry, string key) => entry[key] switch
    {
        JsonValue v when v.TryGetValue<long>(out var n) => n,
        JsonValue v when v.TryGetValue<int>(out var n) => n,
        JsonValue v when v.TryGetValue<string>(out var s) && long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) => n,
        _ => 0,
    };

    private static string Text(JsonObject entry, string key) =>
        entry[key] is JsonValue value && value.TryGetValue<string>(out var s) ? s : "";
}
