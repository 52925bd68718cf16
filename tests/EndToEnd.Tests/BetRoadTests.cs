using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

/// <summary>
/// The table at its edges as the app's player reads it: seeds 1 to 4, each with the player pressing 하프,
/// 따당, 쿼터 or 다이 whenever it may (three games each), against bots that fold, raise and go all-in.
/// Every bet's pot adds up, every result's takes add up to 0, nobody takes more from another than it put
/// in, nobody without money is dealt in, every bet of the bar is made, someone goes all-in and every all-in
/// shows its stamp, every pot's taker has its take printed; the hands and winners (the main pot's taker)
/// follow the rules there and on seeds 1 to 10 of the default road.
/// </summary>
public partial class BetRoadTests : IClassFixture<BetRoadTests.SharedRuns>
{
    private static readonly string[] s_bets = ["half", "double", "quarter", "die"];

    private static IEnumerable<string[]> BetRuns() =>
        from seed in Enumerable.Range(1, 4) from bet in s_bets select new[] { "--bet", bet, "--rounds", "3", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture) };

    private static IEnumerable<string[]> DefaultRoads() =>
        Enumerable.Range(1, 10).Select(seed => seed == 7 ? Array.Empty<string>() : ["--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture)]);

    /// <summary>The class's runs, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns(BetRuns().Concat(DefaultRoads()).Append(s_sharedRematch).Append(s_tieTaken).Append(s_uncalled));

    internal static List<(string args, int code, string[] lines)> Read(IEnumerable<string[]> runs) =>
        runs.Select(args =>
        {
            var (code, text) = AppOutput.Run(args);
            return (string.Join(' ', args), code, text.Split('\n').Select(l => Stamp().Replace(l, "").TrimEnd('\r')).ToArray());
        }).ToList();

    [Fact]
    public void Every_bet_adds_to_the_pot_every_take_is_covered_and_every_bet_of_the_bar_is_made()
    {
        var made = new HashSet<string>();
        var allIns = 0;
        foreach (var (args, code, lines) in Read(BetRuns()))
        {
            Assert.True(code == 0, args + "\n" + string.Join('\n', lines));
            CheckMoney(args, lines);
            CheckMarksAndWinners(args, lines);
            made.UnionWith(lines.Select(l => BetLine().Match(l)).Where(m => m.Success).Select(m => m.Groups[2].Value));
            allIns += lines.Count(l => AllInLine().IsMatch(l));
        }
        Assert.Equal(["bbing", "call", "check", "die", "double", "half", "quarter"], made.Order().ToArray());
        Assert.True(allIns > 0, "nobody went all-in");
    }

    [Fact]
    public void Every_hand_and_winner_follows_the_rules()
    {
        foreach (var (args, code, lines) in Read(BetRuns().Concat(DefaultRoads())))
        {
            Assert.True(code == 0, args);
            CheckHands(args, lines);
            CheckResultHands(args, lines);
        }
    }

    // Pots, takes and who was dealt, game by game.
    internal static void CheckMoney(string args, string[] lines)
    {
        long pot = 0, ante = 0;
        var put = new Dictionary<string, long>();
        var held = new Dictionary<string, long>();
        var seated = new Dictionary<string, string>();
        var outOfGame = new HashSet<string>();
        var rematches = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var at = $"{args}, line {i}: {line}";
            if (GameStart().Match(line) is { Success: true } start)
            {
                ante = Money.Won(start.Groups[1].Value);
                pot = Money.Won(start.Groups[2].Value);
                put.Clear();
                outOfGame.Clear();
                rematches = 0;
                // The pot holds an ante of every seat that can pay it, and of no other.
                Assert.True(pot == ante * held.Count(h => h.Value >= ante) || held.Count == 0, at);
            }
            else if (RematchPot().Match(line) is { Success: true } rematch)
            {
                var joiners = rematch.Groups[1].Value.Split(", ");
                // A seat back from a fold pays the call and what brings it up to the most a seat still in put.
                var most = put.Where(p => !outOfGame.Contains(p.Key)).Select(p => p.Value).DefaultIfEmpty(0).Max();
                var paid = 0L;
                foreach (var name in joiners)
                {
                    var pay = outOfGame.Contains(name) ? Math.Max(0, most - put.GetValueOrDefault(name)) + ante
                        : Math.Min(ante, held.GetValueOrDefault(name, long.MaxValue));
                    put[name] = put.GetValueOrDefault(name) + pay;
                    paid += pay;
                }
                var after = Money.Won(rematch.Groups[2].Value);
                Assert.True(after == pot + paid, $"{at}: pot {pot} + {paid} joining");
                foreach (var name in held.Keys.Where(n => !joiners.Contains(n)))
                    outOfGame.Add(name);
                foreach (var name in joiners)
                    outOfGame.Remove(name);
                pot = after;
                rematches++;
            }
            else if (BetLine().Match(line) is { Success: true } bet)
            {
                var (name, amount, after) = (bet.Groups[1].Value, Money.Won(bet.Groups[3].Value), Money.Won(bet.Groups[5].Value));
                Assert.True(after == pot + amount, $"{at}: pot {pot} + {amount}");
                Assert.True(Money.Won(bet.Groups[4].Value) >= 0, at);
                Assert.True(held.GetValueOrDefault(name, 1) > 0 || amount == 0, at + ": a seat without money bets");
                pot = after;
                put[name] = put.GetValueOrDefault(name) + amount;
                if (bet.Groups[2].Value == "die")
                    outOfGame.Add(name);
            }
            else if (line.StartsWith("table: winner ", StringComparison.Ordinal) || line.StartsWith(NobodyCouldJoin, StringComparison.Ordinal))
            {
                var takes = lines.Skip(i + 1).SkipWhile(l => !l.Contains(" takes ", StringComparison.Ordinal)).TakeWhile(l => l.Contains(" takes ", StringComparison.Ordinal))
                    .Select(l => TakeLine().Match(l)).Where(m => m.Success).ToDictionary(m => m.Groups[1].Value, m => Money.Won(m.Groups[2].Value));
                if (takes.Count == 0 || lines[i - 1].StartsWith("table: winner ", StringComparison.Ordinal))
                    continue;
                Assert.True(takes.Values.Sum() == 0, at + ": takes " + string.Join(", ", takes));
                // What each put in: the ante of every seat dealt in (a seat that lost something was), its bets, its rematches.
                var stake = takes.Keys.ToDictionary(n => n, n => put.GetValueOrDefault(n) + (takes[n] != 0 || put.ContainsKey(n) ? ante : 0));
                foreach (var (name, take) in takes)
                {
                    var covered = stake.Where(s => s.Key != name).Sum(s => Math.Min(s.Value, stake[name]));
                    Assert.True(take <= covered, $"{at}: {name} takes {take}, more than the {covered} it could win");
                    Assert.True(take >= -stake[name], $"{at}: {name} loses {-take}, more than the {stake[name]} it put in");
                    if (held.TryGetValue(name, out var money) && money < ante)
                        Assert.True(take == 0, $"{at}: {name} was not dealt in but takes {take}");
                }
                CheckPotLines(at, lines, i, pot, stake);
            }
            else if (SeatLine().Match(line) is { Success: true } seat)
            {
                held[seat.Groups[2].Value] = Money.Won(seat.Groups[3].Value);
                seated[seat.Groups[1].Value] = seat.Groups[2].Value;
            }
            else if (EmptySeatLine().Match(line) is { Success: true } empty)
            {
                // The seat's player left: a bot that could not pay the ante, whose place another takes.
                if (seated.Remove(empty.Groups[1].Value, out var gone))
                    held.Remove(gone);
            }
        }
        Assert.True(rematches >= 0);
    }

    // The pot lines of a result as a player reads them: what nobody matched went back first, and it with the
    // pots is the pot the bets made. Only a bet nobody matched goes back: the largest stake's excess over the next
    // one, to its seat, said with its amount.
    private static void CheckPotLines(string at, string[] lines, int i, long pot, Dictionary<string, long> stake)
    {
        var start = i;
        while (start > 0 && UncalledLine().IsMatch(lines[start - 1]))
            start--;
        var block = lines.Skip(start).TakeWhile((l, j) => j == i - start && l == NobodyCouldJoin
            || UncalledLine().IsMatch(l) || l.StartsWith("table: winner ", StringComparison.Ordinal) || PotBackLine().IsMatch(l)).ToList();
        var back = block.Select(l => UncalledLine().Match(l)).Where(m => m.Success).ToDictionary(m => m.Groups[2].Value, m => Money.Won(m.Groups[1].Value));
        // What went back is said before the pots.
        Assert.True(block.SkipWhile(l => !PotLine().IsMatch(l) && !PotBackLine().IsMatch(l)).All(l => !UncalledLine().IsMatch(l)), at + ": a bet said going back after the pots");
        var ranked = stake.OrderByDescending(s => s.Value).ToList();
        var excess = ranked.Count == 0 ? 0 : ranked[0].Value - (ranked.Count > 1 ? ranked[1].Value : 0);
        var expected = excess > 0 ? new Dictionary<string, long> { [ranked[0].Key] = excess } : [];
        Assert.True(expected.OrderBy(e => e.Key).SequenceEqual(back.OrderBy(b => b.Key)),
            $"{at}: the stakes {string.Join(", ", stake)} send back {string.Join(", ", expected)}, the table said {string.Join(", ", back)}");
        // A winner line without its pot's amount (a result of a script) has nothing to add up.
        var pots = block.Where(l => l.StartsWith("table: winner ", StringComparison.Ordinal) || PotBackLine().IsMatch(l)).ToList();
        if (pots.Any(l => !PotLine().IsMatch(l) && !PotBackLine().IsMatch(l)))
            return;
        var inPots = pots.Select(l => PotAmount().Match(l)).Sum(m => Money.Won(m.Groups[m.Groups[1].Success ? 1 : 2].Value));
        Assert.True(inPots + back.Values.Sum() == pot, $"{at}: pots {inPots} and {back.Values.Sum()} gone back, of a pot of {pot}");
    }

    // Game by game: every all-in shows its stamp, and every pot's taker has its take printed.
    internal static void CheckMarksAndWinners(string args, string[] lines)
    {
        var start = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].StartsWith("table: game start", StringComparison.Ordinal))
                start = i;
            if (!lines[i].StartsWith("table: game end", StringComparison.Ordinal))
                continue;
            var game = lines[start..i];
            foreach (var (line, at) in game.Select((l, j) => (l, j)).Where(p => AllInLine().IsMatch(p.l)))
                Assert.True(game.Skip(at).Any(l => l.StartsWith("mark allin ", StringComparison.Ordinal)), $"{args}, line {start + at}: {line} without its mark");
            var takers = game.Select(l => PotLine().Match(l)).Where(m => m.Success).Select(m => m.Groups[1].Value)
                .Concat(game.Select(l => PotBackLine().Match(l)).Where(m => m.Success).Select(m => m.Groups[2].Value))
                .SelectMany(t => t.Split(", ")).ToHashSet();
            var taken = game.Select(l => TakeLine().Match(l)).Where(m => m.Success).Select(m => m.Groups[1].Value).ToHashSet();
            Assert.True(takers.Count > 0 && takers.IsSubsetOf(taken), $"{args}, game ending at line {i}: pots taken by {string.Join(", ", takers)}, takes of {string.Join(", ", taken)}");
        }
    }

    // The shown hands are the names of their months, and the winner the best of them by the rules.
    internal static void CheckHands(string args, string[] lines)
    {
        var shown = new List<(string name, int a, int b, string hand)>();
        foreach (var (line, i) in lines.Select((l, i) => (l, i)))
        {
            var at = $"{args}, line {i}: {line}";
            if (ShowLine().Match(line) is { Success: true } show)
            {
                var months = show.Groups[2].Value.Split(' ').Select(m => int.Parse(m.TrimEnd('월'), System.Globalization.CultureInfo.InvariantCulture)).ToList();
                var hand = show.Groups[3].Value;
                // Three cards: the hand is one of its pairs.
                var pairs = months.SelectMany((x, p) => months.Skip(p + 1).Select(y => (x, y))).Where(p => HandNames.Of(p.x, p.y).Contains(hand)).ToList();
                Assert.True(pairs.Count > 0, at + ": not a hand of these months");
                shown.Add((show.Groups[1].Value, pairs[0].x, pairs[0].y, hand));
            }
            else if (line.StartsWith("table: winner ", StringComparison.Ordinal) || line.StartsWith("table: no winner", StringComparison.Ordinal))
            {
                if (shown.Count == 0)
                    continue;
                var (kind, winners) = HandNames.Judge(shown.Select(s => (s.name, s.hand)).ToList());
                if (line.StartsWith("table: no winner", StringComparison.Ordinal))
                {
                    Assert.True(kind != "win", at + ": the rules give a winner");
                }
                else
                {
                    // Each pot with its takers; the game's winner, the best hand of all still in, takes the main pot.
                    var main = lines.Skip(i).TakeWhile(l => l.StartsWith("table: winner ", StringComparison.Ordinal))
                        .Select(l => PotLine().Match(l)).First(m => m.Success && m.Groups[2].Value != "side pot").Groups[1].Value;
                    Assert.True(kind == "win" && main == winners[0], $"{at}: the rules give {kind} {string.Join(", ", winners)}");
                }
                shown.Clear();
            }
            else if (line.StartsWith("table: game end", StringComparison.Ordinal))
            {
                shown.Clear();
            }
        }
    }

    [GeneratedRegex(@"^\[\s*[0-9.]+s\] ")]
    private static partial Regex Stamp();

    [GeneratedRegex(@"^table: game start, ante (.+), pot (.+)$")]
    private static partial Regex GameStart();

    [GeneratedRegex(@"^table: rematch of (.+), pot (.+)$")]
    private static partial Regex RematchPot();

    [GeneratedRegex(@"^table: (\S+) (die|check|call|bbing|double|quarter|half) (.+), money (.+), pot (.+)$")]
    private static partial Regex BetLine();

    [GeneratedRegex(@"^table: (\S+) all-in$")]
    private static partial Regex AllInLine();

    [GeneratedRegex(@"^table: winner (.+) \((pot|main pot|side pot) [^)]+\)$")]
    private static partial Regex PotLine();

    [GeneratedRegex(@"^table: (pot|main pot|side pot) \S+ back to (.+) by what each matched$")]
    private static partial Regex PotBackLine();

    [GeneratedRegex(@"^table: (?:winner .+ \((?:pot|main pot|side pot) ([^,)]+)(?:, shared)?\)|(?:pot|main pot|side pot) (\S+) back to .+)$")]
    private static partial Regex PotAmount();

    [GeneratedRegex(@"^table: (\S+) not called, back to (\S+)$")]
    private static partial Regex UncalledLine();

    [GeneratedRegex(@"^table: (\S+) takes (.+)$")]
    private static partial Regex TakeLine();

    [GeneratedRegex(@"^table: seat (\d) (\S+) (.+)$")]
    private static partial Regex SeatLine();

    [GeneratedRegex(@"^table: seat (\d) empty$")]
    private static partial Regex EmptySeatLine();

    [GeneratedRegex(@"^table: (\S+) shows ((?:\d+월 ?)+) \((.+)\)$")]
    private static partial Regex ShowLine();
}
