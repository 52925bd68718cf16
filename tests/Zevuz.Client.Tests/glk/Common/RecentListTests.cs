/*
 * Checks RecentList, which holds only the last entries added but counts them all, so that a reader
 * can remember a total and later ask for what came after it.
 */
using GLK;

namespace Zevuz.Client.Tests.glk.Common;

public class RecentListTests
{
    [Fact]
    public void Only_the_last_entries_stay_while_the_total_and_the_observer_see_every_one()
    {
        var list = new RecentList<int>(3);
        var heard = new List<int>();
        list.Added += heard.Add;

        for (var i = 1; i <= 5; i++)
            list.Add(i);

        // With a limit of 3, adding 1 to 5 drops 1 and 2. Indexes run from the oldest entry held,
        // so list[1] is 4.
        Assert.Equal([3, 4, 5], list);
        Assert.Equal(3, list.Count);
        Assert.Equal(5, list.Total);
        Assert.Equal(4, list[1]);
        Assert.Equal(5, list[^1]);
        Assert.Equal([1, 2, 3, 4, 5], heard);
        Assert.Throws<ArgumentOutOfRangeException>(() => list[3]);
    }

    /// <summary>
    /// Of five entries, 3 to 5 are held. A count of 0 would want all five but gets those three. A
    /// count of 9 is above the total, as a reader may have after a Clear, and gives everything
    /// held.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3, 4, 5 })]
    [InlineData(3, new[] { 4, 5 })]
    [InlineData(5, new int[0])]
    [InlineData(9, new[] { 3, 4, 5 })]
    public void Since_and_TakeSince_give_the_held_entries_added_after_a_count(long seen, int[] expected)
    {
        var list = new RecentList<int>(3);
        for (var i = 1; i <= 5; i++)
            list.Add(i);

        Assert.Equal(expected, list.Since(seen));

        // A reader's count moves to the total, so the next look finds only what was added since.
        var read = seen;
        Assert.Equal(expected, list.TakeSince(ref read));
        Assert.Equal(5, read);
        Assert.Empty(list.TakeSince(ref read));
        list.Add(6);
        Assert.Equal([6], list.TakeSince(ref read));
    }

    [Fact]
    public void Clear_forgets_entries_count_and_observers()
    {
        var list = new RecentList<string>(2);
        var heard = 0;
        list.Added += _ => heard++;
        list.Add("a");

        list.Clear();
        list.Add("b");

        Assert.Equal(["b"], list);
        // The total restarts from zero, and heard stays at 1 because the observer went with the
        // entries.
        Assert.Equal(1, list.Total);
        Assert.Equal(1, heard);
    }
}
