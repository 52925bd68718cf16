using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// A notify subject: keys (plain strings) with the receivers subscribed to each, called by method
/// name in subscription order. Delivery is synchronous: a handler's error ends the raising call.
/// </summary>
public class GLKSubject : Behavior
{
    /// <summary>One subscription: the receiving object and the method called on its components.</summary>
    public sealed class EventReceiverInfo
    {
        public EventReceiverInfo(EngineObject eventReceiver, string methodName)
        {
            EventReceiver = eventReceiver;
            MethodName = methodName;
        }

        public EngineObject EventReceiver { get; }

        public string MethodName { get; }
    }

    protected readonly Dictionary<string, List<EventReceiverInfo>> m_stateReceiversInfo = new();

    /// <summary>Subscribes once: the same object with the same method is not added twice.</summary>
    public void AddObserver(string stateName, EngineObject obj, string methodName)
    {
        ArgumentNullException.ThrowIfNull(stateName);
        ArgumentNullException.ThrowIfNull(obj);
        ArgumentNullException.ThrowIfNull(methodName);
        if (!m_stateReceiversInfo.TryGetValue(stateName, out var list))
        {
            list = new List<EventReceiverInfo>();
            m_stateReceiversInfo[stateName] = list;
        }
        if (list.Any(r => r.EventReceiver == obj && r.MethodName == methodName))
            return;
        list.Add(new EventReceiverInfo(obj, methodName));
    }

    public void RemoveObserver(string stateName, EngineObject obj, string methodName)
    {
        if (!m_stateReceiversInfo.TryGetValue(stateName, out var list))
            return;
        var index = list.FindIndex(r => r.EventReceiver == obj && r.MethodName == methodName);
        if (index >= 0)
            list.RemoveAt(index);
    }

    public void RemoveObserver(EngineObject obj)
    {
        foreach (var list in m_stateReceiversInfo.Values)
            list.RemoveAll(r => r.EventReceiver == obj);
    }

    /// <summary>The receivers of a key, in subscription order (a copy).</summary>
    public IReadOnlyList<EventReceiverInfo> ReceiversOf(string stateName) =>
        m_stateReceiversInfo.TryGetValue(stateName, out var list) ? list.ToArray() : [];

    /// <summary>Calls every live receiver of the key; destroyed receivers and those without the method are skipped.</summary>
    public virtual void Notify(string notifyKey)
    {
        if (!EngineHost.IsRunning)
            return;
        if (!m_stateReceiversInfo.TryGetValue(notifyKey, out var list))
            return;
        // A handler may subscribe or unsubscribe while the key is delivered: walk a copy, rented, as every
        // table message raises keys.
        var count = list.Count;
        var receivers = System.Buffers.ArrayPool<EventReceiverInfo>.Shared.Rent(count);
        list.CopyTo(receivers);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var receiver = receivers[i];
                if (!receiver.EventReceiver.IsAlive)
                    continue;
                receiver.EventReceiver.CallOnEveryComponent(receiver.MethodName);
            }
        }
        finally
        {
            Array.Clear(receivers, 0, count);
            System.Buffers.ArrayPool<EventReceiverInfo>.Shared.Return(receivers);
        }
    }

    /// <summary>The same as raising the value's name.</summary>
    public virtual void Notify(Enum notifyKey)
    {
        ArgumentNullException.ThrowIfNull(notifyKey);
        Notify(notifyKey.ToString());
    }
}
