using Zevuz.Engine.Objects;

namespace Zevuz.TableWatches;

/// <summary>
/// A component of each object of a list of slots (a seat's chat bubble, its emoticon), found once per
/// slot object: a watch that reads every seat every frame then does not search the slots' components.
/// Found again when the slot's object changes or the component found is destroyed, so it gives what
/// <c>GetComponent</c> on the slot would.
/// </summary>
internal sealed class SlotComponents<T> where T : Component
{
    private EngineObject?[] _slots = [];
    private T?[] _found = [];

    public T? Of(List<EngineObject> slots, int index)
    {
        if (index < 0 || index >= slots.Count)
            return null;
        if (index >= _slots.Length)
        {
            Array.Resize(ref _slots, slots.Count);
            Array.Resize(ref _found, slots.Count);
        }
        var slot = slots[index];
        var found = _found[index];
        if (!ReferenceEquals(_slots[index], slot) || found == null || !found.IsAlive)
        {
            _slots[index] = slot;
            _found[index] = found = slot?.GetComponent<T>();
        }
        return found;
    }
}
