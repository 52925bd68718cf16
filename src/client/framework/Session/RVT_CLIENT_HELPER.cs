using RVT;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.Session;

/// <summary>
/// The session manager's hold on the platform client: it makes the client on the first connect,
/// pops one queued event at a time and calls the connection-event and answer callbacks. As a
/// holder it keeps the receiver records of the manager's own internal calls.
/// </summary>
/// <remarks>
/// A connect the platform client refuses at once (an address or a port no socket can use, a client not idle)
/// is a failed connect as much as one refused by the peer: it comes back as an ErrorConnect event, which
/// <see cref="Update"/> hands out once the client's own queue is empty.
/// </remarks>
public class RVT_CLIENT_HELPER : WeakDelegateHolder
{
    public delegate void RVTEventCallBack(RVTEventType type, IRVTEvent rvtEvent);

    public delegate void AnsCallBack(IAnswer answer);

    /// <summary>The platform client's code of a connect failure that is no socket error.</summary>
    public const int GeneralConnectFailure = 1;

    private static readonly Func<IRVTClient> s_defaultFactory = () => RVTClient.CreateClient(NewSettings());

    /// <summary>
    /// The settings of a platform client the session makes: its faults go to the engine's log whatever the
    /// library's own level, and its keep-alive and connect time-outs run on the run's clock, as the engine's frames do.
    /// </summary>
    public static RVTSettings NewSettings()
    {
        var settings = new RVTSettings { FaultSink = RVTFaultLog.Write };
        if (EngineHost.TryGetCurrent(out var host))
            settings.TimeProvider = host.Clock;
        return settings;
    }

    private IRVTClient? m_client;
    private readonly List<RVTEventCallBack> m_eventCallBack = new();
    private readonly Dictionary<AnsMessageType, List<AnsCallBack>> m_dicAnsCallBack = new();
    private bool isConnected;
    private readonly List<object> delegateList = new();
    private readonly Queue<RVTEvent> refusedConnects = new();

    static RVT_CLIENT_HELPER() => EngineHost.RegisterReset(() => ClientFactory = s_defaultFactory);

    /// <summary>
    /// Makes the platform client of a connect, by default with <see cref="NewSettings"/>; a test makes its own
    /// here (its loopback time-outs, a stand-in client) until the engine ends.
    /// </summary>
    public static Func<IRVTClient> ClientFactory { get; set; } = s_defaultFactory;

    /// <summary>The platform client; none before the first connect and after <see cref="Close"/>.</summary>
    public IRVTClient? Client => m_client;

    public bool IsConnected => isConnected;

    /// <summary>Records kept alive for the manager's own calls.</summary>
    public int HeldRecordCount => delegateList.Count;

    /// <summary>Starts a connect; false when the platform client refused it, which then comes back as an ErrorConnect event.</summary>
    public bool Connect(string host, int port)
    {
        m_client ??= ClientFactory();
        return Accepted(m_client.Connect(host, port), [host], port);
    }

    /// <summary>As <see cref="Connect(string, int)"/>, for a list of addresses tried in turn.</summary>
    public bool Connect(string[] hosts, int port)
    {
        ArgumentNullException.ThrowIfNull(hosts);
        m_client ??= ClientFactory();
        return Accepted(m_client.Connect(hosts, port), hosts, port);
    }

    // A refused connect is kept as the connect error the transport would have pushed: code 1 and its reason.
    private bool Accepted(bool accepted, string[] hosts, int port)
    {
        if (accepted)
            return true;
        var addresses = string.Join(" ", RVTClient.ConvertIpsToUrls(hosts, port, Rvt.Client.Transport.TcpSocketConnectionManager.Scheme()));
        var refused = new RVTEvent();
        refused.SetError(RVTEventType.ErrorConnect, GeneralConnectFailure, "connect refused, " + addresses);
        Zevuz.Engine.Logging.Log.Info("the platform client refused the connect to " + addresses + ": a failed connect");
        refusedConnects.Enqueue(refused);
        return false;
    }

    /// <summary>Closes the client without the handshake and forgets it and every callback.</summary>
    public void Close()
    {
        var client = m_client;
        m_client = null;
        isConnected = false;
        client?.Close(false);
        refusedConnects.Clear();
        m_eventCallBack.Clear();
        m_dicAnsCallBack.Clear();
    }

    /// <summary>Hands the request to the client; without a client nothing happens.</summary>
    public void Send(IRequest request) => m_client?.Send(request);

    public void Pause(double seconds) => m_client?.Pause(seconds);

    public void Resume() => m_client?.Resume();

    /// <summary>Appends a connection-event callback once; none clears the list.</summary>
    public void SetCallBack(RVTEventCallBack? callback)
    {
        if (callback == null)
        {
            m_eventCallBack.Clear();
            return;
        }

        // A handler registered twice would react twice to one event.
        if (!m_eventCallBack.Contains(callback))
            m_eventCallBack.Add(callback);
    }

    /// <summary>Registers the answer handler for the type; registering it again leaves one entry.</summary>
    public void AddAnsCallBack(AnsMessageType type, AnsCallBack callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!m_dicAnsCallBack.TryGetValue(type, out var list))
            m_dicAnsCallBack[type] = list = new List<AnsCallBack>();
        list.Remove(callback);
        list.Add(callback);
    }

    public void RemoveAnsCallBack(AnsMessageType type, AnsCallBack callback)
    {
        if (!m_dicAnsCallBack.TryGetValue(type, out var list))
            return;
        list.Remove(callback);
        if (list.Count == 0)
            m_dicAnsCallBack.Remove(type);
    }

    public void RemoveAnsAllCallBack() => m_dicAnsCallBack.Clear();

    /// <summary>Number of answer handlers of a type (0 when none).</summary>
    public int AnsCallBackCount(AnsMessageType type) => m_dicAnsCallBack.TryGetValue(type, out var list) ? list.Count : 0;

    /// <summary>Number of connection-event callbacks.</summary>
    public int EventCallBackCount => m_eventCallBack.Count;

    /// <summary>Pops one event and calls its callbacks, over the lists as they stood when it was taken.</summary>
    public void Update()
    {
        var client = m_client;
        if (client == null)
            return;
        var rvtEvent = client.PopEvent();
        if (rvtEvent == null)
        {
            if (refusedConnects.Count == 0)
                return;
            rvtEvent = refusedConnects.Dequeue();
        }
        switch (rvtEvent.EventType)
        {
            case RVTEventType.Connected:
                isConnected = true;
                callEvent(rvtEvent);
                break;
            case RVTEventType.Disconnected:
            case RVTEventType.ErrorConnect:
                isConnected = false;
                callEvent(rvtEvent);
                break;
            case RVTEventType.RecvMessage:
                var answer = rvtEvent.Message;
                if (answer == null || !m_dicAnsCallBack.TryGetValue(answer.MessageType, out var list))
                    return;
                CallAnswer(list, answer);
                break;
        }
    }

    public void delegateHolder(object target, bool isAdd)
    {
        if (isAdd)
            delegateList.Add(target);
        else
            delegateList.Remove(target);
    }

    /// <summary>Calls the handlers as they stood when the answer was taken; one may add or remove handlers.</summary>
    private static void CallAnswer(List<AnsCallBack> list, IAnswer answer)
    {
        // Mostly one handler: it is the whole snapshot, nothing to copy.
        var count = list.Count;
        if (count == 1)
        {
            list[0](answer);
            return;
        }
        var handlers = System.Buffers.ArrayPool<AnsCallBack>.Shared.Rent(count);
        list.CopyTo(handlers);
        try
        {
            for (var i = 0; i < count; i++)
                handlers[i](answer);
        }
        finally
        {
            Array.Clear(handlers, 0, count);
            System.Buffers.ArrayPool<AnsCallBack>.Shared.Return(handlers);
        }
    }

    private void callEvent(IRVTEvent rvtEvent)
    {
        foreach (var callback in m_eventCallBack.ToArray())
            callback(rvtEvent.EventType, rvtEvent);
    }
}
