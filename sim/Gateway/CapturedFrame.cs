namespace Zevuz.Sim.Gateway;

/// <summary>
/// One datagram as it crossed the wire: <see cref="WireBody"/> exactly as sent (scrambled or not),
/// <see cref="PlainBody"/> the Thrift bytes, <see cref="Inner"/> the forward envelope's content for (1, 4)
/// and (2, 12).
/// </summary>
public sealed record CapturedFrame(
    int SessionId,
    FrameDirection Direction,
    short Category,
    short Type,
    byte[] WireBody,
    byte[] PlainBody)
{
    /// <summary>The datagram inside a forward envelope; null for other pairs.</summary>
    public EnvelopeContent? Inner { get; init; }

    public bool Is(short category, short type) => Category == category && Type == type;

    public override string ToString() => $"#{SessionId} {Direction} ({Category}, {Type}) {WireBody.Length} bytes";
}
