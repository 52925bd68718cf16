/*
 * Times three passes over one round of messages: skipping the encoded envelopes with the library's
 * binary protocol, decoding them, and encoding the messages again. Setup fills both lists before
 * the measured methods run, and those methods only read them. The returned totals depend on the
 * results, which keeps the measured work from being dropped as unused.
 */
using BenchmarkDotNet.Attributes;
using Thrift;
using Thrift.Protocol;
using Thrift.Protocol.Entities;
using Thrift.Protocol.Utilities;
using Thrift.Transport.Client;

namespace Zevuz.Protocol.Bench;

/// <summary>
/// Decoding and encoding one full round of server-to-client messages, beside
/// the library's own binary protocol skipping the same bytes: the ratio to
/// that floor is what our layer costs.
/// </summary>
[MemoryDiagnoser]
public class RoundMixBenchmarks
{
    private List<byte[]> _envelopes = [];
    private List<SC_Message> _messages = [];

    [GlobalSetup]
    public void Setup()
    {
        _messages = RoundMix.Messages();
        _envelopes = RoundMix.Envelopes();
    }

    [Benchmark(Baseline = true, Description = "raw binary protocol skip (floor)")]
    public int RawSkip()
    {
        var count = 0;
        foreach (var envelope in _envelopes)
        {
            using var transport = new TMemoryBufferTransport(envelope, new TConfiguration());
            // Skipping as a struct has to begin on a field header, which here comes after the
            // envelope's first two bytes.
            transport.Seek(2, SeekOrigin.Begin);
            using var protocol = new TBinaryProtocol(transport);
            TProtocolUtil.SkipAsync(protocol, TType.Struct, CancellationToken.None).GetAwaiter().GetResult();
            count += transport.Position;
        }
        return count;
    }

    [Benchmark(Description = "ZevovSerializer.Deserialize")]
    public int Decode()
    {
        var count = 0;
        foreach (var envelope in _envelopes)
        {
            // An envelope for which Deserialize returns false adds nothing to the total and
            // doesn't stop the run.
            if (ZevovSerializer.Deserialize(envelope, out _, out var type))
                count += type;
        }
        return count;
    }

    [Benchmark(Description = "ZevovSerializer.Serialize")]
    public int Encode()
    {
        var count = 0;
        foreach (var message in _messages)
        {
            if (ZevovSerializer.Serialize(message, out var bytes, message.Type))
                count += bytes.Length;
        }
        return count;
    }
}
