namespace RVT;

/// <summary>What the library hands to the game: a connection change, an answer or notice, or a transfer error.</summary>
public interface IRVTEvent
{
    RVTEventType EventType { get; }

    RVTError Error { get; }

    /// <summary>The answer or notice of a <see cref="RVTEventType.RecvMessage"/> event; otherwise null.</summary>
    IAnswer? Message { get; }
}
