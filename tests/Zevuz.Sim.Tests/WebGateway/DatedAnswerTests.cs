/*
 * Sets the clocks of a SimWorld and reads the festival and message answers through its web server,
 * as a client would. One test checks each date in an answer against the day set, one moves the
 * clock within a living world, and one follows the last season's reward for two accounts. The
 * helpers unwrap the value object of an answer and ask as account 7 unless told otherwise.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.WebGateway;

/// <summary>The festival's seasons and the message box as the world answers them, dated from the server's clock.</summary>
public sealed class DatedAnswerTests
{
    private static WebCall Call(string path, string parameters) => new("http://127.0.0.1/zv/api/" + path + "#1", path, parameters, false, 7);

    private static JsonObject Value(SimWorld world, string path, string parameters = "{}") =>
        JsonNode.Parse(world.Web.Answer(Call(path, parameters), out _).text)!["value"]!.AsObject();

    private static DateTime Stamp(JsonNode? text) => DateTime.ParseExact(text!.GetValue<string>(), "yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    private static string[] Names(JsonNode? list) => list!.AsArray().Select(e => e!["season_name"]!.GetValue<string>()).ToArray();

    /// <summary>
    /// The serial counts months with January 2026 as 1, so March 2028 is 24 + 3 = 27. The welcome
    /// message is dated four days back at 10:30, across a year's end and, in 2028, across 29
    /// February.
    /// </summary>
    [Theory]
    [InlineData("2026-12-19 16:38:00", 12, "2026 12월", "2026 11월", "20261215103000")]
    [InlineData("2026-12-31 23:59:30", 12, "2026 12월", "2026 11월", "20261227103000")]
    [InlineData("2027-01-01 00:00:00", 13, "2027 1월", "2026 12월", "20261228103000")]
    [InlineData("2027-02-28 12:00:00", 14, "2027 2월", "2027 1월", "20270224103000")]
    [InlineData("2028-03-01 08:00:00", 27, "2028 3월", "2028 2월", "20280226103000")]
    public void The_season_holds_the_day_the_past_comes_before_it_and_the_messages_are_dated_back_from_it(
        string day, long serial, string name, string last, string welcomeSent)
    {
        using var world = new SimWorld();
        var now = DateTime.ParseExact(day, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        // The seasons and the message box have a clock each; both must be set or their answers
        // would be dated from different days.
        world.FestaSeasons.Now = () => now;
        world.Bag.Now = () => now;

        var season = Value(world, FestaSeasonHandler.SeasonPath);
        var info = season["festa_season_info"]!;
        Assert.Equal((serial, name), (info["season_srl"]!.GetValue<long>(), info["season_name"]!.GetValue<string>()));
        var (start, end) = (Stamp(info["festa_term"]!["start_date"]), Stamp(info["festa_term"]!["end_date"]));
        Assert.True(start <= now && now <= end, $"{start} ~ {end} holds {now}");
        Assert.Equal((1, now.Month), (start.Day, end.Month));
        // One second past the end must be the first of the next month, so that a month back lands
        // in the current one. A term ending on 30 December would give 31 December, then 30
        // November, and fail.
        Assert.Equal(now.Month, end.AddSeconds(1).AddMonths(-1).Month);
        // Still running, its time left counts to the term's last second.
        var left = (long)(end.AddSeconds(1) - now).TotalSeconds;
        // At 23:59:30 on the last day 30 seconds are left: the end is given as 23:59:59, and that
        // second still counts.
        Assert.Equal((1, left), (info["festa_status_info"]!["festa_status"]!.GetValue<int>(), info["festa_status_info"]!["festa_switch_seconds"]!.GetValue<long>()));
        // Asking for the reward also takes it for account 7; the season answer checked below was
        // read before that.
        foreach (var path in new[] { FestaSeasonHandler.RankingPath, FestaRewardHandler.Path })
            Assert.Equal(left, Value(world, path)["festa_status_info"]!["festa_switch_seconds"]!.GetValue<long>());

        // The past: the last season's result, the ended seasons newest first, their winners and the player's logs.
        Assert.Equal(last, season["festa_previous_reward_info"]!["season_name"]!.GetValue<string>());
        var ended = Value(world, FestaSeasonHandler.EndSeasonPath)["festa_end_season_list"]!.AsArray();
        // The sequences must match in length too, so exactly five ended seasons are listed: for
        // serial 12 these are 11 down to 7.
        Assert.Equal(Enumerable.Range(1, 5).Select(i => serial - i), ended.Select(s => s!["season_srl"]!.GetValue<long>()));
        Assert.Equal(last, Names(ended)[0]);
        Assert.Equal("N", ended[3]!["active_yn"]!.GetValue<string>());
        // Without a season_srl the winners are those of the last ended season.
        Assert.All(Names(Value(world, FestaWinnersBySeasonHandler.Path)["festa_winner_list"]), n => Assert.Equal(last, n));
        // The second newest, so that its name differs from the default's and shows that the
        // parameter was heeded.
        var chosen = ended[1]!;
        Assert.All(Names(Value(world, FestaWinnersBySeasonHandler.Path, $"{{\"season_srl\":{chosen["season_srl"]}}}")["festa_winner_list"]),
            n => Assert.Equal(chosen["season_name"]!.GetValue<string>(), n));
        Assert.Equal([last, Names(ended)[1]], Names(Value(world, FestaSeasonHandler.UserLogsPath)["festa_user_log_list"]));
        var league = Names(Value(world, FestaSeasonHandler.WinnersByGroupPath)["festa_winner_list"]!["winners"]);
        // This list runs oldest first, the reverse of the ended seasons, and may hold fewer of
        // them.
        Assert.Equal(Names(ended).Take(league.Length).Reverse(), league);

        // The messages keep their order and their days apart, all before now.
        var box = Value(world, "msg/list");
        var sent = box["msg_info_list"]!.AsArray().Select(m => m!["reg_date"]!.GetValue<string>()).ToArray();
        Assert.Equal(welcomeSent, sent[0]);
        Assert.Equal(14, (Stamp(sent[0]).Date - Stamp(sent[1]).Date).Days);
        var notice = Stamp(box["notice_info_list"]![0]!["start_date"]);
        Assert.All(sent.Select(s => Stamp(s)).Append(notice), d => Assert.True(d < now, $"{d} is before {now}"));
    }

    [Fact]
    public void The_last_seasons_reward_reads_taken_for_the_account_that_took_it_and_is_paid_once()
    {
        using var world = new SimWorld();
        static JsonObject Of(SimWorld world, string path, long account) =>
            JsonNode.Parse(world.Web.Answer(new WebCall("http://127.0.0.1/zv/api/" + path + "#1", path, "{}", false, account), out _).text)!["value"]!.AsObject();
        static string Taken(SimWorld world, long account) =>
            Of(world, FestaSeasonHandler.SeasonPath, account)["festa_previous_reward_info"]!["reward_yn"]!.GetValue<string>();
        var before = world.Ledgers.Of(7).Carried;

        Assert.Equal("N", Taken(world, 7));
        // This call is what takes the reward, so the state before it had to be read first.
        Assert.NotNull(Of(world, FestaRewardHandler.Path, 7)["festa_reward_info"]);
        // Taking it is kept per account: account 8 can still take its own.
        Assert.Equal(("Y", "N"), (Taken(world, 7), Taken(world, 8)));
        Assert.Null(Of(world, FestaRewardHandler.Path, 7)["festa_reward_info"]);
        // Two requests were made, but the amount is added once.
        Assert.Equal(before + 300_000_000_000, world.Ledgers.Of(7).Carried);
    }

    [Fact]
    public void A_new_day_moves_the_answers_with_it_in_one_world()
    {
        using var world = new SimWorld();
        var now = new DateTime(2027, 3, 31, 23, 59, 59);
        // The lambdas capture the variable, not its value, so moving now later moves both clocks.
        world.FestaSeasons.Now = () => now;
        world.Bag.Now = () => now;
        // Read out as plain strings before the clock moves, so they keep the old day's answers.
        var before = (Value(world, FestaSeasonHandler.SeasonPath)["festa_season_info"]!["season_name"]!.GetValue<string>(),
            Value(world, "msg/list")["msg_info_list"]![0]!["reg_date"]!.GetValue<string>());

        now = now.AddSeconds(1);

        Assert.Equal(("2027 3월", "20270327103000"), before);
        // One second takes the season from March to April and the message from 27 to 28 March, so
        // neither answer may be kept from the first request.
        Assert.Equal(("2027 4월", "20270328103000"),
            (Value(world, FestaSeasonHandler.SeasonPath)["festa_season_info"]!["season_name"]!.GetValue<string>(),
                Value(world, "msg/list")["msg_info_list"]![0]!["reg_date"]!.GetValue<string>()));
    }
}
