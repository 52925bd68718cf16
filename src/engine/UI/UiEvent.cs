using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>
/// A UI event: listeners added by code, and calls by method name on a behaviour (how layouts wire
/// buttons to handlers such as "OBB_OnClickButton"). Each listener is contained.
/// </summary>
/// <remarks>Marked serializable so that a copy of a template calls the copy's behaviours.</remarks>
[Serializable]
public class UiEvent
{
    private readonly List<Action> _listeners = new();
    private readonly List<NamedCall> _named = new();

    public int ListenerCount => _listeners.Count + _named.Count;

    public void AddListener(Action listener) => _listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    /// <summary>Calls <paramref name="methodName"/> on <paramref name="target"/> with <paramref name="argument"/> (when the method takes one).</summary>
    public void AddByName(Behavior target, string methodName, object? argument = null) =>
        _named.Add(new NamedCall(target ?? throw new ArgumentNullException(nameof(target)), methodName, argument));

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _named.Clear();
    }

    public void Invoke()
    {
        foreach (var call in _named.ToArray())
            call.Run(null, false);
        foreach (var listener in _listeners.ToArray())
            Guard(listener);
    }

    internal static void Guard(Action action)
    {
        if (EngineHost.TryGetCurrent(out var host))
            host.Guard(action);
        else
            action();
    }

    [Serializable]
    internal sealed record NamedCall(Behavior Target, string MethodName, object? Argument)
    {
        /// <summary>Calls the method with the fixed argument, else with the event's value.</summary>
        public void Run(object? eventValue, bool hasValue)
        {
            if (!Target.IsAlive)
                return;
            var arg = Argument ?? (hasValue ? eventValue : null);
            var method = MethodLookup.Callable(Target.GetType(), MethodName, arg, arg != null);
            if (method == null)
            {
                Target.Host.Log.Error($"UI event: {Target.GetType().Name} has no method \"{MethodName}\".");
                return;
            }
            Guard(() => MethodLookup.Call(method, Target, arg));
        }
    }
}
