using System.Globalization;
using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Bag;

/// <summary>
/// The bag's web paths per account, over their fixtures: "giftbox/list" lists the fixture's gifts and
/// those the account's rewards put into its gift box (<see cref="RewardBook.GiftsOf"/>), without the ones
/// received; "giftbox/receive_all" receives each chip gift through the reward book, once, and removes it
/// from the list; "user/class_daily" pays once a day through the book (then code 2); "itembox/use" and "itembox/clear" switch what "itembox/list" shows in use; "msg/read" and
/// "msg/del" change what "msg/list" shows, whose notices and messages are dated back from <see cref="Now"/>
/// as far as the fixture dates them back from <see cref="MessagesWrittenOn"/>.
/// </summary>
public sealed class BagHandler : IWebPathHandler
{
    public const string GiftListPath = "giftbox/list";
    public const string ReceiveAllPath = "giftbox/receive_all";
    public const string ItemListPath = "itembox/list";
    public const string UsePath = "itembox/use";
    public const string ClearPath = "itembox/clear";
    public const string ClassDailyPath = "user/class_daily";
    public const string MsgListPath = "msg/list";
    public const string ReadPath = "msg/read";
    public const string DeletePath = "msg/del";

    private readonly WebGatewayServer _web;
    private readonly RewardBook _rewards;
    private readonly object _gate = new();
    private readonly Dictionary<long, Account> _accounts = [];

    public BagHandler(WebGatewayServer web, RewardBook rewards)
    {
        _web = web;
        _rewards = rewards;
    }

    /// <summary>The day the message box's fixture is dated from: each of its dates keeps its days before it.</summary>
    public static readonly DateTime MessagesWrittenOn = new(2026, 12, 19);

    /// <summary>The server's day; the machine's local time unless a test sets it.</summary>
    public Func<DateTime> Now { get; set; } = () => SimClock.Machine.Now;

    /// <summary>Payments whose answer is then lost: the ledger pays, the connection drops.</summary>
    public bool DropAfterPay { get; set; }

    /// <summary>Chip gifts paid by receive-all, over all accounts.</summary>
    public int GiftsPaid { get; private set; }

    public int ClassDailyPaid { get; private set; }

    private sealed class Account
    {
        public readonly Dictionary<string, bool> Using = new(StringComparer.Ordinal);
        public readonly HashSet<long> Read = [];
        public readonly HashSet<long> Deleted = [];
        public string DailyPaidOn = "";
    }

    /// <summary>Puts a gift of the server's own, with its serial, into the account's gift box (once per serial), after the fixture's gifts.</summary>
    public void Give(long account, JsonObject gift)
    {
        ArgumentNullException.ThrowIfNull(gift);
        var serial = Serial(gift);
        if (serial == 0)
            throw new ArgumentException("A gift given needs its \"giftbox_srl\".", nameof(gift));
        _rewards.Pay(account, "gift-in/" + serial.ToString(CultureInfo.InvariantCulture), new Reward { Gifts = [gift] });
    }

    /// <summary>The gift of the serial in the account's box (the fixture's or one given), received or not; none when there is no such gift.</summary>
    public JsonObject? Find(long account, long serial)
    {
        var fixture = JsonNode.Parse(_web.Fixture(GiftListPath))?["value"] as JsonObject;
        if ((fixture == null ? null : GiftArray(fixture))?.FirstOrDefault(g => Serial(g) == serial) is JsonObject listed)
            return listed;
        return _rewards.GiftsOf(account).FirstOrDefault(g => Serial(g) == serial);
    }

    /// <summary>The gift of the serial was received by the account, by whichever path.</summary>
    public bool Received(long account, long serial) => _rewards.Claimed(account, RewardBook.GiftClaim(serial));

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path is not (GiftListPath or ReceiveAllPath or ItemListPath or UsePath or ClearPath or ClassDailyPath or MsgListPath or ReadPath or DeletePath))
            return null;
        if (JsonNode.Parse(_web.Fixture(call.Path)) is not JsonObject answer || answer["value"] is not JsonObject value)
            return null;
        var parameters = call.ParameterObject();
        lock (_gate)
        {
            if (!_accounts.TryGetValue(account, out var state))
                _accounts[account] = state = new Account();
            switch (call.Path)
            {
                case GiftListPath:
                    FilterGifts(value, account);
                    break;
                case ReceiveAllPath:
                    return ReceiveAll(answer, value, account);
                case ItemListPath:
                    MarkItems(value, state);
                    break;
                case UsePath or ClearPath:
                    if (parameters?["eff_code"]?.GetValue<string>() is { } code)
                        state.Using[code] = call.Path == UsePath;
                    break;
                case ClassDailyPath:
                    return ClassDaily(answer, value, state, account);
                case MsgListPath:
                    DateMessages(value, (Now().Date - MessagesWrittenOn).Days);
                    MarkMessages(value, state);
                    break;
                case ReadPath or DeletePath:
                    if (parameters?["msrl"] is JsonNode serial && long.TryParse(serial.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var msrl))
                        (call.Path == ReadPath ? state.Read : state.Deleted).Add(msrl);
                    break;
            }
        }
        return new WebAnswer(answer.ToJsonString());
    }

    private static JsonArray? GiftArray(JsonObject value) =>
        (value["giftbox_list"] as JsonObject ?? value)["gift_info_list"] as JsonArray;

    private static long Serial(JsonNode? gift) => RewardBook.Serial(gift);

    private void FilterGifts(JsonObject value, long account)
    {
        if (GiftArray(value) is not { } gifts)
            return;
        foreach (var given in _rewards.GiftsOf(account))
            gifts.Add(given);
        foreach (var gift in gifts.ToArray())
        {
            if (Received(account, Serial(gift)))
                gifts.Remove(gift);
        }
    }

    private static bool IsChipGift(JsonNode? gift) => gift?["icon_type"]?.GetValue<string>() == "2";

    private WebAnswer ReceiveAll(JsonObject answer, JsonObject value, long account)
    {
        var fixture = JsonNode.Parse(_web.Fixture(GiftListPath))?["value"] as JsonObject;
        var listed = (fixture == null ? null : GiftArray(fixture))?.OfType<JsonObject>() ?? [];
        var ledger = _web.Ledgers.Of(account);
        var total = 0L;
        var received = 0;
        foreach (var gift in listed.Concat(_rewards.GiftsOf(account)).Where(IsChipGift))
        {
            var reward = Reward.Of(gift);
            if (!_rewards.Pay(account, RewardBook.GiftClaim(Serial(gift)), reward))
                continue;
            received++;
            total += reward.Marbles;
            GiftsPaid++;
        }
        // Nothing left to take is a claim refused, not a success of none: the client reads a success without
        // gifts as a broken answer.
        if (received == 0)
            answer["result"] = 0;
        value["gift_recvs"] = new JsonObject { ["total_cnt"] = received, ["total_marble"] = total };
        return WithAssets(answer, value, ledger, received > 0);
    }

    private WebAnswer ClassDaily(JsonObject answer, JsonObject value, Account state, long account)
    {
        var daily = value["class_daily"] as JsonObject ?? new JsonObject();
        value["class_daily"] = daily;
        var day = Now().ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        var ledger = _web.Ledgers.Of(account);
        var pay = _rewards.Pay(account, ClassDailyPath + "/" + day, Reward.Of(daily));
        if (pay)
        {
            state.DailyPaidOn = day;
            ClassDailyPaid++;
            daily["result_code"] = 1;
        }
        else
        {
            daily["result_code"] = 2;
        }
        daily["cur_money"] = ledger.Carried;
        return WithAssets(answer, value, ledger, pay);
    }

    private WebAnswer WithAssets(JsonObject answer, JsonObject value, MoneyLedger ledger, bool paid)
    {
        var assets = ledger.AssetInfo();
        assets["pokerchip_cnt"] = assets["marble_cnt"]!.GetValue<long>();
        ledger.WriteHoldings(value, assets);
        return new WebAnswer(answer.ToJsonString(), paid && DropAfterPay ? WebFault.DropConnection : WebFault.None);
    }

    private static void MarkItems(JsonObject value, Account state)
    {
        if ((value["item_list"] as JsonObject)?["item_info_list"] is not JsonArray items)
            return;
        foreach (var item in items.OfType<JsonObject>())
        {
            if (item["eff_code"]?.GetValue<string>() is { } code && state.Using.TryGetValue(code, out var used))
            {
                item["using_yn"] = used ? "Y" : "N";
                item["eff_display_type"] = used ? "2" : item["eff_display_type"]?.GetValue<string>();
            }
        }
        if (value["period_bonus_info"] is JsonObject bonus && state.DailyPaidOn.Length > 0)
            bonus["today_give"] = true;
    }

    private static void DateMessages(JsonObject value, int days)
    {
        foreach (var (list, key) in new[] { ("notice_info_list", "start_date"), ("msg_info_list", "reg_date") })
        {
            foreach (var entry in (value[list] as JsonArray)?.OfType<JsonObject>() ?? [])
            {
                if (entry[key] is JsonValue date && date.TryGetValue<string>(out var text)
                    && DateTime.TryParseExact(text, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var sent))
                    entry[key] = sent.AddDays(days).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            }
        }
    }

    private static void MarkMessages(JsonObject value, Account state)
    {
        if (value["msg_info_list"] is not JsonArray messages)
            return;
        foreach (var message in messages.OfType<JsonObject>().ToArray())
        {
            var serial = message["message_srl"]?.GetValue<long>() ?? 0;
            if (state.Deleted.Contains(serial))
                messages.Remove(message);
            else if (state.Read.Contains(serial))
                message["read_yn"] = "Y";
        }
    }
}
