/*
 * Carries one client event as a kind plus the payload that belongs to it: a peer, a message or an
 * error. RVTEventFactory makes an instance and calls the one Set method that fits the kind. Each
 * Set method writes the kind and at most its own payload, so values from an earlier call stay in
 * the other fields. Readers should therefore check EventType first, as ToString does.
 */
using System.Net.Sockets;

namespace RVT;

public class RVTEvent : IRVTEvent
{
    private const int GeneralFailure = 1;

    private RVTConnected connected;
    /// <summary>
    /// Starts as Connected, the enum's zero value, until a Set method or the property changes it.
    /// </summary>
    private RVTEventType type;
    private RVTError error;
    private IAnswer? message;

    public virtual RVTEventType EventType
    {
        get => type;
        set => type = value;
    }

    public virtual RVTError Error
    {
        get => error;
        set => error = value;
    }

    public virtual IAnswer? Message
    {
        get => message;
        set => message = value;
    }

    public virtual RVTConnected Connected
    {
        get => connected;
        set => connected = value;
    }

    public void SetConnectedEvent(string? ip, int port)
    {
        type = RVTEventType.Connected;
        connected = new RVTConnected(ip, port);
    }

    public void SetDisconnectEvent() => type = RVTEventType.Disconnected;

    /// <summary>
    /// The factory casts with "as", so a message that is no IAnswer arrives as null; the kind is
    /// still RecvMessage and ToString gives "RecvMessage null".
    /// </summary>
    public void SetMessage(IAnswer? answer)
    {
        type = RVTEventType.RecvMessage;
        message = answer;
    }

    /// <summary>A socket error gives its code and message; any other failure code 1 and its message.</summary>
    public void SetErrorConnectEvent(Exception failure)
    {
        ArgumentNullException.ThrowIfNull(failure);
        if (failure is SocketException socketError)
            SetError(RVTEventType.ErrorConnect, (int)socketError.SocketErrorCode, socketError.Message);
        else
            SetError(RVTEventType.ErrorConnect, GeneralFailure, failure.Message);
    }

    /// <summary>Socket errors only; anything else is raised again to the caller.</summary>
    public void SetErrorReceiveEvent(Exception failure) => SetSocketError(RVTEventType.ErrorRecv, failure);

    /// <summary>Socket errors only; anything else is raised again to the caller.</summary>
    public void SetErrorSendEvent(Exception failure) => SetSocketError(RVTEventType.ErrorSend, failure);

    public void SetError(RVTEventType kind, int code, string? text)
    {
        type = kind;
        error = new RVTError(code, text);
    }

    public override string ToString() => type switch
    {
        RVTEventType.RecvMessage => "RecvMessage " + (message?.MessageType.ToString() ?? "null"),
        RVTEventType.Connected => "Connected " + connected.host + ":" + connected.port,
        RVTEventType.Disconnected => "Disconnected",
        _ => type + " " + error.code + " " + error.msg,
    };

    /// <summary>
    /// Throws before SetError runs, so a failure that is no socket error leaves the event's kind
    /// and error as they were.
    /// </summary>
    private void SetSocketError(RVTEventType kind, Exception failure)
    {
        ArgumentNullException.ThrowIfNull(failure);
        if (failure is not SocketException socketError)
            throw failure;
        SetError(kind, (int)socketError.SocketErrorCode, socketError.Message);
    }
}
