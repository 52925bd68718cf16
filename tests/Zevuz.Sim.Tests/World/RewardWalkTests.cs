using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Zevuz.Sim.Missions;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.World;

/// <summary>
/// Every reward the simulator's answers announce, walked from what the answer or its row says (the text a
/// player reads, its kind by the icon): after collecting it, exactly that is in the ledger or the gift box,
/// and collecting it again adds nothing.
/// </summary>
public sealed partial class RewardWalkTests
{
    private const long Me = 7;

    private static JsonObject Call(SimWorld world, string path, string parameters = "")
    {
        var (_, text) = world.Web.Answer(new WebCall("http://127.0.0.1/zv/api/" + path + "#1", path, parameters, false, Me), out _);
        return JsonNode.Parse(text)!.AsObject();
    }

    private static JsonObject Value(SimWorld world, string path, string parameters = "") => Call(world, path, parameters)["value"]!.AsObject();

    /// <summary>What the account holds: the ledger's amounts and items, and the gift box's rows by name.</summary>
    private sealed record Holdings(long Money, long Rubies, long Marbles, long Tickets, long Stars, string Items, string Gifts)
    {
        public static Holdings Of(SimWorld world)
        {
            var ledger = world.Ledgers.Of(Me);
            string items;
            lock (ledger.Items)
                items = Sorted(ledger.Items.SelectMany(i => Enumerable.Repeat(i.Key, i.Value)));
            return new Holdings(ledger.Carried, ledger.Rubies, ledger.Marbles, ledger.Tickets, ledger.Stars, items, Sorted(GiftRows(world).Select(Name)));
        }

        /// <summary>These holdings with the reward credited and the received gift gone from the box.</summary>
        public Holdings Plus(Reward reward, JsonObject? received = null)
        {
            var gifts = Gifts.Split('|', StringSplitOptions.RemoveEmptyEntries).Concat(reward.Gifts.Select(Name)).ToList();
            if (received != null)
                gifts.Remove(Name(received));
            return new Holdings(Money + reward.Money, Rubies + reward.Rubies, Marbles + reward.Marbles, Tickets + reward.Tickets, Stars + reward.Stars,
                Sorted(Items.Split('|', StringSplitOptions.RemoveEmptyEntries).Concat(reward.Items)), Sorted(gifts));
        }

        private static string Sorted(IEnumerable<string> names) => string.Join("|", names.Order(StringComparer.Ordinal));
    }

    private static string Name(JsonObject gift) => gift["goods_name"]!.GetValue<string>();

    private static List<JsonObject> GiftRows(SimWorld world) =>
        Value(world, "giftbox/list")["giftbox_list"]!["gift_info_list"]!.AsArray().Select(g => g!.AsObject()).ToList();

    /// <summary>
    /// What a reward text says it gives, part by part ("|" and "+" part it, "&lt;br&gt;" breaks a line): a lottery
    /// ("…복권") into the gift box, 대왕딱지 lucky boxes, ruby-dia, tickets, chips, stars, or money ("골드",
    /// "머니" or a bare amount); a part without an amount is a caption.
    /// </summary>
    private static Reward Says(string text)
    {
        var reward = Reward.None;
        foreach (var part in text.Replace("<br>", " ", StringComparison.Ordinal).Split('|', '+').Select(p => p.Trim()))
        {
            var amount = Amount(part);
            reward = reward.Plus(
                part.Contains("복권", StringComparison.Ordinal) ? new Reward { Gifts = [Reward.LotteryGift(part.Split(' ').First(w => w.EndsWith("복권", StringComparison.Ordinal)))] }
                : part.Contains("대왕딱지", StringComparison.Ordinal) ? new Reward { Items = Enumerable.Repeat(MissionHandler.LuckyBoxItem, (int)(amount ?? 1)).ToArray() }
                : amount is not { } n ? Reward.None
                : part.Contains("루비", StringComparison.Ordinal) ? new Reward { Rubies = n }
                : part.Contains("티켓", StringComparison.Ordinal) ? new Reward { Tickets = n }
                : part.Contains('칩') || part.Contains("구슬", StringComparison.Ordinal) ? new Reward { Marbles = n }
                : part.Contains("스타", StringComparison.Ordinal) ? new Reward { Stars = n }
                : new Reward { Money = n });
        }
        return reward;
    }

    // Digits with the Korean units of ten thousand: "1억 2345만" is 123450000; none without digits.
    private static long? Amount(string text)
    {
        var groups = KoreanAmount().Matches(text);
        if (groups.Count == 0)
            return null;
        return groups.Sum(g => long.Parse(g.Groups[1].Value.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture) * g.Groups[2].Value switch
        {
            "조" => 1_000_000_000_000,
            "억" => 100_000_000,
            "만" => 10_000,
            _ => 1,
        });
    }

    [GeneratedRegex(@"(\d[\d,]*)\s*(조|억|만)?")]
    private static partial Regex KoreanAmount();

    /// <summary>The kind a row's icon shows: a daily mission's reward type, a season achievement's emoticon type, a gift row's icon.</summary>
    private static string IconKind(string table, string icon) => (table, icon) switch
    {
        (_, "0") => "money",
        (_, "1") => "ruby-dia",
        ("mission" or "gift", "2") => "marbles",
        (_, "3") => "lottery",
        ("achievement" or "gift", "7") => "tickets",
        ("achievement" or "gift", "8") => "lucky box",
        _ => "item",
    };

    private static IEnumerable<string> Kinds(Reward reward)
    {
        if (reward.Money > 0)
            yield return "money";
        if (reward.Rubies > 0)
            yield return "ruby-dia";
        if (reward.Marbles > 0)
            yield return "marbles";
        if (reward.Tickets > 0)
            yield return "tickets";
        if (reward.Gifts.Any(g => g["icon_type"]?.GetValue<string>() == "3"))
            yield return "lottery";
        if (reward.Items.Contains(MissionHandler.LuckyBoxItem))
            yield return "lucky box";
        if (reward.Items.Any(i => i != MissionHandler.LuckyBoxItem))
            yield return "item";
    }

    [Theory]
    [InlineData("mission", "mission/list", "mission_info_list", "mission/reward", "mission_gift_reward")]
    [InlineData("achievement", "achievement/list", "achievement_list", "achievement/reward", "achievement_reward")]
    public void Every_mission_and_achievement_credits_what_its_row_shows_once(string table, string listPath, string listKey, string rewardPath, string resultKey)
    {
        // A fixtures folder in which every entry of the list waits for its reward, whatever the account played.
        var folder = Directory.CreateTempSubdirectory("reward-walk-");
        try
        {
            var list = JsonNode.Parse(new WebGatewayServer().Fixture(listPath))!.AsObject();
            var entries = list["value"]![listKey]!.AsArray().Select(e => e!.AsObject()).ToList();
            foreach (var entry in entries)
            {
                foreach (var counter in new[] { "wins_needed", "rematches_94_needed", "rematch_94_wins_needed" })
                    entry.Remove(counter);
                (entry["complete"], entry["complete_yn"], entry["reward_yn"], entry["reward"]) = (true, "Y", "N", true);
            }
            Directory.CreateDirectory(Path.Combine(folder.FullName, Path.GetDirectoryName(listPath)!));
            File.WriteAllText(Path.Combine(folder.FullName, listPath + ".json"), list.ToJsonString());
            using var world = new SimWorld(new SimWorldOptions { FixturesDir = folder.FullName });
            // A claim of no entry pays nothing; the handler has met the account (its lucky boxes are held).
            Assert.Equal(0, Value(world, rewardPath, "{\"mission_srl\":0}")[resultKey]!["result_code"]!.GetValue<int>());

            Assert.NotEmpty(entries);
            foreach (var entry in entries)
            {
                var (text, icon) = (entry["icon_descr"]!.GetValue<string>(), entry["icon_type"]!.GetValue<string>());
                var srl = (entry["mission_srl"] ?? entry["task_srl"])!.GetValue<long>();
                var says = Says(text);
                Assert.Contains(IconKind(table, icon), Kinds(says));

                var before = Holdings.Of(world);
                var collect = $"{{\"mission_srl\":{srl},\"task_srl\":{srl}}}";
                Assert.Equal(1, Value(world, rewardPath, collect)[resultKey]!["result_code"]!.GetValue<int>());
                Assert.Equal(before.Plus(says), Holdings.Of(world));
                Assert.Equal(0, Value(world, rewardPath, collect)[resultKey]!["result_code"]!.GetValue<int>());
                Assert.Equal(before.Plus(says), Holdings.Of(world));
            }

            // The daily tab's lucky box: a flip gives what the box says ("1억+행운복권") for its price in ruby-dia.
            if (list["value"]!["luckybox_info"] is JsonObject box)
            {
                var before = Holdings.Of(world);
                var flip = Value(world, MissionHandler.LuckyBoxPath)["luckybox_reward"]!;
                Assert.Equal(1, flip["result_code"]!.GetValue<int>());
                var price = new Reward { Rubies = -box["goods_price_disp"]!.GetValue<long>() };
                var items = before.Items.Split('|').ToList();
                Assert.True(items.Remove(MissionHandler.LuckyBoxItem));
                var spent = before with { Items = string.Join("|", items) };
                Assert.Equal(spent.Plus(Says(flip["result_goods_text"]!.GetValue<string>()).Plus(price)), Holdings.Of(world));
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Every_gift_in_the_box_credits_what_its_row_shows_once_and_leaves_the_box()
    {
        using var world = new SimWorld();
        // Besides the fixture's gifts: a banner's chips and the invitation's lottery, which their claims put in.
        Assert.Equal(1, Value(world, "banner/reward_event", "{\"banner_id\":3}")["result_code"]!.GetValue<int>());
        Assert.Equal(1, Value(world, "event/invite_popup_reward")["invite_popup_reward"]!["result_code"]!.GetValue<int>());

        var rows = GiftRows(world);
        Assert.True(rows.Count >= 6);
        foreach (var row in rows)
        {
            var before = Holdings.Of(world);
            var srl = row["giftbox_srl"]!.GetValue<long>();
            var received = Value(world, "giftbox/receive", $"{{\"giftbox_srl\":{srl}}}")["gift_recv"]!;
            Assert.Equal(1, received["result_code"]!.GetValue<int>());
            // A lottery is drawn when it is received: the answer names its prize.
            var lottery = row["icon_type"]!.GetValue<string>() == "3";
            var says = Says(lottery ? received["goods_descr"]!.GetValue<string>() : Name(row));
            if (!lottery)
                Assert.Contains(IconKind("gift", row["icon_type"]!.GetValue<string>()), Kinds(says));
            Assert.Equal(before.Plus(says, received: row), Holdings.Of(world));

            Assert.Equal(2, Value(world, "giftbox/receive", $"{{\"giftbox_srl\":{srl}}}")["gift_recv"]!["result_code"]!.GetValue<int>());
            Assert.Equal(before.Plus(says, received: row), Holdings.Of(world));
        }
        Assert.Empty(GiftRows(world));
    }

    [Theory]
    [InlineData("event/attendance", "attendance_info", 31, 0)]
    [InlineData("newbie/attendance", "newbie_attendance_info", 9, 2)]
    public void Every_day_of_an_attendance_calendar_credits_its_reward_once_at_once_or_through_the_gift_box(string path, string infoKey, int days, int daysAfter)
    {
        using var world = new SimWorld();
        for (var day = 1; day <= days + daysAfter; day++)
        {
            world.LobbyPopups.Today = new DateOnly(2026, 1, day);
            var before = Holdings.Of(world);
            var serials = GiftRows(world).Select(g => g["giftbox_srl"]!.GetValue<long>()).ToHashSet();
            var info = Value(world, path)[infoKey]!;
            var attended = Holdings.Of(world);
            // Attending again the same day gives nothing more; nor does a day past the calendar's last.
            Value(world, path);
            Assert.Equal(attended, Holdings.Of(world));
            var count = info["cnt"]!.GetValue<int>();
            Assert.Equal(Math.Min(day, days), count);
            if (day > days)
            {
                Assert.Equal(before, attended);
                continue;
            }
            var shown = info["reward_list"]![count.ToString(CultureInfo.InvariantCulture)]!;
            Assert.All(Reward.Keys, key => Assert.Null(shown[key]));
            var text = shown["goods_desc"]!.GetValue<string>();
            if (shown["reward_type"]!.GetValue<string>() == "D")
            {
                Assert.Equal(before.Plus(Says(text)), attended);
                continue;
            }
            // The gift-box wording: the box holds the day's reward, which receiving it credits.
            var gift = GiftRows(world).Single(g => !serials.Contains(g["giftbox_srl"]!.GetValue<long>()));
            Assert.Equal(text, Name(gift));
            Assert.Equal(before.Plus(new Reward { Gifts = [gift] }), attended);
            Value(world, "giftbox/receive", $"{{\"giftbox_srl\":{gift["giftbox_srl"]}}}");
            Assert.Equal(before.Plus(Says(text)), Holdings.Of(world));
        }
    }

    /// <summary>A claim of an event, a benefit or the festival, and what its answer (or the screen that asks it) says it gives.</summary>
    /// <param name="Again">A second claim is a claim of its own (the king tile flips up to three times a day).</param>
    public sealed record Claim(string Name, string Path, string Parameters, Func<SimWorld, JsonObject, Reward> Said, Action<SimWorld>? Prepare = null, bool Again = false)
    {
        public override string ToString() => Name;
    }

    private static long Number(JsonNode? node) => node!.GetValue<long>();

    public static TheoryData<Claim> Claims() =>
    [
        .. Enumerable.Range(1, 4).Select(step => new Claim("step event tile " + step, "event/step_event_reward", $"{{\"step\":{step}}}",
            (w, v) => Says(v["step_event_reward"]!["goods_text"]!.GetValue<string>()).Plus(new Reward { Rubies = step == 4 ? -w.StepEvent.KingPrice : 0 }),
            w =>
            {
                w.StepEvent.SetGamesToday(Me, 150);
                for (var earlier = 1; earlier < step; earlier++)
                    Call(w, "event/step_event_reward", $"{{\"step\":{earlier}}}");
            }, Again: step == 4)),
        new Claim("time bonus", "event/gift_time_bonus", "", (_, v) => Says(v["time_bonus_reward"]!["desc"]!.GetValue<string>())),
        // The popup's own reward text when the intro names none.
        new Claim("invitation", "event/invite_popup_reward", "", (_, _) => Says("초대박복권")),
        new Claim("friend-finding consent", "giftbox/send", "{\"gift_type\":6}", (_, v) => new Reward { Rubies = Number(v["reward_rubies"]) }),
        new Claim("VIP money", "vip/vip_money", "", (_, v) => new Reward { Money = Number(v["vip_money"]!["reward_money"]) }),
        new Claim("VIP random card", "vip/random_card", "", (_, v) => new Reward { Money = Number(v["random_card"]!["reward_money"]) }),
        new Claim("class daily money", "user/class_daily", "", (_, v) => new Reward { Money = Number(v["class_daily"]!["reward_money"]) }),
        new Claim("festival reward", "festa/reward", "", (_, v) => new Reward
        {
            Money = Number(v["festa_reward_info"]!["rwd_money"]),
            Items = v["festa_reward_info"]!["rwd_goods_list"]!.AsArray().Select(g => g!["eff_code"]!.GetValue<string>()).ToArray(),
        }),
        new Claim("event banner", "banner/reward_event", "{\"banner_id\":3}",
            (_, _) => new Reward { Gifts = [new JsonObject { ["goods_name"] = "칩 " + Zevuz.Sim.Events.EventBannerHandler.GiftChips.ToString(CultureInfo.InvariantCulture) + "개" }] }),
    ];

    [Theory]
    [MemberData(nameof(Claims))]
    public void Every_event_benefit_and_festival_claim_credits_what_its_answer_says_once(Claim claim)
    {
        using var world = new SimWorld();
        claim.Prepare?.Invoke(world);
        var before = Holdings.Of(world);

        var said = claim.Said(world, Value(world, claim.Path, claim.Parameters));
        Assert.False(said.IsNone);
        Assert.Equal(before.Plus(said), Holdings.Of(world));

        Call(world, claim.Path, claim.Parameters);
        Assert.Equal(claim.Again ? before.Plus(said).Plus(said) : before.Plus(said), Holdings.Of(world));
    }
}
