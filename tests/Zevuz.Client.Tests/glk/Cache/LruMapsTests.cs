/*
 * Pins down the order and counting rules of three in-memory maps. LinkedHashMap keeps its entries
 * in order of use, LruCache bounds the sum of the entry sizes, and LruCacheLite bounds the number
 * of entries. Evictions reported by an LruCache are gathered in one list, which starts empty for
 * each test because xUnit builds a new object per test.
 */
using GLK;

namespace Zevuz.Client.Tests.glk.Cache;

public class LruMapsTests
{
    private readonly List<(string Key, int Value)> _evicted = new();

    /// <summary>
    /// The value doubles as the entry's size, so Put("a", 4) takes 4 of the limit.
    /// </summary>
    private LruCache<string, int> NewCache(int limit) => new(limit, (_, v) => v, (k, v) => _evicted.Add((k, v)));

    [Fact]
    public void Linked_map_keeps_use_order_and_put_returns_the_old_value()
    {
        var map = new LinkedHashMap<string, string>();
        Assert.True(map.IsEmpty);
        Assert.Null(map.First);
        map.Put("a", "A");
        map.Put("b", "B");
        map.Put("c", "C");
        Assert.Equal("A", map.Get("a"));
        // Get moved a to the front, giving the order a, c, b. Writing an existing key, as done
        // with b below, moves it in the same way.
        Assert.Equal("b", map.Last!.First);
        Assert.Equal("a", map.First!.First);
        Assert.Equal("B", map.Put("b", "B2"));
        Assert.Equal("b", map.First!.First);
        Assert.Equal(3, map.Count);
        Assert.Null(map.Put("d", "D"));
        Assert.Equal("C", map.Remove("c"));
        Assert.Null(map.Remove("c"));
        Assert.Null(map.Get("zz"));
        Assert.Equal(["d", "b", "a"], map.KeysInUseOrder);
    }

    [Fact]
    public void Lru_cache_evicts_the_least_recently_used_at_its_bound()
    {
        var cache = NewCache(10);
        cache.Put("a", 4);
        cache.Put("b", 4);
        cache.Put("c", 4);
        // 4 + 4 + 4 = 12 is over 10, so a goes and 8 remain.
        Assert.Equal([("a", 4)], _evicted);
        Assert.Equal((8, 1), (cache.size, cache.evictionCount));

        // Replacing 4 by 6 gives 8 - 4 + 6 = 10, which is exactly the limit and still allowed. It
        // counts as a put but not as an eviction.
        Assert.Equal(4, cache.Put("b", 6));
        Assert.Equal((10, 1), (cache.size, cache.evictionCount));
        Assert.Equal(4, cache.putCount);

        // reading c makes b the one to go
        cache.Get("c");
        cache.Put("d", 1);
        Assert.Equal(("b", 6), _evicted[^1]);
        Assert.Equal(["d", "c"], cache.KeysInUseOrder);
    }

    [Fact]
    public void Lru_cache_counts_hits_and_misses_and_a_miss_changes_no_order()
    {
        var cache = new LruCache<string, string?>(100, (_, _) => 1, (_, _) => { });
        cache.Put("a", "A");
        cache.Put("n", null);
        cache.Put("b", "B");
        Assert.Null(cache.Get("zz"));
        Assert.Equal(["b", "n", "a"], cache.KeysInUseOrder);
        Assert.Null(cache.Get("n")); // a stored none is a miss too
        Assert.Equal("A", cache.Get("a"));
        Assert.Equal((1, 2), (cache.hitCount, cache.missCount));
    }

    [Fact]
    public void An_entry_larger_than_the_limit_evicts_everything_and_then_itself()
    {
        var cache = NewCache(10);
        cache.Put("a", 3);
        cache.Put("b", 3);
        cache.Put("huge", 11);
        // The sum is 17. Evicting from the oldest leaves 14, then 11, which is still over 10, so
        // the new entry goes as well.
        Assert.Equal([("a", 3), ("b", 3), ("huge", 11)], _evicted);
        Assert.Equal(0, cache.size);
        Assert.Equal(0, cache.Count);
    }

    [Fact]
    public void Negative_sizes_count_as_zero_remove_is_silent_clear_and_limit_evict()
    {
        var cache = new LruCache<string, int>(10, (_, v) => v, (k, v) => _evicted.Add((k, v)));
        // Only the size is raised to 0. The stored value stays -5, as the evicted pair further
        // down shows.
        Assert.Equal(0, cache.SizeOf("x", -5));
        cache.Put("neg", -5);
        Assert.Equal(0, cache.size);
        cache.Put("a", 5);
        Assert.Equal(5, cache.Remove("a"));
        Assert.Equal(0, cache.size);
        Assert.Empty(_evicted);

        cache.Put("b", 2);
        cache.Put("c", 3);
        // b and c make 5. Dropping neg leaves 5 and dropping b leaves 3, which meets the new
        // limit.
        cache.maxSize = 3;
        // the size-0 entry is the least recently used, so it goes first and frees nothing
        Assert.Equal([("neg", -5), ("b", 2)], _evicted);
        cache.Clear();
        Assert.Equal(0, cache.Count);
        // neg, b and c: entries dropped by Clear count as evictions, while the earlier Remove of a
        // did not.
        Assert.Equal(3, cache.evictionCount);
    }

    [Fact]
    public void Lite_cache_replaces_its_least_recently_used_entry_when_full()
    {
        var lite = new LruCacheLite<string, int>(2);
        lite.Add("a", 1);
        lite.Add("b", 2);
        Assert.True(lite.isFull);
        lite.Add("c", 3);
        Assert.False(lite.TryGet("a", out _));
        Assert.Equal(2, lite.Last);
        Assert.True(lite.TryGet("b", out var b));
        Assert.Equal(2, b);
        // The successful TryGet of b made c the oldest, so d takes the place of c.
        lite.Add("d", 4);
        Assert.False(lite.TryGet("c", out var none));
        Assert.Equal(0, none);
        Assert.True(lite.TryGetAndRemove("d", out var d));
        Assert.Equal(4, d);
        Assert.Equal(1, lite.Count);
    }

    [Fact]
    public void Lite_cache_keeps_duplicates_and_a_lowered_capacity_does_not_shrink_it()
    {
        var lite = new LruCacheLite<string, int>(0);
        // A capacity below 1 is raised to 1.
        Assert.Equal(1, lite.Capacity);
        lite.Capacity = 3;
        lite.Add("k", 1);
        lite.Add("k", 2);
        Assert.Equal(2, lite.Count);
        Assert.True(lite.TryGet("k", out var newer));
        Assert.Equal(2, newer);
        lite.Add("x", 3);
        // Lowering the capacity drops nothing, and an Add on a full cache replaces a single entry,
        // so the count stays at 3.
        lite.Capacity = 1;
        lite.Add("y", 4);
        Assert.Equal(3, lite.Count);
        Assert.Equal(default, new LruCacheLite<string, int>(2).Last);
    }
}
