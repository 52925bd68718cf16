using System.Diagnostics;

namespace EndToEnd.Tests;

/// <summary>
/// How many of the suite's children go at the same time: one a core, or what <c>ZEVUZ_E2E_RUNS</c> says; never more
/// than the slots, a freed slot to the longest waiting; and at the pool's end every child still going is ended.
/// </summary>
public class ParallelRunsTests
{
    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(2);

    [Theory]
    [InlineData("1", 1)]
    [InlineData("4", 4)]
    [InlineData("64", 64)]
    public void A_whole_number_from_one_is_the_count(string value, int runs) =>
        Assert.Equal(runs, ChildRuns.ParallelRuns(value));

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Unset_it_is_two_a_core(string? value) =>
        Assert.Equal(2 * Environment.ProcessorCount, ChildRuns.ParallelRuns(value));

    [Theory]
    [InlineData("0")]
    [InlineData("-2")]
    [InlineData("+3")]
    [InlineData(" 3")]
    [InlineData("3.5")]
    [InlineData("two")]
    [InlineData("99999999999")]
    public void Anything_else_is_refused_by_name(string value)
    {
        var refusal = Assert.Throws<InvalidOperationException>(() => ChildRuns.ParallelRuns(value));
        Assert.Equal($"ZEVUZ_E2E_RUNS needs a whole number from 1, not \"{value}\"", refusal.Message);
    }

    [Fact]
    public void No_more_slots_are_taken_at_once_than_there_are_and_a_freed_one_goes_to_the_longest_waiting()
    {
        var slots = new RunSlots(2);
        Assert.True(slots.Take(1).IsCompletedSuccessfully);
        Assert.True(slots.Take(1).IsCompletedSuccessfully);
        var waiting = new (string Name, Task Taken)[] { ("short", slots.Take(1)), ("long", slots.Take(5)), ("long too", slots.Take(5)), ("middle", slots.Take(3)) };
        Assert.All(waiting, w => Assert.False(w.Taken.IsCompleted, w.Name));

        // Each slot given back goes to one of those waiting at once.
        var order = new List<string>();
        foreach (var _ in waiting)
        {
            slots.Give();
            order.Add(Assert.Single(waiting.Where(w => w.Taken.IsCompleted).Select(w => w.Name).Except(order)));
        }

        Assert.Equal(["long", "long too", "middle", "short"], order);
        Assert.Equal(2, slots.Most);
    }

    [Fact]
    public async Task Closed_slots_give_none_any_more_and_the_waiting_fail()
    {
        var slots = new RunSlots(1);
        await slots.Take(1);
        var waiting = slots.Take(1);

        slots.Close();
        slots.Give();

        var refusal = await Assert.ThrowsAsync<InvalidOperationException>(() => waiting);
        Assert.Equal("the test run has ended: no child starts any more", refusal.Message);
        await Assert.ThrowsAsync<InvalidOperationException>(() => slots.Take(1));
    }

    // A pool of one slot, run in one of the suite's: its children count among those ZEVUZ_E2E_RUNS caps.
    [Fact]
    public async Task A_child_past_the_slots_starts_only_once_one_ends_and_the_pools_end_ends_the_child_still_going()
    {
        await using var suiteSlot = await ChildRuns.Take();
        var pool = new ChildPool(1, TimeSpan.FromSeconds(1));
        await using var first = await pool.Take();
        var holding = Hold(first, pastTerm: false);
        await Ready(holding);

        var second = pool.Take();
        Assert.False(second.IsCompleted);
        Assert.Equal(1, pool.Running);

        // The first child ends by itself: its slot goes to the second, which takes no notice of SIGTERM.
        holding.StandardInput.Close();
        await holding.WaitForExitAsync().WaitAsync(s_deadline);
        Assert.Equal(0, holding.ExitCode);
        await first.DisposeAsync();
        await using var secondSlot = await second.WaitAsync(s_deadline);
        var pastTerm = Hold(secondSlot, pastTerm: true);
        await Ready(pastTerm);
        var folder = secondSlot.Folder("zevuz-pool-");
        var waiting = pool.Take();
        Assert.False(waiting.IsCompleted);

        await pool.End(s_deadline);

        // Still going after SIGTERM and the grace: killed with its tree, waited for, its folder removed, no runtime pipe of its left.
        Assert.True(pastTerm.HasExited);
        Assert.Equal(137, pastTerm.ExitCode);
        Assert.Empty(Directory.EnumerateFileSystemEntries(Path.GetTempPath(), $"*-{pastTerm.Id}-*"));
        Assert.False(Directory.Exists(folder));
        Assert.Equal(0, pool.Running);
        Assert.Equal(1, pool.MostRunning);
        await Assert.ThrowsAsync<InvalidOperationException>(() => waiting);
        await Assert.ThrowsAsync<InvalidOperationException>(() => pool.Take());
    }

    // The holding child in the slot, its standard input open.
    private static Process Hold(ChildPool.ChildSlot slot, bool pastTerm)
    {
        var start = ChildRuns.OfThisAssembly(pastTerm ? [HoldingChild.Command, HoldingChild.PastTerm] : [HoldingChild.Command]);
        start.RedirectStandardInput = true;
        return slot.Start(start);
    }

    private static async Task Ready(Process child)
    {
        using var limit = new CancellationTokenSource(s_deadline);
        Assert.Equal(HoldingChild.Ready, await child.StandardOutput.ReadLineAsync(limit.Token));
    }
}
