/*
 * Sends web calls straight to the gateway of a simulated world as the default account and compares
 * the JSON that comes back with that player's ledger. A test starts its own world, sets ledger
 * values first and then asks, through Answer when fields matter and through the gateway itself
 * when the exact text does. Tests of override files fill a temporary folder with Write and hand it
 * to the world as FixturesDir; the other tests start the world without one, so the answers come
 * from the simulator alone.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.World;

/// <summary>
/// The world's web answers: the order in which they are made (script, override folder, handlers,
/// built-in fixture) and the holdings of the sender's ledger in every one of them.
/// </summary>
public sealed class WorldAnswerTests : IDisposable
{
    private static readonly long s_player = SimAccounts.Default.MemberNumber;
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets an empty
    /// folder and no override file carries over into the next.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("zevuz-world-").FullName;

    /// <summary>
    /// The sender is the default player, so the expected holdings in these tests are those of
    /// world.Player unless a call names another member.
    /// </summary>
    private static WebCall Call(string path, string parameters = "{}") => new("http://127.0.0.1/zv/api/" + path + "#1", path, parameters, false, s_player);

    /// <summary>
    /// Keeps only the text of the answer and parses it. Malformed JSON throws here, so tests of
    /// broken files or of exact text call the gateway directly.
    /// </summary>
    private static JsonNode Answer(WebGatewayServer web, string path, string parameters = "{}") =>
        JsonNode.Parse(web.Answer(Call(path, parameters), out _).text)!;

    private void Write(string path, string json)
    {
        // The web path becomes the file's place: "minigame/info" is written to minigame/info.json
        // below the folder.
        var file = Path.Combine(_folder, path.Replace('/', Path.DirectorySeparatorChar) + ".json");
        // WriteAllText does not create directories, so the one for the path's first part has to
        // exist before it.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    [Fact]
    public void The_override_folder_answers_before_the_handlers_and_its_values_stay_but_for_the_holdings()
    {
        using var world = SimWorld.Start(new SimWorldOptions { FixturesDir = _folder });
        var ledger = world.Player;
        // Differs from the 1 that the override file gives for ruby_cnt, so the answer shows which
        // of the two won.
        ledger.Rubies = 77;
        Write("minigame/info", "{\"result\":1,\"key\":\"MINE\",\"value\":{\"mini_game_info\":[],\"asset_info\":{\"ruby_cnt\":1,\"ticket\":1},\"level_info\":{\"lev\":31}}}");
        Write("event/attendance", "{\"result\":1,\"key\":\"RES_ATTENDANCE\",\"value\":{\"attendance_info\":{\"length_of_month\":30,\"cnt\":2,\"reward_list\":{}}}}");
        // Read before the calls, so that any money paid by the attendance handler would show as a
        // difference at the end.
        var before = ledger.Carried;

        var info = Answer(world.Web, "minigame/info", "{\"mini_game_srl\":8}");
        var attendance = Answer(world.Web, "event/attendance");

        Assert.Equal("MINE", info["key"]!.GetValue<string>());
        // The file's ruby_cnt of 1 goes out as 77, and its ticket of 1 as the ledger's count.
        Assert.Equal((77L, ledger.Tickets), (info["value"]!["asset_info"]!["ruby_cnt"]!.GetValue<long>(), info["value"]!["asset_info"]!["ticket"]!.GetValue<long>()));
        // Level 31 and, below, the attendance count of 2 lie outside the holdings, so they must
        // come through just as the file has them.
        Assert.Equal(31, info["value"]!["level_info"]!["lev"]!.GetValue<int>());
        Assert.Equal(2, attendance["value"]!["attendance_info"]!["cnt"]!.GetValue<int>());
        // The handler never ran: nothing was attended or paid.
        Assert.False(world.Web.Attendance.AttendedToday(s_player));
        Assert.Equal(before, ledger.Carried);
    }

    [Theory]
    [InlineData("buy/im_goods", "{\"result\":0,\"result\":1}")]
    [InlineData("lobby", "{\"result\":1,\"value\":{\"asset_info\":{\"cur_money\":1,\"cur_money\":2}}}")]
    [InlineData("minigame/info", "{\"result\":1,")]
    [InlineData("event/banner", "{\"result\":1,\"value\":{\"simple_asset_info\":{\"cur_money\":1},\"list\":[{\"a\":1,\"\\u0061\":2}]}}")]
    public void An_override_file_that_does_not_read_as_one_object_is_answered_as_it_stands(string path, string json)
    {
        using var world = SimWorld.Start(new SimWorldOptions { FixturesDir = _folder });
        Write(path, json);

        var (answer, text) = world.Web.Answer(Call(path), out _);

        // Even the text that is cut off counts as an ordinary answer, not as a fault of the
        // gateway.
        Assert.Equal(WebFault.None, answer.Fault);
        Assert.Equal(json, text);
    }

    [Fact]
    public void An_override_file_goes_out_as_written_without_its_byte_order_mark_but_for_the_holdings()
    {
        using var world = SimWorld.Start(new SimWorldOptions { FixturesDir = _folder });
        world.Player.Rubies = 77;
        // Writes an empty file only to get the minigame folder made; the next line replaces it
        // with a file that starts with a byte order mark, which Write does not produce.
        Write("minigame/info", "");
        File.WriteAllText(Path.Combine(_folder, "minigame", "info.json"), "{ \"result\": 1, \"value\": { \"asset_info\": { \"ruby_cnt\": 1 } } }\n", new System.Text.UTF8Encoding(true));

        var (_, text) = world.Web.Answer(Call("minigame/info"), out _);

        // Compares the whole text, so the inner spaces and the closing line break must survive, a
        // leading mark would fail, and only the 1 may turn into 77.
        Assert.Equal("{ \"result\": 1, \"value\": { \"asset_info\": { \"ruby_cnt\": 77 } } }\n", text);
    }

    [Fact]
    public void A_script_comes_first_and_stands_as_written()
    {
        using var world = SimWorld.Start(new SimWorldOptions { FixturesDir = _folder });
        // The file and the script both answer "lobby"; result 1 or 9 tells which of them was used.
        Write("lobby", "{\"result\":1,\"value\":{}}");
        world.Web.Script("lobby", new WebAnswer("{\"result\":9,\"value\":{\"asset_info\":{\"cur_money\":5}}}"));

        var lobby = Answer(world.Web, "lobby");

        Assert.Equal(9, lobby["result"]!.GetValue<int>());
        // The 5 stays although the ledger has its own amount: scripted answers do not get the
        // holdings written in, unlike override files.
        Assert.Equal(5, lobby["value"]!["asset_info"]!["cur_money"]!.GetValue<long>());
    }

    /// <summary>
    /// The second value names the block that holds the money, which is asset_info on some paths and
    /// simple_asset_info on others.
    /// </summary>
    [Theory]
    [InlineData("lobby", "asset_info")]
    [InlineData("user/asset_info", "simple_asset_info")]
    [InlineData("event/banner", "simple_asset_info")]
    [InlineData("shop/list", "asset_info")]
    [InlineData("minigame/lounge", "asset_info")]
    public void Every_answer_carries_the_ledgers_holdings(string path, string block)
    {
        using var world = SimWorld.Start();
        // Four different numbers, so that a holding written into the wrong field is noticed.
        var ledger = world.Player;
        (ledger.Carried, ledger.Marbles, ledger.Rubies, ledger.Tickets) = (12_345_678, 321, 45, 6);

        var assets = Answer(world.Web, path)["value"]![block]!;

        Assert.Equal(12_345_678, assets["cur_money"]!.GetValue<long>());
        Assert.Equal(45, assets["ruby_cnt"]!.GetValue<long>());
        // Tickets and marbles are checked only where the block has them, as the indexer gives null
        // for a missing key. Money and rubies are required on each path listed.
        if (assets["ticket"] is { } ticket)
            Assert.Equal(6, ticket.GetValue<long>());
        if (assets["marble_cnt"] is { } marbles)
            Assert.Equal(321, marbles.GetValue<long>());
    }

    // The PC portal edition's top bar shows "amt_total" of these answers in its ruby-dia slot.
    [Theory]
    [InlineData("lobby", SimPlayerKind.Regular)]
    [InlineData("lobby", SimPlayerKind.New)]
    [InlineData("lobby", SimPlayerKind.ShortOfMoney)]
    [InlineData("user/asset_info", SimPlayerKind.Regular)]
    [InlineData("event/banner", SimPlayerKind.Regular)]
    [InlineData("lumoracash/info", SimPlayerKind.Regular)]
    public void Every_answer_with_the_portal_cash_carries_the_ledgers(string path, SimPlayerKind player)
    {
        using var world = SimWorld.Start(new SimWorldOptions { Player = player });
        world.Player.LumoraCash = 23_456;

        // Left nullable on purpose, so that a missing block fails on the NotNull check and not on
        // a null reference.
        var cash = Answer(world.Web, path)["value"]!["lumora_cash_info"];

        Assert.NotNull(cash);
        Assert.Equal(23_456, cash["amt_total"]!.GetValue<long>());
    }

    [Fact]
    public void The_lobby_shows_the_ledgers_level_and_the_profile_the_accounts_own_values()
    {
        using var world = SimWorld.Start();
        world.Player.Level = 33;
        // The second account has a ledger of its own; its 2,000,000 must show in that member's
        // profile and not in the player's.
        world.Ledgers.Of(SimAccounts.Second).Carried = 2_000_000;

        var lobby = Answer(world.Web, "lobby");
        // The member number is sent as a JSON number here and as a string in the next call; both
        // forms must be understood.
        var own = Answer(world.Web, "user/profile", "{\"target_gsn\":" + s_player + "}")["value"]!["profile_info"]!;
        var other = Answer(world.Web, "user/profile", "{\"target_gsn\":\"" + SimAccounts.Second.MemberNumber + "\"}")["value"]!["profile_info"]!;

        Assert.Equal(33, lobby["value"]!["level_info"]!["lev"]!.GetValue<int>());
        Assert.Equal((33, world.Player.Carried), (own["lev"]!.GetValue<int>(), own["cur_money"]!.GetValue<long>()));
        Assert.Equal(2_000_000, other["cur_money"]!.GetValue<long>());
    }

    [Fact]
    public void A_purchase_and_a_play_show_on_the_lobby_and_the_store_alike()
    {
        using var world = SimWorld.Start();
        // The deck costs 30 rubies, so the count before the purchase is needed to check the price
        // below.
        var before = world.Player.Rubies;
        Answer(world.Web, "buy/goods", "{\"goods_id\":" + Zevuz.Sim.Shop.ShopCatalog.GoldenDeck + "}");
        world.MiniGames.NextRow = 1;
        Answer(world.Web, "minigame/play", "{\"mini_game_srl\":8}");

        var lobby = Answer(world.Web, "lobby")["value"]!["asset_info"]!;
        var store = Answer(world.Web, "shop/list")["value"]!["asset_info"]!;

        Assert.Equal(before - 30, world.Player.Rubies);
        // Compares the two answers with each other and not with fixed amounts, so the outcome of
        // the play need not be known.
        foreach (var key in new[] { "cur_money", "ruby_cnt", "ticket", "marble_cnt" })
            Assert.Equal(lobby[key]!.GetValue<long>(), store[key]!.GetValue<long>());
        // Ties the pair to the ledger; without it, two answers with the same outdated ticket count
        // would pass.
        Assert.Equal(world.Player.Tickets, lobby["ticket"]!.GetValue<long>());
    }

    /// <summary>
    /// Recursive because Write makes subfolders. Each world is disposed at the end of its test
    /// method, before this runs.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
