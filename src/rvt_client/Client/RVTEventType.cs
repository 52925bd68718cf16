/*
 * Numbers the kinds without gaps, because RVTEventFactory range-checks Connected to ErrorConnect.
 */
namespace RVT;

public enum RVTEventType
{
    Connected = 0,
    Disconnected = 1,
    RecvMessage = 2,
    ErrorRecv = 3,
    ErrorSend = 4,
    ErrorConnect = 5,
}
