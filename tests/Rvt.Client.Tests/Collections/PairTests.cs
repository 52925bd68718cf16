/*
 * Checks that Pair compares by value, hashes in step with that equality, and lets First be
 * replaced after construction.
 */
using Rvt.Client.Collections;

namespace Rvt.Client.Tests.Collections;

public class PairTests
{
    [Fact]
    public void EqualityComparesBothValues()
    {
        var pair = new Pair<string?, int>("a", 1);
        Assert.True(pair.Equals(pair));
        Assert.True(pair.Equals(new Pair<string?, int>("a", 1)));
        Assert.False(pair.Equals(new Pair<string?, int>("a", 2)));
        Assert.False(pair.Equals(new Pair<string?, int>("b", 1)));
        Assert.False(pair.Equals(new Pair<string?, int>(null, 1)));
        // Null is an ordinary value here: it equals another null and differs from "a".
        Assert.True(new Pair<string?, int>(null, 1).Equals(new Pair<string?, int>(null, 1)));
        Assert.False(pair.Equals(null));
        // The same values under another type argument make a different type, so the pairs are
        // unequal.
        Assert.False(pair.Equals(new Pair<object?, int>("a", 1)));
        Assert.False(pair.Equals("a"));
    }

    [Fact]
    public void EqualPairsHashAlike()
    {
        var a = new Pair<string, BoolWrapper?>("x", null);
        // A null Second must not make GetHashCode throw, and equal pairs must collapse to one
        // entry in a hash set.
        var b = new Pair<string, BoolWrapper?>("x", null);
        Assert.Equal(a, b);
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.Single(new HashSet<Pair<string, BoolWrapper?>> { a, b });
    }

    [Fact]
    public void FirstCanBeReplaced()
    {
        var wrapper = new BoolWrapper(true);
        var pair = new Pair<string, BoolWrapper>("x", wrapper) { First = "y" };
        Assert.Equal("y", pair.First);
        // Replacing First leaves Second as the very same object.
        Assert.Same(wrapper, pair.Second);
    }
}
