namespace Zevuz.Engine.Objects;

/// <summary>
/// A list walked by index while callbacks change it: what is added during a walk goes to the end and is
/// not reached by that walk; the dropping of dead items (<see cref="Compact"/>) waits for the walks in progress.
/// </summary>
internal sealed class WalkableList<T>(Predicate<T> dead) where T : class
{
    private readonly List<T> _items = new();
    private int _walks;
    private bool _compactDue;

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public void Add(T item) => _items.Add(item);

    /// <summary>Starts a walk and gives the count it goes up to; pair with <see cref="EndWalk"/>.</summary>
    public int BeginWalk()
    {
        _walks++;
        return _items.Count;
    }

    public void EndWalk()
    {
        _walks--;
        if (_walks == 0 && _compactDue)
            Compact();
    }

    /// <summary>Drops the dead items, now or when the walks in progress end.</summary>
    public void Compact()
    {
        if (_walks > 0)
        {
            _compactDue = true;
            return;
        }
        _compactDue = false;
        _items.RemoveAll(dead);
    }
}
