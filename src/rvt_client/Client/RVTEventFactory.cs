using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace RVT;

public static class RVTEventFactory
{
    /// <summary>
    /// Makes an event of the given kind from its extra object: an IP end point for Connected, a message
    /// for RecvMessage, an error for the three error kinds, nothing for Disconnected. False, and no
    /// event, for a missing extra object or an unknown kind; an extra object of the wrong type raises.
    /// </summary>
    public static bool MakeRVTEvent(RVTEventType kind, object? extraInfo, [NotNullWhen(true)] out RVTEvent? rvtEvent)
    {
        rvtEvent = null;
        if (kind is < RVTEventType.Connected or > RVTEventType.ErrorConnect)
            return false;
        if (extraInfo is null && kind != RVTEventType.Disconnected)
            return false;

        var made = new RVTEvent();
        switch (kind)
        {
            case RVTEventType.Connected:
                var endPoint = (IPEndPoint)extraInfo!;
                made.SetConnectedEvent(endPoint.Address.ToString(), endPoint.Port);
                break;
            case RVTEventType.Disconnected:
                made.SetDisconnectEvent();
                break;
            case RVTEventType.RecvMessage:
                made.SetMessage(((IMessage)extraInfo!) as IAnswer);
                break;
            case RVTEventType.ErrorRecv:
                made.SetErrorReceiveEvent((Exception)extraInfo!);
                break;
            case RVTEventType.ErrorSend:
                made.SetErrorSendEvent((Exception)extraInfo!);
                break;
            case RVTEventType.ErrorConnect:
                made.SetErrorConnectEvent((Exception)extraInfo!);
                break;
        }

        rvtEvent = made;
        return true;
    }
}
