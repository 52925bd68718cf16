using Thrift;
using Thrift.Transport;

namespace Zevuz.Protocol;

/// <summary>
/// Read-only transport over a received body that continues with zero bytes up
/// to a fixed window, as if the body had been copied into a zeroed buffer of
/// that size, without allocating one per message. A body cut short therefore
/// reads on into zeros, where a zero type byte ends the struct.
/// A size the body declares (a container's count times its elements' least size, a long text or binary)
/// is held against the bytes of the body itself that remain, not against the zeros: 24 bytes that
/// announce half a million structs are refused before any of them is made.
/// </summary>
internal sealed class ZeroPaddedTransport : TEndpointTransport
{
    private readonly byte[] _source;
    private readonly int _offset;
    private readonly int _count;
    private readonly int _window;
    private int _position;

    public ZeroPaddedTransport(byte[] source, int offset, int count, int window)
        : base(new TConfiguration())
    {
        if (count > window)
            throw new ArgumentOutOfRangeException(nameof(count));
        _source = source;
        _offset = offset;
        _count = count;
        _window = window;
        ResetMessageSizeAndConsumedBytes(window);
    }

    public override bool IsOpen => true;

    public override Task OpenAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public override void Close()
    {
    }

    public override void CheckReadBytesAvailable(long numBytes)
    {
        if (numBytes < 0 || numBytes > Math.Max(0, _count - _position))
            throw new TTransportException(TTransportException.ExceptionType.MessageSizeLimit, "The body declares more than it holds.");
    }

    public override ValueTask<int> ReadAsync(byte[] buffer, int offset, int length, CancellationToken cancellationToken)
    {
        var n = Math.Min(length, _window - _position);
        if (n <= 0)
            return new ValueTask<int>(0);
        var fromSource = Math.Clamp(_count - _position, 0, n);
        if (fromSource > 0)
            Buffer.BlockCopy(_source, _offset + _position, buffer, offset, fromSource);
        Array.Clear(buffer, offset + fromSource, n - fromSource);
        _position += n;
        CountConsumedMessageBytes(n);
        return new ValueTask<int>(n);
    }

    public override Task WriteAsync(byte[] buffer, int offset, int length, CancellationToken cancellationToken)
        => throw new NotSupportedException("The transport only reads.");

    public override Task FlushAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    protected override void Dispose(bool disposing)
    {
    }
}
