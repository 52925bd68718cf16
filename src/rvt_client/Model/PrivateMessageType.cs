namespace RVT;

/// <summary>Messages that the library exchanges with the user gateway on its own.</summary>
public enum PrivateMessageType : short
{
    Ping = 0,
    Pong = 1,
    ForwardMessage = 2,
    ClientLogLevel = 3,
    NtfPause = 4,
    NtfResume = 5,
}
