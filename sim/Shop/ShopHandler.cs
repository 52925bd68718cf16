using System.Globalization;
using System.Text.Json.Nodes;
using Zevuz.Sim.Market;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Shop;

/// <summary>
/// The web gateway's purchase paths over the shop ledger: game-currency buys, market crediting (checked
/// against the market's orders, each order credited by store and order id exactly once) and the
/// portal-cash paths. Faults spoil the next crediting answer.
/// </summary>
public sealed class ShopHandler : IWebPathHandler
{
    /// <summary>The "result_code" a not-credited order gets.</summary>
    public const int NotCredited = 3;

    /// <summary>The serial of the first gift a star exchange puts into the gift box.</summary>
    public const long ExchangeGiftSerialBase = 7_900_000;

    private readonly Action<long, JsonObject>? _giftBox;
    private long _exchangeGifts;

    /// <param name="giftBox">Where a star exchange's goods go (the account and the gift); without one they are credited at once.</param>
    public ShopHandler(MarketLedger market, ShopLedger? ledger = null, Action<long, JsonObject>? giftBox = null)
    {
        Market = market ?? throw new ArgumentNullException(nameof(market));
        Ledger = ledger ?? new ShopLedger();
        _giftBox = giftBox;
    }

    public MarketLedger Market { get; }

    public ShopLedger Ledger { get; }

    /// <summary>The fault of the next crediting answer; it applies once.</summary>
    public ShopFault NextFault { get; set; }

    /// <summary>The fault of the next game-currency answer ("buy/goods"), applied after the purchase was booked; it applies once.</summary>
    public WebFault NextGoodsFault { get; set; }

    /// <summary>The purchase block's code under <see cref="ShopFault.ResultCode"/>.</summary>
    public int FaultResultCode { get; set; } = 0;

    /// <summary>How late a <see cref="ShopFault.LateAfterCredit"/> answer comes (past the client's 10 s).</summary>
    public TimeSpan LateDelay { get; set; } = TimeSpan.FromSeconds(11);

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        var param = call.ParameterObject();
        lock (Ledger.Sync)
        {
            return call.Path switch
            {
                "buy/im_goods" => Credit(param, account, subscription: false),
                "buy/auto_payment" => Credit(param, account, subscription: true),
                "buy/goods" => GoodsAnswer(BuyGoods(param, account)),
                "buy/lumora_cash" or "buy/lumora_cash_now" => Json(BuyWithCash(param, Ledger.Account(account))),
                "buy/lumora/auto_payment" => Json(Ok(new JsonObject
                {
                    ["auto_payment_purchase"] = new JsonObject { ["result_code"] = 1, ["class_name"] = "silverclass", ["give_money"] = 0, ["give_marble"] = 0 },
                    ["asset_info"] = Ledger.Account(account).AssetInfo(),
                    ["lumora_cash_info"] = Ledger.Account(account).CashInfo(),
                })),
                "lumoracash/info" => Json(Ok(new JsonObject { ["lumora_cash_info"] = Ledger.Account(account).CashInfo() })),
                "lumoracash/url" => Json(Ok(new JsonObject
                {
                    ["lumora_cash_url"] = new JsonObject { ["pay_buy_count_url"] = "http://127.0.0.1/cash/charge", ["pay_buy_now_count_url"] = "http://127.0.0.1/cash/buy" },
                    ["limit_info"] = new JsonObject { ["result"] = "2" },
                })),
                _ => null,
            };
        }
    }

    private WebAnswer Credit(JsonObject param, long account, bool subscription)
    {
        var fault = NextFault;
        NextFault = ShopFault.None;
        switch (fault)
        {
            case ShopFault.NotJson:
                return new WebAnswer("{}", WebFault.NotJson);
            case ShopFault.ResultZero:
                return Json(new JsonObject { ["result"] = 0, ["key"] = "FAIL" });
            case ShopFault.MissingBlock:
                return Json(Ok(new JsonObject()));
            case ShopFault.DropConnection:
                return new WebAnswer(null, WebFault.DropConnection);
            case ShopFault.NoAnswer:
                return new WebAnswer(null, WebFault.NoAnswer);
            case ShopFault.ResultCode:
                return Json(Ok(new JsonObject { [Block(subscription)] = new JsonObject { ["result_code"] = FaultResultCode } }));
        }

        var holdings = Ledger.Account(account);
        var store = Text(param, "store_type");
        var order = Market.Store(store.Length > 0 ? store : "g").FindByToken(Text(param, "purchaseToken"));
        int code;
        if (order == null || order.State != MarketOrderState.Paid || (order.Account != 0 && account != 0 && order.Account != account))
        {
            code = NotCredited;
        }
        else if (Ledger.Credits(order.Store, order.OrderId) > 0)
        {
            code = 2;
        }
        else if (!ShopCatalog.Products.TryGetValue(order.ProductId, out var product))
        {
            // A product the shop does not sell has nothing to credit: it is not said to be credited.
            code = NotCredited;
        }
        else
        {
            code = 1;
            holdings.Rubies += product.Ruby;
            if (product.ClassName.Length > 0)
                holdings.ClassType = 1;
            Ledger.RecordCredit(order.Store, order.OrderId, Market.NextStep());
        }

        var name = order != null && ShopCatalog.Products.TryGetValue(order.ProductId, out var p) ? p.Name : "";
        JsonObject value = subscription
            ? new JsonObject
            {
                ["auto_payment_purchase"] = new JsonObject
                {
                    ["result_code"] = code,
                    ["class_name"] = "silverclass",
                    ["give_money"] = 0,
                    ["give_marble"] = 0,
                    ["running_auto_payment"] = 1,
                },
                ["asset_info"] = holdings.AssetInfo(),
            }
            : new JsonObject
            {
                ["period_eff_info"] = new JsonArray(),
                ["im_goods_purchase"] = new JsonObject
                {
                    ["result_code"] = code,
                    ["total_dia"] = holdings.Rubies,
                    ["cur_money"] = holdings.Carried,
                    ["name"] = name,
                    ["is_compensation"] = false,
                    ["eff_display_type"] = 1,
                },
            };
        var answer = Ok(value);
        if (code == 1 && fault == ShopFault.DamagedAfterCredit)
            answer["result"] = new JsonObject { [""] = "" };
        var text = answer.ToJsonString();
        return code == 1 && fault == ShopFault.DropAfterCredit ? new WebAnswer(text, WebFault.NoAnswer)
            : code == 1 && fault == ShopFault.LateAfterCredit ? new WebAnswer(text, Delay: LateDelay)
            : new WebAnswer(text);
    }

    private static string Block(bool subscription) => subscription ? "auto_payment_purchase" : "im_goods_purchase";

    private WebAnswer GoodsAnswer(JsonObject answer)
    {
        var fault = NextGoodsFault;
        NextGoodsFault = WebFault.None;
        return new WebAnswer(answer.ToJsonString(), fault);
    }

    private JsonObject BuyGoods(JsonObject param, long account)
    {
        var holdings = Ledger.Account(account);
        if (!ShopCatalog.ShopGoods.TryGetValue((int)Number(param, "goods_id"), out var goods) || goods.PriceType is not ("R" or "S")
            || (goods.PriceType == "R" ? holdings.Rubies : holdings.Stars) < goods.Price)
            return Ok(new JsonObject { ["goods_purchase"] = new JsonObject { ["result_code"] = 0 } });
        if (goods.PriceType == "S")
            holdings.Stars -= goods.Price;
        else
            holdings.Rubies -= goods.Price;
        // A star exchange tells the player to look in the gift box, so that is where its goods go.
        if (goods.PriceType == "S" && _giftBox != null)
        {
            _giftBox(account, ExchangeGift(goods, ExchangeGiftSerialBase + Interlocked.Increment(ref _exchangeGifts)));
        }
        else
        {
            holdings.Tickets += goods.Tickets;
            if (goods.Item.Length > 0)
                holdings.Items[goods.Item] = holdings.Items.GetValueOrDefault(goods.Item) + 1;
        }
        return Ok(new JsonObject
        {
            ["goods_purchase"] = new JsonObject { ["result_code"] = 1, ["give_money"] = 0, ["eff_display_type"] = 2 },
            ["asset_info"] = holdings.AssetInfo(),
        });
    }

    // A gift row as the gift box lists it: tickets are the ticket kind ("7"), anything else an item ("4").
    private static JsonObject ExchangeGift(ShopCatalog.Goods goods, long serial) =>
        Zevuz.Sim.World.Reward.GiftRow(serial, goods.Tickets > 0 ? "7" : "4", goods.Tickets > 0 ? "티켓" : "아이템", "스타 교환", goods.Name, "랭킹 페스타 스타 교환",
            goods.Tickets > 0 ? "ticket" : goods.Item, "30일 0시간 0분",
            new Zevuz.Sim.World.Reward { Tickets = goods.Tickets, Items = goods.Item.Length > 0 ? [goods.Item] : [] });

    private static JsonObject BuyWithCash(JsonObject param, MoneyLedger holdings)
    {
        int code;
        // Portal cash pays the goods priced in it and the store list's won-priced goods; others are not sold for cash.
        if (!ShopCatalog.ShopGoods.TryGetValue((int)Number(param, "goods_id"), out var goods) || goods.PriceType is not ("C" or "M"))
        {
            code = -96;
        }
        else if (holdings.LumoraCash < goods.Price)
        {
            code = -97;
        }
        else
        {
            code = 1;
            holdings.LumoraCash -= goods.Price;
            holdings.Rubies += goods.Ruby;
            if (goods.Item.Length > 0)
                holdings.Items[goods.Item] = holdings.Items.GetValueOrDefault(goods.Item) + 1;
        }
        // A refusal carries the holdings too, so the client shows the cash the ledger holds.
        return Ok(new JsonObject
        {
            ["asset_info"] = holdings.AssetInfo(),
            ["lumora_cash_info"] = holdings.CashInfo(),
            ["lumora_cash_purchase"] = code == 1
                ? new JsonObject { ["code"] = 1, ["msg"] = "", ["give_money"] = 0, ["eff_display_type"] = 1 }
                : new JsonObject { ["code"] = code, ["msg"] = "" },
        });
    }

    private static JsonObject Ok(JsonObject value) => new() { ["result"] = 1, ["key"] = "SUCCESS", ["value"] = value };

    private static WebAnswer Json(JsonObject answer) => new(answer.ToJsonString());

    private static string Text(JsonObject param, string key) => param[key] is JsonValue v && v.TryGetValue<string>(out var s) ? s : "";

    private static long Number(JsonObject param, string key) => param[key] switch
    {
        JsonValue v when v.TryGetValue<long>(out var n) => n,
        JsonValue v when v.TryGetValue<string>(out var s) && long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) => n,
        _ => 0,
    };
}
