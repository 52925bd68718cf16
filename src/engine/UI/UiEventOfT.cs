using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>A UI event carrying a value (a toggle's state, a scroll position, a text).</summary>
[Serializable]
public class UiEvent<T>
{
    private readonly List<Action<T>> _listeners = new();
    private readonly List<UiEvent.NamedCall> _named = new();

    public int ListenerCount => _listeners.Count + _named.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    /// <summary>Calls the method by name with the fixed argument, or with the event's value when none is given.</summary>
    public void AddByName(Behavior target, string methodName, object? argument = null) =>
        _named.Add(new UiEvent.NamedCall(target ?? throw new ArgumentNullException(nameof(target)), methodName, argument));

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _named.Clear();
    }

    public void Invoke(T value)
    {
        foreach (var call in _named.ToArray())
            call.Run(value, true);
        foreach (var listener in _listeners.ToArray())
            UiEvent.Guard(() => listener(value));
    }
}
