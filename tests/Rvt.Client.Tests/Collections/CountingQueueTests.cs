/*
 * Tests a queue in which only entries enqueued with the flag count towards MaxCount, while all
 * entries share one first-in, first-out order. IsFull is only a report: Enqueue still accepts
 * entries when it is true. The last test runs several producers against one consumer and then uses
 * MaxCount to read back the hidden count.
 */
using Rvt.Client.Collections;

namespace Rvt.Client.Tests.Collections;

public class CountingQueueTests
{
    [Fact]
    public void UncountedEntriesNeverFillTheQueueAndComeBackInOrder()
    {
        // Twice the maximum goes in without the flag, so the count stays at 0 throughout.
        var queue = new CountingQueue<string>(100);
        for (var i = 0; i < 200; i++)
        {
            queue.Enqueue("e" + i);
            Assert.False(queue.IsFull);
        }

        for (var i = 0; i < 200; i++)
        {
            Assert.Equal("e" + i, queue.Dequeue());
        }

        Assert.Null(queue.Dequeue());
    }

    [Fact]
    public void OnlyCountedEntriesCountTowardsTheMaximum()
    {
        var queue = new CountingQueue<string>(2);
        queue.Enqueue("a", true);
        queue.Enqueue("free");
        Assert.False(queue.IsFull);
        queue.Enqueue("b", true);
        Assert.True(queue.IsFull);
        queue.Enqueue("free again");
        Assert.True(queue.IsFull);

        // The oldest entry was counted, so taking it lowers the count from 2 to 1.
        Assert.Equal("a", queue.Dequeue());
        Assert.False(queue.IsFull);

        // Taking an uncounted entry frees nothing.
        queue.Enqueue("c", true);
        // The queue now holds free, b, free again and c, of which b and c count, making 2 of 2.
        Assert.True(queue.IsFull);
        Assert.Equal("free", queue.Dequeue());
        Assert.True(queue.IsFull);
    }

    [Fact]
    public void DequeueOfAnEmptyQueueGivesTheEmptyValueAndChangesNothing()
    {
        var queue = new CountingQueue<string>(1);
        // If an empty dequeue lowered the count, it would stand at -1 and the counted entry below
        // would not fill the queue.
        Assert.Null(queue.Dequeue());
        Assert.False(queue.IsFull);
        queue.Enqueue("x", true);
        Assert.True(queue.IsFull);
        Assert.Equal("x", queue.Dequeue());
        Assert.Null(queue.Dequeue());
        Assert.False(queue.IsFull);
    }

    [Fact]
    public void MaxCountCanBeChanged()
    {
        var queue = new CountingQueue<int>(1);
        queue.Enqueue(1, true);
        Assert.True(queue.IsFull);
        // Fullness is worked out against the current maximum, so raising it takes effect at once
        // for entries already queued.
        queue.MaxCount = 3;
        Assert.False(queue.IsFull);
    }

    [Fact]
    public void RecycledEntriesDoNotCarryTheirOldCount()
    {
        // Queues of one element type share their recycled records: a record that counted in one
        // queue must not count when it comes back uncounted in another.
        var first = new CountingQueue<int>(1);
        first.Enqueue(1, true);
        // Emptying the first queue releases its record for reuse; the second queue may then
        // receive it and must overwrite its counted mark.
        Assert.Equal(1, first.Dequeue());

        var second = new CountingQueue<int>(1);
        second.Enqueue(2);
        Assert.False(second.IsFull);
        Assert.Equal(2, second.Dequeue());
        Assert.False(second.IsFull);
    }

    [Fact]
    public void ConcurrentProducersLoseNothing()
    {
        const int Producers = 4;
        const int PerProducer = 5000;
        var queue = new CountingQueue<object>(int.MaxValue);
        var seen = new HashSet<(int, int)>();
        // The extra participant is the test thread, so producers and consumer start together and
        // really overlap.
        var start = new Barrier(Producers + 1);
        var threads = Enumerable.Range(0, Producers).Select(p => new Thread(() =>
        {
            start.SignalAndWait(TimeSpan.FromSeconds(10));
            for (var i = 0; i < PerProducer; i++)
            {
                // Even indexes count and odd ones do not, so 10,000 of the 20,000 entries change
                // the count while others pass beside them.
                queue.Enqueue((p, i), i % 2 == 0);
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        start.SignalAndWait(TimeSpan.FromSeconds(10));

        // Starting at -1 lets each producer's first index, 0, pass the strictly-greater check.
        var lastPerProducer = Enumerable.Repeat(-1, Producers).ToArray();
        Patience.Until(() =>
        {
            // An empty queue gives null, which ends this loop but not the wait: Patience.Until
            // runs it again until all entries are seen.
            while (queue.Dequeue() is (int p, int i))
            {
                // Each producer's entries keep their order.
                Assert.True(i > lastPerProducer[p]);
                lastPerProducer[p] = i;
                // Add returns false for a repeat, so an entry delivered twice fails here.
                Assert.True(seen.Add((p, i)));
            }
            return seen.Count == Producers * PerProducer;
        }, "every entry taken");

        Assert.All(threads, t => Assert.True(t.Join(TimeSpan.FromSeconds(10))));
        Assert.Equal(Producers * PerProducer, seen.Count);
        Assert.Null(queue.Dequeue());

        // Every counted entry was taken back: the count is 0 again.
        queue.MaxCount = 0;
        // Full at a maximum of 0 shows the count is not below 0, and not full at 1 shows it is
        // below 1, so together they fix it at 0.
        Assert.True(queue.IsFull);
        queue.MaxCount = 1;
        Assert.False(queue.IsFull);
    }
}
