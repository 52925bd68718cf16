/*
 * Holds two values, of which only the first can be replaced, and compares by value.
 */
namespace Rvt.Client.Collections;

/// <summary>The library's two-value record; the counting queue's entries.</summary>
public class Pair<T1, T2>
{
    private T1 first;
    /// <summary>
    /// Only the reference is fixed: CountingQueue reuses a pair by changing the Value inside its
    /// BoolWrapper.
    /// </summary>
    private readonly T2 second;

    public Pair(T1 first, T2 second)
    {
        this.first = first;
        this.second = second;
    }

    public T1 First
    {
        get => first;
        set => first = value;
    }

    public T2 Second => second;

    /// <summary>
    /// Replacing First changes equality and hash, so leave it alone while the pair is a dictionary
    /// key.
    /// </summary>
    public override bool Equals(object? obj)
    {
        if (obj is null)
        {
            return false;
        }

        if (ReferenceEquals(this, obj))
        {
            return true;
        }

        return obj is Pair<T1, T2> other
            && EqualityComparer<T1>.Default.Equals(First, other.First)
            && EqualityComparer<T2>.Default.Equals(Second, other.Second);
    }

    // Consistent with Equals, so that equal pairs hash alike.
    public override int GetHashCode() => HashCode.Combine(First, Second);
}
