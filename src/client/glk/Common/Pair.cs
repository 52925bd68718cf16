/*
 * Carries a LinkedHashMap entry, its key in First and value in Second.
 */
namespace GLK;

/// <summary>A plain two-value pair.</summary>
public class Pair<T1, T2>
{
    public Pair(T1 first, T2 second)
    {
        First = first;
        Second = second;
    }

    public T1 First { get; set; }
    public T2 Second { get; set; }
}
