using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// A notify subject: keys (plain strings) with the receivers subscribed to each, called by method
/// name (or by a typed handler, for code outside the scene's own observers) in subscription order.
/// Delivery is synchronous: a handler's error ends the raising call.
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

        public EventReceiverInfo(Component receiver, Action handler)
        {
            EventReceiver = receiver.Owner;
            MethodName = handler.Method.Name;
            Receiver = receiver;
            Handler = handler;
        }

        public EngineObject EventReceiver { get; }

        public string MethodName { get; }

        /// <summary>The component of a typed subscription, which must still live to be called.</summary>
        public Component? Receiver { get; }

        /// <summary>The typed subscription's handler; none for a subscription by method name.</summary>
        public Action? Handler { get; }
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
        if (list.Any(r => r.Handler == null && r.EventReceiver == obj && r.MethodName == methodName))
            return;
        list.Add(new EventReceiverInfo(obj, methodName));
    }

    /// <summary>
    /// Subscribes a typed handler of <paramref name="receiver"/>, called while the component lives: a rename
    /// is a build error rather than a key that silently reaches nobody. Once per key and handler.
    /// </summary>
    public void AddObserver(Enum key, Component receiver, Action handler)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(receiver);
        ArgumentNullException.ThrowIfNull(handler);
        var stateName = key.ToString();
        if (!m_stateReceiversInfo.TryGetValue(stateName, out var list))
        {
            list = new List<EventReceiverInfo>();
            m_stateReceiversInfo[stateName] = list;
        }
        if (list.Any(r => r.Receiver == receiver && r.Handler == handler))
            return;
        list.Add(new EventReceiverInfo(receiver, handler));
    }

    public void RemoveObserver(string stateName, EngineObject obj, string methodName)
    {
        if (!m_stateReceiversInfo.TryGetValue(stateName, out var list))
            return;
        var index = list.FindIndex(r => r.Handler == null && r.EventReceiver == obj && r.MethodName == methodName);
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
                if (receiver.Handler == null)
                    receiver.EventReceiver.CallOnEveryComponent(receiver.MethodName);
                else if (receiver.Receiver!.IsAlive)
                    receiver.Handler();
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
