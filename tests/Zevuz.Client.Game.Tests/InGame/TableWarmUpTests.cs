using Zevuz.Client.Game.InGame.Zevov;

namespace Zevuz.Client.Tests.InGame;

public class TableWarmUpTests
{
    [Fact]
    public async Task The_table_warm_up_runs_once_a_process_and_ends_on_its_own()
    {
        var first = TableWarmUp.Start();
        Assert.Same(first, TableWarmUp.Start(Task.CompletedTask));
        // A warm-up that does not end in a minute fails the test with a time-out.
        await first.WaitAsync(TimeSpan.FromSeconds(60));
        Assert.True(first.IsCompletedSuccessfully);
    }

    [Fact]
    public void Each_generic_shape_the_warm_up_names_is_used_by_the_table_s_code()
    {
        // The table's code, and what it runs of the engine, the room messages' codec and the platform library;
        // the client's other classes it names one step in (a notice of the lobby's shown at the table).
        var engine = typeof(Zevuz.Engine.EngineHost).Assembly;
        var codec = typeof(Zevuz.Protocol.SC_Message).Assembly;
        var library = typeof(Rvt.Client.Util.Crc32).Assembly;
        var reached = CodeUses.Reach(typeof(TableWarmUp).Assembly.GetTypes().Where(IsTable),
            t => IsTable(t) || t.Assembly == engine || t.Assembly == codec || t.Assembly == library, hops: 1,
            skip: m => IsWarmUp(m.DeclaringType));

        var stale = TableWarmUp.GenericShapes.Where(t => !reached.Contains(t)).ToList();
        Assert.True(stale.Count == 0, "no longer on the path: " + string.Join(", ", stale));
        Assert.DoesNotContain(typeof(Queue<decimal>), reached);
    }

    private static bool IsTable(Type type) =>
        type.Namespace?.StartsWith("Zevuz.Client.Game.InGame", StringComparison.Ordinal) == true && !IsWarmUp(type);

    // The warm-up names every shape it lists: it is not the table.
    private static bool IsWarmUp(Type? type)
    {
        for (var t = type; t != null; t = t.DeclaringType)
        {
            if (t == typeof(TableWarmUp))
                return true;
        }
        return false;
    }
}
