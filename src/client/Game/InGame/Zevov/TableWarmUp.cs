using Zevuz.Client.Framework.Emoticon;
using Zevuz.Client.Game.InGame.Zevov.Processors;
using Zevuz.Engine.Threading;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// Before the table is first reached, its code is made ready on a pool thread: the table's classes are
/// bound, and the generic code over value types that the ahead-of-time image leaves to the just-in-time
/// compiler is compiled in the shapes the table's messages use on their frames (seat timers, winners' lists,
/// pot notes, bet buttons, rank tables, emoticon caches, the room records' doubles). Nothing is called that
/// reads or changes the table's state: scratch values only.
/// </summary>
public static class TableWarmUp
{
    private static Task? s_running;
    private static readonly object s_lock = new();

    /// <summary>The closed generic types whose every method the table's frames may call first.</summary>
    public static IReadOnlyList<Type> GenericShapes => Lists.Shapes;

    /// <summary>Starts the work once a process, after <paramref name="before"/> when given; later calls get the same task.</summary>
    public static Task Start(Task? before = null)
    {
        lock (s_lock)
            return s_running ??= before == null ? Task.Run(Run) : before.ContinueWith(_ => Run(), TaskScheduler.Default);
    }

    private static void Run()
    {
        try
        {
            WarmShapes();
        }
        catch (Exception)
        {
            // Only speed is at stake: whatever fails here is met again, as before, at the table.
        }
        try
        {
            // The room messages' types and their codec bindings, which the table's first frames would load.
            Rvt.Client.Frame.StructCodec.Prepare(typeof(SC_Message).Assembly.GetTypes());
        }
        catch (Exception)
        {
            // As above: the binding is made on the first message instead.
        }
        var seen = new HashSet<Type>();
        foreach (var type in GenericShapes)
            CodePreparation.PrepareWithNested(type, seen);
        foreach (var type in typeof(TableWarmUp).Assembly.GetTypes())
        {
            if (type.Namespace?.StartsWith("Zevuz.Client.Game.InGame", StringComparison.Ordinal) == true && !type.IsNested)
                CodePreparation.PrepareWithNested(type, seen);
        }
    }

    // What cannot be named as a type: the query operators' own iterators, the comparers, the protocol's
    // asynchronous reads, run once over scratch values in the shapes the table uses.
    private static void WarmShapes()
    {
        var notes = PotMoneySplit.Paper(123_456_789);
        _ = PotMoneySplit.PaperSound(notes);
        foreach (var (_, _) in PotMoneySplit.Coins(1234))
        {
        }
        _ = EqualityComparer<eSD_RANK>.Default.Equals(default, default);
        _ = EqualityComparer<eSD_RANK>.Default.GetHashCode(default);
        var ranks = new Dictionary<eSD_RANK, RankNavigationItemInfo>();
        _ = ranks.TryGetValue(default, out _);
        var takes = new List<InGameShared.rankInfo> { new() { gsn = 1, takeMoney = 2 }, new() { gsn = 2, takeMoney = 1 } };
        _ = NtfResult_Processor.Ranking(takes, [1L]);
        var hands = new List<InGameShared.rankInfo>(takes);
        _ = hands.OrderByDescending(h => (int)h.gsn).ToList();
        _ = string.Join(",", (IReadOnlyList<int>)[1, 2]);
        _ = string.Join(",", new[] { 1, 2 }.Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        _ = new HashSet<int> { 1 }.Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();
        _ = new List<int> { 1 }.Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();
        _ = new[] { 1 }.Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();
        _ = new Queue<string>(["a"]).ElementAt(0);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(0, 1);
        var emoticons = new List<KeyValuePair<EmoticonKey, Engine.Objects.EngineObject>>();
        _ = emoticons.FindIndex(p => p.Key.Equals(default));
        // Small members the preparation above may leave (inlining candidates): called once for real.
        var times = new Dictionary<int, float>();
        _ = times.TryAdd(1, 1f);
        _ = times.TryGetValue(1, out _);
        _ = times.Count;
        times.Clear();
        var winners = new List<long> { 1 };
        winners.AddRange([2L]);
        _ = winners[0] + winners.Count;
        _ = winners.Contains(2);
        _ = winners.Any(w => w > 1);
        winners.Clear();
        var bets = new OrderedDictionary<int, BetButton> { [1] = null! };
        _ = bets.TryGetValue(1, out _);
        _ = bets.Count + bets.Values.Count;
        foreach (var _ in bets.Values)
        {
        }
        bets.Clear();
        var colors = new List<Rgba> { default };
        _ = (colors[0], colors[0], colors[colors.Count - 1]);
        var stack = new Stack<Rgba>();
        for (var i = 0; i < 9; i++)
            stack.Push(default);
        emoticons.Add(new KeyValuePair<EmoticonKey, Engine.Objects.EngineObject>(default, null!));
        _ = emoticons.Count;
        foreach (var _ in new List<int> { 1 }.Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)))
        {
        }
        foreach (var _ in new HashSet<int> { 1 }.Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)))
        {
        }
        RoundTrip(new RoomProfileInfo { WinPercent = 0.5, TotalWinPercent = 0.25, JokboPercent = 0.125 });
        RoundTrip(new ColorRGB { R = 1, G = 2, B = 3 });
    }

    private static void RoundTrip<T>(T message)
        where T : class, Thrift.Protocol.TBase, new()
    {
        if (ZevovSerializer.Serialize(message, out var bytes, 1))
            _ = ZevovSerializer.Deserialize<T>(bytes, out _, out _);
    }

    // Making the list loads every type it names: it is made by the warm-up on its pool thread, not by
    // Start on the frame that calls it.
    private static class Lists
    {
        public static readonly IReadOnlyList<Type> Shapes =
        [
            typeof(Dictionary<int, float>), typeof(List<long>), typeof(List<(ePOT_MONEY_UNIT, int)>), typeof(List<(ePOT_MONEY_UNIT, int)>.Enumerator),
            typeof(OrderedDictionary<int, BetButton>), typeof(Dictionary<eSD_RANK, RankNavigationItemInfo>), typeof(List<eSD_RANK>),
            typeof(List<Rgba>), typeof(Stack<Rgba>), typeof(List<KeyValuePair<EmoticonKey, Engine.Objects.EngineObject>>),
            typeof(HashSet<int>), typeof(UiEvent<System.Numerics.Vector2>), typeof(ValueTask<short>), typeof(ValueTask<double>),
        ];
    }
}
